/*
 * Builds a new snapshot of the live battle on each call, with the board size from the piece
 * manager and the units of both sides from the character manager.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.Battle;
using Corvane.Domain.Battle.Auto;
using Corvane.Infrastructure.Battle.Auto.Adapters;

namespace Corvane.Infrastructure.Battle.Auto;

public sealed class BattleBoardSnapshotProvider(CharacterManager characterManager, PieceManager pieceManager)
    : IBattleBoardSnapshotProvider
{
    public IBattleBoardSnapshot GetCurrent() => new BattleBoardSnapshot(
        pieceManager.battleMaxX,
        pieceManager.battleMaxY,
        BuildUnits(characterManager.GetTeamCharacterList()),
        BuildUnits(characterManager.GetEnemyCharacterList()));

    /// <summary>
    /// Ascending member ids fix the order of the array, and with it which unit wins a shared cell.
    /// </summary>
    BattleUnitSnapshot[] BuildUnits(IEnumerable<Character> side) =>
        [.. side.Fighting().OrderBy(unit => unit.GetMemberId())
            .Select(unit => BattleUnitSnapshotBuilder.Create(unit, pieceManager))];
}
