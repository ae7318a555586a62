namespace Corvane.Harness;

/// <summary>
/// What can stand in a file's place without being a file that can be read, and a description of whatever stands at a
/// path that tells whether it was replaced.
/// </summary>
public static class Standing
{
    public const string LinkToAbsent = "a link to a key that is away";
    public const string Folder = "a folder";
    public const string LinkToFolder = "a link to a folder";
    public const string LinkToItself = "a link to itself";
    public const string LinksInALoop = "two links in a loop";

    public static IReadOnlyList<string> Kinds { get; } =
        [LinkToAbsent, Folder, LinkToFolder, LinkToItself, LinksInALoop];

    /// <summary>
    /// Puts a link where the file was, to a file that holds the bytes, alone in a folder elsewhere; returns the link's
    /// description and the file that it leads to.
    /// </summary>
    public static (string Described, string Target) PutLinkToFile(string path, byte[] bytes)
    {
        if (File.Exists(path) || Directory.Exists(path))
            Remove(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var elsewhere = Directory.CreateDirectory(
            Path.Combine(Path.GetDirectoryName(path)!, "..", $"elsewhere-{Path.GetFileName(path)}"));
        var target = Path.Combine(elsewhere.FullName, "kept");
        File.WriteAllBytes(target, bytes);
        File.CreateSymbolicLink(path, target);
        return (Describe(path), target);
    }

    /// <summary>Puts one of <see cref="Kinds"/> where the file was, and returns its description.</summary>
    public static string Put(string path, string kind)
    {
        if (File.Exists(path) || Directory.Exists(path))
            Remove(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var elsewhere = Path.Combine(Path.GetDirectoryName(path)!, "..", $"elsewhere-{Path.GetFileName(path)}");
        switch (kind)
        {
            case LinkToAbsent:
                File.CreateSymbolicLink(path, Path.Combine(Path.GetTempPath(), "unplugged drive", "AuthKey"));
                break;
            case Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept"), "the player's own");
                break;
            case LinkToFolder:
                Directory.CreateDirectory(elsewhere);
                File.WriteAllText(Path.Combine(elsewhere, "kept"), "the player's own");
                Directory.CreateSymbolicLink(path, Path.GetFullPath(elsewhere));
                break;
            case LinkToItself:
                File.CreateSymbolicLink(path, Path.GetFullPath(path));
                break;
            case LinksInALoop:
                File.CreateSymbolicLink(path, Path.GetFullPath(path + ".other"));
                File.CreateSymbolicLink(path + ".other", Path.GetFullPath(path));
                break;
            default:
                throw new ArgumentException($"Nothing is known of {kind}.", nameof(kind));
        }

        return Describe(path);
    }

    /// <summary>The kind, what a link leads to, and what a folder holds: all that a replacement would change.</summary>
    public static string Describe(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is { } target)
            return $"link to {target}" + (Directory.Exists(path) ? $" holding {Holdings(path)}" : "");
        if (Directory.Exists(path))
            return $"folder holding {Holdings(path)}";
        return entry.Exists ? $"file of {entry.Length} bytes" : "nothing";
    }

    static string Holdings(string folder) =>
        string.Join(", ", Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());

    static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
