using System.Runtime.InteropServices;
using System.Text;

namespace Corvane.Engine.Assets;

/// <summary>
/// Reads a file of the game's own whole, and only a plain file of a sane size. A pipe or a device in a file's place
/// reports no length, as an empty file does: such a file is taken as empty and never opened, since opening a pipe
/// waits for a writer and a device may never end. Only a path where nothing stands is a missing file: a folder, or a
/// link that leads nowhere, to a folder or round in a loop, is a file that cannot be read. A write replaces a whole
/// file in one step, through a link to a file that can be read, and never replaces a folder or any other link.
/// </summary>
public static class LocalFile
{
    /// <summary>Far more than any file that the game keeps; a larger one is damaged.</summary>
    public const long Most = 64L << 20;

    // What follows the name of what is kept aside, and then a number from the second on.
    const string KeptAsideMark = ".damaged";

    /// <returns>The file's bytes, or null when nothing at all stands at the path.</returns>
    /// <exception cref="IOException">
    /// It cannot be read; a <see cref="NotAFileException"/> when something stands there that is no plain file, and an
    /// <see cref="OversizedFileException"/> when it is larger than <paramref name="most"/>.
    /// </exception>
    public static byte[]? ReadBytes(string path, long most = Most)
    {
        if (!Stands(path))
            return null;

        // A link tells its own length, not that of what it leads to.
        var entry = new FileInfo(path);
        var file = entry.LinkTarget is null ? entry : FinalTargetOf(entry) as FileInfo;
        if (file is not { Exists: true })
            throw new NotAFileException($"{path} is a folder or a link that leads to no file, and cannot be read.");
        if (file.Length == 0)
            return [];
        if (file.Length > most)
            throw new OversizedFileException($"{path} holds {file.Length} bytes, more than the {most} that it may.");

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        var bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The text of <see cref="ReadBytes"/>, as <see cref="TextOf"/> reads it.</summary>
    public static string? ReadText(string path, long most = Most) =>
        ReadBytes(path, most) is { } bytes ? TextOf(bytes) : null;

    /// <summary>
    /// The bytes as UTF-8, without the byte order mark that may lead them. Every file of the game's is UTF-8: a mark of
    /// another encoding, like any byte that is not UTF-8, reads as U+FFFD, so that the text is never taken for one that
    /// the game wrote.
    /// </summary>
    public static string TextOf(ReadOnlySpan<byte> bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
    }

    /// <summary>
    /// Whether a pipe, a device or a socket stands at the path, or a link leads to one: what reads as empty without
    /// being an empty file. Only Linux is asked; elsewhere none is told from an empty file.
    /// </summary>
    public static bool IsPipeOrDevice(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        // The kernel's own record of a file, the same on every processor: its kind is in the top bits of the mode.
        const int FromWorkingFolder = -100;
        const uint KindOnly = 0x1;
        const int ModeAt = 28;
        const int KindBits = 0xF000;
        const int PlainFile = 0x8000;
        const int Folder = 0x4000;
        var record = new byte[256];
        try
        {
            if (Statx(FromWorkingFolder, path, 0, KindOnly, record) != 0)
                return false;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: such a thing then passes for an empty file, as on other systems.
            return false;
        }

        return (BitConverter.ToUInt16(record, ModeAt) & KindBits) is not (PlainFile or Folder);
    }

    /// <summary>Whether anything stands at the path: a file, a folder, a pipe, or a link even to nowhere.</summary>
    public static bool Stands(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Whether a file stands at the path, or a link that leads to one. A link that leads nowhere or round in a loop
    /// passes for a file with <see cref="File.Exists"/>, and is none.
    /// </summary>
    public static bool IsFile(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is null ? entry.Exists : FinalTargetOf(entry) is FileInfo { Exists: true };
    }

    /// <summary>
    /// Deletes a plain file that stands at the path. A link there, even one that a write goes through, and a folder are
    /// left as they are: a link is the player's, and what it leads to may be kept elsewhere on purpose.
    /// </summary>
    public static void DeletePlainFile(string path)
    {
        var entry = new FileInfo(path);
        if (entry is { Exists: true, LinkTarget: null })
            entry.Delete();
    }

    /// <summary>
    /// Moves a finished file over the one that <paramref name="target"/> names, in one step, in the folder of the file
    /// that is replaced, so that the move is never a copy. A link there to a file that can be read is the player's
    /// choice: the file that it leads to is replaced, and the link stays.
    /// </summary>
    /// <exception cref="IOException">
    /// A folder or a link to no file that can be read stands at the target, as <see cref="PlaceOf"/> says, or the move
    /// failed.
    /// </exception>
    public static void Replace(string finished, string target)
    {
        var place = PlaceOf(target);
        if (Path.GetDirectoryName(Path.GetFullPath(finished)) == Path.GetDirectoryName(place))
        {
            File.Move(finished, place, overwrite: true);
            return;
        }

        var beside = $"{place}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.Move(finished, beside);
            File.Move(beside, place, overwrite: true);
        }
        finally
        {
            File.Delete(beside);
        }
    }

    /// <summary>
    /// The file that a write to the path replaces: the path itself, or the file that a link there leads to.
    /// </summary>
    /// <exception cref="IOException">
    /// A folder, or a link that leads nowhere, to a folder or to what is no plain file that can be read, stands at the
    /// path. It is left as it is: what it leads to or holds may be the player's, kept elsewhere on purpose, and what
    /// cannot be read cannot be what the game wrote.
    /// </exception>
    public static string PlaceOf(string path)
    {
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder or a link to one, and is left as it is.");

        var entry = new FileInfo(path);
        if (entry.LinkTarget is null)
            return path;
        if (FinalTargetOf(entry) is not FileInfo { Exists: true } file
            || IsPipeOrDevice(file.FullName) || !CanOpen(file.FullName))
            throw new IOException($"{path} is a link to no file that can be read, and is left as it is.");
        return file.FullName;
    }

    /// <summary>
    /// Moves what stands at the path beside it, to the first free of "NAME.damaged", "NAME.damaged2" and on, as it
    /// stands: a folder or a link goes whole and unfollowed, and a file is never read. Nothing of it is lost, and the
    /// place is free for the next write.
    /// </summary>
    /// <returns>The path that it is kept at.</returns>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not move it.</exception>
    public static string KeepAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Stands(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Keeps aside, as <see cref="KeepAside"/> does, what stands at the path when no write could ever go through it,
    /// as <see cref="PlaceOf"/> tells: a folder, or a link that leads nowhere, round in a loop or to what is no plain
    /// file that can be read. Where it is kept is logged, for the player who looks for it.
    /// </summary>
    /// <returns>
    /// The path that it is kept at, or null when a write goes through what stands there, or nothing stands there.
    /// </returns>
    /// <exception cref="IOException">It could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not move it.</exception>
    public static string? KeepAsideWhatBarsAWrite(string path)
    {
        try
        {
            PlaceOf(path);
            return null;
        }
        catch (IOException)
        {
            var aside = KeepAside(path);
            Log.Warning($"No write could go through what stood at {path}, so it is kept as {Path.GetFileName(aside)}.");
            return aside;
        }
    }

    /// <summary>
    /// Makes a folder of the game's own for a write, and each on the way to it below <paramref name="within"/>. What
    /// stands in the place of one of them where no folder could ever be, a file, a pipe, or a link to a file, to
    /// nowhere or round in a loop, is kept aside as <see cref="KeepAside"/> does, and where it is kept is logged, for
    /// the player who looks for it. A link to a folder is the player's choice and is gone through. Nothing at or above
    /// <paramref name="within"/> is ever moved: it is not the game's to move.
    /// </summary>
    /// <returns>The folder, as it stands now.</returns>
    /// <exception cref="ArgumentException">The folder is neither <paramref name="within"/> nor below it.</exception>
    /// <exception cref="IOException">A folder could not be made, or what stood in its place not moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not make or move it.</exception>
    public static DirectoryInfo MakeFolder(string folder, string within)
    {
        var root = Path.GetFullPath(within);
        var below = Path.GetRelativePath(root, Path.GetFullPath(folder));
        if (Path.IsPathRooted(below) || below == ".."
            || below.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{folder} does not lie in {within}.", nameof(folder));

        var place = root;
        foreach (var name in below.Split(Path.DirectorySeparatorChar).Where(name => name is not ("" or ".")))
        {
            place = Path.Join(place, name);
            if (Directory.Exists(place) || !Stands(place))
                continue;

            var aside = KeepAside(place);
            Log.Warning($"No folder could be made where {place} stood, so what stood there is kept as "
                + $"{Path.GetFileName(aside)}.");
        }

        return Directory.CreateDirectory(place);
    }

    /// <summary>Whether the path names what <see cref="KeepAside"/> put there: the player's, which stays.</summary>
    public static bool IsKeptAside(string path)
    {
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(path));
        var mark = name.LastIndexOf(KeptAsideMark, StringComparison.Ordinal);
        return mark > 0 && !name.AsSpan(mark + KeptAsideMark.Length).ContainsAnyExceptInRange('0', '9');
    }

    /// <summary>
    /// Deletes what the game keeps at the path in its folder <paramref name="within"/>: a file, or a folder with what
    /// lies below it. A link is removed and never followed, since what it leads to may be anywhere. What was kept aside
    /// stays where it is, and so do the folders that hold it. Where a link on the way from <paramref name="within"/>
    /// leads the path elsewhere, nothing is touched: what lies there is not the game's.
    /// </summary>
    /// <param name="isOwn">Which files go, by their names; the rest stay. Every file when none is given.</param>
    /// <exception cref="ArgumentException">The path does not lie below <paramref name="within"/>.</exception>
    /// <exception cref="IOException">Something could not be deleted.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not delete it.</exception>
    public static void DeleteOwn(string path, string within, Func<string, bool>? isOwn = null)
    {
        isOwn ??= _ => true;
        if (!LiesWithin(path, within) || IsKeptAside(path))
            return;

        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            entry.Delete();
        else if (Directory.Exists(path))
        {
            if (Empty(new DirectoryInfo(path), isOwn))
                Directory.Delete(path);
        }
        else if (entry.Exists && isOwn(entry.Name))
            entry.Delete();
    }

    /// <summary>
    /// Deletes a folder of the game's own, or with <paramref name="keepsFolder"/> what it holds, as
    /// <see cref="DeleteOwn"/> does. A link in the folder's place is removed. A file or anything else there is no
    /// folder of the game's, and is left as it is.
    /// </summary>
    /// <inheritdoc cref="DeleteOwn" path="/param"/>
    /// <exception cref="ArgumentException">The folder does not lie below <paramref name="within"/>.</exception>
    /// <exception cref="IOException">
    /// Something could not be deleted, or what stands in the folder's place is no folder.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The game may not delete it.</exception>
    public static void DeleteOwnFolder(
        string folder, string within, Func<string, bool>? isOwn = null, bool keepsFolder = false)
    {
        var entry = new FileInfo(folder);
        if (entry.LinkTarget is null && entry.Exists)
            throw new IOException($"{folder} is no folder, and is left as it is.");
        if (keepsFolder && entry.LinkTarget is null)
        {
            if (LiesWithin(folder, within) && !IsKeptAside(folder) && Directory.Exists(folder))
                Empty(new DirectoryInfo(folder), isOwn ?? (_ => true));
        }
        else
            DeleteOwn(folder, within, isOwn);
    }

    /// <summary>
    /// The files below a folder of the game's own that <see cref="DeleteOwn"/> would delete, and no link: no link is
    /// entered, nor what was kept aside.
    /// </summary>
    /// <inheritdoc cref="DeleteOwn" path="/param"/>
    /// <exception cref="ArgumentException">The folder does not lie below <paramref name="within"/>.</exception>
    /// <exception cref="IOException">A folder could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read a folder.</exception>
    public static IEnumerable<FileInfo> OwnFiles(string folder, string within, Func<string, bool>? isOwn = null)
    {
        isOwn ??= _ => true;
        var root = new DirectoryInfo(folder);
        return LiesWithin(folder, within) && !IsKeptAside(folder) && root is { Exists: true, LinkTarget: null }
            ? Below(root)
            : [];

        IEnumerable<FileInfo> Below(DirectoryInfo place)
        {
            foreach (var entry in place.EnumerateFileSystemInfos())
            {
                if (entry.LinkTarget is not null || IsKeptAside(entry.Name))
                    continue;
                if (entry is DirectoryInfo inner)
                {
                    foreach (var file in Below(inner))
                        yield return file;
                }
                else if (isOwn(entry.Name))
                    yield return (FileInfo)entry;
            }
        }
    }

    // Whether all of it went.
    static bool Empty(DirectoryInfo folder, Func<string, bool> isOwn)
    {
        var isWhole = true;
        foreach (var entry in folder.GetFileSystemInfos())
        {
            if (IsKeptAside(entry.Name))
                isWhole = false;
            else if (entry.LinkTarget is not null)
                File.Delete(entry.FullName);
            else if (entry is DirectoryInfo inner && Empty(inner, isOwn))
                inner.Delete();
            else if (entry is FileInfo && isOwn(entry.Name))
                entry.Delete();
            else
                isWhole = false;
        }

        return isWhole;
    }

    // Below it through folders alone: a link on the way may lead anywhere.
    static bool LiesWithin(string path, string within)
    {
        var root = Path.GetFullPath(within);
        var below = Path.GetRelativePath(root, Path.GetFullPath(path));
        if (below is "." || Path.IsPathRooted(below) || below == ".."
            || below.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"{path} does not lie below {within}.", nameof(path));

        var place = root;
        foreach (var name in below.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)[..^1])
        {
            place = Path.Join(place, name);
            if (new DirectoryInfo(place) is not { Exists: true, LinkTarget: null })
                return false;
        }

        return true;
    }

    // Null when the links lead round in a loop: nothing can ever be read or written through them.
    static FileSystemInfo? FinalTargetOf(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static bool CanOpen(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, string path, int flags, uint mask, byte[] record);
}

/// <summary>A folder, or a link that leads nowhere, to a folder or round in a loop, where a file should be.</summary>
public sealed class NotAFileException(string message) : IOException(message);

/// <summary>A file larger than any of its kind that the game writes: it is damaged, and is not read.</summary>
public sealed class OversizedFileException(string message) : IOException(message);
