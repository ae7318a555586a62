using System.Collections;
using Corvane.Engine.Assets;

namespace Corvane.Engine.Story;

/// <summary>Fetches a story's files, a few at a time, and keeps them on disk by the hashes of the manifest.</summary>
public sealed class StoryFiles : Component
{
    /// <summary>The folder below a server address that holds the files, and the name of the manifest in it.</summary>
    public const string Platform = "Android";

    /// <summary>The pause before whatever failed without a player's noticing is tried again.</summary>
    public const float RetrySeconds = 3;

    readonly Dictionary<string, StoryFile> files = [];
    readonly Queue<StoryFile> waiting = [];
    BundleManifest? manifest;
    string rootUrl = "";

    public string CacheFolderName { get; set; } = "story";

    public int MaxParallelLoads { get; set; } = 4;

    public int DownloadCount { get; private set; }

    /// <summary>A failed file waits for <see cref="Retry"/>; without this callback it retries by itself.</summary>
    public Action<StoryFile>? OnLoadError { get; set; }

    public static string Join(string root, string path) => $"{root.TrimEnd('/')}/{path.TrimStart('/')}";

    /// <summary>False when something could not be deleted.</summary>
    public static bool ClearCache(string cacheFolderName) => CacheIn(cacheFolderName).Clear();

    /// <summary>Files are fetched from the root of the manifest that arrived last.</summary>
    public IEnumerator DownloadManifest(string root, string relativeUrl, Action? onComplete, Action? onFailed = null)
    {
        using var transfer = new BundleTransfer(Join(root, relativeUrl));
        yield return transfer.Completion;

        using var bundle = transfer.Bundle;
        if (bundle is null || BundleManifest.Read(bundle) is not { } listed)
        {
            onFailed?.Invoke();
            yield break;
        }

        (manifest, rootUrl) = (listed, root);
        onComplete?.Invoke();
    }

    public bool Lists(string name) => BundleCache.IsSafeName(name) && HashOf(StoryFile.WithExtension(name)).IsValid;

    /// <summary>Gives the file's entry, and sees to its download the first time.</summary>
    public StoryFile Request(string name)
    {
        if (files.TryGetValue(name, out var file))
            return file;

        file = files[name] = new StoryFile(StoryFile.WithExtension(name));
        file.IsDone = !Lists(name);
        if (file.IsDone)
            Log.Error($"The story's manifest does not list {name}.");
        else
            waiting.Enqueue(file);
        return file;
    }

    public void Retry(StoryFile file) => waiting.Enqueue(file);

    protected override void OnFrame()
    {
        while (DownloadCount < MaxParallelLoads && waiting.TryDequeue(out var file))
            StartRoutine(Download(file));
    }

    protected override void OnDestroy()
    {
        foreach (var file in files.Values)
            file.Bundle?.Dispose();
    }

    // Inside the shared cache, whose upkeep then covers the stories' files too, and like it in the game's data folder.
    static BundleCache CacheIn(string name) => BundleCache.IsSafeName(name)
        ? new BundleCache(Path.Combine(BundleCache.Shared.Folder, name), App.DataFolder)
        : throw new ArgumentException($"\"{name}\" would lead out of the cache.", nameof(name));

    BundleHash HashOf(string fileName) => manifest?.HashOf(fileName) ?? default;

    IEnumerator Download(StoryFile file)
    {
        using var transfer = CacheIn(CacheFolderName).Fetch(Join(rootUrl, file.Name), file.Name, HashOf(file.Name));
        DownloadCount++;
        yield return transfer.Completion;
        DownloadCount--;

        file.Bundle = transfer.Bundle;
        file.IsDone = file.Bundle is not null;
        if (file.IsDone)
            yield break;

        file.Error = transfer.Error ?? $"{file.Name} is damaged.";
        if (OnLoadError is { } report)
        {
            report(file);
            yield break;
        }

        yield return Wait.RealSeconds(RetrySeconds);
        Retry(file);
    }
}
