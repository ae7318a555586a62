/*
 * Translates the stages of an auto move into fields of the live managers and characters.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Battle;

namespace Corvane.Infrastructure.Battle.Auto;

public sealed class AutoBattleMoveIntegrationPort(
    PieceManager pieceManager, CharacterManager characterManager,
    BattleActorHandleToCharacterResolver characterResolver)
    : IAutoBattleMoveIntegrationPort
{
    public void PrepareForAutoMove() => pieceManager.isEnableMove = false;

    public void SetLastMovedActor(BattleActorHandle actor) =>
        characterManager.lastMovedCharacter = characterResolver.Resolve(actor);

    public void MarkMoved(BattleActorHandle actor) => characterResolver.Resolve(actor).IsMoved = true;

    /// <summary>
    /// AutoBattleMoveExecutor calls this last, when the animations are over and the mover and
    /// swapped allies are marked as moved.
    /// </summary>
    public void CompleteAutoMove() => pieceManager.afterMoved = true;
}
