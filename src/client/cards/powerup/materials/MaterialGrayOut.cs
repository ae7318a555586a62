/*
 * Tells the material list why another piece of a class is refused. ReasonFor measures the pieces
 * already chosen, not the candidate, and returns the first case that applies. The order of the
 * cases therefore decides which of several true reasons is reported, and a full choice outranks
 * them all.
 */
using Corvane.Team.Card;
using static Corvane.Item.ItemSelectManager;
using static Corvane.Item.MaterialClass;

namespace Corvane.Item;

/// <summary>
/// The Selected reasons name the class that blocks, not the one refused: an HP flower gets
/// SeedHpSelected when an HP seed is chosen. DoNotUseFlowerHp means that the card's own plus value
/// is already at the flower limit, FlowerHpLimit that the chosen flowers bring it there.
/// </summary>
public enum GrayOutReason
{
    None, SelectMax, PowerLimit, SkillLimit, SeedHpLimit, SeedAtkLimit, SeedLvLimit, SeedSkillLimit, DoNotUseSeedLv,
    DoNotUseSeedSkill, SeedHpAtkMax, ItemPowerMax, ItemSkillMax, FlowerHpLimit, FlowerAtkLimit, DoNotUseFlowerHp,
    DoNotUseFlowerAtk, SeedHpSelected, SeedAtkSelected, FlowerHpSelected, FlowerAtkSelected,
}

public static class MaterialGrayOut
{
    /// <summary>Why no further piece of a class can join the choice, if there is a reason.</summary>
    public static GrayOutReason ReasonFor(MaterialClass material, UserCard card, IReadOnlyList<int> chosen)
    {
        // True for flowers also when the card alone is at the limit, which is why the
        // DoNotUseFlower cases must stand before those that test this.
        var isLimit = SelectItemUtil.IsLimit(card, chosen, material);
        // HP and attack pieces share one count, flowers included, but only the seeds are refused
        // when it is full.
        var seeds = chosen.Count(id => Materials.ClassOf(id) is HpSeed or AtkSeed or HpFlower or AtkFlower);
        return material switch
        {
            _ when chosen.Count >= SelectedItemCount => GrayOutReason.SelectMax,
            LevelItem when isLimit => GrayOutReason.PowerLimit,
            LevelItem when chosen.CountOf(LevelItem) >= SelectedLevelItemMax => GrayOutReason.ItemPowerMax,
            LevelItem when chosen.Holds(LevelSeed) && !chosen.Holds(LevelItem) => GrayOutReason.ItemPowerMax,
            SkillItem when isLimit => GrayOutReason.SkillLimit,
            SkillItem when chosen.CountOf(SkillItem) >= SelectedSkillItemMax => GrayOutReason.ItemSkillMax,
            LevelSeed when isLimit || chosen.Holds(LevelItem) || !SelectItemUtil.CanUseSeedOfLevel(card) =>
                GrayOutReason.DoNotUseSeedLv,
            SkillSeed when isLimit || !SelectItemUtil.CanUseSeedOfSkill(card) => GrayOutReason.DoNotUseSeedSkill,
            HpSeed or AtkSeed when seeds >= SelectedSeedMax => GrayOutReason.SeedHpAtkMax,
            HpSeed when isLimit => GrayOutReason.SeedHpLimit,
            HpSeed when chosen.Holds(HpFlower) => GrayOutReason.FlowerHpSelected,
            AtkSeed when isLimit => GrayOutReason.SeedAtkLimit,
            AtkSeed when chosen.Holds(AtkFlower) => GrayOutReason.FlowerAtkSelected,
            HpFlower when card.HpPlus >= CSDEF.LIMIT_SEED_TYPE_FLOWER => GrayOutReason.DoNotUseFlowerHp,
            HpFlower when isLimit => GrayOutReason.FlowerHpLimit,
            HpFlower when chosen.Holds(HpSeed) => GrayOutReason.SeedHpSelected,
            AtkFlower when card.AtkPlus >= CSDEF.LIMIT_SEED_TYPE_FLOWER => GrayOutReason.DoNotUseFlowerAtk,
            AtkFlower when isLimit => GrayOutReason.FlowerAtkLimit,
            AtkFlower when chosen.Holds(AtkSeed) => GrayOutReason.SeedAtkSelected,
            _ => GrayOutReason.None,
        };
    }
}
