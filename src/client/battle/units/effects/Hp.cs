/*
 * Gives a change of maximum HP as a rate or as a flat amount, both taken from
 * GetNormalEffectValue, while the text reads property.value directly.
 */
namespace Corvane.Battle.Effects;

public class Hp(JsonTree json) : EffectBase(json)
{
    protected static string Name => Texts.Get(BattleTexts.MaxHp);

    public override float HpRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        RateOf(GetNormalEffectValue());

    public override float AddHpBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        FlatOf(GetNormalEffectValue());

    public override string GetEffectValueText() => Prefix + GetPopupText();

    public override string GetPopupText() => $"{Name}{Signed(property.value)}{Unit}";
}
