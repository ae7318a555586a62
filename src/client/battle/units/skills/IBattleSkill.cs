using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// A skill at a level: a card's own, or one that an equipment, a community, a ring or a status grants.
/// </summary>
public interface IBattleSkill
{
    /// <summary>The skill's id before it evolved; 0 when it has not.</summary>
    int BaseSkillId { get; }

    int Level { get; }

    bool ShouldPlayVoice { get; }

    Master_Skill Skill { get; }

    IEnumerable<Master_Skill_Effect> SkillEffects { get; }

    /// <summary>With a unit, the chances shown include that unit's bonuses.</summary>
    SkillDescription GetSkillDescription(int skillLv, int skillPlus, ICharacter? character = null);

    /// <summary>The effects that pass, tested anew each time the result is enumerated.</summary>
    IEnumerable<Master_Skill_Effect> GetFilteredSkillEffects(ISkillEffectFilter? filter, ICharacter character);

    bool IsDiceRollSuccessful(Master_Skill_Effect effect, int diceValue, ICharacter character);

    /// <summary>False while the skill is sealed.</summary>
    bool IsEnabled(ICharacter character);
}
