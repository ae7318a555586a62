namespace Corvane.Harness;

/// <summary>
/// Kills the game at random moments. Each relaunch must go on, and the ledger must be right in the end.
/// </summary>
public sealed class KillRun
{
    const int FreeQuest = 20001;
    const double Latency = 0.2;
    const int MostRequests = 8;
    const double LongestLife = 40;
    const double SecondsToSettle = 20;

    readonly Player player;
    readonly Autopilot autopilot;
    readonly Random dice;
    readonly int mostKills;
    bool isDoomed;
    int kills;

    KillRun(Player player, int mostKills)
    {
        this.player = player;
        this.mostKills = mostKills;
        dice = new Random(player.Options.Seed);
        autopilot = new Autopilot(player) { BeforeDeed = Doom };
    }

    /// <returns>How many kills there were before the tutorial ended.</returns>
    public static async Task<int> InTutorial(Player player, int mostKills)
    {
        var run = new KillRun(player, mostKills);
        await run.autopilot.PlayTutorial();
        await run.Spare();
        await Ledger.CheckTutorial(player);
        await Ledger.CheckShown(player);
        return run.kills;
    }

    /// <summary>Has a veteran fight the same quest until the game has been killed that often.</summary>
    public static async Task<int> InBattles(Player player, int kills)
    {
        var run = new KillRun(player, kills);
        var twin = Ledger.Twin(player, Accounts.Veteran);
        var held = (Ledger.Held(player.Stored), Ledger.Held(twin.Stored));
        while (run.kills < kills)
        {
            await run.autopilot.ClearQuest(FreeQuest);
            twin.Clear(twin.Start(FreeQuest));
        }

        await run.Spare();
        await Ledger.Check(player, twin, held);
        await Ledger.CheckShown(player);
        return player.Stored.Ap.Value >= twin.Stored.Ap.Value
            ? run.kills
            : throw new JourneyException("A battle was paid for twice.");
    }

    /// <summary>
    /// Has a veteran do the deeds of the windows between battles, round and round, until the game has been killed
    /// that often. The game must go on, and show in the end what the server holds.
    /// </summary>
    /// <returns>How many kills there were, and how many deeds sent their request.</returns>
    public static async Task<(int Kills, int Sent)> InWindows(Player player, int kills)
    {
        var run = new KillRun(player, kills);
        var sent = 0;
        for (var round = 0; run.kills < kills; round++)
        {
            var deed = WindowDeeds.All[round % WindowDeeds.All.Count];
            sent += await WindowDeeds.Do(player, run.autopilot, deed) ? 1 : 0;
        }

        await run.Spare();
        await player.Wait(SecondsToSettle);
        await run.autopilot.GoHome();
        await Ledger.CheckShown(player);
        return (run.kills, sent);
    }

    async Task Doom(string deed)
    {
        if (deed == Autopilot.Relaunch)
        {
            kills++;
            isDoomed = false;
        }
        else if (!isDoomed && kills < mostKills && (deed != "TapToStart" || dice.Next(4) == 0))
        {
            // Half of the kills come about a request: before it leaves, while the server has acted on it and the
            // game has not heard, or just after the game has.
            isDoomed = true;
            await player.SetLatency(Latency);
            await (dice.Next(2) == 0
                ? player.DieAfterSending(dice.Next(1, MostRequests + 1), seconds: dice.NextDouble() * 2 * Latency)
                : player.DieAfterSending(requests: 0, seconds: dice.NextDouble() * LongestLife));
        }
    }

    Task Spare() => player.DieAfterSending(Player.Always, 0);
}
