/*
 * Tracks where the allies stand while a move is tried out. The allies and their cells sit in two
 * parallel lists, so an index found by unit or by cell serves both. ApplyStep replaces entries of
 * this object's own array, which leaves the source board unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <summary>A board on which allies can be moved. Enemies never are, so it leaves them to its source.</summary>
public sealed class BattleBoardState(IBattleBoardSnapshot source) : IBattleBoardSnapshot
{
    readonly IReadOnlyList<IBattleUnit> allies = source.GetAllies();
    readonly IReadOnlyList<IntVector2>[] allyCells = [.. source.GetAllies().Select(source.GetOccupiedPositions)];

    public int Width => source.Width;

    public int Height => source.Height;

    public IReadOnlyList<IBattleUnit> GetAllies() => allies;

    public IReadOnlyList<IBattleUnit> GetEnemies() => source.GetEnemies();

    public bool TryGetAllyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit) =>
        (unit = IndexAt(cell) is >= 0 and var index ? allies[index] : null) is not null;

    public bool TryGetEnemyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit) =>
        source.TryGetEnemyAt(cell, out unit);

    public IReadOnlyList<IntVector2> GetOccupiedPositions(IBattleUnit unit) =>
        IndexOf(unit) is >= 0 and var index ? allyCells[index] : source.GetOccupiedPositions(unit);

    /// <summary>An ally who stands in the way takes the mover's place.</summary>
    public void ApplyStep(IBattleUnit mover, IntVector2 to)
    {
        var index = IndexOf(mover);
        // All checks come before the first write, so a refused step leaves the board as it was.
        Assume(index >= 0, "mover は味方ユニットである前提だ。");
        Assume(source.IsInside(to), "to は盤面内である前提だ。");
        Assume(!TryGetEnemyAt(to, out _), "to は敵占有マスではない前提だ。");
        Assume(allyCells[index].Count == 1, "味方は 1 マス占有である前提だ。");

        // The other ally must take the mover's cells before they are overwritten. With the mover
        // on (2,1) and an ally on (2,2), a step to (2,2) leaves the ally on (2,1).
        if (IndexAt(to) is >= 0 and var other)
            allyCells[other] = allyCells[index];
        allyCells[index] = new[] { to };
    }

    static void Assume(bool holds, string message)
    {
        if (!holds)
            throw new InvalidOperationException(message);
    }

    int IndexOf(IBattleUnit unit)
    {
        var index = allies.Count - 1;
        while (index >= 0 && allies[index] != unit)
            index--;
        return index;
    }

    /// <summary>
    /// Searches from the end, so that the later unit wins a shared cell, as in BattleBoardSnapshot.
    /// The result is -1 where no ally stands.
    /// </summary>
    int IndexAt(IntVector2 cell) => Array.FindLastIndex(allyCells, cells => cells.Contains(cell));
}
