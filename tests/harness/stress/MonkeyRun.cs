namespace Corvane.Harness;

/// <summary>
/// Random inputs, in bouts. Wherever a bout ends, the autopilot must find the way home, and on through the tutorial.
/// </summary>
public static class MonkeyRun
{
    const int ShortestBout = 20;
    const int LongestBout = 400;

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
            await autopilot.GoHome();
            if (player.Stored.Tutorial < Server.Tutorial.Finished)
                await autopilot.PlayTutorial(upTo: player.Stored.Tutorial + 1);
        }
    }
}
