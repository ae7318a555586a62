/*
 * Raises the skill rate by property.value cut to a whole number, while its text shows the value
 * uncut.
 */
namespace Corvane.Battle.Effects;

public class SkillRate(JsonTree json) : EffectBase(json)
{
    public override int GetBoostSkillRate() => (int)property.value;

    public override string GetEffectValueText() => Prefix + GetPopupText() + FormationMark;

    public override string GetPopupText() => $"{Texts.Get(BattleTexts.SkillRate)}{Signed(property.value)}{Unit}";
}
