using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;

namespace Corvane.Infrastructure.Battle.Auto.Adapters;

/// <param name="attackOffsetsByOrigin">An entry for each cell of the unit.</param>
public sealed class BattleUnitSnapshot(IReadOnlyDictionary<IntVector2, IntVector2[]> attackOffsetsByOrigin)
    : IBattleUnit
{
    // A unit of one cell takes its reach along wherever it is moved.
    readonly IntVector2[] defaultAttackOffsets =
        attackOffsetsByOrigin.Count == 1 ? attackOffsetsByOrigin.Values.Single() : [];

    public required int BattleUnitId { get; init; }

    public bool IsMovable { get; init; }

    public int HorizontalMoveRange { get; init; }

    public int VerticalMoveRange { get; init; }

    public bool IsAttackCapable { get; init; }

    public bool IsAttackTargetInverted { get; init; }

    public IReadOnlyList<IntVector2> OccupiedPositions { get; } =
        [.. attackOffsetsByOrigin.Keys.OrderBy(cell => cell.Y).ThenBy(cell => cell.X)];

    public IReadOnlyList<IntVector2> GetForwardAttackOffsets(IntVector2 origin) =>
        attackOffsetsByOrigin.GetValueOrDefault(origin, defaultAttackOffsets);
}
