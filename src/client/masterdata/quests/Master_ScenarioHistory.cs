/*
 * Keeps the replay categories by id, plus an index from parent to children that FindAllByCategory
 * reads, so that a caller can walk the tree downwards from the root. Store rebuilds both at each
 * load.
 */
namespace Corvane.MasterData;

/// <summary>A category in the tree of stories to replay, whose root has id 0. Each load replaces the table.</summary>
public sealed class Master_ScenarioHistory : MasterTable<Master_ScenarioHistory>
{
    static ILookup<int, Master_ScenarioHistory>? byParent;

    [Column("category_id")] public int categoryId { get; init; }
    [Column("parent_category_id")] public int? parentCategoryId { get; init; }
    [Column("label_text_id")] public int? labelTextId { get; init; }
    [Column("label_image_filename")] public string? labelImageFilename { get; init; }
    [Column("icon_filename")] public string? iconFilename { get; init; }
    [Column("quests")] public ScenarioHistory_Quest[] quests { get; init; } = [];

    protected override int Key => categoryId;

    int ParentId => parentCategoryId ?? 0;

    /// <summary>A category's children in the order of the file.</summary>
    public static List<Master_ScenarioHistory> FindAllByCategory(int? categoryId) =>
        [.. byParent?[categoryId ?? 0] ?? []];

    protected override void Store(
        IDictionary<int, Master_ScenarioHistory> cache, IEnumerable<Master_ScenarioHistory> rows)
    {
        // The rows are needed twice, and listing them first lets a failure while reading come
        // before the old table is cleared.
        var categories = rows.ToList();
        cache.Clear();
        base.Store(cache, categories);
        // A row that is its own parent is left out, or a walk down the tree would not end. That
        // includes a root row 0 without a parent, as its ParentId is also 0; a category 7 without
        // a parent becomes a child of the root.
        byParent = categories.Where(row => row.ParentId != row.categoryId).ToLookup(row => row.ParentId);
    }
}

public sealed class ScenarioHistory_Quest
{
    [Column("quest_id")] public int questId { get; init; }
}
