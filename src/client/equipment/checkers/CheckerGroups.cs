/*
 * Turns a list of checkers into a yes or no for one card, and into one line of text. Admit
 * regroups the list by CondGroup, so the order of rows does not affect it. Describe walks the list
 * once and compares each checker with the one before, so a group's members must stand together for
 * its text.
 */
using System.Text;
using Corvane.Battle;
using static Corvane.MasterData.Master_Equip_Limitation;

namespace Corvane.Equip.Checker;

/// <summary>
/// How an equipment's conditions combine: every group must pass, an OR group by any member and other groups by all.
/// A group that mixes condition types is a mistake in the table.
/// </summary>
static class CheckerGroups
{
    public static bool Admit(this IReadOnlyList<ApplyChecker> checkers, ICharacterAttribute attribute) =>
        checkers.GroupBy(checker => checker.CondGroup).All(group => CheckCanEquipGroup([.. group], attribute));

    public static string Describe(this IReadOnlyList<ApplyChecker> checkers, ICharacterAttribute? attribute)
    {
        if (checkers.Count == 0)
            return LocalizeManager.GetLocalizeGameText(ConditionTexts.Anyone);

        var text = new StringBuilder();
        ApplyChecker? previous = null;
        foreach (var checker in checkers)
        {
            // Group 1 counts as already open, so groups 1, 1, 2 give a conjunction and then one
            // break.
            if (checker.CondGroup != (previous?.CondGroup ?? 1))
            {
                text.Append(Texts.Format(ConditionTexts.NextGroup, Conjunction(ConditionTexts.And)));
            }
            else if (previous is not null)
            {
                if (checker.CondType != previous.CondType || checker.CondType == COND_NOT)
                {
                    text.Append(" Logic Error! ");
                    break;
                }

                text.Append($" {Conjunction(checker.CondType == COND_OR ? ConditionTexts.Or : ConditionTexts.And)} ");
            }

            text.Append(checker.GetApplyText(attribute, true));
            previous = checker;
        }

        return checkers.Max(checker => checker.CondGroup) > 1
            ? Texts.Titled(text.ToString()).TrimEnd()
            : text.ToString();
    }

    /// <summary>
    /// IsApply has already applied negation, so a negated group is judged like an AND group. One
    /// hit settles an OR group and one miss settles the others: with results false, true, an OR
    /// group passes at the second member and an AND group fails at the first.
    /// </summary>
    static bool CheckCanEquipGroup(List<ApplyChecker> group, ICharacterAttribute attribute)
    {
        foreach (var checker in group)
        {
            var (applies, isOr) = (checker.IsApply(attribute), checker.CondType == COND_OR);
            if (applies == isOr)
                return applies;

            if (checker.CondType != group[0].CondType)
                return false;
        }

        return group[0].CondType != COND_OR;
    }

    static string Conjunction(int textNumber) =>
        $"<color=#778>{LocalizeManager.GetLocalizeGameText(textNumber)}</color>";
}
