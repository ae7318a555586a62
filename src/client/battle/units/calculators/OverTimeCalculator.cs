/*
 * Computes, at construction, the HP that a single status gives or takes, from a fixed figure or a
 * share of maximum HP. Each concrete class picks a source and a sign, then hands the amount to
 * Heal or Hurt, which apply the unit's statuses and look for a reversal. The sign turns harm,
 * stored as a negative figure, into a positive amount.
 */
namespace Corvane.Battle;

/// <summary>What one status heals (HOT) or hurts (DOT) at a turn end, after the unit's other statuses.</summary>
public abstract class OverTimeCalculator : HPCalculator
{
    protected const int Healing = 1;
    protected const int Hurting = -1;

    protected void Heal(int amount, IReadOnlyList<Buff> allBuffs)
    {
        Result = Modify(amount, allBuffs, (s, lv) => s.GetHOTMultValue(lv), (s, lv) => s.GetHOTAddValue(lv));
        // The cause is looked up even when Result is 0, so IsReversed alone does not mean that HP
        // will change.
        CauseOfReversal = FirstWith(allBuffs, status => status.IsHOTReversed);
    }

    protected void Hurt(int amount, IReadOnlyList<Buff> allBuffs)
    {
        Result = Modify(amount, allBuffs, (s, lv) => s.GetDOTMultValue(lv), (s, lv) => s.GetDOTAddValue(lv));
        CauseOfReversal = FirstWith(allBuffs, status => status.IsDOTReversed);
    }

    /// <summary>
    /// The plain figure is floored at 0 but the conditional extra is not. When Hurting, a figure of
    /// -20 with an extra of -5 gives 25, and with an extra of 5 it gives 15.
    /// </summary>
    protected static int Fixed(Buff buff, IReadOnlyList<Buff> allBuffs, int sign)
    {
        var status = buff.GetMasterStatus();
        var hasTrigger = status.triggerStatusId != 0 || status.triggerStatusType != 0;
        var conditional = hasTrigger && allBuffs.HasTriggerOf(status) ? sign * status.plusHpRecoverAdd : 0;
        return Math.Max(sign * status.GetHpRecoverAddValue(buff.lv), 0) + conditional;
    }

    /// <summary>
    /// Halves go to the even number: 0.25 of 10 HP is 2.5 and gives 2. A figure of the other sign
    /// comes out negative, which Modify turns into 0.
    /// </summary>
    protected static int Proportional(Buff buff, int maxHp, int sign) => (int)MathF.Round(
        buff.GetMasterStatus().GetHpRecoverMultValue(buff.lv) * (sign * maxHp), MidpointRounding.ToEven);
}

public class FixedHOTCalculator : OverTimeCalculator
{
    public FixedHOTCalculator(Buff targetBuff, IReadOnlyList<Buff> allBuffs)
    {
        var amount = Fixed(targetBuff, allBuffs, Healing);

        // Nothing weakens love or turns it against the unit.
        if (targetBuff.statusId == CSDEF.SKILL_LOVE_ID)
            Result = Math.Max(amount, 0);
        else
            Heal(amount, allBuffs);
    }
}

public class FixedDOTCalculator : OverTimeCalculator
{
    public FixedDOTCalculator(Buff targetBuff, IReadOnlyList<Buff> allBuffs) =>
        Hurt(Fixed(targetBuff, allBuffs, Hurting), allBuffs);
}

public class ProportionalHOTCalculator : OverTimeCalculator
{
    public ProportionalHOTCalculator(Buff targetBuff, IReadOnlyList<Buff> allBuffs, int maxHp)
    {
        if (maxHp > 0)
            Heal(Proportional(targetBuff, maxHp, Healing), allBuffs);
    }
}

public class ProportionalDOTCalculator : OverTimeCalculator
{
    public ProportionalDOTCalculator(Buff targetBuff, IReadOnlyList<Buff> allBuffs, int maxHp)
    {
        if (maxHp > 0)
            Hurt(Proportional(targetBuff, maxHp, Hurting), allBuffs);
    }
}
