/*
 * Compares a unit's CP with three groups of bounds from the effect, each wrapped in a
 * GaugeCondition and measured against one fixed maximum. Without an activation parameter, or
 * outside the two timings that follow a CP change, the unit's present CP alone is tested and the
 * other two groups are ignored.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Skill.Filter;

/// <summary>Tests the unit's CP and, at the timings that a change of CP raises, that change.</summary>
public class CPConditionFilter(ISkillEffectFilter parent, ActivateSkillParameter? asParam)
    : SkillEffectFilterBase(parent)
{
    const int Max = Character.cpMaxValue;

    protected override bool Holds(Master_Skill_Effect effect, IBattleSkill skill, ICharacter character)
    {
        if (asParam is null || effect.timing is not (CSDEF.TIMING_AFTER_CP_INCREASE or CSDEF.TIMING_AFTER_CP_DECREASE))
            return Now(effect).Holds(character.GetNowCp(), Max);

        // All three groups must hold, even if bounds within a group are joined by OR. The
        // difference has no sign: 80 to 50 and 50 to 80 both count as 30.
        return Now(effect).Holds(asParam.CP, Max)
            && Previous(effect).Holds(asParam.PrevCP, Max)
            && Difference(effect).Holds(Math.Abs(asParam.CP - asParam.PrevCP), Max);
    }

    static GaugeCondition Now(Master_Skill_Effect e) =>
        new(e.condCPLess, e.condCPGreater, e.condCPEqual, e.condCPCombinedByOR);

    static GaugeCondition Previous(Master_Skill_Effect e) =>
        new(e.condPrevCPLess, e.condPrevCPGreater, e.condPrevCPEqual, e.condPrevCPCombinedByOR);

    static GaugeCondition Difference(Master_Skill_Effect e) =>
        new(e.condDiffCPLess, e.condDiffCPGreater, e.condDiffCPEqual, e.condDiffCPCombinedByOR);
}
