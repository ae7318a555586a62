using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

public sealed class DistanceAnalyzer
{
    public static int ManhattanDistance(IntVector2 a, IntVector2 b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>
    /// Measures to the nearest row that holds a unit of the side, even if another row has a nearer cell.
    /// </summary>
    public bool TryGetNearestVerticalManhattanDistance(
        IBattleBoardSnapshot board, IntVector2 origin, bool isAlly, out int minManhattan)
    {
        var distances = AttackAnalyzer.Side(board, isAlly).SelectMany(board.GetOccupiedPositions)
            .Select(cell => (Rows: Math.Abs(cell.Y - origin.Y), Steps: ManhattanDistance(cell, origin)))
            .ToList();
        minManhattan = distances.DefaultIfEmpty().Min().Steps;
        return distances.Count > 0;
    }
}
