using System.Diagnostics;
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
    public static async Task<ServerProcess> Start(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var process = Process.Start(new ProcessStartInfo(
            dotnet, [typeof(ServerProcess).Assembly.Location, Switch, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var url = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
        return url is not null && url.StartsWith("http", StringComparison.Ordinal)
            ? new ServerProcess(process, url)
            : throw new JourneyException($"The server did not start on {folder}: {url}");
    }

    /// <summary>What the server in the child runs with, on the system's clock.</summary>
    public static ServerSettings Settings(string folder)
    {
        var shared = Repository.ReadSettings();
        return new ServerSettings
        {
            DataFolder = folder,
            ContentFolder = Repository.ContentFolder,
            CipherKey = shared.CipherKey,
            CipherIv = shared.CipherIv,
            TokenSalt = shared.TokenSalt,
        };
    }

    /// <summary>In the child: serves until its standard input closes.</summary>
    public static async Task<int> Serve(string folder)
    {
        await using var server = await GameServer.StartAsync(Settings(folder));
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
}
