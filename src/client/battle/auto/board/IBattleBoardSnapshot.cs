using System.Diagnostics.CodeAnalysis;
using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <summary>A picture of the board. The auto battle decides on these, never on the live battle.</summary>
public interface IBattleBoardSnapshot
{
    int Width { get; }

    int Height { get; }

    IReadOnlyList<IBattleUnit> GetAllies();

    IReadOnlyList<IBattleUnit> GetEnemies();

    bool TryGetAllyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit);

    bool TryGetEnemyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit);

    /// <summary>Empty for a unit that is not on this board.</summary>
    IReadOnlyList<IntVector2> GetOccupiedPositions(IBattleUnit unit);

    bool IsInside(IntVector2 cell) => cell.X >= 0 && cell.X < Width && cell.Y >= 0 && cell.Y < Height;
}
