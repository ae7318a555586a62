using System.Diagnostics;
using System.Globalization;
using Corvane.Server;

namespace Corvane.Harness;

/// <summary>The game server alone, in a process of its own, so that it can be killed as a crash would end it.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Switch = "--server";

    readonly Process process;

    ServerProcess(Process process, string apiUrl) => (this.process, ApiUrl) = (process, apiUrl);

    public string ApiUrl { get; }

    /// <summary>Starts a server on the data folder, and waits until it answers.</summary>
    /// <param name="since">When the run began: the server's clock then stood at the journeys' first day.</param>
    public static async Task<ServerProcess> Start(string folder, DateTimeOffset since)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var ticks = since.UtcTicks.ToString(CultureInfo.InvariantCulture);
        var process = Process.Start(new ProcessStartInfo(
            dotnet, [typeof(ServerProcess).Assembly.Location, Switch, folder, ticks])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var url = await process.StandardOutput.ReadLineAsync().WaitAsync(GameProcess.RealPatience);
        return url is not null && url.StartsWith("http", StringComparison.Ordinal)
            ? new ServerProcess(process, url)
            : throw new JourneyException($"The server did not start on {folder}: {url}");
    }

    /// <summary>
    /// What the server in the child runs with. Its clock runs as the system's, from the journeys' first day on, so
    /// that the shops and events open then are open, whatever the date.
    /// </summary>
    public static ServerSettings Settings(string folder, DateTimeOffset since)
    {
        var shared = Repository.ReadSettings();
        return new ServerSettings
        {
            DataFolder = folder,
            ContentFolder = Repository.ContentFolder,
            CipherKey = shared.CipherKey,
            CipherIv = shared.CipherIv,
            TokenSalt = shared.TokenSalt,
            Clock = new RunningClock(since),
        };
    }

    /// <summary>In the child: serves until its standard input closes.</summary>
    public static async Task<int> Serve(string folder, string since)
    {
        var began = new DateTimeOffset(long.Parse(since, CultureInfo.InvariantCulture), TimeSpan.Zero);
        await using var server = await GameServer.StartAsync(Settings(folder, began));
        Console.WriteLine(server.ApiUrl);
        await Console.In.ReadToEndAsync();
        return 0;
    }

    /// <summary>Ends it at once, with no word of warning: what it had not committed is lost.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    sealed class RunningClock(DateTimeOffset since) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => SharedClock.Beginning + (System.GetUtcNow() - since);
    }
}
