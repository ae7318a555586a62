using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

/// <summary>What the auto battle knows of a unit. Units are told apart by identity.</summary>
public interface IBattleUnit
{
    int BattleUnitId { get; }

    bool IsMovable { get; }

    int HorizontalMoveRange { get; }

    int VerticalMoveRange { get; }

    /// <summary>Nothing forbids it to attack, and its weapon reaches at least one cell.</summary>
    bool IsAttackCapable { get; }

    /// <summary>It is possessed, and attacks its own side.</summary>
    bool IsAttackTargetInverted { get; }

    /// <summary>What its weapon reaches from one of its cells, with +y towards the other side.</summary>
    IReadOnlyList<IntVector2> GetForwardAttackOffsets(IntVector2 origin);
}
