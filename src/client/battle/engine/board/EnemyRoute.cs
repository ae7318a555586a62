using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>Whom an enemy goes after, which cell it makes for, and by which steps.</summary>
public static class EnemyRoute
{
    /// <summary>In the order in which they win a tie.</summary>
    static readonly Vector2Int[] Steps =
        [Vector2Int.zero, Vector2Int.up, Vector2Int.right, Vector2Int.down, Vector2Int.left];

    /// <summary>The most hated unit; of those the nearest; of those any.</summary>
    public static Character? FindHateTarget(Character enemy, IEnumerable<Character> team)
    {
        var best = team
            .GroupBy(unit => (Disregard: -HateFor(unit), Distance: Vector2.Distance(enemy.NowPos, unit.NowPos)))
            .MinBy(group => group.Key)
            ?.ToList();
        return best?[Chance.Range(0, best.Count)];

        int HateFor(Character unit) =>
            enemy.GetHate(unit.GetMemberId()) + unit.GetBuffList().Sum(buff => buff.GetMasterStatus().addHate);
    }

    /// <summary>The cell from which a unit of one cell strikes the target with the middle of its weapon.</summary>
    public static Vector2Int Aim(Character enemy, Vector2Int target) =>
        target + new Vector2Int(0, Master_Weapon.Get(enemy.GetNowWeaponId()).distance);

    /// <summary>
    /// The first candidate from which the most weapon offsets meet the target, or the giant's own cell. The offsets
    /// count from the candidate itself and point up the board, so a giant bears down on the target's column.
    /// </summary>
    public static Vector2Int AimGiant(Character giant, Vector2Int target, IEnumerable<Vector2Int> candidates)
    {
        var offsets =
            giant.GetPieceList().SelectMany(piece => Master_Weapon.Get(piece.GetWeaponId()).GetRange()).ToList();
        return candidates.Where(cell => Score(cell) > 0).DefaultIfEmpty(giant.NowPos).MaxBy(Score);

        int Score(Vector2Int cell) => offsets.Count(offset => cell + offset == target);
    }

    /// <summary>Brings a wanted cell behind the front line, within the unit's move range and onto the board.</summary>
    public static Vector2Int Constrain(Character enemy, Vector2Int wanted, PieceManager board)
    {
        var row = board.frontLine > wanted.y ? (int)MathF.Round(board.frontLine, MidpointRounding.ToEven) : wanted.y;
        var (now, range) = (enemy.NowPos, enemy.GetMoveArea());
        return new Vector2Int(
            Limit(wanted.x, now.x, range.x, board.battleMaxX - enemy.size.x),
            Limit(Math.Min(row, board.battleMaxY - 1), now.y, range.y, board.battleMaxY - enemy.size.y));

        static int Limit(int wanted, int now, int range, int last) =>
            Math.Max(Math.Min(Math.Clamp(wanted, now - range, now + range), last), 0);
    }

    /// <summary>The neighbour nearest to the destination, or the cell itself once it has arrived.</summary>
    public static Vector2Int NextCell(Vector2Int from, Vector2Int destination) =>
        Steps.Select(step => from + step).MinBy(cell => Vector2.Distance(cell, destination));
}
