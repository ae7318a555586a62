using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Corvane.Harness;

/// <summary>One launch of the game. The client keeps process-wide state, so each has a process of its own.</summary>
sealed class GameProcess : IDisposable
{
    const int ErrorLinesKept = 40;

    // Only a guard for a game that hangs: every wait of a command is on the virtual clock, and a long command on a
    // machine that is busy on every core takes many real minutes.
    internal static readonly TimeSpan RealPatience = TimeSpan.FromMinutes(30);

    readonly Process process;
    readonly ConcurrentQueue<string> lastErrorLines = [];

    public GameProcess(GameStart start)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] game = [dotnet, typeof(GameProcess).Assembly.Location, GameProgram.Switch];
        if (start.Options.HeedsPermissions && OperatingSystem.IsLinux() && Environment.UserName == "root")
            game = ["setpriv", "--bounding-set", "-dac_override,-dac_read_search", .. game];

        process = Process.Start(new ProcessStartInfo(game[0], game[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, line) =>
        {
            lastErrorLines.Enqueue(line.Data ?? "");
            if (lastErrorLines.Count > ErrorLinesKept)
                lastErrorLines.TryDequeue(out var _);
        };
        process.BeginErrorReadLine();
        process.StandardInput.WriteLine(JsonSerializer.Serialize(start));
    }

    public async Task<Reply> Ask(string name, object?[] arguments)
    {
        var command = new Command(name, [.. arguments.Select(each => JsonSerializer.SerializeToElement(each))]);
        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(command));
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(RealPatience);
            return JsonSerializer.Deserialize<Reply>(line ?? throw new EndOfStreamException())!;
        }
        catch (TimeoutException)
        {
            throw new JourneyException($"The game hung in {name}.");
        }
        catch (IOException)
        {
            await process.WaitForExitAsync();
            throw new JourneyException($"The game crashed in {name}:\n{string.Join('\n', lastErrorLines)}");
        }
    }

    /// <summary>Kills it, as a system that wants its memory back would: the game gets no word of warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
