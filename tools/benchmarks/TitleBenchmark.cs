using Corvane.Harness;
using Corvane.Journeys;

namespace Corvane.Benchmarks;

/// <summary>
/// How much of the processor the real program takes on its title, in a window on a virtual screen whose OpenGL is
/// drawn in software, as on a machine without a graphics card: CPU seconds of the whole process per second.
/// </summary>
sealed class TitleBenchmark : IBenchmark
{
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public async Task<Figure[]> Measure()
    {
        if (!VirtualDesktop.IsAvailable)
        {
            Console.Error.WriteLine("The title's use of the processor cannot be measured without Xvfb.");
            return [];
        }

        var data = Directory.CreateTempSubdirectory();
        try
        {
            var options = new LaunchOptions { DataFolder = data.FullName };
            await (await Player.AtTitle(Accounts.Veteran, options)).DisposeAsync();

            using var desktop = new VirtualDesktop();
            await desktop.SwitchOn(withGl: true);
            var game = desktop.StartGame(data.FullName, typeof(WindowTests).Assembly);
            while (await game.StandardOutput.ReadLineAsync().WaitAsync(VirtualDesktop.Patience) is { } line
                   && !line.StartsWith("TapToStart", StringComparison.Ordinal))
            {
            }

            var before = game.TotalProcessorTime;
            await Task.Delay(Span);
            game.Refresh();
            return [new("title_cpu_cores", (game.TotalProcessorTime - before) / Span)];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
