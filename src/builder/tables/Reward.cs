/*
 * Reads a quest's rewards by finding each name in the card, item and equipment tables and
 * splitting its amount into count and chance, and writes them back as JSON under the table's name
 * in lower case.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Corvane.Builder;

/// <summary>A card, item or piece of equipment that a quest gives, written "coin: 500" or "skill1: 2 at 30%".</summary>
/// <param name="Type">1 for a card, 2 for an item, 3 for equipment, as the tables count them.</param>
sealed partial record Reward(int Type, int Id, int Count, int Chance = Reward.Sure)
{
    public const int Item = 2;
    public const int Sure = 100;

    /// <summary>
    /// Type is the position here plus one, and ToJson relies on the same order.
    /// </summary>
    static readonly string[] Tables = ["Card", "Item", "Equip"];

    public static List<Reward> ReadAll(TableSet tables, Yaml? source) =>
        [.. (source?.Entries ?? []).Select(entry => Read(tables, entry.Key, entry.Value))];

    public JsonObject ToJson()
    {
        var json = new JsonObject { [Tables[Type - 1].ToLowerInvariant()] = Id, ["n"] = Count };
        if (Chance < Sure)
        {
            json["chance"] = Chance;
        }

        return json;
    }

    static Reward Read(TableSet tables, string name, Yaml amount)
    {
        // The first table that knows the name wins, so a card hides an item of the same name.
        var index = Array.FindIndex(Tables, table => tables[table].Find(name) is not null);
        if (index < 0)
        {
            throw amount.Mistake($"there is no card, item or equipment {name}");
        }

        if (Amount().Match(amount.Text) is not { Success: true, Groups: [_, var count, var chance] })
        {
            throw amount.Mistake($"'{amount.Text}' is no amount like 2, or 2 at 30%");
        }

        var table = tables[Tables[index]];
        var id = table.Get(name, amount.Place).Int(table.Key[0]);
        // "2 at 30%" gives count 2 and chance 30; "500" leaves the second group unmatched and is
        // sure.
        return new Reward(index + 1, id, int.Parse(count.Value), chance.Success ? int.Parse(chance.Value) : Sure);
    }

    /// <summary>
    /// Nine digits at most keep the count within an int, and the chance runs from 1 to 99.
    /// </summary>
    [GeneratedRegex("^([1-9][0-9]{0,8})(?: at ([1-9][0-9]?)%)?$")]
    private static partial Regex Amount();
}
