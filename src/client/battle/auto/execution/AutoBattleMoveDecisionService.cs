using System.Diagnostics.CodeAnalysis;
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Domain.Battle.Auto;

namespace Corvane.ApplicationLayer.Battle.Auto;

public sealed class AutoBattleMoveDecisionService(
    IBattleBoardSnapshotProvider snapshotProvider,
    AutoBattleMoveDecider decider,
    IAutoBattleDebugLogger? debugLogger = null,
    BattleUnitMoveGenerateOptions? defaultOptions = null)
{
    public bool TryDecide([NotNullWhen(true)] out BattleUnitMove? move)
    {
        var board = snapshotProvider.GetCurrent();
        if (!decider.TryDecide(board, out move, defaultOptions))
            return false;

        debugLogger?.LogAutoMoveDecision(board, move, defaultOptions);
        return true;
    }
}
