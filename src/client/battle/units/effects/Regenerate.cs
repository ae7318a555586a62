/*
 * Supplies the texts and the HP loss for TurnEndEffect, which picks HP or CP by the flag passed to
 * it here.
 */
namespace Corvane.Battle.Effects;

/// <summary>Restores the unit at every turn end. A negative amount hurts, and can defeat it.</summary>
public class Regenerate(JsonTree json, Regenerate.RegenerateType type)
    : TurnEndEffect(json, type == RegenerateType.Cp, "BOOST!")
{
    public enum RegenerateType
    {
        Hp,
        Cp,
    }

    public readonly RegenerateType regenerateType = type;

    string Name =>
        Texts.Get(regenerateType == RegenerateType.Hp ? BattleTexts.HpRegeneration : BattleTexts.CpRegeneration);

    public override string GetEffectValueText() => $"{Prefix}{Name}{Signed(property.value)}{TextUnit}{FormationMark}";

    public override string GetPopupText() => $"{Name}{Signed(property.value)}{Unit}";

    /// <summary>
    /// The damage arrives as a positive number: an amount of -50 comes in as 50 and is negated
    /// again for AddHp.
    /// </summary>
    protected override IEnumerator Hurt(IPiece piece, int damage)
    {
        piece.character.AddHp(-damage);
        yield return piece.PopupHpDamagedEffect(damage);
    }
}
