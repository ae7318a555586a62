/*
 * Extends lists of statuses and of skill effects with the tests that skills share. The filters are
 * lazy and read the list as they are walked, so code that removes statuses while walking a result
 * must copy it first or use RealtimeBuffs. SharedSkillData uses the two dispersal tests to choose
 * between an empty list and none.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>Questions about lists of statuses and of skill effects.</summary>
public static class SkillExtention
{
    public static bool IsGoodStatus(this Buff buff) => buff.GetMasterStatus().isGoodStatus();

    public static bool IsBadStatus(this Buff buff) => buff.GetMasterStatus().isBadStatus();

    public static bool IsRemovable(this Buff buff) => !buff.GetMasterStatus().IsDisableStatusRemove();

    public static IEnumerable<Buff> GoodStatus(this IEnumerable<Buff> buffs) => buffs.Where(IsGoodStatus);

    public static IEnumerable<Buff> BadStatus(this IEnumerable<Buff> buffs) => buffs.Where(IsBadStatus);

    /// <summary>
    /// Statuses that cannot be removed are dropped before counting, so they use up none of the
    /// count: with a count of 2 and a fixed status ahead of A and B, the result is A and B.
    /// </summary>
    public static IEnumerable<Buff> TakeRemovable(this IEnumerable<Buff> buffs, int count, bool good) =>
        (good ? buffs.GoodStatus() : buffs.BadStatus()).Where(IsRemovable).Take(count);

    /// <summary>Whether one of the statuses switches on the "plus" values of <paramref name="status"/>.</summary>
    public static bool HasTriggerOf(this IEnumerable<Buff> buffs, Master_Status status) => buffs
        .Select(buff => buff.GetMasterStatus())
        .Any(held => held.statusId == status.triggerStatusId || held.statusType == status.triggerStatusType);

    public static bool HasCopyBuffForDispersal(this IEnumerable<Master_Skill_Effect> effects, int timing) =>
        effects.HasCopyForDispersal(timing, good: true);

    public static bool HasCopyDebuffForDispersal(this IEnumerable<Master_Skill_Effect> effects, int timing) =>
        effects.HasCopyForDispersal(timing, good: false);

    /// <summary>
    /// Walks a list that may change meanwhile: what is added is still reached, what is removed is not.
    /// </summary>
    public static IEnumerable<Buff> RealtimeBuffs(this IEnumerable<Buff> buffs)
    {
        var seen = new HashSet<Buff>();
        // Each step searches again from the front, and Add is true only for a status not yet seen,
        // so no enumerator stays open while the caller changes the list. With A and B held, if B
        // goes and C comes while A is handled, C is next.
        while (buffs.FirstOrDefault(seen.Add) is { } buff)
            yield return buff;
    }

    /// <summary>
    /// One status must meet all three conditions by itself. Effects that add no status have id 0
    /// and are skipped before the lookup.
    /// </summary>
    static bool HasCopyForDispersal(this IEnumerable<Master_Skill_Effect> effects, int timing, bool good) => effects
        .Where(effect => effect.timing == timing && effect.addStatusId != 0)
        .Select(effect => Master_Status.Get(effect.addStatusId))
        .Any(status => status.IsHaveDispersal
            && status.GetCopyStausType() == CSDEF.STATUS_COPY
            && status.IsCopyBuffType == good);
}
