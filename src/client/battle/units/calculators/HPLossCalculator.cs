using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>The HP that a skill takes. The effect states a loss as negative HP and a negative rate.</summary>
public class HPLossCalculator : HPCalculator
{
    public HPLossCalculator(
        Master_Skill_Effect effect, int skillLevel, IReadOnlyList<Buff> allBuffs, int targetMaxHp, int ownerNowHp,
        int ownerHpRatePercent)
    {
        if (skillLevel <= 0 || targetMaxHp <= 0)
            return;

        var fromOwner = ownerNowHp * -(long)Math.Min(ownerHpRatePercent, 0) / 100;
        var loss = Saturate(fromOwner - effect.GetAddHpValue(skillLevel, targetMaxHp));
        Result = Modify(loss, allBuffs, (s, lv) => s.GetHPLossMultValue(lv), (s, lv) => s.GetHPLossAddValue(lv));
        CauseOfReversal = FirstWith(allBuffs, status => status.IsHPLossReversed);
    }
}
