/*
 * Keeps the folders of the quest list, plus an index by region that FindByRegion reads. Store
 * rebuilds both from the same rows at each load.
 */
namespace Corvane.MasterData;

/// <summary>A folder in a region's quest list. Each load replaces the whole table.</summary>
public sealed class Master_QuestGroup : MasterPairTable<Master_QuestGroup>
{
    /// <summary>
    /// Null until the first load, and until then FindByRegion gives an empty list.
    /// </summary>
    static ILookup<int, Master_QuestGroup>? byRegion;

    [Column("group_id")] public int groupId { get; init; }
    [Column("region_id")] public int regionId { get; init; }
    [Column("index_text_id")] public int? indexTextId { get; init; }
    [Column("label_text_id")] public int? labelTextId { get; init; }
    [Column("icon_filename")] public string? iconFilename { get; init; }
    [Column("quests")] public QuestGroup_Component[] quests { get; init; } = [];

    protected override (int, int) Key => (regionId, groupId);

    /// <summary>A region's groups in the order of the file.</summary>
    public static List<Master_QuestGroup> FindByRegion(int? regionId) => [.. byRegion?[regionId ?? 0] ?? []];

    /// <summary>
    /// Names the region alone, so all groups of a region share it, unlike Key.
    /// </summary>
    public override string GetPrimaryKey() => $"{regionId}";

    protected override void Store(IDictionary<(int, int), Master_QuestGroup> cache, IEnumerable<Master_QuestGroup> rows)
    {
        // Reads the rows to the end before the cache is cleared, so a failure while reading leaves
        // the old table standing, and a lazy sequence runs only once.
        byRegion = rows.ToLookup(row => row.regionId);
        cache.Clear();
        base.Store(cache, byRegion.SelectMany(region => region));
    }
}

public sealed class QuestGroup_Component
{
    [Column("quest_id")] public int questId { get; init; }
}
