namespace Corvane.Engine.Assets;

/// <summary>
/// Downloaded bundles on disk, one version of each. The key is the bundle's name and hash and never its address, which
/// changes with the local server's port at every launch.
/// </summary>
public sealed class BundleCache(string folder)
{
    public static BundleCache Shared => new(Path.Combine(App.DataFolder, "bundles"));

    public string Folder => folder;

    /// <summary>Names come from a server, so only those that cannot lead out of the cache's folder count.</summary>
    public static bool IsSafeName(string name) =>
        name.Split('/').All(segment =>
            segment.Length > 0
            && !segment.EndsWith('.')
            && segment.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or '.' or ' '));

    /// <summary>Where that version lies or would lie; null for an unsafe name and for the zero hash.</summary>
    public string? PathOf(string name, BundleHash hash) =>
        hash.IsValid && IsSafeName(name) ? Path.Combine(folder, name, hash.ToString()) : null;

    public bool Contains(string name, BundleHash hash) => PathOf(name, hash) is { } path && LocalFile.IsFile(path);

    public Bundle? Open(string name, BundleHash hash)
    {
        if (PathOf(name, hash) is not { } path || Bundle.OpenFile(path) is not { } bundle)
            return null;

        TryOnDisk(() => MarkUsed(path));
        return bundle;
    }

    /// <summary>
    /// Replaces whatever version was kept. What stands in the bundle's place or its part's where no write could go, a
    /// folder or a link to no file that can be read, is kept aside beside it, as is what stands where the bundle's
    /// folder, the cache's or one between them goes and no folder could be, so that this bundle and every one after it
    /// are kept. False when the bundle could not be kept.
    /// </summary>
    public bool Store(string name, BundleHash hash, byte[] bytes) =>
        PathOf(name, hash) is { } path && TryOnDisk(() =>
        {
            var versions = LocalFile.MakeFolder(Path.GetDirectoryName(path)!, ParentFolder);
            LocalFile.KeepAsideWhatBarsAWrite(path);
            LocalFile.KeepAsideWhatBarsAWrite(path + ".part");
            // Only the game's own files go: what is kept aside, and any link, is the player's.
            foreach (var older in versions.GetFiles().Where(version => version.FullName != Path.GetFullPath(path)))
                LocalFile.DeletePlainFile(older.FullName);

            File.WriteAllBytes(path + ".part", bytes);
            LocalFile.Replace(path + ".part", path);
            MarkUsed(path);
        });

    /// <summary>False when something could not be deleted.</summary>
    public bool Clear() => !Directory.Exists(folder) || TryOnDisk(() => Directory.Delete(folder, recursive: true));

    /// <summary>Deletes the bundles that have not been stored or opened for that long.</summary>
    public void RemoveUnused(TimeSpan age) => TryOnDisk(() =>
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (var file in files.Where(file => Clock.UtcNow - File.GetLastWriteTimeUtc(file) > age))
            File.Delete(file);
    });

    /// <summary>Serves the bundle from disk if this version is there, and otherwise downloads and keeps it.</summary>
    public BundleTransfer Fetch(string url, string name, BundleHash hash) =>
        Open(name, hash) is { } cached
            ? new BundleTransfer(cached)
            : new BundleTransfer(url, bytes => Store(name, hash, bytes));

    // Where the cache's own folder lies: the folder itself is the cache's to keep clear, what holds it is not.
    string ParentFolder =>
        Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))) ?? folder;

    // Many file systems keep no time of last access.
    static void MarkUsed(string path) => File.SetLastWriteTimeUtc(path, Clock.UtcNow);

    static bool TryOnDisk(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
