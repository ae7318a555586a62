using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>
/// A file of "key:value" lines, read at the first access and written only by <see cref="save"/>, on another thread.
/// </summary>
public sealed class AutoLoadModule(string filePath)
{
    Dictionary<string, string>? values;
    bool readFailed;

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

    /// <summary>False, with nothing stored, for a key or value that would break the file's lines.</summary>
    public bool set(string key, string value)
    {
        if (key.AsSpan().ContainsAny(":\r\n") || value.AsSpan().ContainsAny("\r\n"))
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

    void Load(Dictionary<string, string> into)
    {
        string[] lines;
        try
        {
            lines = FileModule.read(filePath)?.Split('\r', '\n') ?? [];
            readFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath} cannot be read, so its defaults hold for now. {error.Message}");
            readFailed = true;
            return;
        }

        // Last to first: a later line wins over an earlier one, and a value set in this run over both.
        foreach (var line in Enumerable.Reverse(lines))
        {
            if (line.Split(':', 2) is [var key, var value])
                into.TryAdd(key.Trim(' '), value.Trim(' '));
        }
    }
}
