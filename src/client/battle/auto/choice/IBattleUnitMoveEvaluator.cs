namespace Corvane.Domain.Battle.Auto;

public interface IBattleUnitMoveEvaluator
{
    string Name => GetType().Name;

    /// <summary>Higher is better.</summary>
    int Evaluate(IBattleBoardSnapshot beforeBoard, IBattleBoardSnapshot afterBoard, BattleUnitMove move);
}

public interface IBattleUnitMoveEvaluatorProvider
{
    /// <summary>The evaluators, the weightiest first.</summary>
    IReadOnlyList<IBattleUnitMoveEvaluator> Create();
}
