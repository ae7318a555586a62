/*
 * Pairs a kind of effect with a number, compared by value.
 */
namespace Corvane.Team;

public sealed record TeamEffect(TeamEffect.EffectType Type, int Value)
{
    public enum EffectType
    {
        NONE, Atk, Hp, RegistDebuff, ReflectDebuff, RegenerateHp, RegenerateCp, SkillRate, DropValue, DropProb,
    }
}
