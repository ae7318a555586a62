/*
 * Holds a flat bonus for one stat and reports it only from that stat's method, while the other
 * gives 0. Create writes the JSON form and passes it through Restore, so new and loaded boosts
 * meet the same checks, and the private constructor keeps outside code from skipping them.
 */
namespace Corvane.Battle.Effects;

/// <summary>The flat attack or maximum HP that a ring gives. It works unannounced and has no text.</summary>
public class RingStatBoost : EffectBase
{
    public const string Attack = "atk";
    public const string MaxHp = "maxHp";

    readonly string _targetStat;
    readonly int _amount;

    RingStatBoost(JsonTree json, string targetStat, int amount) : base(json)
    {
        _targetStat = targetStat;
        _amount = amount;
    }

    protected override bool HasPopup => false;

    public static RingStatBoost? Create(string targetStat, int amount) =>
        Restore(new JsonTree { ["class"] = "ringStatBoost", ["targetStat"] = targetStat, ["value"] = amount });

    /// <summary>
    /// An unknown stat, a negative amount or one beyond the int range gives null and a warning. An
    /// amount of 0 is valid but changes nothing, so it gives null silently.
    /// </summary>
    public static RingStatBoost? Restore(JsonTree json)
    {
        // The value's JSON text is read so that a quoted or fractional number is refused.
        if (json["targetStat"].AsString is (Attack or MaxHp) and var stat
            && int.TryParse(json["value"].ToJson(), System.Globalization.CultureInfo.InvariantCulture, out var amount)
            && amount >= 0)
        {
            return amount == 0 ? null : new RingStatBoost(json, stat, amount);
        }

        Engine.Log.Warning($"[RingStatBoost] 不正な指輪ブーストを除外する: {json.ToJson()}");
        return null;
    }

    public override float AttackAddBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        _targetStat == Attack ? _amount : 0;

    public override float AddHpBase(IBattleManager? battleManager, IPiece? piece, IPiece? targetPiece) =>
        _targetStat == MaxHp ? _amount : 0;

    public override float GetEffectValue(bool formatPercentage) => _amount;

    public override string GetEffectValueText() => "";

    public override string GetPopupText() => "";
}
