using System.Diagnostics.CodeAnalysis;

namespace Corvane.Domain.Battle.Auto;

public sealed class AutoBattleMoveDecider(
    BattleUnitMoveGenerator generator, BattleBoardMoveSimulator simulator,
    IBattleUnitMoveEvaluatorProvider evaluatorProvider)
{
    readonly BattleUnitMoveSelector selector = new(simulator, evaluatorProvider.Create());

    public bool TryDecide(
        IBattleBoardSnapshot board, [NotNullWhen(true)] out BattleUnitMove? move,
        BattleUnitMoveGenerateOptions? options = null) =>
        (move = selector.Select(board, generator.GenerateAll(board, options))) is not null;
}
