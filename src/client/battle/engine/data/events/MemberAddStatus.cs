/*
 * Gives each unit on the field a status.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

public class MemberAddStatus(JsonTree json) : MemberEvent(json["playEffectName"].AsString)
{
    readonly int statusId = json["statusId"].AsInt;
    readonly int statusLv = json["statusLv"].AsInt;

    protected override void Apply(Character unit)
    {
        // An ID of 0 or less sets nothing, but the effect still flashes.
        if (statusId > 0)
            unit.SetStatus(statusId, statusLv);
    }
}
