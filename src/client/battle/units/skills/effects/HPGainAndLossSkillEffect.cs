/*
 * Applies an effect's HP change to the target in up to two steps, heal then loss, and then heals
 * the user from the loss. The timings for both units are raised last, from values measured
 * earlier, so skills that they set off cannot alter the numbers reported. The loss step hands its
 * result to the drain through _ActualHPLoss.
 */
using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>Heals or hurts the target, or both, and lets the user drain what it took.</summary>
public class HPGainAndLossSkillEffect(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, IPieceManager pieceManager)
    : HPSkillEffect(selfPiece, targetPiece, skillEffect, skillLv, pieceManager)
{
    /// <summary>
    /// Set only when damage is really dealt; a loss that is skipped or reversed leaves it at 0. It
    /// holds the capped amount: a loss of 100 against 40 HP stores 39, and the drain is worked out
    /// from that.
    /// </summary>
    int _ActualHPLoss;

    public override IEnumerator ActivateSkillOnCharacter()
    {
        var change = Effect.GetAddHpValue(Level, Target.GetMaxHp());
        var ownRate = Effect.GetAddHpRateBySelfHp(Level);

        var targetBefore = Target.GetNowHp();
        // The two tests are independent: a change of 50 with an own rate of -10 runs both steps,
        // the heal first.
        if (change > 0 || ownRate > 0)
            yield return ActivateHPGainSkillEffectOnCharacter(ownRate);
        if (change < 0 || ownRate < 0)
            yield return ActivateHPLossSkillEffectOnCharacter(ownRate);

        // Measured between the steps, so that a unit that targets itself sees each change once.
        var (targetAfter, userBefore) = (Target.GetNowHp(), User.GetNowHp());
        var drain = new HPDrainCalculator(_ActualHPLoss, Effect, Level, User.GetBuffList());
        yield return DoHPGain(User, drain, withCutin: false);
        var userAfter = User.GetNowHp();

        yield return ChangeTimings.RaiseForHp(TargetPiece.ActivateSkill, targetBefore, targetAfter);
        yield return ChangeTimings.RaiseForHp(SelfPiece.ActivateSkill, userBefore, userAfter);
    }

    IEnumerator ActivateHPGainSkillEffectOnCharacter(int ownRate) => DoHPGain(
        Target,
        new HPGainCalculator(Effect, Level, Target.GetBuffList(), Target.GetMaxHp(), User.GetNowHp(), ownRate),
        withCutin: true);

    IEnumerator ActivateHPLossSkillEffectOnCharacter(int ownRate)
    {
        var loss =
            new HPLossCalculator(Effect, Level, Target.GetBuffList(), Target.GetMaxHp(), User.GetNowHp(), ownRate);
        if (loss.Result < 1)
            yield break;

        // A status of the target turns the loss into a heal of the same size, which leaves nothing
        // to drain.
        if (loss.CauseOfReversal is { } reversal)
        {
            Target.AddHp(loss.Result);
            if (ShowsDetails)
                yield return Target.CallPopup(loss.Result, reversal.statusId);
        }
        else if (Target.IsAlive)
        {
            yield return DisplaySkillEffectPopup();
            _ActualHPLoss = DoSkillDamage(Target, loss.Result);
        }
    }
}
