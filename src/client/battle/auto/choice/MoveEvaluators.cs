/*
 * Scores candidate moves, each class by one criterion, for BattleUnitMoveSelector to compare.
 * Scores are compared only within one evaluator, so their scales need not match. Where less is
 * better, the value is negated.
 */
namespace Corvane.Domain.Battle.Auto;

/// <summary>
/// Counts the whole team, not just the mover, because allies swapped along the path change position
/// too.
/// </summary>
public sealed class AttackParticipationCountEvaluator(AttackAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.CountAttackParticipants(afterBoard, isAlly: true);
}

public sealed class AttackCountEvaluator(AttackAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.CountAttackTargets(afterBoard, isAlly: true);
}

public sealed class AttackCapableMoverEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        move.Unit is { IsAttackCapable: true, IsAttackTargetInverted: false } ? 1 : 0;
}

public sealed class NearestVerticalEnemyDistanceEvaluator(DistanceAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    /// <summary>
    /// The nearest enemy row decides: from (0,0), enemies on (0,3) and (4,2) give -6, for the one
    /// two rows away. Without enemies each move scores 0, so none is dropped.
    /// </summary>
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.TryGetNearestVerticalManhattanDistance(afterBoard, move.Path[^1], isAlly: false, out var steps)
            ? -steps
            : 0;
}

public sealed class ForwardPositionEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        move.Path[^1].Y;
}

public sealed class ShorterMoveDistanceEvaluator : IBattleUnitMoveEvaluator
{
    /// <summary>
    /// Staying in place takes two steps and scores -2, below the -1 of a single step.
    /// </summary>
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        -move.Path.Count;
}

public sealed class SmallerBattleUnitIdEvaluator : IBattleUnitMoveEvaluator
{
    /// <summary>
    /// Moves of the same unit tie here, which leaves the choice to their order in the candidate
    /// list.
    /// </summary>
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        -move.Unit.BattleUnitId;
}
