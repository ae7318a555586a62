/*
 * Decides whether equipment stays in a list by the items whose drop chance its skills raise. Seeds
 * and flowers have one switch per group, equipment without such a skill has another, and the
 * remaining items have a flag per id. The constructor only works out the remaining ids; the stored
 * choices come in with LoadFromConfig. Load and save use an encrypted list that names just what is
 * hidden.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// Filters by the skills that make a quest's items drop more often: seeds, flowers, each other item, or none.
/// Only what is hidden is stored, so that an item added to the game later is visible.
/// </summary>
public sealed class DropProbUpSkillFilterData
{
    /// <summary>
    /// These three marks share the list with numeric item ids, so they must not parse as integers.
    /// </summary>
    public const string ConfigValueNoSkill = "n";
    public const string ConfigValueSeed = "s";
    public const string ConfigValueFlower = "f";
    /// <summary>
    /// ToString joins with this, but loading splits by FilterFlags.Separator, so the two must stay
    /// the same character.
    /// </summary>
    public const string ConfigSeparator = ",";

    /// <summary>
    /// The ids of this group and the next are kept out of OtherItemIds, so each group is governed
    /// by its single switch and not by the flags per item.
    /// </summary>
    public static readonly IReadOnlyList<int> SeedItemIds = [122, 123, 124, 125, 126, 127];
    public static readonly IReadOnlyList<int> FlowerItemIds = [542, 543, 544, 545, 546, 547];

    /// <summary>
    /// An id without an entry is visible; an entry of true means the same.
    /// </summary>
    readonly OrderedDictionary<int, bool> flags = [];

    /// <summary>Reads the whole skill-effect table, which must be loaded by then.</summary>
    public DropProbUpSkillFilterData(string configKey)
    {
        ConfigKey = configKey;
        // Worked out once, so later changes to the table do not show here. Ids of 0 or less name
        // no item and are dropped, and an item raised by several skills is listed once.
        OtherItemIds =
        [
            .. Master_Skill_Effect.FindAllValues().Select(row => row.itemIdForDropProbUp)
                .Where(id => id > 0 && !SeedItemIds.Contains(id) && !FlowerItemIds.Contains(id)).Distinct().Order(),
        ];
    }

    public bool IsNoSkillVisible { get; set; } = true;

    public bool IsSeedSkillVisible { get; set; } = true;

    public bool IsFlowerSkillVisible { get; set; } = true;

    public string ConfigKey { get; }

    /// <summary>Every other item that some skill makes drop more often, in ascending order.</summary>
    public IReadOnlyList<int> OtherItemIds { get; }

    public IReadOnlyDictionary<int, bool> IsVisibleByItemId => flags;

    /// <summary>
    /// The effect must name an item and also have a current or maximum chance of at least 1; a row
    /// that only names an item does not count.
    /// </summary>
    public static bool IsItemDropProbUpSkillEffect(Master_Skill_Effect? row) =>
        row is { itemIdForDropProbUp: >= 1 } && (row.addItemDropProb >= 1 || row.maxAddItemDropProb >= 1);

    /// <summary>
    /// The first test is false for null, so the row is not null when its item is compared.
    /// </summary>
    public static bool IsItemDropProbUpSkillEffect(Master_Skill_Effect? row, int itemId) =>
        IsItemDropProbUpSkillEffect(row) && row!.itemIdForDropProbUp == itemId;

    public IReadOnlyList<int> GetAllItemIds() => OtherItemIds;

    public bool IsVisible(int itemId) => flags.GetValueOrDefault(itemId, true);

    public void SetVisibility(int itemId, bool isVisible) => flags[itemId] = isVisible;

    public bool IsAllVisible() =>
        IsNoSkillVisible && IsSeedSkillVisible && IsFlowerSkillVisible && !flags.ContainsValue(false);

    /// <summary>Whether equipment with these skills stays in the list.</summary>
    public bool IsVisibleBySkillIds(IEnumerable<int> skillIds)
    {
        // Made into a list because the tests below may go through the rows many times.
        var rows = skillIds.SelectMany(Master_Skill_Effect.FindBySkillId).ToList();
        // Any one match keeps the equipment: with seeds hidden, skills that raise item 122 and a
        // visible other item still pass. The first test needs every row to raise nothing, so it
        // does not apply to equipment that merely has a hidden skill.
        return (IsNoSkillVisible && !rows.Exists(row => IsItemDropProbUpSkillEffect(row)))
            || (IsSeedSkillVisible && RaisesAny(rows, SeedItemIds))
            || (IsFlowerSkillVisible && RaisesAny(rows, FlowerItemIds))
            || RaisesAny(rows, OtherItemIds.Where(IsVisible));
    }

    public void LoadFromConfig()
    {
        // The stored text names only what is hidden, so everything must be made visible before it
        // is read.
        flags.Clear();
        (IsNoSkillVisible, IsSeedSkillVisible, IsFlowerSkillVisible) = (true, true, true);
        foreach (var element in FilterFlags.Decipher(ConfigKey))
        {
            if (element == ConfigValueNoSkill)
                IsNoSkillVisible = false;
            else if (element == ConfigValueSeed)
                IsSeedSkillVisible = false;
            else if (element == ConfigValueFlower)
                IsFlowerSkillVisible = false;
            else if (int.TryParse(element, CultureInfo.InvariantCulture, out var id))
                flags[id] = false;
        }
    }

    public void SaveToConfig() => ConfigModule.set(ConfigKey, CryptographyUtil.Encrypt(ToString()));

    /// <summary>
    /// Hidden ids come first, then the marks: item 130 hidden together with the seeds gives
    /// "130,s".
    /// </summary>
    public override string ToString()
    {
        IEnumerable<string> hidden = flags.Where(flag => !flag.Value)
            .Select(flag => flag.Key.ToString(CultureInfo.InvariantCulture));
        if (!IsNoSkillVisible)
            hidden = hidden.Append(ConfigValueNoSkill);
        if (!IsSeedSkillVisible)
            hidden = hidden.Append(ConfigValueSeed);
        if (!IsFlowerSkillVisible)
            hidden = hidden.Append(ConfigValueFlower);
        return string.Join(ConfigSeparator, hidden);
    }

    static bool RaisesAny(List<Master_Skill_Effect> rows, IEnumerable<int> itemIds) =>
        itemIds.Any(id => rows.Exists(row => IsItemDropProbUpSkillEffect(row, id)));
}
