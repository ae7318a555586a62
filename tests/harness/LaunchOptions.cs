namespace Corvane.Harness;

public sealed record LaunchOptions
{
    /// <summary>The device's language: ja, en, zh-cn or zh-tw.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Seeds the dice of both the game and the server.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlives the journey. Without one, everything is stored in a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// An earlier launch's <see cref="DataFolder"/>: the device and the server start as copies of it.
    /// </summary>
    public string? CopyOf { get; init; }

    /// <summary>Without this, the device of a named account has shown the home view's notices before.</summary>
    public bool UnreadNotices { get; init; }

    /// <summary>The server lets a new player skip the tutorial, as the game's developer switch asks.</summary>
    public bool DevelopTest { get; init; }

    /// <summary>
    /// The game may not pass over a file's permissions, even when the tests run as the superuser, who otherwise may.
    /// </summary>
    public bool HeedsPermissions { get; init; }

    /// <summary>False starts the client's lasting services (assets, texts, sound), but in an empty scene.</summary>
    public bool Boot { get; init; } = true;

    /// <summary>
    /// Fails a command on a label in another language than the device's: see <see cref="LanguageCheck"/>.
    /// </summary>
    public bool ChecksLanguage { get; init; }
}
