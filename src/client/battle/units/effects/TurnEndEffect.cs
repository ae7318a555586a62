/*
 * Applies property.value, cut to a whole number, to CP or HP when a turn ends. CP gains and losses
 * are both set here, and so is healing; a loss of HP goes to the subclass's Hurt as a positive
 * damage.
 */
namespace Corvane.Battle.Effects;

/// <summary>Changes the unit's HP or CP by a flat amount at every turn end.</summary>
public abstract class TurnEndEffect(JsonTree json, bool changesCp, string cpHeadline) : EffectBase(json)
{
    /// <summary>CP is always flat, and only a formation's text claims otherwise.</summary>
    protected string TextUnit => changesCp && !formation ? "" : Unit;

    public override IEnumerator OnTurnEnd(IBattleManager battleManager, IPiece piece)
    {
        var amount = (int)property.value;
        // The invincible status stops healing as well as loss of HP, but not a change of CP.
        if (changesCp)
            ChangeCp(piece, amount);
        else if (!piece.character.GetStatusFlag(CSDEF.STATUS_INVINCIBLE_COVER_ID))
            yield return ChangeHp(piece, amount);
    }

    protected abstract IEnumerator Hurt(IPiece piece, int damage);

    IEnumerator ChangeHp(IPiece piece, int amount)
    {
        var unit = piece.character;
        if (amount > 0 && unit.GetNowHp() < unit.GetMaxHp())
        {
            unit.AddHp(amount);
            // The popup counts damage, so healing is passed as a negative number.
            yield return piece.PopupHpDamagedEffect(-amount);
        }
        else if (amount < 0 && unit.IsAlive)
        {
            yield return Hurt(piece, -amount);
        }
    }

    void ChangeCp(IPiece piece, int amount)
    {
        piece.character.SetCp(piece.character.GetNowCp() + amount);
        var style = amount < 0 ? PopupStyle.Harm : PopupStyle.Recovery;
        // Started as its own routine, so the turn end does not wait for the popup.
        BattleManager.Instance.StartRoutine(
            piece.PopupText($"{cpHeadline}\nCP{Signed(amount)}", style.Color, style.Sound));
    }
}
