/*
 * Changes attack by a percentage or a flat amount, and the other share stays neutral: 20 as a
 * percentage gives a rate of 1.2 and adds 0, while a flat 20 gives a rate of 1 and adds 20.
 */
namespace Corvane.Battle.Effects;

public class Atk(JsonTree json) : EffectBase(json)
{
    public override float AttackRate(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        RateOf(GetNormalEffectValue());

    public override float AttackAddBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        FlatOf(GetNormalEffectValue());

    public override string GetEffectValueText() => formation
        ? $"{Prefix}{AtkName}{Signed(property.value)}{(property.isPercent ? " % " : "")} / " +
          Texts.Get(BattleTexts.Formation)
        : $"{Prefix}{AtkName} {Signed(property.value)}{Unit}";

    public override string GetPopupText() => $"{AtkName}{Signed(property.value)}{Unit}";
}
