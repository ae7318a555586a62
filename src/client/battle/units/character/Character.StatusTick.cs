/*
 * Applies what the held statuses do to HP and CP at the turn end. doBuffEffectable walks the
 * statuses and sends HP amounts through ExcuteHealAndDamageOverTime, which picks DotDamage or
 * RepairHP, and CP amounts through CPChangeByBuff. Both paths wait in AfterPause and end by
 * raising ChangeTimings with the value before and after, so that skills can react to the change.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Character
{
    static bool ShowsDetails => !Battle.battleInfo.SkipsEffectDetails;

    /// <summary>
    /// Lets each status heal, hurt and change CP at the turn end. It does not count their turns down.
    /// </summary>
    public IEnumerator doBuffEffectable()
    {
        foreach (var buff in GetBuffListSortedByDot())
        {
            var status = buff.GetMasterStatus();
            // The three fixed amounts may differ in sign, so one status can both heal and hurt in
            // a turn: 50, 0 and -20 give a maximum above 0 and a minimum below 0, and both ticks
            // run.
            int[] fixedAmounts = [status.hpRecoverAdd, status.maxHpRecoverAddRaw, status.plusHpRecoverAdd];
            if (fixedAmounts.Max() > 0)
                yield return Heal(new FixedHOTCalculator(buff, buffList));
            if (status.hpRecoverMult > 0)
                yield return Heal(new ProportionalHOTCalculator(buff, buffList, GetMaxHp()));
            if (fixedAmounts.Min() < 0)
                yield return Hurt(new FixedDOTCalculator(buff, buffList));
            if (status.hpRecoverMult < 0)
                yield return Hurt(new ProportionalDOTCalculator(buff, buffList, GetMaxHp()));

            var extraCp = GetConditionalProbabilityAdjustmentValue(buff.statusId);
            if (status.cpAdd + extraCp != 0)
                yield return AfterPause(CPChangeByBuff(buff, extraCp));

            IEnumerator Heal(HPCalculator tick) => ExcuteHealAndDamageOverTime(buff, tick, isHeal: true);

            IEnumerator Hurt(HPCalculator tick) => ExcuteHealAndDamageOverTime(buff, tick, isHeal: false);
        }
    }

    public IEnumerator ExcuteHealAndDamageOverTime(Buff buff, HPCalculator calculator, bool isHeal)
    {
        if (calculator.Result < 1)
            yield break;

        var status = buff.GetMasterStatus();
        var before = hp;
        // A reversed calculator swaps the sides: its heal hurts, and its hurt heals.
        var hurts = isHeal == calculator.IsReversed;
        if (hurts && (hp > 1 || status.IsDotPenetration))
            yield return AfterPause(DotDamage(calculator.Result, status));
        else if (!hurts && hp <= GetMaxHp())
            yield return AfterPause(RepairHP(calculator.Result, status));

        yield return ChangeTimings.RaiseForHp(ActivateSkill, before, hp);
    }

    /// <summary>Leaves the unit its last HP unless the status pierces.</summary>
    public IEnumerator DotDamage(int damageValue, Master_Status? status)
    {
        if (damageValue < 1 || !IsAlive)
            yield break;

        // With 30 HP and 50 damage, a piercing status takes 30; any other status, or null, takes
        // 29.
        var damage = Math.Min(damageValue, status is { IsDotPenetration: true } ? hp : hp - 1);
        if (status is not null && ShowsDetails)
            yield return CallPopup(-damage, status.statusId);
        AddHp(-damage);
    }

    public IEnumerator RepairHP(int repairValue, Master_Status status)
    {
        AddHp(repairValue);
        if (ShowsDetails)
            yield return CallPopup(repairValue, status.statusId);
    }

    public IEnumerator CPChangeByBuff(Buff buff, int tCP)
    {
        var before = cp;
        var change = AddCP(tCP + buff.GetMasterStatus().cpAdd, isRandom: true);
        // Runs beside this routine instead of holding it up, and shows the change that AddCP
        // returned, not the amount asked for.
        if (ShowsDetails)
            StartRoutine(PopupNumberEffect(change, buff.statusId, isOnlyCPChange: true));
        yield return ChangeTimings.RaiseForCp(ActivateSkill, before, cp);
    }

    /// <summary>The extra CP that a status changes each turn while its trigger holds.</summary>
    public int GetConditionalProbabilityAdjustmentValue(int statusId)
    {
        var status = Master_Status.Get(statusId);
        return buffList.HasTriggerOf(status) ? status.plusCpAdd : 0;
    }

    /// <summary>
    /// The tick is an iterator that starts only when it is yielded, so its body reads HP or CP
    /// after the pause.
    /// </summary>
    static IEnumerator AfterPause(IEnumerator tick)
    {
        if (ShowsDetails)
            yield return Wait.Seconds(1);
        yield return tick;
    }
}
