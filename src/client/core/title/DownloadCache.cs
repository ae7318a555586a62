using Corvane.Engine.Story;

namespace Corvane;

/// <summary>Everything on disk that can be fetched again.</summary>
public static class DownloadCache
{
    /// <param name="onDone">Told whether all of it is gone.</param>
    public static IEnumerator Clear(Action<bool> onDone)
    {
        var isCleared = true;
        var temporary = new DirectoryInfo(App.TemporaryFolder);
        FileInfo[] files = [];

        // A link is removed, never followed: what it leads to is not the game's. What was kept aside stays.
        if (temporary is { Exists: true, LinkTarget: null })
            isCleared &= Attempt(() => files = temporary.GetFiles());
        foreach (var file in files.Where(file => file.LinkTarget is null && !LocalFile.IsKeptAside(file.Name)))
        {
            isCleared &= Attempt(() =>
            {
                file.Attributes = FileAttributes.Normal;
                file.Delete();
            });
            yield return null;
        }

        isCleared &= Attempt(() => LocalFile.DeleteOwnFolder(temporary.FullName, App.DataFolder));

        isCleared &= StoryFiles.ClearCache(DataManager.GetCachePathAdvPart());
        var areBundlesCleared = ResourceManager.ClearBundleCache();
        Log.Info("CleanCache Result: " + (areBundlesCleared ? "true" : "false"));
        onDone(isCleared && areBundlesCleared);
    }

    static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The temporary folder could not be cleared: {error.Message}");
            return false;
        }
    }
}
