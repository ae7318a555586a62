using Corvane.Builder;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Server;

namespace Corvane.Desktop;

static class Program
{
    // Not async: some systems let only the process's first thread own a window.
    static int Main(string[] arguments)
    {
        WindowsConsole.Attach();
        if (OpenGlProbe.IsAsked)
            return OpenGlProbe.Answer();

        if (WineRestart.RunIfNeeded(arguments) is { } exitCode)
            return exitCode;

        LaunchSettings? settings = null;
        try
        {
            settings = LaunchSettings.Read(arguments);
            if (settings.WantsHelp)
                Console.WriteLine(LaunchSettings.Usage);
            else if (settings.ServePort is { } port)
                Serve(settings, port);
            else
                Play(settings);

            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or ContentException or ServerStartException)
        {
            // A bad option leaves no settings to tell whether the server alone was asked for.
            var serving = settings?.ServePort is not null
                || arguments.Any(word => word.Split('=')[0].Equals("--serve", StringComparison.OrdinalIgnoreCase));
            WindowsConsole.ReportFailure(failure.Message, serving);
            return 1;
        }
    }

    static void Serve(LaunchSettings settings, int port)
    {
        // Some pictures have words on them.
        if (!settings.IsContentBuilt)
            RequireFont();

        BuildContent(settings);
        var server = StartServer(settings, port);
        Console.WriteLine($"Serving. Connect with: {settings.Command} --api {server.ApiUrl} --cdn {server.CdnUrl}");
        Thread.Sleep(Timeout.Infinite);
    }

    // The server is not shut down: each request is one transaction, so the process can end at any moment.
    static void Play(LaunchSettings settings)
    {
        var client = settings.Client;
        Log.Enabled = client.Log;
        GameWindow.ConnectToDisplay();
        RequireFont();

        // The content is looked over, and the built-in server started, while the window opens.
        var screen = settings.IsContentBuilt
            ? null
            : new BuildScreen(LocalizeManager.LanguageOf(DesktopHost.SystemLanguageTag));
        var building = screen is null
            ? Task.CompletedTask
            : Task.Factory.StartNew(
                () => BuildContent(settings, screen.Report),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        var (listening, serving) = client.ApiUrl == "" || client.CdnUrl == ""
            ? StartServerBeside(settings, building)
            : (Task.CompletedTask, Task.CompletedTask);
        using var host = new DesktopHost(settings.Subfolder("game"), new GameWindow(settings.Renderer));
        if (screen is not null && !screen.Run(host.Window, building))
            return;

        serving.ContinueWith(
            _ => host.Quit(), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        Game.Start(host);
        GameClient.Start(client, Path.Combine(settings.Build.OutputFolder, "builtin.zip"), listening);
        host.Run(BuiltIn.Picture("AppIcon"));
        Game.Stop();

        // A server that could not start ended the game, which says why as it would have before its window opened.
        if (serving.IsFaulted)
            serving.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Starts the built-in server on another thread once the content is built, while the game opens its window and
    /// loads what its first screen shows, and points the game at it once it listens.
    /// </summary>
    /// <returns>Done once the server listens, and once it has started, or failed to.</returns>
    static (Task Listening, Task Started) StartServerBeside(LaunchSettings settings, Task building)
    {
        var client = settings.Client;
        var listening = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var started = Task.Run(async () =>
        {
            await building.ConfigureAwait(false);
            await StartServerAsync(settings, port: 0, server =>
            {
                client.ApiUrl = client.ApiUrl == "" ? server.ApiUrl : client.ApiUrl;
                client.CdnUrl = client.CdnUrl == "" ? server.CdnUrl : client.CdnUrl;
                listening.SetResult();
            }).ConfigureAwait(false);
        });
        return (listening.Task, started);
    }

    static bool BuildContent(LaunchSettings settings, Action<BuildProgress>? report = null)
    {
        if (settings.IsContentBuilt)
            return false;

        try
        {
            return ContentBuilder.Build(settings.Build, showProgress: !Console.IsOutputRedirected, report);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game's content cannot be built: {failure.Message}");
        }
    }

    /// <exception cref="LaunchException">There is no font at all.</exception>
    static void RequireFont()
    {
        try
        {
            if (!Enum.GetValues<FontLanguage>().All(Fonts.Draws))
                Console.Error.WriteLine("Velthorn found no font for Japanese and Chinese, and shows boxes for them.");
        }
        catch (FontMissingException)
        {
            throw new LaunchException("Velthorn needs a font to draw its words, and found none.");
        }
    }

    static GameServer StartServer(LaunchSettings settings, int port) =>
        StartServerAsync(settings, port).GetAwaiter().GetResult();

    static Task<GameServer> StartServerAsync(
        LaunchSettings settings, int port, Action<GameServer>? listening = null) =>
        GameServer.StartAsync(new ServerSettings
        {
            DataFolder = settings.Subfolder("server"),
            ContentFolder = settings.Build.OutputFolder,
            CipherKey = settings.Client.CipherKey,
            CipherIv = settings.Client.CipherIv,
            TokenSalt = settings.Client.TokenSalt,
            Port = port,
            DevelopTest = settings.Client.DevelopTest,
            Log = line => Console.Error.WriteLine($"[Server] {line}"),
            Listening = listening,
        });
}
