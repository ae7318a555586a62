/*
 * Lets the game's own auto battle play while the test checks the units after each phase. AutoFight
 * closes help pages and switches the auto battle on, then hands over to WatchPhases, which runs
 * inside the game and calls CheckUnits at each change. A help page sends control back to
 * AutoFight, and so does the end of the battle.
 */
using Corvane.Battle;
using Corvane.Engine;
using Corvane.Server;
using static Corvane.BattleInfo;

namespace Corvane.Journeys;

/// <summary>How a journey lets the auto battle fight, watching over the rules meanwhile.</summary>
static class AutoPlay
{
    /// <summary>
    /// Guards against a battle that neither side can finish.
    /// </summary>
    const int MostTurns = 200;

    /// <summary>
    /// Remembers each unit's highest maximum so far: one that falls from 100 to 80 may still stand
    /// at 100 HP.
    /// </summary>
    static readonly Dictionary<Character, int> HighestMaxHp = [];

    public static Task UseSpeed(this Player player, int speed) =>
        player.Inside(() => ConfigModule.set("battleSpeed", speed));

    public static void Edit(this Player player, Action<PlayerState> change) =>
        Accounts.Edit(player.Server, player.AuthKey!, change);

    /// <summary>Fights until the battle is won and over, or lost. True for a win.</summary>
    public static async Task<bool> AutoFight(this Player player)
    {
        while (true)
        {
            var shown = await player.WaitForAny("CloseHelp", "AutoOn", BattlePlay.YourMove);
            // The switch is named after its present state, so tapping AutoOff turns the auto
            // battle on. When WatchPhases returns for a help page, its phase matches neither end
            // and the loop goes round again to close the page.
            if (shown != "AutoOn")
                await player.Tap(shown == BattlePlay.YourMove ? "AutoOff" : shown);
            else if (await player.Inside(WatchPhases) is (ProcessPhase.Exit or ProcessPhase.Lose) and var end)
                return end == ProcessPhase.Exit;
        }
    }

    /// <summary>Checks the units after every phase, until the battle ends or a help page waits to be closed.</summary>
    static async Task<ProcessPhase> WatchPhases()
    {
        var battle = BattleManager.Instance;
        var phase = battle.getCurrentPhase();
        while (phase is not (ProcessPhase.Exit or ProcessPhase.Lose) && !IsHelpShown())
        {
            // Here phase still holds the one seen last, so a failed check names the phase that has
            // just ended.
            await Wait.Until(() => battle.getCurrentPhase() != phase || IsHelpShown());
            CheckUnits($"after {phase} in wave {battle.battleInfo.nowWave} of {battle.battleInfo.questInfo.questId}");
            Assert.True(battle.battleInfo.totalize.summaryElapsedTurn < MostTurns, "The battle went on and on.");
            phase = battle.getCurrentPhase();
        }

        return phase;

        bool IsHelpShown() => battle.battleHelpManager!.Owner.IsActive;
    }

    static void CheckUnits(string when)
    {
        var units = CharacterManager.Instance.characterList;
        // A unit can fill several cells, so the cells of all its pieces are compared, not one
        // position for each unit.
        var cells = units.OnField().SelectMany(unit => unit.GetPieceList()).Select(piece => piece.GetOwnPos()).ToList();
        Assert.True(cells.Distinct().Count() == cells.Count, $"Two units share a cell {when}.");
        Assert.True(cells.TrueForAll(PieceManager.Instance.IsOnBoard), $"A unit is off the board {when}.");
        foreach (var unit in units)
        {
            // A unit keeps its HP when its maximum falls.
            var mostHp = HighestMaxHp[unit] = Math.Max(unit.GetMaxHp(), HighestMaxHp.GetValueOrDefault(unit));
            Assert.True(unit.GetNowHp() >= 0 && unit.GetNowHp() <= mostHp,
                $"{unit.Owner} has {unit.GetNowHp()} of {mostHp} HP {when}.");
            Assert.True(
                unit.GetNowCp() is >= 0 and <= Character.cpMaxValue, $"{unit.Owner} has {unit.GetNowCp()} CP {when}.");
        }
    }
}
