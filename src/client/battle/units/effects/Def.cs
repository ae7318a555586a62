namespace Corvane.Battle.Effects;

/// <summary>Scales the damage that the unit takes. Only a percentage acts.</summary>
public class Def(JsonTree json) : EffectBase(json)
{
    static string Name => Texts.Get(BattleTexts.DamageTaken);

    public override float DefenceRate(IBattleManager? battleManager, IPiece? piece, IPiece? attackedPiece) =>
        RateOf(property.value);

    public override string GetEffectValueText() => $"{Prefix}{Name} {Signed(property.value)}{Unit}{FormationMark}";

    public override string GetPopupText() => $"{Name}{Signed(property.value)}{Unit}";
}
