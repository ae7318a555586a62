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
    static bool isCompiled;

    public bool TryDecide([NotNullWhen(true)] out BattleUnitMove? move)
    {
        var board = snapshotProvider.GetCurrent();
        if (!decider.TryDecide(board, out move, defaultOptions))
            return false;

        debugLogger?.LogAutoMoveDecision(board, move, defaultOptions);
        return true;
    }

    /// <summary>
    /// Once in a process, decides on the board as it is, on another thread, and forgets the move: the runtime compiles
    /// the decision's code meanwhile, which would otherwise hold up the frame of the first auto move for tens of
    /// milliseconds. The decision reads only its snapshot of the board.
    /// </summary>
    public void CompileAhead()
    {
        if (isCompiled)
            return;

        isCompiled = true;
        var board = snapshotProvider.GetCurrent();
        _ = Worker.Run(() => decider.TryDecide(board, out _, defaultOptions));
    }
}
