using System.Text.Json;

namespace Corvane.Harness;

// What passes between a Player and its game's process, one line of JSON each.

sealed record GameStart(string Folder, string ApiUrl, string CdnUrl, string ContentFolder, LaunchOptions Options);

/// <summary>Names a public method of <see cref="Hands"/>.</summary>
sealed record Command(string Name, JsonElement[] Arguments)
{
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
}

sealed record Reply(JsonElement Result, string? Failure, Happenings Happenings);

/// <summary>What the game did while a command ran.</summary>
sealed record Happenings
{
    public List<string> Faults { get; init; } = [];

    public List<string> LogLines { get; init; } = [];

    public List<SentRequest> Requests { get; init; } = [];

    public List<string> Sounds { get; init; } = [];

    public List<string> OpenedPages { get; init; } = [];

    public bool HasQuit { get; set; }
}

/// <summary>A request of the game's, with its query or form.</summary>
public sealed record SentRequest(string Method, string Path, Dictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];

    public override string ToString() => $"{Method} {Path}";
}

/// <summary>The game did not do what a player would expect.</summary>
public class JourneyException(string message) : Exception(message);

/// <summary>The game ended before a command could be carried out.</summary>
public sealed class GameQuitException(string message) : JourneyException(message);
