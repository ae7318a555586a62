using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.Item.ItemSelectManager;

namespace Corvane.Item;

/// <summary>
/// What a choice of materials, one item id to a piece, would make of a card. The server works out the same figures
/// for itself, and these must match them.
/// </summary>
public static partial class SelectItemUtil
{
    public static int GetEstimatedLevel(UserCard card, IEnumerable<int> itemIds) =>
        GetEstimatedLevel(card, itemIds, out _);

    /// <param name="overExp">The experience that is left after the last level gained.</param>
    public static int GetEstimatedLevel(UserCard card, IEnumerable<int> itemIds, out int overExp)
    {
        var store = DataManager.Instance;
        return card.Lv
            + store.GetCardLvUpNByExp(card.CardId, store.GetExpFromSelectedItem(card.CardId, itemIds), out overExp);
    }

    public static bool IsLevelLimit(UserCard card, int estimatedLv) => estimatedLv >= card.GetNowMaxLv();

    /// <summary>The gain in hundredths of a skill level.</summary>
    public static int GetEstimatedSkillLevelPercent(UserCard card, IEnumerable<int> itemIds) =>
        SkillSteps(card, itemIds).Sum(step => step.Gain);

    /// <summary>
    /// The skill level that the choice reaches for certain, and the chance in percent of one more: the server turns
    /// the hundredths left over into that chance.
    /// </summary>
    public static (int Level, int Chance) GetEstimatedSkillLevel(UserCard card, IEnumerable<int> itemIds)
    {
        var gain = GetEstimatedSkillLevelPercent(card, itemIds);
        var level = Math.Min(card.SkillLv + gain / 100, CSDEF.LIMIT_SKILL_LEVEL);
        return (level, level == CSDEF.LIMIT_SKILL_LEVEL ? 0 : gain % 100);
    }

    /// <summary>The gain of one step, all of it at the card's present skill level.</summary>
    public static int GetEstimatedSkillLevelPercentInner(UserCard card, IEnumerable<int> itemIds) =>
        SkillGain(card, card.SkillLv, itemIds);

    public static bool IsSkillLvMax(UserCard card, int estimatedPercent) =>
        card.SkillLv + estimatedPercent / 100 >= CSDEF.LIMIT_SKILL_LEVEL;

    public static bool IsSkillLvMax(UserCard card) => GetSkillLvCorrectionValue(card) == 0;

    public static int GetSkillLvCorrectionValue(UserCard card) => TenthsOfGainAt(card.SkillLv);

    /// <summary>The skill levels beyond the highest; -1 below it.</summary>
    public static float GetOverflowValueSkillLvPercent(UserCard card, int estimatedPercent) =>
        estimatedPercent / 100f + card.SkillLv - CSDEF.LIMIT_SKILL_LEVEL is >= 0 and var over ? over : -1;

    public static bool CanUseSeedOfLevel(UserCard card) =>
        card.LimitBreakCount >= AbstractCard.FullLimitBreakCount && card.LevelPlus != CSDEF.LIMIT_SEED_TYPE_LEVEL;

    public static bool CanUseSeedOfSkill(UserCard card) =>
        IsSkillLvMax(card) && card.SkillPlus < CSDEF.LIMIT_SEED_TYPE_SKILL;

    /// <summary>
    /// How far the chosen seeds or flowers of one class would pass their limit; negative while they stay below it.
    /// </summary>
    public static int GetOverflowValue(UserCard card, IEnumerable<int> itemIds, MaterialClass seed) =>
        itemIds.ValueOf(seed) + seed switch
        {
            MaterialClass.HpSeed => card.HpPlus - CSDEF.LIMIT_SEED_TYPE_SEED,
            MaterialClass.AtkSeed => card.AtkPlus - CSDEF.LIMIT_SEED_TYPE_SEED,
            MaterialClass.HpFlower => card.HpPlus - CSDEF.LIMIT_SEED_TYPE_FLOWER,
            MaterialClass.AtkFlower => card.AtkPlus - CSDEF.LIMIT_SEED_TYPE_FLOWER,
            MaterialClass.LevelSeed => card.LevelPlus - CSDEF.LIMIT_SEED_TYPE_LEVEL,
            MaterialClass.SkillSeed => card.SkillPlus - CSDEF.LIMIT_SEED_TYPE_SKILL,
            _ => throw new ArgumentOutOfRangeException(nameof(seed)),
        };

    /// <summary>
    /// Whether the choice meets or passes the limit of what one class of material can do for the card.
    /// </summary>
    public static bool IsLimit(UserCard card, IEnumerable<int> itemIds, MaterialClass material) => material switch
    {
        MaterialClass.Other => false,
        MaterialClass.LevelItem => IsLevelLimit(card, GetEstimatedLevel(card, itemIds)),
        MaterialClass.SkillItem => IsSkillLvMax(card, GetEstimatedSkillLevelPercent(card, itemIds)),
        _ => GetOverflowValue(card, itemIds, material) >= 0,
    };

    /// <summary>Whether the choice meets the type's limit, and if so by how much it passes it.</summary>
    public static bool CheckOverValue(int cardId, ItemType itemType, IReadOnlyList<int> itemIds, out int overValue)
    {
        var card = UserCard.findById(cardId);
        overValue = 0;
        if (itemType is ItemType.None or ItemType.Seed or ItemType.Max || !IsLimit(card, itemIds, ClassOf(itemType)))
            return false;

        if (itemType == ItemType.LvUp)
            GetEstimatedLevel(card, itemIds, out overValue);
        else if (itemType == ItemType.SkillUp)
            overValue = (int)GetOverflowValueSkillLvPercent(card, GetEstimatedSkillLevelPercent(card, itemIds));
        else
            overValue = GetOverflowValue(card, itemIds, ClassOf(itemType));
        return true;
    }

    static int TenthsOfGainAt(int skillLv) => 10 - skillLv / 10;

    static int SkillGain(UserCard card, int skillLv, IEnumerable<int> itemIds)
    {
        var weaponId = Master_Card.Get(card.CardId).weaponId;
        return itemIds.Select(Materials.Of).Sum(item => (item.weaponId == 0 || item.weaponId == weaponId ? 2 : 1)
            * (TenthsOfGainAt(skillLv) * item.rarity switch { 1 => 20, 2 => 100, 3 => 200, 4 => 300, _ => 0 } / 10));
    }

    /// <summary>Materials work five at a time, each five at the skill level that those before them reached.</summary>
    static IEnumerable<(int SkillLv, int Pieces, int Gain)> SkillSteps(UserCard card, IEnumerable<int> itemIds)
    {
        var total = 0;
        foreach (var step in itemIds.Chunk(CSDEF.STRENGTHEN_ITEM_SPLIT))
        {
            var skillLv = Math.Min(card.SkillLv + total / 100, CSDEF.LIMIT_SKILL_LEVEL);
            var gain = SkillGain(card, skillLv, step);
            total += gain;
            yield return (skillLv, step.Length, gain);
        }
    }
}
