using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>Heals the target by a share of the damage that the attack before it dealt.</summary>
public class HPDrainFromDamageSkillEffect(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, ActivateSkillParameter asParam,
    IPieceManager pieceManager)
    : HPSkillEffect(selfPiece, targetPiece, skillEffect, skillLv, pieceManager)
{
    public override IEnumerator ActivateSkillOnCharacter()
    {
        var before = Target.GetNowHp();
        var drain = new DamageDrainCalculator(asParam.Damage, Effect, Level, Target.GetBuffList());
        yield return DoHPGain(Target, drain, withCutin: true);
        yield return ChangeTimings.RaiseForHp(TargetPiece.ActivateSkill, before, Target.GetNowHp());
    }
}
