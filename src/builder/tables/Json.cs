using System.Text.Json.Nodes;

namespace Corvane.Builder;

static class Json
{
    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode?> convert) =>
        new([.. items.Select(convert)]);

    /// <summary>The values at a path such as "navigators.serifs.voice". Arrays on the way are walked through.</summary>
    public static IEnumerable<JsonValue> Select(JsonNode? node, string path) => node switch
    {
        JsonArray array => array.SelectMany(item => Select(item, path)),
        JsonObject members when path.Split('.', 2) is var steps =>
            Select(members[steps[0]], steps is [_, var rest] ? rest : ""),
        JsonValue value when path.Length == 0 => [value],
        _ => [],
    };
}
