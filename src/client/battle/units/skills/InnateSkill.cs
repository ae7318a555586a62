using Corvane.MasterData;

namespace Corvane.Battle.Skill;

/// <summary>
/// A card's own skill: the only kind that can be sealed, and the only one whose chance can be raised.
/// </summary>
public class InnateSkill(Master_Skill skill, IEnumerable<Master_Skill_Effect> effects, int level, int baseSkillId)
    : BattleSkillBase(skill, effects, level, baseSkillId)
{
    public override bool ShouldPlayVoice => true;

    public override bool IsDiceRollSuccessful(Master_Skill_Effect effect, int diceValue, ICharacter character) =>
        diceValue < GetAdjustedProbabilityOfSuccess(effect, character);

    public override bool IsEnabled(ICharacter character) => character.IsSkillEnable();

    public int GetAdjustedProbabilityOfSuccess(Master_Skill_Effect effect, ICharacter character) =>
        effect.GetUseRatePercent(Level, character.GetSkillPlus()) + GetProbabilityBonus(character);

    protected override int GetConditionalProbabilityAdjustmentValue(Master_Status status, ICharacter character) =>
        status.plusRate2UseAdd != 0 && character.GetBuffList().HasTriggerOf(status) ? status.plusRate2UseAdd : 0;
}
