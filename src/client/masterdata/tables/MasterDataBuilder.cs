/*
 * Turns JSON into typed records by reflection. Row and Nested create the record, and both end in
 * Fill, which walks the type's columns, converts the members that are present and sets them.
 * Convert calls Nested again for record types and ConvertArray for arrays, so a whole tree is
 * filled recursively. The column descriptions are worked out once they are needed and then shared
 * by all threads through ColumnsByType.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.MasterData;

/// <summary>
/// Fills records from JSON by their <see cref="ColumnAttribute"/>s. A column that the JSON lacks keeps its initial
/// value, and so does one that cannot be null when the JSON says null.
/// </summary>
static class MasterDataBuilder
{
    /// <summary>
    /// NonPublic lets a private method carry a column. Reflection does not return private members
    /// of a base class, so those must be declared on the record type itself.
    /// </summary>
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Quest states are read on a worker while the main thread may be loading a table.
    static readonly ConcurrentDictionary<Type, Column[]> ColumnsByType = [];

    /// <summary>A table row, or null if the JSON holds none of its columns.</summary>
    public static T? Row<T>(JsonTree json)
        where T : MDATA, new()
    {
        // Clearing isEmpty matters because MasterTable.Cache discards rows that still have it set.
        var row = new T { isEmpty = false };
        return Fill(row, json) ? row : null;
    }

    /// <summary>A record inside a row.</summary>
    public static T Nested<T>(JsonTree json)
        where T : class, new() => (T)Nested(typeof(T), json);

    /// <summary>
    /// Two threads may both describe a new type, but GetOrAdd keeps one array and returns it to
    /// both.
    /// </summary>
    public static IReadOnlyList<Column> ColumnsOf(Type type) => ColumnsByType.GetOrAdd(type, Describe);

    static Column[] Describe(Type type) =>
    [
        .. from member in type.GetMembers(InstanceMembers)
           let attribute = member.GetCustomAttribute<ColumnAttribute>()
           where attribute is not null
           select Describe(member, attribute),
    ];

    static Column Describe(MemberInfo member, ColumnAttribute attribute)
    {
        // The attribute is allowed on properties and methods alone, so what is not a property can
        // be cast to MethodInfo. Convert returns a JsonTree unchanged, which gives the method the
        // raw member.
        if (member is not PropertyInfo property)
        {
            return new(attribute.Key, typeof(JsonTree), (record, json) => ((MethodInfo)member).Invoke(record, [json]));
        }

        // SetValue also reaches init accessors after construction. The nullability context is
        // needed because string and string? are the same runtime type.
        return new(attribute.Key, property.PropertyType, property.SetValue)
        {
            IsFlag = attribute is FlagColumnAttribute,
            AllowsNull = new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable,
        };
    }

    static object Nested(Type type, JsonTree json)
    {
        var record = Activator.CreateInstance(type)!;
        Fill(record, json);
        return record;
    }

    static bool Fill(object record, JsonTree json)
    {
        var readAny = false;
        foreach (var column in ColumnsOf(record.GetType()).Where(column => json.Has(column.Key)))
        {
            var value = column.IsFlag ? json[column.Key].AsInt != 0 : Convert(column.Type, json[column.Key]);
            if (value is not null || column.AllowsNull)
            {
                column.Set(record, value);
            }

            // Counts even if the value was not set: a row whose one known column is null keeps its
            // initial value and is still returned.
            readAny = true;
        }

        return readAny;
    }

    /// <summary>
    /// A type without an arm of its own is built as a nested record, so a new scalar column type
    /// needs an arm here. Enum numbers are not checked against the defined members.
    /// </summary>
    public static object? Convert(Type type, JsonTree json) => type switch
    {
        _ when type == typeof(int) => json.AsInt,
        _ when type == typeof(string) => json.AsStringOrNull,
        _ when type == typeof(float) => json.AsFloat,
        _ when type == typeof(double) => json.AsDouble,
        _ when type == typeof(bool) => json.AsBool,
        _ when type == typeof(int?) => json.AsIntOrNull,
        _ when type == typeof(Vector2) => new Vector2(json["x"].AsFloat, json["y"].AsFloat),
        _ when type == typeof(JsonTree) => json,
        { IsEnum: true } => Enum.ToObject(type, json.AsInt),
        { IsArray: true } => ConvertArray(type.GetElementType()!, json),
        _ => json.IsNull ? null : Nested(type, json),
    };

    /// <summary>
    /// Elements that convert to null are left out, so later ones move up: ["a", null, "b"] gives
    /// two strings. The copy into a typed array is needed because a property of type int[] does not
    /// accept an object[].
    /// </summary>
    static Array ConvertArray(Type elementType, JsonTree json)
    {
        if (json is { IsArray: false, IsObject: false, AsStringOrNull: not (null or "") })
        {
            Log.Warning($"A master column holds \"{json.AsString}\" where an array of {elementType.Name} belongs.");
        }

        var values = json.Children.Select(child => Convert(elementType, child)).OfType<object>().ToArray();
        var array = Array.CreateInstance(elementType, values.Length);
        Array.Copy(values, array, values.Length);
        return array;
    }

    internal sealed record Column(string Key, Type Type, Action<object, object?> Set)
    {
        public bool IsFlag { get; init; }

        public bool AllowsNull { get; init; }
    }
}
