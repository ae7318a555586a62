/*
 * Removes bad statuses from the units on the field, up to 99 each unless the event says otherwise.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

public class MemberCureDebuff(JsonTree json) : MemberEvent(json["effectName"].AsStringOrNull ?? DEFAULT_EFFECT_NAME)
{
    public const string DEFAULT_EFFECT_NAME = BoostEffect;

    readonly int cureNum = json["cureNum"].IntOr(99);

    public override IEnumerator PlayEvent()
    {
        // Checked here so that a count of 0 skips the flashes too.
        if (cureNum > 0)
            yield return base.PlayEvent();
    }

    protected override void Apply(Character unit) =>
        unit.RemoveStatusEffects(cureNum, isRemoveGoodStatus: false, isRemoveBadStatus: true);
}
