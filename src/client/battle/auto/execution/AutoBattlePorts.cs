using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;

namespace Corvane.ApplicationLayer.Battle.Auto.Ports;

/// <summary>Stands for a unit of the running battle.</summary>
public readonly record struct BattleActorHandle(int BattleUnitId);

public interface IBattleBoardSnapshotProvider
{
    IBattleBoardSnapshot GetCurrent();
}

public interface IBattleActorResolver
{
    BattleActorHandle Resolve(IBattleUnit unit);
}

public interface IBattleBoardMover
{
    bool TryGetActorAt(IntVector2 cell, out BattleActorHandle actor);

    IntVector2 GetPosition(BattleActorHandle actor);

    /// <summary>The actor stands there at once; its view follows.</summary>
    void MoveActor(BattleActorHandle actor, IntVector2 destination);

    Task WaitForMoveAnimationAsync(BattleActorHandle actor, CancellationToken cancellation);
}

/// <summary>Tells the move phase what a drag would have told it.</summary>
public interface IAutoBattleMoveIntegrationPort
{
    void PrepareForAutoMove();

    void SetLastMovedActor(BattleActorHandle actor);

    void MarkMoved(BattleActorHandle actor);

    void CompleteAutoMove();
}

public interface IAutoBattleDebugLogger
{
    void LogAutoMoveDecision(IBattleBoardSnapshot board, BattleUnitMove move, BattleUnitMoveGenerateOptions? options);

    void LogAutoMoveExecution(
        BattleActorHandle mover, IntVector2 source, IntVector2 destination, bool hasSwap, BattleActorHandle swapActor);
}
