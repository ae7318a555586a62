namespace Corvane.Server.Tests;

static class Answers
{
    public static int Int(this JsonNode node, string key) => (int)node[key]!;

    public static bool Bool(this JsonNode node, string key) => (bool)node[key]!;

    public static JsonNode[] List(this JsonNode node, string key) => [.. node[key]!.AsArray().Select(entry => entry!)];

    /// <summary>The data of the answer's actions of one type.</summary>
    public static JsonNode[] Actions(this JsonNode answer, string type) =>
        [.. answer.List("actions").Where(entry => $"{entry["action"]}" == type).Select(entry => entry["data"]!)];

    /// <summary>The count of an item that the client holds after applying the answer's actions.</summary>
    public static int Announced(this JsonNode answer, int itemId) => answer.List("actions")
        .Select(entry => entry["data"]!)
        .Last(data => (int?)data["itemId"] == itemId)
        .Int("nowValue");
}
