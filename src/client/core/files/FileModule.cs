using System.Text;

namespace Corvane;

/// <summary>The client's own files. Every path is relative to the data folder; failures reach the caller.</summary>
public static class FileModule
{
    const int ReplaceAttempts = 40;
    static readonly TimeSpan ReplacePause = TimeSpan.FromMilliseconds(25);

    /// <summary>Whether the platform backs a file up. A desktop has no such backup, so it changes nothing.</summary>
    public enum BackupScope
    {
        NoAction,
        DisableBackupFile,
        DisableBackupDirectory,
        EnableBackupFile,
        EnableBackupDirectory,
    }

    /// <summary>The file's text, or null when nothing stands at the path.</summary>
    /// <param name="most">The most bytes that a file of its kind can hold; a larger one is damaged.</param>
    /// <exception cref="IOException">
    /// It is no plain file, or cannot be read; an <see cref="OversizedFileException"/> when it holds more than it can.
    /// </exception>
    public static string? read(FilePath path, long most = LocalFile.Most) =>
        SaveQueue.Coming(path.FullPath) is { } coming ? LocalFile.TextOf(coming)
        : LocalFile.ReadText(path.FullPath, most);

    /// <inheritdoc cref="read"/>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    public static byte[] byteRead(FilePath path, long most = LocalFile.Most) =>
        SaveQueue.Coming(path.FullPath) ?? LocalFile.ReadBytes(path.FullPath, most)
        ?? throw new FileNotFoundException($"{path} is missing.");

    public static bool exist(FilePath path) =>
        SaveQueue.Coming(path.FullPath) is not null || File.Exists(path.FullPath);

    public static bool save(FilePath path, string text, BackupScope backup = BackupScope.NoAction) =>
        save(path, Encoding.UTF8.GetBytes(text), backup);

    /// <summary>Replaces the file in one step: a write that is cut short leaves the old one whole.</summary>
    public static bool save(FilePath path, IEnumerable<byte> bytes, BackupScope backup = BackupScope.NoAction)
    {
        var target = path.FullPath;
        var whole = bytes as byte[] ?? [.. bytes];
        // Written now, so no save that waits may be written over it later.
        SaveQueue.Forget(target);
        Write(target, whole);
        return true;
    }

    /// <summary>
    /// Has the file replaced soon, as <see cref="save(FilePath, IEnumerable{byte}, BackupScope)"/> would, without the
    /// frame waiting for the disk. A failure is logged.
    /// </summary>
    /// <param name="bytes">Made on another thread: it must read nothing that the game changes meanwhile.</param>
    public static void saveSoon(FilePath path, Func<byte[]> bytes) => SaveQueue.Add(path, bytes);

    public static void saveSoon(FilePath path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        saveSoon(path, () => bytes);
    }

    internal static void Write(string target, byte[] bytes)
    {
        // A name of its own, so that two saves of one file at once cannot write into each other's copy; beside the
        // file that it replaces, which a link may keep elsewhere, so that the move is never a copy.
        var aside = new FileInfo($"{LocalFile.PlaceOf(target)}.{Guid.NewGuid():N}.tmp");
        aside.Directory?.Create();
        try
        {
            using (var stream = aside.Create())
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            replace(aside.FullName, target);
        }
        finally
        {
            File.Delete(aside.FullName);
        }
    }

    /// <summary>
    /// Moves a finished file over the one that it replaces, in one step, as <see cref="LocalFile.Replace"/> does.
    /// </summary>
    /// <remarks>
    /// Windows refuses while anyone reads the old file, as the loader of a bundle or another screen's save may; such a
    /// reader lets go within moments, so the move is tried again for a while before the refusal reaches the caller.
    /// </remarks>
    /// <inheritdoc cref="LocalFile.Replace" path="/exception"/>
    public static void replace(string finished, string target)
    {
        LocalFile.PlaceOf(target);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                LocalFile.Replace(finished, target);
                return;
            }
            catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException
                && attempt < ReplaceAttempts && File.Exists(finished))
            {
                Thread.Sleep(ReplacePause);
            }
        }
    }

    /// <summary>
    /// The full path of the folder in which a save of a file of this one would fail, or null when none would: the
    /// folder itself, which is made if need be, or the folder of a file that a link in it leads to, since a save is
    /// written beside that file.
    /// </summary>
    public static string? FindUnwritableFolder(FilePath folder)
    {
        string full;
        try
        {
            full = Directory.CreateDirectory(folder.FullPath).FullName;
            if (!CanCreate(Path.Join(full, "probe.tmp")))
                return full;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return folder.FullPath;
        }

        FileInfo[] links;
        try
        {
            links = [.. new DirectoryInfo(full).EnumerateFiles().Where(entry => entry.LinkTarget is not null)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be listed cannot be read either, and is told as each file of it is read.
            return null;
        }

        foreach (var link in links)
        {
            string place;
            try
            {
                place = LocalFile.PlaceOf(link.FullName);
            }
            catch (IOException)
            {
                // No save goes through it: a store takes it for damage, and the key for a key that cannot be read.
                continue;
            }

            if (!CanCreate($"{place}.{Guid.NewGuid():N}.tmp"))
                return Path.GetDirectoryName(place);
        }

        return null;
    }

    static bool CanCreate(string probe)
    {
        try
        {
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps aside what stands in the file's place where no save could ever go, a folder or a link to no file that can
    /// be read, as <see cref="LocalFile.KeepAsideWhatBarsAWrite"/> does, which logs where it is kept.
    /// </summary>
    /// <returns>Whether anything was kept aside.</returns>
    /// <inheritdoc cref="LocalFile.KeepAsideWhatBarsAWrite" path="/exception"/>
    public static bool KeepAsideWhatBarsASave(FilePath path) =>
        LocalFile.KeepAsideWhatBarsAWrite(path.FullPath) is not null;

    /// <summary>Whether the file is gone now, with no save of it to come. It never throws.</summary>
    public static bool delete(FilePath path)
    {
        try
        {
            SaveQueue.Forget(path.FullPath);
            if (File.Exists(path.FullPath))
                File.Delete(path.FullPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    public static IEnumerable<FileInfo> getDirFiles(FilePath folder) => List(folder).OfType<FileInfo>();

    public static IEnumerable<DirectoryInfo> getDirDirectories(FilePath folder) => List(folder).OfType<DirectoryInfo>();

    static IEnumerable<FileSystemInfo> List(FilePath path)
    {
        var folder = new DirectoryInfo(path.FullPath);
        foreach (var entry in folder.Exists ? folder.GetFileSystemInfos() : [])
            yield return entry;
    }

    /// <summary>A path inside the data folder, with or without a leading slash.</summary>
    public readonly record struct FilePath(string path)
    {
        /// <exception cref="ArgumentException">The path leads out of the data folder.</exception>
        public string FullPath
        {
            get
            {
                var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));
                var full = Path.GetFullPath(Path.Join(root, path));
                return full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                    ? full
                    : throw new ArgumentException($"\"{path}\" leads out of the data folder.");
            }
        }

        public static implicit operator FilePath(string path) => new(path);

        public static implicit operator string(FilePath path) => path.ToString();

        public override string ToString() => path ?? "";
    }
}
