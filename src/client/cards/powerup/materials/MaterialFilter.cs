/*
 * Decides which materials a list shows, from rows of flags kept in the configuration. The
 * constructor picks the level or the skill keys and loads a row for each, Shows tests an item
 * against the rows that concern its class, and Save replaces rows in memory and in the
 * configuration together. A null row means that nothing is stored for it.
 */
using Corvane.Card;
using Corvane.MasterData;
using static Corvane.FilterWindowManager;

namespace Corvane.Item;

/// <summary>The stored filter of the level or the skill materials. A missing flag hides nothing.</summary>
public sealed class MaterialFilter
{
    static readonly Dictionary<FilterType, string> LevelKeys = new()
    {
        [FilterType.Element] = "itemlist.filter.power.element",
        [FilterType.Seed] = "itemlist.filter.power.seed",
        [FilterType.Rare] = "itemlist.filter.power.rarity",
    };

    static readonly Dictionary<FilterType, string> SkillKeys = new()
    {
        [FilterType.Weapon] = "itemlist.filter.skill.weapon",
        [FilterType.SeedSkill] = "itemlist.filter.skill.seed",
        [FilterType.Rare] = "itemlist.filter.skill.rarity",
    };

    readonly Dictionary<FilterType, string> keys;
    readonly Dictionary<FilterType, bool[]?> rows;

    public MaterialFilter(bool forSkills)
    {
        keys = forSkills ? SkillKeys : LevelKeys;
        rows = keys.ToDictionary(
            row => row.Key, row => CardSelectManager.restoreFilterSaveValue(ConfigModule.get(row.Value, null)));
    }

    public IReadOnlyDictionary<FilterType, bool[]?> Rows => rows;

    public bool HidesAnything => rows.Values.Any(flags => flags?.Contains(false) == true);

    /// <summary>
    /// Types that belong to the other filter are skipped, since they have no key here. The flags
    /// are copied, so that later changes to the caller's list do not reach the rows.
    /// </summary>
    public void Save(IEnumerable<(FilterType Type, List<bool> Flags)> chosen)
    {
        foreach (var (type, flags) in chosen.Where(row => keys.ContainsKey(row.Type)))
        {
            rows[type] = [.. flags];
            ConfigModule.set(keys[type], CardSelectManager.makeFilterSaveValue(flags));
        }

        ConfigModule.save();
    }

    /// <summary>
    /// Rarity starts at 1 and flags at 0, so rarity 3 reads flag 2. The order of the cases matters:
    /// a stored seed row with fewer than three flags shows HP, attack and level seeds whatever
    /// their rarity, and has to be caught before the cases that read single flags.
    /// </summary>
    public bool Shows(Master_Item item)
    {
        var byRarity = IsOn(FilterType.Rare, item.rarity - 1);
        return item.Class() switch
        {
            MaterialClass.Other => true,
            MaterialClass.LevelItem => IsOn(FilterType.Element, item.element) && byRarity,
            MaterialClass.SkillItem => IsOn(FilterType.Weapon, item.weaponId) && byRarity,
            MaterialClass.SkillSeed => IsOn(FilterType.SeedSkill, 0) && byRarity,
            _ when rows.GetValueOrDefault(FilterType.Seed) is { Length: < 3 } => true,
            MaterialClass.LevelSeed => IsOn(FilterType.Seed, 2) && byRarity,
            MaterialClass.AtkSeed or MaterialClass.AtkFlower => IsOn(FilterType.Seed, 1) && byRarity,
            _ => IsOn(FilterType.Seed, 0) && byRarity,
        };
    }

    bool IsOn(FilterType row, int index) =>
        rows.GetValueOrDefault(row) is not { } flags || index < 0 || index >= flags.Length || flags[index];
}
