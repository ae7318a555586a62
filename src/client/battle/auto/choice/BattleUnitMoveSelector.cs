namespace Corvane.Domain.Battle.Auto;

/// <summary>
/// Each evaluator in turn keeps the moves that it likes best. Of those left at the end, the first wins.
/// </summary>
public sealed class BattleUnitMoveSelector(
    BattleBoardMoveSimulator simulator, IReadOnlyList<IBattleUnitMoveEvaluator> evaluators)
{
    public BattleUnitMove? Select(IBattleBoardSnapshot beforeBoard, IReadOnlyList<BattleUnitMove> candidates)
    {
        var survivors = candidates.Select(move => (Move: move, After: simulator.Simulate(beforeBoard, move))).ToList();
        foreach (var evaluator in evaluators.TakeWhile(_ => survivors.Count > 1))
        {
            var scores = survivors.ConvertAll(each => evaluator.Evaluate(beforeBoard, each.After, each.Move));
            var best = scores.Max();
            survivors = [.. survivors.Where((_, index) => scores[index] == best)];
        }

        return survivors.FirstOrDefault().Move;
    }
}
