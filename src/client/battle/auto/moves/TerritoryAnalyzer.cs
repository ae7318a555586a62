/*
 * Decides which cells lie below the enemies' lowest occupied row and lists those within a
 * rectangular range of a start cell. The other two methods go through AllyTerritory, which finds
 * that row once and keeps it in the returned test, so build a new test after enemies move.
 */
using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <summary>The allies' territory is the board below the lowest enemy.</summary>
public sealed class TerritoryAnalyzer
{
    public bool IsInsideAllyTerritory(IBattleBoardSnapshot board, IntVector2 cell) => AllyTerritory(board)(cell);

    /// <summary>The test for one board, for asking about many cells.</summary>
    public Func<IntVector2, bool> AllyTerritory(IBattleBoardSnapshot board)
    {
        // The nullable cast makes Min give null instead of throwing when there are no enemies; the
        // whole board then counts.
        var frontRow =
            board.GetEnemies().SelectMany(board.GetOccupiedPositions).Min(cell => (int?)cell.Y) ?? board.Height;
        return cell => cell.Y < frontRow && board.IsInside(cell);
    }

    public IEnumerable<IntVector2> GetReachableDestinationsInAllyTerritory(
        IBattleBoardSnapshot board, IntVector2 start, int horizontalMoveRange, int verticalMoveRange)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(horizontalMoveRange);
        ArgumentOutOfRangeException.ThrowIfNegative(verticalMoveRange);
        // Ranges 1 and 0 give three candidates, the start included.
        var rectangle =
            from dx in Enumerable.Range(-horizontalMoveRange, 2 * horizontalMoveRange + 1)
            from dy in Enumerable.Range(-verticalMoveRange, 2 * verticalMoveRange + 1)
            select start + new IntVector2(dx, dy);
        return rectangle.Where(AllyTerritory(board));
    }
}
