namespace Corvane.Engine.Assets;

/// <summary>
/// Reads a file of the game's own whole, and only a plain file of a sane size. A pipe or a device in a file's place
/// reports no length, as an empty file does: such a file is taken as empty and never opened, since opening a pipe
/// waits for a writer and a device may never end.
/// </summary>
public static class LocalFile
{
    /// <summary>Far more than any file that the game keeps; a larger one is damaged.</summary>
    public const long Most = 64L << 20;

    /// <returns>The file's bytes, or null when there is no such file.</returns>
    /// <exception cref="IOException">The file is larger than <paramref name="most"/>, or cannot be read.</exception>
    public static byte[]? ReadBytes(string path, long most = Most)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists)
            return null;

        // A link tells its own length, not that of what it leads to.
        var file = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (file is not { Exists: true })
            return null;
        if (file.Length == 0)
            return [];
        if (file.Length > most)
            throw new IOException($"{path} holds {file.Length} bytes, more than the {most} that it may.");

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The text of <see cref="ReadBytes"/>, in UTF-8 unless a byte order mark says otherwise.</summary>
    public static string? ReadText(string path, long most = Most)
    {
        if (ReadBytes(path, most) is not { } bytes)
            return null;

        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
