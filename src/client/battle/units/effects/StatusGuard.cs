/*
 * Decides what becomes of an arriving status and reports it through result, where null means that
 * nothing is left. Subclasses choose the statuses and the reaction to a block.
 */
using Corvane.MasterData;

namespace Corvane.Battle.Effects;

/// <summary>
/// Guards against statuses: a flat amount takes levels off them, a percentage is a chance to block them.
/// </summary>
public abstract class StatusGuard(JsonTree json) : EffectBase(json)
{
    protected const string BlockEffect = "eff_status_defenceup";

    public override IEnumerator OnReceiveStatus(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff,
        Action<Buff?> result)
    {
        if (!Guards(buff.GetMasterStatus()))
            yield break;

        if (!property.isPercent)
        {
            // Changes the given Buff itself: 2 off level 3 leaves 1, and 2 off level 2 reports
            // null.
            buff.lv -= (int)property.value;
            result(buff.lv > 0 ? buff : null);
        }
        else if (Chance.Value < property.value / 100)
        {
            // Reported before OnBlocked plays its cut-ins.
            result(null);
            yield return OnBlocked(battleManager, me, opponent, effect, buff);
        }
    }

    protected abstract bool Guards(Master_Status status);

    protected abstract IEnumerator OnBlocked(
        IBattleManager battleManager, IPiece me, IPiece opponent, Master_Skill_Effect effect, Buff buff);
}
