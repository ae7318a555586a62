using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;

namespace Corvane.Infrastructure.Battle.Auto;

/// <summary>The silent logger of ordinary play. Register another in its place to follow the auto battle.</summary>
public sealed class AutoBattleDebugLogger : IAutoBattleDebugLogger
{
    public void LogAutoMoveDecision(
        IBattleBoardSnapshot board, BattleUnitMove move, BattleUnitMoveGenerateOptions? options)
    {
    }

    public void LogAutoMoveExecution(
        BattleActorHandle mover, IntVector2 source, IntVector2 destination, bool hasSwap, BattleActorHandle swapActor)
    {
    }
}
