using System.Numerics;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.MasterData;

namespace Corvane.Harness;

/// <summary>Reads the board inside the game's process, and answers in points that a drag can follow.</summary>
public static class Tactics
{
    /// <summary>
    /// The move that the tutorial marks; else to where a unit reaches the most enemies, or nears one.
    /// </summary>
    public static string[] ChooseMove()
    {
        var board = PieceManager.Instance;
        var marked = BattleManager.Instance.TutorialTarget;
        var enemies = board.GetEnemyPieceList().Where(piece => piece.character.IsOnField)
            .Select(piece => piece.GetOwnPos());
        var moves =
            from unit in CharacterManager.Instance.GetTeamCharacterList().OnField()
            where unit.GetIsDraggable()
            from cell in board.Cells
            let step = cell - unit.NowPos
            where cell.y < board.frontLine && Math.Abs(step.x) <= unit.GetMoveArea().x
                && Math.Abs(step.y) <= unit.GetMoveArea().y
            orderby cell == marked && cell != unit.NowPos descending,
                Hits(unit, cell) - Hits(unit, unit.NowPos) descending,
                enemies.Min(enemy => Vector2.Distance(enemy, cell))
            select new[] { PointOf(unit.NowPos), PointOf(unit.NowPos, nudge: 30), PointOf(cell) };
        return moves.First();

        int Hits(Character unit, Vector2Int cell) =>
            Master_Weapon.Get(unit.GetNowWeaponId()).GetRange().Count(offset => enemies.Contains(cell + offset));
    }

    public static string PointOf(Vector2Int cell, int nudge = 0)
    {
        var centre = PieceManager.Instance.ConvertGridPositionToAnchorPosition(cell);
        var point = Screen.FromWorld(BattleManager.Instance.fieldObject.ToWorld(centre));
        return $"{(int)point.X + nudge},{(int)(Screen.Size.Y - point.Y)}";
    }
}
