using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>Raises the target's maximum HP, and its HP by the same share. No HP timing follows.</summary>
public class HpMultiplierSkillEffect(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, IPieceManager pieceManager)
    : SkillEffectBase(selfPiece, targetPiece, skillEffect, skillLv, pieceManager)
{
    public override IEnumerator ActivateSkillOnCharacter()
    {
        var percent = Effect.GetHpMultiplierValue(Level);
        if (percent <= 100)
            yield break;

        Target.MultiplyHp(percent);
        Target.AddHp((int)Math.Min(Target.GetNowHp() * (percent - 100L) / 100, CSDEF.HP_UPPER_LIMIT));
        yield return DisplaySkillEffectPopup();
    }
}
