namespace Corvane.Battle;

public partial class Piece
{
    /// <summary>Takes a hit. A unit brought to 0 HP stays on the field until the battle is judged.</summary>
    public IEnumerator Damage(
        int damageValue, IReversible<Buff>? damageReversal, Piece attackedPiece, Action<int>? actualDamageCallback)
    {
        yield return ActivateSkill(CSDEF.TIMING_DAMAGED, attackedPiece);
        if (damageValue > 0 && !character.IsAlive)
            yield break;

        // Despite its name, the last of these also comes before the damage, so that it can still add guts.
        yield return ActivateSkill(CSDEF.TIMING_ANTIDAMAGED, attackedPiece);
        yield return ActivateSkill(CSDEF.TIMING_AFTERDAMAGED, attackedPiece);

        var reversal = damageReversal?.CauseOfReversal;
        var (hpBefore, cpBefore) = (character.GetNowHp(), character.GetNowCp());
        var hpLost = character.Damage(damageValue, isReversed: reversal is not null);
        var (hpAfter, cpAfter) = (character.GetNowHp(), character.GetNowCp());
        actualDamageCallback?.Invoke(hpLost);

        if (reversal is null && (character.IsAlive || character.GetIsGuts()))
            PlayCardVoice(character.GetMaxHp() * 0.5f < hpAfter ? "damagedSmall" : "damagedLarge");
        yield return character.CallPopup(damageValue, reversal?.statusId ?? 0);

        yield return ChangeTimings.RaiseForHp(ActivateSkill, hpBefore, hpAfter);
        yield return ChangeTimings.RaiseForCp(ActivateSkill, cpBefore, cpAfter);
    }

    public void Dead() => DamageText?.Text = "";

    /// <summary>Shows what an effect script did: a negative value is a boost, any other a harm.</summary>
    public IEnumerator PopupHpDamagedEffect(int value, string typeName = "")
    {
        var (text, style) = value < 0
            ? ($"BOOST!\n{(typeName == "" ? "HP" : typeName)} {-value}", PopupStyle.Recovery)
            : ($"DEBOOST!\n{value} {typeName}".TrimEnd(), PopupStyle.Harm);
        return PopupText(text, style.Color, style.Sound);
    }

    public IEnumerator PopupText(string text, Color color, string seName) => character.PopupText(text, color, seName);

    public IEnumerator PopupSkillEffectNote(string noteText) => Board.PlayCutinText(this, noteText);
}
