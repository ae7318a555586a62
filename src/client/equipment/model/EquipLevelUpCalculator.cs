using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>
/// Previews what one kind of item does for an equipment's level. The server decides the real outcome.
/// </summary>
public sealed class EquipLevelUpCalculator(Master_Item.EquipExpData expData)
{
    public const int MIN_LEVEL = 1;
    public const int MAX_LEVEL = 100;

    const int LevelsPerGroup = 10;

    readonly Dictionary<int, Master_Item.EquipExpData.Record> EquipExpRecordDict =
        expData.recordList.ToDictionary(record => record.lv_group_id);

    public int GetRequiredLvUpItemsNum(int lvBefore, int lvAfter, int lvCap) =>
        IsRise(lvBefore, lvAfter) && IsRise(lvBefore, lvCap)
            ? Enumerable.Range(lvBefore, Math.Min(lvAfter, lvCap) - lvBefore).Sum(GetLvUpItemsNumForOneLvUp)
            : 0;

    /// <param name="bonusProb">The chance, from 0 to 1, that the items left over bring one more level.</param>
    public void SimulateLvUp(int lvBefore, int lvCap, int itemsNum, out int lvAfter, out float bonusProb)
    {
        (lvAfter, bonusProb) = (lvBefore, 0);
        if (!IsRise(lvBefore, lvCap) || itemsNum < 0)
            return;

        while (lvAfter < lvCap && itemsNum >= GetLvUpItemsNumForOneLvUp(lvAfter))
            itemsNum -= GetLvUpItemsNumForOneLvUp(lvAfter++);

        if (lvAfter < lvCap)
            bonusProb = (float)itemsNum * ExpOfOneItem(lvAfter) / CSDEF.EXP_EQUIP_ONE_LEVEL_UP;
    }

    static bool IsRise(int from, int to) => MIN_LEVEL <= from && from <= to && to <= MAX_LEVEL;

    static int GetLvGroupId(int lv) => lv / LevelsPerGroup + 1;

    int ExpOfOneItem(int lv) => EquipExpRecordDict.GetValueOrDefault(GetLvGroupId(lv))?.equip_exp ?? 0;

    int GetLvUpItemsNumForOneLvUp(int lv) =>
        ExpOfOneItem(lv) is not 0 and var exp ? CSDEF.EXP_EQUIP_ONE_LEVEL_UP / exp : 0;
}
