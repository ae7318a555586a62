using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>A heal after the statuses of the unit that receives it.</summary>
public class HealCalculator : HPCalculator
{
    public HealCalculator(int baseHealValue, IReadOnlyList<Buff> allBuffs)
    {
        if (baseHealValue <= 0)
            return;

        Result = Modify(baseHealValue, allBuffs, (s, lv) => s.GetHealMultValue(lv), (s, lv) => s.GetHealAddValue(lv));
        if (FirstWith(allBuffs, status => status.IsHealReverseDisabled) is null)
            CauseOfReversal = FirstWith(allBuffs, status => status.IsHealReversed);
    }
}

/// <summary>A skill's heal: flat, a share of the target's maximum HP and a share of the user's own HP.</summary>
public class HPGainCalculator(
    Master_Skill_Effect effect, int skillLevel, IReadOnlyList<Buff> allBuffs, int targetMaxHp, int ownerNowHp,
    int ownerHpRatePercent)
    : HealCalculator(GetBaseHealValue(effect, skillLevel, targetMaxHp, ownerNowHp, ownerHpRatePercent), allBuffs)
{
    static int GetBaseHealValue(Master_Skill_Effect effect, int level, int targetMaxHp, long ownerHp, int ownerRate) =>
        level > 0 && targetMaxHp > 0
            ? Saturate(effect.GetAddHpValue(level, targetMaxHp) + ownerHp * Math.Max(ownerRate, 0) / 100)
            : 0;
}
