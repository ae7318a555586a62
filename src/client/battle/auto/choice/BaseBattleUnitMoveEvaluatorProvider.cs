namespace Corvane.Domain.Battle.Auto;

public sealed class BaseBattleUnitMoveEvaluatorProvider(AttackAnalyzer attacks, DistanceAnalyzer distances)
    : IBattleUnitMoveEvaluatorProvider
{
    public IReadOnlyList<IBattleUnitMoveEvaluator> Create() =>
    [
        new AttackParticipationCountEvaluator(attacks),
        new AttackCountEvaluator(attacks),
        new AttackCapableMoverEvaluator(),
        new NearestVerticalEnemyDistanceEvaluator(distances),
        new ForwardPositionEvaluator(),
        new ShorterMoveDistanceEvaluator(),
        new SmallerBattleUnitIdEvaluator(),
    ];
}

sealed class AttackParticipationCountEvaluator(AttackAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.CountAttackParticipants(afterBoard, isAlly: true);
}

sealed class AttackCountEvaluator(AttackAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.CountAttackTargets(afterBoard, isAlly: true);
}

sealed class AttackCapableMoverEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        move.Unit is { IsAttackCapable: true, IsAttackTargetInverted: false } ? 1 : 0;
}

sealed class NearestVerticalEnemyDistanceEvaluator(DistanceAnalyzer analyzer) : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        analyzer.TryGetNearestVerticalManhattanDistance(afterBoard, move.Path[^1], isAlly: false, out var steps)
            ? -steps
            : 0;
}

sealed class ForwardPositionEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        move.Path[^1].Y;
}

sealed class ShorterMoveDistanceEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        -move.Path.Count;
}

sealed class SmallerBattleUnitIdEvaluator : IBattleUnitMoveEvaluator
{
    public int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move) =>
        -move.Unit.BattleUnitId;
}
