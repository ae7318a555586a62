using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Unicode;

namespace Corvane;

/// <summary>
/// A file of "key:value" lines, read at the first access and written only by <see cref="save"/>, on another thread.
/// A line that is no entry is passed over. A file that cannot be text, or is too large, or that the game may not
/// read, or a folder or a link to no file in its place, is damaged: it is kept aside whole, beside its place, and the
/// defaults hold. Text is bytes that decode as UTF-8; any character that they decode to, U+FFFD too, may be the
/// player's.
/// </summary>
public sealed class AutoLoadModule(string filePath)
{
    /// <summary>
    /// Far more than such a file holds: a few hundred entries, the longest a list of ids that a player has marked.
    /// </summary>
    public const long Most = 256 << 10;

    // What no line that the game writes holds: control characters other than the tab, those of Latin-1 too.
    static readonly SearchValues<char> Garbage = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code)
            .Where(code => char.IsControl(code) && code is not ('\t' or '\r' or '\n'))]);

    Dictionary<string, string>? values;
    bool readFailed;
    bool wasKeptAside;

    Dictionary<string, string> Values
    {
        get
        {
            if (values is null)
            {
                values = [];
                Load(values);
            }
            return values;
        }
    }

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? get(string key, string? fallback = null) => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// False, with nothing stored, for a key or value that would break the file's lines, or that the next read would
    /// take for damage and so lose the whole file for.
    /// </summary>
    public bool set(string key, string value)
    {
        if (key.AsSpan().ContainsAny(":\r\n") || value.AsSpan().ContainsAny("\r\n") || !ReadsBack(key + value))
            return false;

        Values[key] = value;
        return true;
    }

    public bool remove(string key) => Values.Remove(key);

    /// <summary>Forgets every value.</summary>
    public void flush()
    {
        Values.Clear();
        readFailed = false;
    }

    /// <summary>
    /// True once after the file was found damaged and kept aside, so that the player is told of it once.
    /// </summary>
    public bool TakeDamageNotice()
    {
        _ = Values;
        (var notice, wasKeptAside) = (wasKeptAside, false);
        return notice;
    }

    public void save()
    {
        if (values is null)
            return;

        // The file holds values that never reached memory: fetch them, or fail, rather than write over them.
        if (readFailed)
            Load(values);
        if (readFailed)
            throw new IOException($"{filePath} is kept as it is, because it cannot be read.");

        FileModule.saveSoon(filePath, string.Concat(values.Select(entry => $"{entry.Key}:{entry.Value}\n")));
    }

    /// <summary>What shows that the text is no text at all, or null when it may be one.</summary>
    public static string? DamageOf(string text) =>
        text.AsSpan().ContainsAny(Garbage) ? "it holds what is no text" : null;

    // Half of a surrogate pair alone has no UTF-8 of its own: it would be written as U+FFFD, and read as another text.
    static bool ReadsBack(string text) =>
        Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)) == text && DamageOf(text) is null;

    void Load(Dictionary<string, string> into)
    {
        byte[] bytes;
        try
        {
            bytes = FileModule.byteRead(filePath, Most);
            readFailed = false;
        }
        catch (FileNotFoundException)
        {
            readFailed = false;
            return;
        }
        // What the game may not read, it can never read: only another may give it the right.
        catch (Exception error) when (error is OversizedFileException or NotAFileException
            or UnauthorizedAccessException)
        {
            KeepAside(error.Message);
            return;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath} cannot be read, so its defaults hold for now. {error.Message}");
            readFailed = true;
            return;
        }

        if (bytes.Length == 0 && LocalFile.IsPipeOrDevice(new FileModule.FilePath(filePath).FullPath))
        {
            KeepAside("it is a pipe or a device, and no file");
            return;
        }
        if (!Utf8.IsValid(bytes))
        {
            KeepAside("it holds bytes that are not UTF-8");
            return;
        }

        var text = LocalFile.TextOf(bytes);
        if (DamageOf(text) is { } damage)
        {
            KeepAside(damage);
            return;
        }

        // Last to first: a later line wins over an earlier one, and a value set in this run over both.
        foreach (var line in Enumerable.Reverse(text.Split('\r', '\n')))
        {
            if (line.Split(':', 2) is [var key, var value])
                into.TryAdd(key.Trim(' '), value.Trim(' '));
        }
    }

    void KeepAside(string damage)
    {
        try
        {
            var aside = LocalFile.KeepAside(new FileModule.FilePath(filePath).FullPath);
            Log.Warning($"{filePath} was damaged, so it is kept as {Path.GetFileName(aside)} and its defaults hold: "
                + damage);
            wasKeptAside = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath} is damaged and cannot be moved aside, so its defaults hold for now. "
                + $"{damage}. {error.Message}");
            readFailed = true;
        }
    }
}
