/*
 * Works out an attack bonus between property.value and property.maxValue from lv, and builds the
 * number and both texts from that one result.
 */
namespace Corvane.Battle.Effects;

/// <summary>An attack change that grows with the equipment's level.</summary>
public class EquipmentAtk(JsonTree json) : Atk(json)
{
    /// <summary>
    /// The float divisor keeps the fraction: lv 50 gives 0.5, where integer division would give 0.
    /// </summary>
    public override float GetNormalEffectValue() => Interpolate(property.value, property.maxValue, lv / 100f);

    public override float GetPercentEffectValue(bool formatPercentage) =>
        PercentValueOf(GetNormalEffectValue(), formatPercentage);

    public override float GetEffectValue(bool formatPercentage) =>
        property.isPercent ? GetPercentEffectValue(formatPercentage) : GetNormalEffectValue();

    public override string GetEffectValueText() =>
        $"{Prefix}{AtkName} {Signed(GetNormalEffectValue(), "+0.;-0.;''")}{Unit}";

    public override string GetPopupText() => $"{AtkName}{Signed(GetEffectValue(true), "+0.;-0.")}{Unit}";
}
