using System.Globalization;
using Corvane.Harness;
using Corvane.Journeys;

namespace Corvane.Benchmarks;

/// <summary>
/// What a battle frame costs drawn by Skia on the processor over the same frame drawn through a software OpenGL, in
/// the real program's window on a virtual screen without a graphics card. Below 1, the processor is the faster.
/// </summary>
sealed class DrawingBenchmark : IBenchmark
{
    public const string Variable = "VELTHORN_DRAW_BOTH_WAYS";

    public async Task<Figure[]> Measure()
    {
        if (!VirtualDesktop.IsAvailable)
        {
            Console.Error.WriteLine("The two ways of drawing cannot be compared without Xvfb.");
            return [];
        }

        var data = Directory.CreateTempSubdirectory();
        try
        {
            var options = new LaunchOptions { DataFolder = data.FullName };
            await using (var player = await Player.LogIn(Accounts.Veteran, options))
                await player.OpenMap();

            using var desktop = new VirtualDesktop();
            await desktop.SwitchOn(withGl: true);
            var game = desktop.StartGame(data.FullName, typeof(Tour).Assembly, ["--renderer", "gl"], (Variable, "1"));
            while (await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience) is { } line)
            {
                if (line.Split(' ') is ["drawn", var cpu, var gl])
                    return [new("cpu_over_gl", Number(cpu) / Number(gl))];
            }

            throw new JourneyException($"The game ended: {await game.StandardError.ReadToEndAsync()}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
