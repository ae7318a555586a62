/*
 * Sorts skills by the kind of reward they raise and shows an item when at least one of its kinds
 * is visible. FlagFilterData does the loading and saving, with one "1" or "0" per enum value; this
 * class supplies the order and the test by skill ids.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// The numbers double as positions in the stored text, so reordering or inserting values would
/// change the meaning of saved settings.
/// </summary>
public enum DropAmountUpSkillFilterType { NoSkill, Coin, Exp, RankExp, FriendPoint }

/// <summary>Filters by the skills that raise a quest's rewards.</summary>
public sealed class DropAmountUpSkillFilterData(string configKey)
    : FlagFilterData<DropAmountUpSkillFilterType>(configKey, Enum.GetValues<DropAmountUpSkillFilterType>())
{
    public IReadOnlyDictionary<DropAmountUpSkillFilterType, bool> IsVisibleByFilterType => Flags;

    public static bool IsCoinDropUpSkillEffect(Master_Skill_Effect? effect) =>
        effect is { addMoney: > 0 } or { maxAddMoney: > 0 };

    public static bool IsExpDropUpSkillEffect(Master_Skill_Effect? effect) =>
        effect is { addExp: > 0 } or { maxAddExp: > 0 };

    public static bool IsRankExpDropUpSkillEffect(Master_Skill_Effect? effect) => effect is { addRankExp: > 0 };

    public static bool IsFriendPointDropUpSkillEffect(Master_Skill_Effect? effect) =>
        effect is { addSupportPoint: > 0 } or { maxAddSupportPoint: > 0 };

    public override void SetVisibility(DropAmountUpSkillFilterType id, bool isVisible) => Flags[id] = isVisible;

    /// <summary>
    /// One visible kind is enough: skills that raise both coins and experience stay visible with
    /// Coin hidden as long as Exp is not. Skills that yield no kind at all are judged as NoSkill.
    /// </summary>
    public bool IsVisibleBySkillIds(IEnumerable<int> skillIds) =>
        skillIds.SelectMany(Master_Skill_Effect.FindBySkillId).SelectMany(TypesOf)
            .DefaultIfEmpty(DropAmountUpSkillFilterType.NoSkill).Any(IsVisible);

    /// <summary>
    /// The position is the enum number, so "1,0,1,1,1" hides Coin.
    /// </summary>
    protected override void Restore(int position, bool isVisible) =>
        Flags[(DropAmountUpSkillFilterType)position] = isVisible;

    /// <summary>
    /// One effect may yield several kinds, so these tests are not alternatives.
    /// </summary>
    static IEnumerable<DropAmountUpSkillFilterType> TypesOf(Master_Skill_Effect effect)
    {
        if (IsCoinDropUpSkillEffect(effect))
            yield return DropAmountUpSkillFilterType.Coin;
        if (IsExpDropUpSkillEffect(effect))
            yield return DropAmountUpSkillFilterType.Exp;
        if (IsRankExpDropUpSkillEffect(effect))
            yield return DropAmountUpSkillFilterType.RankExp;
        if (IsFriendPointDropUpSkillEffect(effect))
            yield return DropAmountUpSkillFilterType.FriendPoint;
    }
}
