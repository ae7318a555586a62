using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>
/// Builds the server's table of refusals: each refusal's text in the four languages, keyed by the English that the
/// server's code writes, with "{0}" where a value goes.
/// </summary>
sealed class RefusalStep : IContentStep
{
    public void Plan(ContentPlan plan)
    {
        var table = new SortedDictionary<string, (Translation Text, Place Place)>(StringComparer.Ordinal);
        foreach (var (line, place) in plan.Files("server", "*.tsv").SelectMany(file => file.ReadLines()))
        {
            plan.Check(() =>
            {
                var text = Translation.Parse(line.Split('\t'), place);
                if (!table.TryAdd(text.English, (text, place)))
                {
                    throw new ContentException(
                        place, $"“{text.English}” is worded already at {table[text.English].Place}");
                }
            });
        }

        var json = new JsonObject(table.Select(entry =>
            KeyValuePair.Create(entry.Key, JsonSerializer.SerializeToNode(entry.Value.Text.All))));
        plan.PlainFiles["server/refusals.json"] = Recipe.Of(Yaml.Format(json));
    }
}
