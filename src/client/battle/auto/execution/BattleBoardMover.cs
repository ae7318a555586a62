/*
 * Reads and changes the positions of live characters for the executor, converting cells to engine
 * vectors and handles to characters on the way.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Battle;
using Corvane.Domain.Primitives;
using Corvane.Infrastructure.Primitives.Adapters;

namespace Corvane.Infrastructure.Battle.Auto;

public sealed class BattleBoardMover(
    PieceManager pieceManager, CharacterManager characterManager,
    BattleActorHandleToCharacterResolver characterResolver)
    : IBattleBoardMover
{
    public bool TryGetActorAt(IntVector2 cell, out BattleActorHandle actor)
    {
        var unit = characterManager.FindCharacter(cell.ToVector2Int());
        // For an empty cell the handle carries id 0, so callers must go by the returned bool.
        actor = new BattleActorHandle(unit?.GetMemberId() ?? 0);
        return unit is not null;
    }

    public IntVector2 GetPosition(BattleActorHandle actor) =>
        characterManager.FindGrid(characterResolver.Resolve(actor)).ToIntVector2();

    public void MoveActor(BattleActorHandle actor, IntVector2 destination) =>
        pieceManager.AddGlobalDict(characterResolver.Resolve(actor), destination.ToVector2Int());

    public async Task WaitForMoveAnimationAsync(BattleActorHandle actor, CancellationToken cancellation)
    {
        var unit = characterResolver.Resolve(actor);
        // Both conditions must clear before the next step: the unit is no longer flagged as
        // changed, and its old position is gone. The character is looked up once, before the wait.
        await Wait.While(() => unit.IsChanged || unit.oldPosition is not null, cancellation);
    }
}
