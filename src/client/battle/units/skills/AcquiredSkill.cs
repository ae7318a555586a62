/*
 * Settles for the four kinds of lent skill what BattleSkillBase leaves open: the roll, the sealing
 * and the conditional bonus. The kinds then differ only in whether they play a voice and in where
 * their level comes from.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Skill;

/// <summary>
/// A skill that something else lends the unit. It rolls against its bare chance and cannot be sealed.
/// </summary>
public abstract class AcquiredSkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level)
    : BattleSkillBase(skill, effects, level, baseSkillId: 0)
{
    /// <summary>
    /// No skill plus and no bonus of the unit enters the rate. The comparison is strict: at a rate
    /// of 30, a dice value of 29 succeeds and 30 fails.
    /// </summary>
    public override bool IsDiceRollSuccessful(Master_Skill_Effect effect, int diceValue, ICharacter character) =>
        diceValue < effect.GetUseRatePercent(Level, 0);

    public override bool IsEnabled(ICharacter character) => true;

    protected override int GetConditionalProbabilityAdjustmentValue(Master_Status status, ICharacter character) => 0;
}

public class ARSkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level)
    : AcquiredSkill(skill, effects, level)
{
    public override bool ShouldPlayVoice => true;
}

public class CommunitySkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level)
    : AcquiredSkill(skill, effects, level)
{
    public override bool ShouldPlayVoice => false;
}

/// <summary>
/// Takes no level from its caller; its rates and texts are read at level 100.
/// </summary>
public class RingSkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects)
    : AcquiredSkill(skill, effects, level: 100)
{
    public override bool ShouldPlayVoice => false;
}

public class StatusSkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level)
    : AcquiredSkill(skill, effects, level)
{
    public override bool ShouldPlayVoice => false;
}
