/*
 * Plays a move on a fresh board state, so candidates simulated from the same board do not affect
 * each other.
 */
namespace Corvane.Domain.Battle.Auto;

public sealed class BattleBoardMoveSimulator
{
    public IBattleBoardSnapshot Simulate(IBattleBoardSnapshot before, BattleUnitMove move)
    {
        var board = new BattleBoardState(before);
        foreach (var cell in move.Path)
            board.ApplyStep(move.Unit, cell);
        return board;
    }
}
