/*
 * Compares a unit's HP with three groups of percentage bounds from the effect, by way of
 * GaugeCondition. Only after a recovery or decrease, and with an activation parameter, are the
 * earlier HP and the size of the change tested too.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Skill.Filter;

/// <summary>Tests the unit's HP and, at the timings that a change of HP raises, that change.</summary>
public class HPConditionFilter(ISkillEffectFilter parent, ActivateSkillParameter? asParam)
    : SkillEffectFilterBase(parent)
{
    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character)
    {
        // The earlier HP is also measured against this present maximum. Bounds are strict: 300 of
        // 1000 HP fails a Less of 30, as 30000 is not below 30000.
        var max = character.GetMaxHp();
        if (asParam is null || effect.timing is not (CSDEF.TIMING_AFTER_HP_RECOVERY or CSDEF.TIMING_AFTER_HP_DECREASE))
            return Now(effect).Holds(character.GetNowHp(), max);

        return Now(effect).Holds(asParam.HP, max)
            && Previous(effect).Holds(asParam.PrevHP, max)
            && Difference(effect).Holds(Math.Abs(asParam.HP - asParam.PrevHP), max);
    }

    static GaugeCondition Now(Master_Skill_Effect e) =>
        new(e.condHPPropLess, e.condHPPropGreater, e.condHPPropEqual, e.condHPPropCombinedByOR);

    static GaugeCondition Previous(Master_Skill_Effect e) =>
        new(e.condPrevHPPropLess, e.condPrevHPPropGreater, e.condPrevHPPropEqual, e.condPrevHPPropCombinedByOR);

    static GaugeCondition Difference(Master_Skill_Effect e) =>
        new(e.condDiffHPPropLess, e.condDiffHPPropGreater, e.condDiffHPPropEqual, e.condDiffHPPropCombinedByOR);
}
