/*
 * Plays a decided move on the live battle. For each cell of the path it looks up who stands there,
 * swaps if needed, moves the mover and waits for the animation. Positions change through
 * boardMover, while integrationPort keeps the move phase informed.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Domain.Battle.Auto;

namespace Corvane.ApplicationLayer.Battle.Auto;

/// <summary>Walks a move cell by cell, swapping with the allies on its path as a drag does.</summary>
public sealed class AutoBattleMoveExecutor(
    IBattleActorResolver actorResolver,
    IBattleBoardMover boardMover,
    IAutoBattleMoveIntegrationPort integrationPort,
    IAutoBattleDebugLogger? debugLogger = null)
{
    public async Task ExecuteAsync(BattleUnitMove move, CancellationToken cancellation)
    {
        var mover = actorResolver.Resolve(move.Unit);
        integrationPort.PrepareForAutoMove();
        integrationPort.SetLastMovedActor(mover);
        foreach (var cell in move.Path)
        {
            // Read before anything moves, since MoveActor changes positions at once and a swapped
            // ally needs the mover's old cell.
            var source = boardMover.GetPosition(mover);
            var hasSwap = boardMover.TryGetActorAt(cell, out var other) && other != mover;
            if (hasSwap)
            {
                // An out-and-back path swaps the same ally twice: with the mover on (2,1) and the
                // path (2,2), (2,1), the ally goes to (2,1) and then back to (2,2).
                boardMover.MoveActor(other, source);
                integrationPort.MarkMoved(other);
            }

            debugLogger?.LogAutoMoveExecution(mover, source, cell, hasSwap, hasSwap ? other : default);
            boardMover.MoveActor(mover, cell);
            await boardMover.WaitForMoveAnimationAsync(mover, cancellation);
        }

        integrationPort.MarkMoved(mover);
        integrationPort.CompleteAutoMove();
    }
}
