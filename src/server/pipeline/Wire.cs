/*
 * Turns answers into JSON with one shared set of options: ToObject and Merge build an answer as
 * nodes, Freeze takes a snapshot of a value, and ToText writes the text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Answers are anonymous objects: members become camel-case keys, and null members are left out.</summary>
static class Wire
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonElement Freeze(object value) => JsonSerializer.SerializeToElement(value, Options);

    /// <summary>
    /// Null gives an empty object; a list throws, since only an object has keys to merge.
    /// </summary>
    public static JsonObject ToObject(object? value) =>
        JsonSerializer.SerializeToNode(value, Options)?.AsObject() ?? [];

    /// <summary>One object with the keys of both.</summary>
    public static JsonObject Merge(object first, object? second)
    {
        var merged = ToObject(first);
        foreach (var (key, value) in ToObject(second))
        {
            // A node can have only one parent, so it is copied before it moves. A key found in
            // both takes the second's value.
            merged[key] = value?.DeepClone();
        }

        return merged;
    }

    public static string ToText(object value) => JsonSerializer.Serialize(value, Options);
}
