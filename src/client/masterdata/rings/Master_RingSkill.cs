/*
 * Loads ring skills through a filter placed before the usual column filling. ReadRows sends each
 * child to ReadChecked, which copies the columns that pass Checks into a fresh tree and lets
 * MasterDataBuilder fill the row from that copy. A rejected column is thus absent for the builder,
 * and its name goes to InvalidColumns.
 */
namespace Corvane.MasterData;

/// <summary>
/// A skill that a ring gives to a team member. Its columns are checked as they load: a bad one keeps its initial value
/// and is listed in <see cref="InvalidColumns"/>, and a bad id or sort order drops the row.
/// </summary>
public sealed class Master_RingSkill : MasterTable<Master_RingSkill>
{
    /// <summary>
    /// A column without an entry here is never copied, so its property would stay unfilled. Null
    /// passes just for the columns whose properties are nullable.
    /// </summary>
    static readonly (string Column, Predicate<JsonTree> Accepts)[] Checks =
    [
        ("id", value => IsWhole(value, 1, short.MaxValue)),
        ("skill_id", value => value.Kind == JsonKind.Null || IsWhole(value, 1, int.MaxValue)),
        ("sort_order", value => IsWhole(value, short.MinValue, short.MaxValue)),
        ("atk_amount", value => IsWhole(value, 0, int.MaxValue)),
        ("max_hp_amount", value => IsWhole(value, 0, int.MaxValue)),
        ("effect_text_id", value => value.Kind == JsonKind.Null || IsWhole(value, 0, int.MaxValue)),
        ("effect_text", value => value.Kind is JsonKind.Null or JsonKind.String),
    ];

    [Column("id")] public int id { get; init; }
    [Column("skill_id")] public int? skillId { get; init; }
    [Column("sort_order")] public int sortOrder { get; init; }
    [Column("atk_amount")] public int atkAmount { get; init; }
    [Column("max_hp_amount")] public int maxHpAmount { get; init; }
    [Column("effect_text_id")] public int? effectTextId { get; init; }
    [Column("effect_text")] public string? effectText { get; init; }

    public IReadOnlySet<string> InvalidColumns { get; private set; } = new HashSet<string>();

    protected override int Key => id;

    /// <summary>
    /// Takes the JSON name, such as "atk_amount", not the property name. A name that is no column
    /// at all also counts as valid.
    /// </summary>
    public bool IsValidColumn(string column) => !InvalidColumns.Contains(column);

    protected override IEnumerable<Master_RingSkill?> ReadRows(JsonTree table) => table.Children.Select(ReadChecked);

    static Master_RingSkill? ReadChecked(JsonTree json)
    {
        var accepted = new JsonTree();
        var invalid = new HashSet<string>();
        foreach (var (column, accepts) in Checks)
        {
            if (accepts(json[column]))
            {
                accepted[column] = json[column];
            }
            else
            {
                invalid.Add(column);
                Log.Warning($"[Master_RingSkill] 不正な項目: {column}。指輪スキルID: {json["id"].ToJson()}");
            }
        }

        // The id is the table key, so a row without a good one has no place to be stored. The null
        // is filtered out when the table caches its rows.
        var row = invalid.Overlaps(["id", "sort_order"]) ? null : MasterDataBuilder.Row<Master_RingSkill>(accepted);
        row?.InvalidColumns = invalid;
        return row;
    }

    /// <summary>
    /// Comparing as double keeps large numbers from overflowing before the range check: 3.0 passes,
    /// while 3.5 and 2147483648 fail for an int range.
    /// </summary>
    static bool IsWhole(JsonTree value, int min, int max) =>
        value.IsNumber && double.IsInteger(value.AsDouble) && value.AsDouble >= min && value.AsDouble <= max;
}
