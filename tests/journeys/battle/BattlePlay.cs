using System.Numerics;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.MasterData;

namespace Corvane.Journeys;

/// <summary>How a journey gets into a battle and plays it by dragging.</summary>
static class BattlePlay
{
    /// <summary>Shown while the battle waits for a unit to be picked up.</summary>
    public const string YourMove = "YourMove";

    /// <summary>Starts a quest from the home scene, without its story and its choice of team.</summary>
    public static async Task EnterBattle(this Player player, int questId)
    {
        await player.Inside(async () =>
        {
            await CorvaneAPIFactory.PostBattleStart(questId, 1, null, null, 0, 0, null).StartAsync(default);
            SceneLoader.NextScene(SceneName.Battle);
        });
        await player.WaitFor(SceneName.Battle);
    }

    /// <summary>A cell as a target: (0, 0) is at the lower left.</summary>
    public static Task<string> Cell(this Player player, int x, int y) => player.Inside(() => PointOf(new Vector2Int(x, y)));

    /// <summary>Drags a unit to where it reaches the most enemies, or else nearest to one.</summary>
    public static async Task MakeAMove(this Player player)
    {
        await player.WaitFor(YourMove);
        await player.Drag(await player.Inside(ChooseMove));
        await player.WaitUntilGone(YourMove);
    }

    /// <summary>Moves, turn after turn, until the target shows.</summary>
    public static async Task FightUntil(this Player player, string target)
    {
        for (var turn = 0; await player.WaitForAny(target, YourMove) != target; turn++)
        {
            Assert.True(turn < 60, $"The battle went on and on without {target}.");
            await player.MakeAMove();
        }
    }

    static string[] ChooseMove()
    {
        var board = PieceManager.Instance;
        var enemies = board.GetEnemyPieceList().Where(piece => piece.character.IsOnField).Select(piece => piece.GetOwnPos());
        var moves =
            from unit in CharacterManager.Instance.GetTeamCharacterList().OnField()
            where unit.GetIsDraggable()
            from cell in board.Cells
            let step = cell - unit.NowPos
            where cell.y < board.frontLine && Math.Abs(step.x) <= unit.GetMoveArea().x && Math.Abs(step.y) <= unit.GetMoveArea().y
            orderby Hits(unit, cell) - Hits(unit, unit.NowPos) descending, enemies.Min(enemy => Vector2.Distance(enemy, cell))
            select new[] { PointOf(unit.NowPos), PointOf(unit.NowPos, nudge: 30), PointOf(cell) };
        return moves.First();

        int Hits(Character unit, Vector2Int cell) =>
            Master_Weapon.Get(unit.GetNowWeaponId()).GetRange().Count(offset => enemies.Contains(cell + offset));
    }

    static string PointOf(Vector2Int cell, int nudge = 0)
    {
        var centre = PieceManager.Instance.ConvertGridPositionToAnchorPosition(cell);
        var point = Screen.FromWorld(BattleManager.Instance.fieldObject.ToWorld(centre));
        return $"{(int)point.X + nudge},{(int)(Screen.Size.Y - point.Y)}";
    }
}
