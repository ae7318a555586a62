namespace Corvane.Harness;

/// <summary>
/// Random inputs, in bouts. Wherever a bout ends, the autopilot must find the way home, and on through the tutorial.
/// </summary>
public static class MonkeyRun
{
    const int ShortestBout = 20;
    const int LongestBout = 200;
    const int LongestWalk = 16;

    // A graduate's next quest, a veteran's, and a free one.
    static readonly int[] Quests = [10003, 10172, 20001];
    static readonly string[] PowerUps = ["LevelUp", "SkillUp", "LimitBreak"];

    /// <param name="report">Is told each input.</param>
    public static async Task Play(Player player, int inputs, Action<string>? report = null)
    {
        var dice = new Random(player.Options.Seed);
        var autopilot = new Autopilot(player);
        while (inputs > 0)
        {
            var bout = Math.Min(inputs, dice.Next(ShortestBout, LongestBout));
            inputs -= bout;

            // With latency, inputs also arrive while a request is under way.
            await player.SetLatency(dice.Next(2) * dice.NextDouble());
            await player.Monkey(bout, dice, report);

            // The tutorial may shut the way home until its step is done.
            var step = player.AuthKey is null ? 0 : player.Stored.Tutorial;
            if (step < Server.Tutorial.Finished)
            {
                await autopilot.PlayTutorial(upTo: step + 1);
                if (inputs > 0 && IsGuided(player.Stored.Tutorial) && dice.Next(3) == 0)
                    await StandingWindows.OpenStraight(player, dice.GetItems(StandingWindows.Straight.ToArray(), 1)[0]);
                continue;
            }

            await autopilot.GoHome();
            if (inputs > 0 && dice.Next(3) > 0)
                await Enter(player, dice);
            else if (inputs > 0)
                await LeadAstray(autopilot, dice);
        }
    }

    // The steps of the tutorial that are played on the home scene, whose windows a player may be put into.
    static bool IsGuided(int step) => step is > Server.Tutorial.FirstBattle and < Server.Tutorial.Finished;

    /// <summary>Opens a window between battles, so that the next bout starts inside it.</summary>
    static async Task Enter(Player player, Random dice)
    {
        try
        {
            await StandingWindows.Open(player, dice.GetItems(StandingWindows.All.ToArray(), 1)[0]);
        }
        catch (JourneyException)
        {
            // Not every account has every window open; the bout starts wherever the taps led.
        }
    }

    /// <summary>Walks some way along a road that chance alone seldom follows to its end.</summary>
    static Task LeadAstray(Autopilot autopilot, Random dice)
    {
        var deeds = autopilot.Deeds.Count + dice.Next(LongestWalk);
        var quest = dice.GetItems(Quests, 1)[0];
        string[] powerUp =
            ["Submit", "AutoSelect", $"Cell#{dice.Next(1, 5)}", dice.GetItems(PowerUps, 1)[0], "TeamButton"];
        return autopilot.PlayUntil(
            () => Task.FromResult(autopilot.Deeds.Count >= deeds),
            dice.Next(3) == 0 ? () => Task.FromResult(powerUp) : () => autopilot.QuestRoute(quest));
    }
}
