/*
 * Plans one output for each YAML file: those under data become text assets of the client, those
 * under server plain JSON files. Both kinds pass through LoadChecked, which tells the plan what
 * resources and ids their values refer to. Server files then go through the shared word table,
 * which takes in their four-language texts and leaves the Japanese key in the JSON.
 */
using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>Turns the client's data files and the server's into JSON.</summary>
sealed class DataFileStep : IContentStep
{
    static readonly string[] ResourceKeys =
        ["BGM-LOOP", "BGM-INTRO", "Mission.Characters", "Mission.Background", "voice", "background", "bgm"];

    // What a number under each of these keys is the id of.
    static readonly Dictionary<string, string> IdKeys = new()
    {
        ["item"] = "Item",
        ["items"] = "Item",
        ["pityItem"] = "Item",
        ["card"] = "Card",
        ["cards"] = "Card",
        ["equip"] = "Equip",
        ["equips"] = "Equip",
        ["quest"] = "Quest",
        ["region"] = "Region",
        ["regionId"] = "Region",
        ["name"] = "text",
        ["label"] = "text",
        ["text"] = "text",
    };

    public void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files("data", "*.yaml"))
        {
            var source = LoadChecked(plan, file);
            plan.Add($"bindata/{file.Stem}", AssetKind.Text, Recipe.Of(Yaml.Format(source.ToJson())), file.Place);
        }

        foreach (var file in plan.Files("server", "*.yaml"))
        {
            // This adds to plan.Words while planning, so it has to run before WordStep writes the
            // table out; that step has the order Last.
            var json = plan.Words.Extract(LoadChecked(plan, file));
            plan.PlainFiles[$"server/{file.Stem}.json"] = Recipe.Of(Yaml.Format(json));
        }
    }

    static Yaml LoadChecked(ContentPlan plan, SourceFile file)
    {
        var source = Yaml.Load(file);
        // Under an id key only whole numbers are reported as used. The same keys, "name" for one,
        // may also hold plain words, which pass unreported.
        foreach (var (key, value) in Leaves("", source))
        {
            if (ResourceKeys.Contains(key))
            {
                plan.Need(value.Text, value.Place);
            }
            else if (IdKeys.TryGetValue(key, out var kind) && int.TryParse(value.Text, out _))
            {
                plan.Use(kind, value.Text, value.Place);
            }
        }

        return source;
    }

    /// <summary>
    /// Items of a list go by the list's key, so "items: [3, 5]" yields ("items", 3) and ("items",
    /// 5). Inside a map the entry's own key takes over, whatever the nesting above it.
    /// </summary>
    static IEnumerable<(string Key, Yaml Value)> Leaves(string key, Yaml value) => value switch
    {
        { IsMap: true } => value.Entries.SelectMany(entry => Leaves(entry.Key, entry.Value)),
        { IsList: true } => value.Items.SelectMany(item => Leaves(key, item)),
        _ => [(key, value)],
    };
}
