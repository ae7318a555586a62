using Corvane.Engine;
using Corvane.Harness;
using Corvane.Journeys;

namespace Corvane.Benchmarks;

/// <summary>
/// Whether battles, and the windows between them, leave anything behind: live memory in the home scene after 50
/// battles, each followed by a visit to every window that stands between battles, and after 5.
/// </summary>
sealed class MemoryBenchmark : IBenchmark
{
    const int FreeQuest = 20001;
    const double LongestBattleSeconds = 600;

    public async Task<Figure[]> Measure()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);

        // Cleared before, so that every battle ends with the same screens.
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Quests[FreeQuest] = 1);
        await player.LogIn();
        await player.Inside(() => ConfigModule.set("battleSpeed", 4));
        var afterFive = await LiveAfter(player, battles: 5);
        var afterFifty = await LiveAfter(player, battles: 45);
        return [new("live_mb_after_50", afterFifty / 1e6), new("memory_50_over_5", afterFifty / afterFive)];
    }

    static async Task<double> LiveAfter(Player player, int battles)
    {
        for (var i = 0; i < battles; i++)
        {
            Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Ap = stored.Ap with { Value = 50 });
            await player.EnterBattle(FreeQuest);
            if (await player.WaitForAny("AutoOff", "AutoOn") == "AutoOff")
                await player.Tap("AutoOff");
            await player.WaitFor("Result", LongestBattleSeconds);
            await player.Tap("ShowLoot", "LeaveResult");
            await player.WaitFor(SceneName.Home);
            await player.Wait(2);
            await VisitWindows(player);
        }

        return await player.Inside(() => GC.GetTotalMemory(forceFullCollection: true) + Picture.LiveBytes);
    }

    static async Task VisitWindows(Player player)
    {
        var autopilot = new Autopilot(player);
        await autopilot.GoHome();
        foreach (var window in StandingWindows.All)
        {
            await StandingWindows.Open(player, window);
            await autopilot.GoHome();
        }
    }
}
