namespace Corvane.Engine.Story;

/// <summary>What one script file declares, and its scenes. docs/stories.md describes the format.</summary>
public sealed class StoryChapter
{
    public List<StoryScene> Scenes { get; } = [];

    public List<StoryActor> Cast { get; } = [];

    /// <summary>What each face puts in place of "{face}" in an actor's picture.</summary>
    public Dictionary<string, string> Faces { get; } = [];

    /// <summary>How large the actors stand that are not of the usual size.</summary>
    public Dictionary<string, float> Scales { get; } = [];

    /// <summary>The file of each kind of asset, with "{name}" for the name that a command gives.</summary>
    public Dictionary<StoryAssetKind, string> Paths { get; } = [];

    /// <summary>The variables that the game sets, each with the values that it can take if they are few.</summary>
    public Dictionary<string, IReadOnlyList<string>> Variables { get; } = [];

    /// <exception cref="StoryFormatException">A line cannot be read.</exception>
    public static StoryChapter Parse(string script) => new StoryParser().Parse(script);

    public static string FileOf(string chapter) => $"story/{chapter.ToLowerInvariant()}";
}

public enum StoryAssetKind { Background, Music, Intro, Sound }

public sealed record StoryScene(string Label, int Line, List<StoryCommand> Commands);

/// <param name="Picture">A file, with "{face}" if the actor has faces.</param>
/// <param name="Voice">A file, with "{name}" for the line.</param>
public sealed record StoryActor(string Id, string Picture, string? Voice, IReadOnlyList<string> Names, int Line);

public sealed class StoryFormatException(int line, string message) : FormatException(message)
{
    public int Line => line;
}
