using static Corvane.BattleInfo;

namespace Corvane.Battle;

public partial class BattleManager
{
    static readonly Vector2Int[] WaysUp = [Vector2Int.left, Vector2Int.right, Vector2Int.up, new(-1, 1), new(1, 1)];

    public static void FullRecoverAllTeam()
    {
        foreach (var unit in Team)
            unit.FullRecoverMySelf();
    }

    /// <summary>
    /// Revives the party where it started. The enemies keep their HP and statuses, but leave its half.
    /// </summary>
    public IEnumerator Phase_Continue()
    {
        autoBattle?.Switch.SetEnabled(false);
        FullRecoverAllTeam();
        foreach (var unit in Team)
            Board.ResetPosition(unit);
        SendOutTeam();

        CentreFrontLine();
        foreach (var enemy in Enemies.OnField().Where(enemy => enemy.NowPos.y < Board.frontLine))
            Lift(enemy);
        Units.characterList.ForEach(unit => unit.UpdatePosition());

        battleLog.OpenHalfTurnAfterContinue();
        nextPhase = ProcessPhase.MySetup;
        yield return null;
    }

    void Lift(Character enemy)
    {
        var target = enemy.NowPos with { y = (int)MathF.Ceiling(Board.frontLine) };
        foreach (var blocker in Board.UnitsInTheWay(enemy, target))
        {
            if (!StepAside(blocker, WaysUp))
                SendToTheBack(blocker);
        }

        Board.AddGlobalDict(enemy, Board.FindNearestRoom(enemy, target));
    }

    /// <summary>Moves an enemy to the rearmost free cell of the first column that has one on its side.</summary>
    static void SendToTheBack(Character enemy)
    {
        var free = Board.Cells
            .Where(cell => cell.y >= Board.frontLine && cell != enemy.NowPos && Board.HasRoom(enemy, cell))
            .OrderBy(cell => cell.x).ThenByDescending(cell => cell.y);
        Board.AddGlobalDict(enemy, free.FirstOrDefault(enemy.NowPos));
    }
}
