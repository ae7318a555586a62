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
    IReadOnlyList<IBattleUnitMoveEvaluator> Create(AutoBattleConfig config);
}

/// <summary>What a provider chooses its evaluators by. There is one way of playing, so it holds nothing.</summary>
public sealed class AutoBattleConfig;
