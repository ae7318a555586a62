namespace Corvane;

/// <summary>Some objects arrive with snake_case keys from one endpoint and with camelCase keys from another.</summary>
public static class SnakeCase
{
    /// <summary>The integer under the key or, when that is 0, under its camelCase form.</summary>
    public static int ParseJson(JsonTree? node, string key) => node is null ? 0
        : node[key].AsInt is not 0 and var value ? value
        : node[SnakeToLowerCamel(key)].AsInt;

    public static string SnakeToUpperCamel(string text) => string.Concat(
        text.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => char.ToUpperInvariant(part[0]) + part[1..]));

    public static string SnakeToLowerCamel(string text) =>
        SnakeToUpperCamel(text) is [_, .. var rest] ? char.ToLowerInvariant(text[0]) + rest : text;
}
