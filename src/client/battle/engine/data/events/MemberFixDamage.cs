/*
 * Takes HP from each unit on the field, by a fixed amount or, in the derived class, by a share of
 * maximum HP.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

/// <summary>Hurts the party, but never takes a unit's last HP.</summary>
public class MemberFixDamage(JsonTree json) : MemberEvent(json["effectName"].AsStringOrNull ?? DEFAULT_EFFECT_NAME)
{
    public const string DEFAULT_EFFECT_NAME = DebuffEffect;

    readonly int damageValue = json["damageValue"].AsInt;

    protected virtual int GetDamage(Character unit) => damageValue;

    protected override void Apply(Character unit)
    {
        if (unit.GetStatusFlag(CSDEF.STATUS_INVINCIBLE_COVER_ID))
            return;

        var damage = GetDamage(unit);
        // Damage of 80 on 50 HP takes 49, while the display below shows 80. The outer Max keeps a
        // negative amount from healing.
        unit.AddHp(-Math.Max(Math.Min(damage, unit.GetNowHp() - 1), 0));
        unit.ShowDamageHpEffect(damage);
    }
}

public class MemberRateDamage(JsonTree json) : MemberFixDamage(json)
{
    /// <summary>
    /// The same key, read as a fraction: 0.25 is a quarter.
    /// </summary>
    readonly float damageValue = json["damageValue"].AsFloat;

    protected override int GetDamage(Character unit) => ShareOfMaxHp(unit, damageValue);
}
