/*
 * Counts what the weapons of a side reach on a given board. The public methods all rest on
 * CountHits, which takes the cells of units from the board it is given. A simulated board
 * therefore yields the hits after a move.
 */
using Corvane.Domain.Primitives;

namespace Corvane.Domain.Battle.Auto;

public sealed class AttackAnalyzer
{
    public bool CanParticipateAttack(IBattleBoardSnapshot board, IBattleUnit unit) =>
        CountHits(board, unit, isAlly: board.GetAllies().Contains(unit)) > 0;

    public int CountAttackParticipants(IBattleBoardSnapshot board, bool isAlly) =>
        Side(board, isAlly).Count(unit => CountHits(board, unit, isAlly) > 0);

    /// <summary>Counts hits, not targets: a giant that is reached in two cells counts twice.</summary>
    public int CountAttackTargets(IBattleBoardSnapshot board, bool isAlly) =>
        Side(board, isAlly).Sum(unit => CountHits(board, unit, isAlly));

    internal static IReadOnlyList<IBattleUnit> Side(IBattleBoardSnapshot board, bool isAlly) =>
        isAlly ? board.GetAllies() : board.GetEnemies();

    static int CountHits(IBattleBoardSnapshot board, IBattleUnit unit, bool isAlly)
    {
        if (!unit.IsAttackCapable || unit.IsAttackTargetInverted)
            return 0;

        var hits = 0;
        foreach (var cell in board.GetOccupiedPositions(unit))
        {
            foreach (var offset in unit.GetForwardAttackOffsets(cell))
            {
                // Offsets point forward, so Y is mirrored for enemies: from (3,4), the offset
                // (1,2) reaches (4,6) for an ally and (4,2) for an enemy. A target cell without a
                // unit, on the board or off it, adds nothing.
                var target = cell + new IntVector2(offset.X, isAlly ? offset.Y : -offset.Y);
                if (isAlly ? board.TryGetEnemyAt(target, out _) : board.TryGetAllyAt(target, out _))
                    hits++;
            }
        }

        return hits;
    }
}
