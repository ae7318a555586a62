/*
 * Takes the table sources through a fixed row of stages: read, derive, complete, link, check and
 * publish. The stages share one TableSet, which they change in place, and one BattleRules, which
 * QuestRules fills and Publish writes out. Mistakes are gathered in the plan while a stage runs,
 * and a stage that adds any is the last to run, so nothing is published from faulty tables.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Corvane.Builder;

/// <summary>Builds the master tables and the server's battles from <c>content/tables</c>.</summary>
sealed partial class TableStep : IContentStep
{
    /// <summary>
    /// These hold settings, not rows, and are loaded by TableSet and SkillRules instead.
    /// </summary>
    static readonly string[] SettingFiles = ["schema", "balance", "phrases"];

    public void Plan(ContentPlan plan)
    {
        var tables = new TableSet(plan);
        var skills = new SkillRules(tables);
        var battles = new BattleRules(tables);
        Action[] stages =
        [
            () => Read(tables),
            () => new ElementRules(tables).Apply(),
            () => new CardRules(tables).Apply(),
            skills.Apply,
            () => new QuestRules(tables, battles).Apply(),
            () => ForEachRow(tables, (table, row) => table.Complete(row)),
            () => ForEachRow(tables, (table, row) => Link(tables, table, row)),
            () => new ClientNeeds(tables).Check(),
            () => new CommunityRules(tables).Check(),
            () => new RelationRules(tables).Check(),
            () => Publish(tables, battles),
        ];

        // Each stage relies on those before it, so their mistakes would only come back in other words.
        var mistakesBefore = plan.MistakeCount;
        // TakeWhile is lazy, so the count is tested just before each stage, after the one before
        // has run. Comparing with the count at the start keeps earlier mistakes in the plan from
        // stopping the tables.
        foreach (var stage in stages.TakeWhile(_ => plan.MistakeCount == mistakesBefore))
        {
            stage();
        }
    }

    static void Read(TableSet tables)
    {
        foreach (var file in tables.Plan.Files("tables", "*.yaml").Where(file => !SettingFiles.Contains(file.Stem)))
        {
            tables.Plan.Check(() => tables.Read(file));
        }
    }

    static void ForEachRow(TableSet tables, Action<Table, Row> rule)
    {
        foreach (var table in tables.All)
        {
            tables.ForEach(table.Name, row => rule(table, row));
        }
    }

    /// <summary>
    /// Turns references into ids, then asks for files, then makes text of nested cells. The order
    /// matters: file names are built from the resolved cells, and Json.Select cannot look inside a
    /// cell that has become text.
    /// </summary>
    static void Link(TableSet tables, Table table, Row row)
    {
        foreach (var (path, target) in table.Schema.Find("refers")?.Entries ?? [])
        {
            var place = row.PlaceOf(path.Split('.')[0]);
            // The list is needed because ReplaceWith changes the arrays that Select is walking
            // through.
            foreach (var cell in Json.Select(row.Cells, path).ToList())
            {
                cell.ReplaceWith(Resolve(tables, target.Text, cell, place));
            }
        }

        foreach (var pattern in table.Schema.Find("needs")?.Items ?? [])
        {
            // The hole holds a path into the row: "icon_{filename}" with the file name coin asks
            // for icon_coin.
            var hole = Hole().Match(pattern.Text);
            var names = Json.Select(row.Cells, hole.Groups[1].Value).Select(cell => cell.ToString());
            foreach (var name in names.Where(name => name is not ("" or "none")))
            {
                tables.Plan.Need(pattern.Text.Replace(hole.Value, name), row.Place);
            }
        }

        // Some columns hold JSON as text; the sources write them as ordinary YAML.
        foreach (var path in table.Schema.Find("asText")?.Items ?? [])
        {
            Stringify(row.Cells, path.Text.Split('.'));
        }

        // A key of several columns is joined, such as "3/5", after its references have become ids.
        tables.Plan.Define(table.Name, string.Join('/', table.Key.Select(row.Text)), row.Place);
    }

    static int Resolve(TableSet tables, string target, JsonValue cell, Place place)
    {
        var isNumber = cell.TryGetValue(out int number);
        // Zero and negative numbers are kept as they are and refer to no row.
        if (isNumber && number <= 0)
        {
            return number;
        }

        // "Item|Card": the first of these tables that holds the reference.
        if (target.Contains('|'))
        {
            var names = target.Split('|');
            // If no table has the reference, the first one is kept, so that Get below reports the
            // mistake.
            target = Array.Find(names, name => tables[name].Find($"{cell}") is not null) ?? names[0];
        }

        if (target != "text")
        {
            // A positive number is looked up as well, so an id without a row is refused.
            return tables[target].Get($"{cell}", place).Int(tables[target].Key[0]);
        }

        // Texts are no table: words get a number from the plan, while a number is only noted as
        // used.
        if (!isNumber)
        {
            return tables.Plan.NumberText(tables.Plan.Words.Get($"{cell}", place));
        }

        tables.Plan.Use("text", $"{number}", place);
        return number;
    }

    static void Stringify(JsonNode? node, string[] path)
    {
        switch (node)
        {
            // An array uses up no step of the path, so each of its items is searched with the same
            // path.
            case JsonArray items:
                items.ToList().ForEach(item => Stringify(item, path));
                break;
            case JsonObject members when path.Length > 1:
                Stringify(members[path[0]], path[1..]);
                break;
            // Only an object or array is formatted; a cell that is already text, or is null, stays
            // as it is.
            case JsonObject members when members[path[0]] is JsonObject or JsonArray:
                members[path[0]] = Yaml.Format(members[path[0]]);
                break;
        }
    }

    static void Publish(TableSet tables, BattleRules battles)
    {
        foreach (var table in tables.All)
        {
            tables.Plan.Tables[$"Master_{table.Name}"] = Yaml.Format(table.ToJson());
        }

        tables.Plan.PlainFiles["server/battles.json"] = Recipe.Of(Yaml.Format(battles.Battles));
    }

    /// <summary>
    /// Dots are allowed, so a hole can reach into nested cells.
    /// </summary>
    [GeneratedRegex(@"\{([\w.]+)\}")]
    private static partial Regex Hole();
}
