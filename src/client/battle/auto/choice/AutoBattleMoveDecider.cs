/*
 * Chooses one move for a board by letting the generator list candidates and the selector narrow
 * them down, and returns false when there are no candidates.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Domain.Battle.Auto;

public sealed class AutoBattleMoveDecider(
    BattleUnitMoveGenerator generator, BattleBoardMoveSimulator simulator,
    IBattleUnitMoveEvaluatorProvider evaluatorProvider, AutoBattleConfig config,
    BattleUnitMoveGenerateOptions? defaultOptions = null)
{
    /// <summary>
    /// The evaluators and their order are fixed here, for as long as the decider lives.
    /// </summary>
    readonly BattleUnitMoveSelector selector = new(simulator, evaluatorProvider.Create(config));

    public bool TryDecide(
        IBattleBoardSnapshot board, [NotNullWhen(true)] out BattleUnitMove? move,
        BattleUnitMoveGenerateOptions? options = null) =>
        (move = selector.Select(board, generator.GenerateAll(board, options ?? defaultOptions))) is not null;
}
