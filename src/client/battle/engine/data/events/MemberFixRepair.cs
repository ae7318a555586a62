/*
 * Restores HP to each unit on the field, by a fixed amount or, in the derived class, by a share of
 * maximum HP.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

public class MemberFixRepair(JsonTree json) : MemberEvent(json["effectName"].AsStringOrNull ?? DEFAULT_EFFECT_NAME)
{
    public const string DEFAULT_EFFECT_NAME = BoostEffect;

    readonly int repairValue = json["repairValue"].AsInt;

    protected virtual int GetRepair(Character unit) => repairValue;

    protected override void Apply(Character unit)
    {
        // This status blocks healing as it blocks event damage; the effect still flashes, since
        // the base class plays it.
        if (unit.GetStatusFlag(CSDEF.STATUS_INVINCIBLE_COVER_ID))
            return;

        var repair = GetRepair(unit);
        unit.AddHp(repair);
        unit.ShowAddHpEffect(repair);
    }
}

public class MemberRateRepair(JsonTree json) : MemberFixRepair(json)
{
    readonly float repairValue = json["repairValue"].AsFloat;

    protected override int GetRepair(Character unit) => ShareOfMaxHp(unit, repairValue);
}
