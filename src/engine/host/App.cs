namespace Corvane.Engine;

/// <summary>The application as the game sees it. The host raises the signals.</summary>
public static class App
{
    public static Signal<bool> FocusChanged { get; } = new();

    /// <summary>The system suspended or resumed the application. Losing the window's focus is not a pause.</summary>
    public static Signal<bool> PauseChanged { get; } = new();

    public static Signal LowMemory { get; } = new();

    public static Signal Quitting { get; } = new();

    public static string DataFolder => Game.Host.DataFolder;

    /// <summary>For files that may be deleted at any time. It is the game's own, not the system's.</summary>
    public static string TemporaryFolder => Path.Combine(DataFolder, "temp");

    public static string SystemLanguage => Game.Host.SystemLanguage;

    public static string Clipboard
    {
        get => Game.Host.Clipboard;
        set => Game.Host.Clipboard = value;
    }

    /// <summary>Whether the host holds off the screen saver, for long work that needs no input.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static void Quit() => Game.Host.Quit();

    /// <summary>Opens a web address. Any other scheme could start a program, and is refused.</summary>
    public static void OpenBrowser(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Game.Host.OpenBrowser(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    internal static void Stop()
    {
        Quitting.Invoke();
        FocusChanged.Clear();
        PauseChanged.Clear();
        LowMemory.Clear();
        Quitting.Clear();
    }
}
