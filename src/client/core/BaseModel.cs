using System.Globalization;
using System.Reflection;

namespace Corvane;

/// <summary>
/// The base of a model whose int, string and double members are set by name. An unknown name, or a member of another
/// type, is skipped; a value that does not fit its member throws.
/// </summary>
public class BaseModel<T>
{
    public void SetField(string key, object data)
    {
        var field = GetType().GetField(key, BindingFlags.Instance | BindingFlags.NonPublic);
        if (field is not null && ConvertTo(field.FieldType, data) is { } value)
            field.SetValue(this, value);
    }

    public void SetProperty(string key, object data)
    {
        var property = GetType().GetProperty(key, BindingFlags.Instance | BindingFlags.Public);
        if (property is not null && ConvertTo(property.PropertyType, data) is { } value)
            property.SetValue(this, value);
    }

    static object? ConvertTo(Type type, object data) =>
        type == typeof(int) ? int.Parse($"{data}", CultureInfo.InvariantCulture)
        : type == typeof(string) ? (string)data
        : type == typeof(double) ? (double)data
        : null;
}
