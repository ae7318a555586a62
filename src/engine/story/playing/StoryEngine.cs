using System.Collections;

namespace Corvane.Engine.Story;

/// <summary>
/// Loads chapters from a content server and plays their scenes. Engines share nothing, so one can run over any scene.
/// </summary>
public sealed partial class StoryEngine : Component
{
    StoryBook book = new([]);
    Routine? playing;

    public StoryFiles Files { get; set; } = null!;

    public StoryStage Stage { get; set; } = null!;

    public StoryScreen Screen { get; set; } = null!;

    public StorySound Sound { get; set; } = null!;

    public IStoryReceiver? Receiver { get; set; }

    public StoryVariables Variables { get; } = new();

    public string ServerUrl { get; set; } = "";

    public List<string> ChapterNames { get; } = [];

    /// <summary>The languages' names, in the order in which scripts write their texts.</summary>
    public IReadOnlyList<string> Languages { get; set; } = [];

    public string Language { get; set; } = "";

    /// <summary>When given, the first command waits until this variable is true.</summary>
    public string? ReadyVariable { get; set; }

    /// <summary>True from <see cref="Open"/> until the files that the scene names have arrived.</summary>
    public bool IsBooting { get; private set; }

    public bool HasEnded { get; private set; }

    public Signal<StoryCommand> CommandBegan { get; } = new();

    public Signal Ended { get; } = new();

    /// <summary>One attempt at the manifest and the chapters. A chapter is retried like any other file.</summary>
    public IEnumerator Load(Action onFailed)
    {
        var hasManifest = false;
        var root = StoryFiles.Join(ServerUrl, StoryFiles.Platform);
        yield return Files.DownloadManifest(root, StoryFiles.Platform, () => hasManifest = true);

        var names = ChapterNames.Select(StoryChapter.FileOf).Distinct().ToList();
        if (!hasManifest || !names.All(Files.Lists))
        {
            Log.Warning($"The chapters {string.Join(", ", ChapterNames)} could not be loaded from {root}.");
            onFailed();
            yield break;
        }

        yield return Fetch(names);
        book = new StoryBook([.. names.Select(name => StoryChapter.Parse(Files.Request(name).Get<string>() ?? ""))]);
    }

    /// <summary>A label that no chapter has is logged as an error, and the story then stands still.</summary>
    public void Open(string label)
    {
        Stop();
        HasEnded = false;
        playing = StartRoutine(Play(label));
    }

    /// <summary>Ends the story at once.</summary>
    public void End()
    {
        Stop();
        Finish();
    }

    void Stop()
    {
        if (playing is not null)
            StopRoutine(playing);
        IsBooting = false;
        Screen.Clear();
    }

    void Finish()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        Sound.StopMusic();
        Ended.Invoke();
    }

    StoryScene? FindScene(string label)
    {
        var scene = book.FindScene(label);
        if (scene is null)
            Log.Error($"{label} is not found in all scenario labels");
        return scene;
    }

    IEnumerator Play(string label)
    {
        if (FindScene(label) is not { } scene)
            yield break;

        IsBooting = true;
        yield return Fetch(FilesOf(scene));
        IsBooting = false;

        while (ReadyVariable is not null && Variables[ReadyVariable] is not true)
            yield return null;
        yield return Play(scene);
    }

    IEnumerator Play(StoryScene scene)
    {
        // Files that are named after variables could not be asked for while booting.
        foreach (var name in FilesOf(scene))
            Files.Request(Variables.Fill(name));

        foreach (var command in scene.Commands.Where(command => Variables.Holds(command.Condition)))
        {
            CommandBegan.Invoke(command);
            if (command is GotoCommand jump)
            {
                // A frame apart, so that a script that runs in a circle cannot stop the game.
                yield return null;
                playing = FindScene(jump.Label) is { } next ? StartRoutine(Play(next)) : null;
                yield break;
            }

            yield return Fetch(book.FilesOf(command));
            if (Perform(command) is { } lasting)
                yield return lasting;
        }

        Finish();
    }

    IEnumerable<string> FilesOf(StoryScene scene) => scene.Commands.SelectMany(book.FilesOf).Where(Variables.CanFill);

    IEnumerator Fetch(IEnumerable<string> names)
    {
        var files = names.Select(name => Files.Request(Variables.Fill(name))).ToList();
        while (!files.TrueForAll(file => file.IsDone))
            yield return null;
    }
}
