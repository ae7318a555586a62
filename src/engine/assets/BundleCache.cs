namespace Corvane.Engine.Assets;

/// <summary>
/// Downloaded bundles on disk, one version of each. The key is the bundle's name and hash and never its address, which
/// changes with the local server's port at every launch.
/// </summary>
/// <param name="within">
/// The game's folder that the cache lies in, which nothing of the cache's may change or lead out of; by default the one
/// that holds the cache's folder.
/// </param>
public sealed class BundleCache(string folder, string? within = null)
{
    const int HashLength = 32;
    const string PartSuffix = ".part";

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
            LocalFile.KeepAsideWhatBarsAWrite(path + PartSuffix);
            DeleteOtherVersions(versions, path);
            File.WriteAllBytes(path + PartSuffix, bytes);
            LocalFile.Replace(path + PartSuffix, path);
            MarkUsed(path);
        });

    /// <summary>
    /// Whether a file of that name is one that the cache writes: a version, named by its hash, or what is left of one
    /// whose write was cut short.
    /// </summary>
    public static bool IsOwnFile(string name)
    {
        if (name.Length < HashLength || !IsHash(name.AsSpan(0, HashLength)))
            return false;

        // A move over a version from another folder passes through a file beside it, named by the hash and at random.
        var rest = name.AsSpan(HashLength);
        return rest is "" or PartSuffix
            || (rest.Length == 1 + HashLength + 4 && rest[0] == '.' && rest.EndsWith(".tmp")
                && IsHash(rest.Slice(1, HashLength)));
    }

    /// <summary>
    /// Deletes the cache's own files in a bundle's folder but the version at <paramref name="kept"/>. What was kept
    /// aside, any link and any other file are the player's, and stay.
    /// </summary>
    public static void DeleteOtherVersions(DirectoryInfo versions, string kept)
    {
        var name = Path.GetFileName(kept);
        foreach (var older in versions.GetFiles().Where(file => IsOwnFile(file.Name) && file.Name != name))
            LocalFile.DeletePlainFile(older.FullName);
    }

    /// <summary>
    /// Deletes what the cache wrote, as <see cref="LocalFile.DeleteOwn"/> does: a link is removed and never followed,
    /// and what was kept aside stays. False when something could not be deleted.
    /// </summary>
    public bool Clear() => TryOnDisk(() => LocalFile.DeleteOwn(folder, ParentFolder, IsOwnFile));

    /// <summary>
    /// Deletes the versions that have not been stored or opened for that long, and what is left of unfinished ones. No
    /// link is entered or taken and nothing kept aside is looked into: what they hold is the player's.
    /// </summary>
    public void RemoveUnused(TimeSpan age) => TryOnDisk(() =>
    {
        foreach (var file in OwnFiles().Where(file => Clock.UtcNow - file.LastWriteTimeUtc > age).ToList())
            file.Delete();
    });

    /// <summary>The bytes of the files that the cache wrote, as <see cref="RemoveUnused"/> finds them.</summary>
    /// <inheritdoc cref="LocalFile.OwnFiles" path="/exception"/>
    public long OccupiedBytes() => OwnFiles().Sum(file => file.Length);

    /// <summary>Serves the bundle from disk if this version is there, and otherwise downloads and keeps it.</summary>
    public BundleTransfer Fetch(string url, string name, BundleHash hash) =>
        Open(name, hash) is { } cached
            ? new BundleTransfer(cached)
            : new BundleTransfer(url, bytes => Store(name, hash, bytes));

    // Where the cache's own folder lies: the folder itself is the cache's to keep clear, what holds it is not.
    string ParentFolder =>
        within ?? Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))) ?? folder;

    IEnumerable<FileInfo> OwnFiles() => LocalFile.OwnFiles(folder, ParentFolder, IsOwnFile);

    static bool IsHash(ReadOnlySpan<char> text) => !text.ContainsAnyExcept("0123456789abcdef");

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
