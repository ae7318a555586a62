using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <param name="path">The cell reached by each step. To stay in place is to step out and back.</param>
public sealed class BattleUnitMove(IBattleUnit unit, IReadOnlyList<IntVector2> path)
{
    public IBattleUnit Unit => unit;

    public IReadOnlyList<IntVector2> Path { get; } =
        path.Count > 0 ? path : throw new ArgumentException("path は空にできません。", nameof(path));
}

public sealed record BattleUnitMoveGenerateOptions(int? MaxPathsPerDestination = null);
