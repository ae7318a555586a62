using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// Whether an effect that removes one good status takes guts: it does from the enemy just overkilled.
/// </summary>
public class RemoveGutsFirstCalculator(IPiece targetPiece, Master_Skill_Effect effect, ActivateSkillParameter asParam)
    : ICalculator<bool>
{
    public bool Result { get; } =
        asParam.IsOverkill && asParam.AttackedPiece == targetPiece && targetPiece.character.GetIsGuts()
        && effect is { addStatusId: CSDEF.STATUS_REMOVEONEGOOD, isTargetEnemy: true };
}
