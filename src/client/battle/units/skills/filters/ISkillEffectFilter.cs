using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>Decides whether one effect of a unit's skill acts now.</summary>
public interface ISkillEffectFilter
{
    bool IsPassed(Master_Skill_Effect? effect, IBattleSkill? skill, ICharacter? character);
}
