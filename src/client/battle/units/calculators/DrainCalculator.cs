/*
 * Works out what a drainer regains by scaling the HP taken and sending it through the heal rules
 * of HealCalculator. The concrete classes differ in the figures and the limit they pass on.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>HP regained as a share of HP taken. It is a heal, capped after the drainer's statuses have acted.</summary>
public abstract class DrainCalculator : HealCalculator
{
    /// <summary>
    /// The base constructor runs first: 40 taken at 0.5 is 20, a doubling status makes it 40, and a
    /// limit of 30 leaves 30.
    /// </summary>
    protected DrainCalculator(int taken, int level, float factor, int addition, int limit, IReadOnlyList<Buff> allBuffs)
        : base(taken > 0 && level > 0 ? Round(taken, Math.Max(factor, 0), addition) : 0, allBuffs) =>
        Result = Math.Min(Result, limit);
}

public class HPDrainCalculator(
    int hpLossValue, Master_Skill_Effect effect, int skillLevel, IReadOnlyList<Buff> allBuffs)
    : DrainCalculator(
        hpLossValue, skillLevel, effect.GetHPDrainMultValue(skillLevel), effect.GetHPDrainAddValue(skillLevel),
        effect.hpDrainUpperLimit, allBuffs);

public class DamageDrainCalculator(
    int damageValue, Master_Skill_Effect effect, int skillLevel, IReadOnlyList<Buff> allBuffs)
    : DrainCalculator(
        damageValue, skillLevel, effect.GetDamageDrainMultValue(skillLevel), effect.GetDamageDrainAddValue(skillLevel),
        effect.damageDrainUpperLimit, allBuffs);
