/*
 * Gives TurnEndEffect the texts and the HP loss of a lasting drain on HP or CP. Hurt passes the
 * loss to the unit's own DotDamage method.
 */
namespace Corvane.Battle.Effects;

/// <summary>Wears the unit down at every turn end, but never takes its last HP.</summary>
public class DotDamage(JsonTree json, DotDamage.DotDamageType type)
    : TurnEndEffect(json, type == DotDamageType.Cp, "DEBOOST!")
{
    public enum DotDamageType
    {
        Hp,
        Cp,
    }

    public readonly DotDamageType dotDamageType = type;

    string Name => Texts.Get(dotDamageType == DotDamageType.Hp ? BattleTexts.HpOverTime : BattleTexts.CpOverTime);

    public override string GetEffectValueText() => $"{Prefix}{Name} {Signed(property.value)}{TextUnit}{FormationMark}";

    public override string GetPopupText() => $"{Name}\n{Signed(property.value, "0")}{Unit}";

    protected override IEnumerator Hurt(IPiece piece, int damage)
    {
        // Leaves before the popup, since a unit at 1 HP has nothing to lose here.
        if (piece.character.GetNowHp() <= 1)
            yield break;

        // The null status makes the damage non-piercing and keeps DotDamage from showing a number,
        // so the popup below is the only one.
        yield return piece.character.DotDamage(damage, null);
        yield return piece.PopupHpDamagedEffect(damage);
    }
}
