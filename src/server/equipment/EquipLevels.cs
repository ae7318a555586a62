namespace Corvane.Server;

/// <summary>
/// How many of one item each level of equipment costs. The client previews with the same arithmetic, and the
/// player must get exactly the level that the preview showed.
/// </summary>
sealed class EquipLevels(IEnumerable<EquipExpRow> rows)
{
    const int ExpOfOneLevel = 10_000;
    const int LevelsPerGroup = 10;

    readonly Dictionary<int, EquipExpRow> byGroup = rows.ToDictionary(row => row.LvGroupId);

    public static int GroupOf(int lv) => lv / LevelsPerGroup + 1;

    /// <summary>Counts truncate; a level whose group has no row, or no experience, costs nothing.</summary>
    public int Cost(int lv) => byGroup.GetValueOrDefault(GroupOf(lv)) is { EquipExp: > 0 } row
        ? ExpOfOneLevel / row.EquipExp
        : 0;

    /// <summary>The items that take equipment from one level to another.</summary>
    public int Cost(int from, int to) => Enumerable.Range(from, Math.Max(0, to - from)).Sum(Cost);

    public int After(int lv, int maxLv, int items)
    {
        while (lv < maxLv && items >= Cost(lv))
        {
            items -= Cost(lv++);
        }

        return lv;
    }

    public double SuccessRate(int group) => byGroup.GetValueOrDefault(group)?.SuccessRate ?? 0;
}

sealed record EquipExpRow(int ItemId, int LvGroupId, int EquipExp, double SuccessRate);
