/*
 * Carries a delegate to another process as an assembly path, a metadata token and its captured
 * fields in JSON. Of packs these on the sending side; Invoke resolves the token on the other,
 * rebuilds the closure and calls the method on it. Pack and Unpack must stay mirror images: both
 * go by field name, use Command.Json and recurse into nested closures.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Corvane.Harness;

/// <summary>
/// A test's method or lambda in a form that the game's process can run. Captured variables travel by value where they
/// are plain data; any other reads as null there.
/// </summary>
sealed record ShippedCode(string AssemblyFile, int MethodToken, JsonElement Captured)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static ShippedCode Of(Delegate code) =>
        new(code.Method.Module.Assembly.Location, code.Method.MetadataToken, Pack(code.Target));

    public async Task<object?> Invoke()
    {
        var method = (MethodInfo)Assembly.LoadFrom(AssemblyFile).ManifestModule.ResolveMethod(MethodToken)!;
        var target = method.IsStatic ? null : Unpack(method.DeclaringType!, Captured);
        // The null argument list means that only code without parameters can run. Its exceptions
        // come through unwrapped, with their own type.
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        if (result is not Task task)
            return result;

        await task;
        // The declared return type decides: Task<int> has a Result to read, while plain Task has
        // none and gives null.
        return method.ReturnType.GetProperty(nameof(Task<>.Result))?.GetValue(task);
    }

    static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// By this test int[] and int? are plain, while List&lt;int&gt;, a generic class, is not.
    /// </summary>
    static bool IsPlainData(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(TimeSpan)
        || type.IsArray && IsPlainData(type.GetElementType()!)
        || type is { IsValueType: true, IsGenericType: true } && type.GetGenericArguments().All(IsPlainData);

    static JsonElement Pack(object? closure) => JsonSerializer.SerializeToElement(
        (closure?.GetType().GetFields(Fields) ?? [])
        .Where(field => IsPlainData(field.FieldType) || IsClosure(field.FieldType))
        .ToDictionary(
            field => field.Name,
            field => IsClosure(field.FieldType) ? Pack(field.GetValue(closure)) : field.GetValue(closure)),
        Command.Json);

    static object Unpack(Type type, JsonElement values)
    {
        // No constructor runs, so a field that was not packed keeps its default, null or zero.
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
        {
            if (values.TryGetProperty(field.Name, out var value))
            {
                field.SetValue(closure, IsClosure(field.FieldType)
                    ? Unpack(field.FieldType, value)
                    : value.Deserialize(field.FieldType, Command.Json));
            }
        }

        return closure;
    }
}
