using Corvane.MasterData;

namespace Corvane.Battle.SkillEffect;

/// <summary>
/// One numeric part of a skill effect, applied to one target. It does nothing where the effect has no such part.
/// </summary>
public abstract class SkillEffectBase(
    IPiece selfPiece, IPiece targetPiece, Master_Skill_Effect skillEffect, int skillLv, IPieceManager pieceManager)
{
    protected IPiece SelfPiece => selfPiece;

    protected IPiece TargetPiece => targetPiece;

    protected ICharacter User => selfPiece.character;

    protected ICharacter Target => targetPiece.character;

    protected Master_Skill_Effect Effect => skillEffect;

    protected int Level => skillLv;

    public abstract IEnumerator ActivateSkillOnCharacter();

    protected IEnumerator DisplaySkillEffectPopup() =>
        pieceManager.PlaySkillCutin(skillEffect, skillLv, selfPiece, targetPiece, placeOf: selfPiece);
}
