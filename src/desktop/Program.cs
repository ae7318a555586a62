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
        using var host = new DesktopHost(settings.Subfolder("game"), new GameWindow(settings.Renderer));
        if (!settings.IsContentBuilt)
        {
            var screen = new BuildScreen(host.Window, LocalizeManager.LanguageOf(host.SystemLanguage));
            if (!screen.Run(report => BuildContent(settings, report)))
                return;
        }

        if (client.ApiUrl == "" || client.CdnUrl == "")
        {
            var server = StartServer(settings, port: 0);
            client.ApiUrl = client.ApiUrl == "" ? server.ApiUrl : client.ApiUrl;
            client.CdnUrl = client.CdnUrl == "" ? server.CdnUrl : client.CdnUrl;
        }

        Game.Start(host);
        GameClient.Start(client, Path.Combine(settings.Build.OutputFolder, "builtin.zip"));
        host.Run(BuiltIn.Picture("AppIcon"));
        Game.Stop();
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
        }).GetAwaiter().GetResult();
}
