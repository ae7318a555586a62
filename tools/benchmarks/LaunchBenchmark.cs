using System.Diagnostics;
using Corvane.Harness;
using Corvane.Journeys;

namespace Corvane.Benchmarks;

/// <summary>
/// The real program, with its server, on a device that has played before: how soon its title takes a tap, and the most
/// memory that it holds on the way to a battle. It draws on the CPU, so that no graphics driver's memory is counted.
/// </summary>
sealed class LaunchBenchmark : IBenchmark
{
    public async Task<Figure[]> Measure()
    {
        if (!VirtualDesktop.IsAvailable)
        {
            Console.Error.WriteLine("The start and the resident memory cannot be measured without Xvfb.");
            return [];
        }

        var data = Directory.CreateTempSubdirectory();
        try
        {
            await PlayOnce(data.FullName);
            return await Launch(data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static async Task PlayOnce(string folder)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { DataFolder = folder });
        await player.OpenMap();
    }

    static async Task<Figure[]> Launch(string folder)
    {
        using var desktop = new VirtualDesktop();
        await desktop.SwitchOn(withGl: false);
        var watch = Stopwatch.StartNew();
        var game = desktop.StartGame(folder, typeof(Tour).Assembly);
        await NextLine(game);
        var start = watch.Elapsed;
        await NextLine(game);
        return [new("warm_start_s", start.TotalSeconds), new("rss_mb", game.PeakWorkingSet64 / 1e6)];
    }

    static async Task NextLine(Process game)
    {
        if (await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience) is null)
            throw new JourneyException($"The game ended: {await game.StandardError.ReadToEndAsync()}");
    }
}
