/*
 * Builds the candidate moves of the allied side. For each movable ally, Generate takes the
 * destinations from the territory analyzer, WaysTo lists and sorts the direction sequences to
 * each, and Walk turns these into cells. The selector preserves the order of candidates, so
 * changing a sort here changes which of several tied moves is played.
 */
using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <summary>
/// Lists the shortest paths to every cell in reach. The first of equally good moves is played, so the order matters:
/// it turns with the start and the distance, which keeps the team from always drifting the same way.
/// </summary>
public sealed class BattleUnitMoveGenerator(TerritoryAnalyzer territoryAnalyzer)
{
    /// <summary>
    /// Indexed by the numeric value of Direction, so the two must keep the same order.
    /// </summary>
    static readonly IntVector2[] DirectionOffsets = [new(0, 1), new(-1, 0), new(0, -1), new(1, 0)];

    enum Direction { Up, Left, Down, Right }

    public IReadOnlyList<BattleUnitMove> GenerateAll(
        IBattleBoardSnapshot board, BattleUnitMoveGenerateOptions? options = null) =>
        [.. board.GetAllies().OrderBy(unit => unit.BattleUnitId).SelectMany(unit => Generate(board, unit, options))];

    public IReadOnlyList<BattleUnitMove> Generate(
        IBattleBoardSnapshot board, IBattleUnit unit, BattleUnitMoveGenerateOptions? options = null)
    {
        if (!unit.IsMovable)
            return [];

        var start = board.GetOccupiedPositions(unit)[0];
        var isInTerritory = territoryAnalyzer.AllyTerritory(board);
        // Nearer destinations come first. The territory filter runs before Take, so a path limit
        // counts only paths that stay inside the territory.
        return [.. territoryAnalyzer
            .GetReachableDestinationsInAllyTerritory(board, start, unit.HorizontalMoveRange, unit.VerticalMoveRange)
            .OrderBy(cell => DistanceAnalyzer.ManhattanDistance(start, cell))
            .ThenBy(cell => DestinationOrder(start, cell))
            .SelectMany(cell => WaysTo(cell - start, unit)
                .Select(directions => Walk(start, directions))
                .Where(path => path.All(isInTerritory))
                .Take(options?.MaxPathsPerDestination ?? int.MaxValue))
            .Select(path => new BattleUnitMove(unit, path))];
    }

    /// <summary>
    /// Remainder 0 puts the highest row first, 1 the leftmost column, 2 the lowest row, and 3 the
    /// rightmost column. From (2,1), (2 + 2) % 4 is 0, so higher cells lead and, within a row,
    /// those further left.
    /// </summary>
    static (int, int) DestinationOrder(IntVector2 start, IntVector2 cell) => ((start.X + 2 * start.Y) % 4) switch
    {
        0 => (-cell.Y, cell.X),
        1 => (cell.X, cell.Y),
        2 => (cell.Y, -cell.X),
        _ => (-cell.X, -cell.Y),
    };

    /// <summary>Those with the fewest turns first, then those with the longest straight.</summary>
    static IEnumerable<Direction[]> WaysTo(IntVector2 offset, IBattleUnit unit)
    {
        // For the offset (2,1) this is 0, which is Up. Up-Right-Right and Right-Right-Up are
        // equally straight, and the former leads because Up then has rank 0 and Right rank 3.
        var favourite = (Math.Abs(offset.X) + 2 * Math.Abs(offset.Y)) % 4;
        var ways = offset == default ? OutAndBack(unit) : ShortestWays(offset);
        return ways.OrderBy(Straightness).ThenBy(way => way, Comparer<Direction[]>.Create((a, b) =>
        {
            var fork = a.AsSpan().CommonPrefixLength(b);
            // Ways to the same offset are equally long, so the index is valid in both, and ways
            // without a fork are identical.
            return fork == a.Length ? 0 : Rank(a[fork]) - Rank(b[fork]);
        }));

        int Rank(Direction direction) => ((int)direction - favourite + 4) % 4;
    }

    /// <summary>
    /// Up-Up-Left gives (1, -2) and so sorts before Up-Left-Up, which gives (2, -1).
    /// </summary>
    static (int Turns, int NegatedLongestRun) Straightness(Direction[] way)
    {
        var (turns, run, longest) = (0, 1, 1);
        for (var step = 1; step < way.Length; step++)
        {
            (turns, run) = way[step] == way[step - 1] ? (turns, run + 1) : (turns + 1, 1);
            longest = Math.Max(longest, run);
        }

        return (turns, -longest);
    }

    /// <summary>
    /// An axis with range 0 offers no way, since the unit could not take the step out.
    /// </summary>
    static List<Direction[]> OutAndBack(IBattleUnit unit)
    {
        List<Direction[]> ways = [];
        if (unit.VerticalMoveRange > 0)
            ways.AddRange([Direction.Up, Direction.Down], [Direction.Down, Direction.Up]);
        if (unit.HorizontalMoveRange > 0)
            ways.AddRange([Direction.Left, Direction.Right], [Direction.Right, Direction.Left]);
        return ways;
    }

    /// <summary>
    /// Branches wherever both axes still have distance left, so (2,1) yields three ways. Each step
    /// brings the remainder one cell closer to zero, which ends the recursion just as the array is
    /// full.
    /// </summary>
    static List<Direction[]> ShortestWays(IntVector2 offset)
    {
        List<Direction[]> ways = [];
        var way = new Direction[DistanceAnalyzer.ManhattanDistance(default, offset)];
        Extend(0, offset);
        return ways;

        void Extend(int step, IntVector2 remaining)
        {
            // The branches share one array and overwrite it, so a finished way has to be copied.
            if (remaining == default)
                ways.Add([.. way]);
            if (remaining.X != 0)
                Take(remaining.X < 0 ? Direction.Left : Direction.Right);
            if (remaining.Y != 0)
                Take(remaining.Y < 0 ? Direction.Down : Direction.Up);

            void Take(Direction direction)
            {
                way[step] = direction;
                Extend(step + 1, remaining - DirectionOffsets[(int)direction]);
            }
        }
    }

    /// <summary>
    /// Each conversion advances the captured cell, so the result omits the start: from (2,1), Up
    /// and Left give (2,2) and (1,2).
    /// </summary>
    static IntVector2[] Walk(IntVector2 cell, Direction[] directions) =>
        Array.ConvertAll(directions, direction => cell += DirectionOffsets[(int)direction]);
}
