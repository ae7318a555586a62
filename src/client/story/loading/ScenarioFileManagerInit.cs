using Corvane.Engine.Story;

namespace Corvane.FileManager;

/// <summary>Gets the story files' manifest from the content server, and knows where such files lie.</summary>
public sealed class ScenarioFileManagerInit(StoryFiles filemanager) : Component
{
    static ScenarioFileManagerInit? _instance;

    public string ServerUrl { get; set; } = "";

    public bool Ready { get; private set; }

    /// <summary>When the manifest arrived, in real seconds since the game started; 0 before.</summary>
    public float manifestLoadedTime { get; private set; }

    public static ScenarioFileManagerInit? GetInstance() =>
        _instance is { IsAlive: true } ? _instance : _instance = Scenes.FindComponent<ScenarioFileManagerInit>();

    /// <summary>Null in a scene that loads no story files.</summary>
    public static string? GetFileUrl(string fileName) =>
        GetInstance() is { } files ? StoryFiles.Join(files.GetStorageRoot(), StoryFile.WithExtension(fileName)) : null;

    public string GetStorageRoot() => StoryFiles.Join(ServerUrl, StoryFiles.Platform);

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable()
    {
        filemanager.OnLoadError = file => Log.Warning($"LoadErrorCallback: {file.Error}");
        StartRoutine(LoadManifest());
    }

    IEnumerator LoadManifest()
    {
        while (!Ready)
        {
            yield return filemanager.DownloadManifest(GetStorageRoot(), StoryFiles.Platform,
                () => (Ready, manifestLoadedTime) = (true, (float)Time.RealNow));
            if (!Ready)
                yield return Wait.RealSeconds(StoryFiles.RetrySeconds);
        }
    }
}
