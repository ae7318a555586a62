using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>Gives the target CP or takes it, and lets the user drain what it took.</summary>
public class CPGainAndLossSkillEffect(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, IPieceManager pieceManager)
    : SkillEffectBase(selfPiece, targetPiece, skillEffect, skillLv, pieceManager)
{
    /// <summary>A community's skills change CP by exactly what their text says.</summary>
    public bool IsRandom { get; set; } = !skillEffect.IsCommunitySkill;

    public override IEnumerator ActivateSkillOnCharacter()
    {
        var change = new CPGainCalculator(Effect, Level).Result - new CPLossCalculator(Effect, Level).Result;
        if (change == 0)
            yield break;

        var targetBefore = Target.GetNowCp();
        yield return DisplaySkillEffectPopup();
        var actualLoss = -Target.AddCP(change, IsRandom);

        var (targetAfter, userBefore) = (Target.GetNowCp(), User.GetNowCp());
        if (new CPDrainCalculator(actualLoss, Effect, Level).Result is > 0 and var drained)
            User.AddCP(drained, IsRandom);
        var userAfter = User.GetNowCp();

        yield return ChangeTimings.RaiseForCp(TargetPiece.ActivateSkill, targetBefore, targetAfter);
        yield return ChangeTimings.RaiseForCp(SelfPiece.ActivateSkill, userBefore, userAfter);
    }
}
