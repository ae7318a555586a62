/*
 * Reads the word table into a dictionary keyed by the Japanese cell, which GetLocalizeWord
 * searches with a trimmed word. Each record is split at its tabs, then its cells are put in
 * language order, trimmed and unquoted, and only then is the key taken.
 */
namespace Corvane;

/// <summary>A row of the word table, which translates the Japanese names and notes of the master tables.</summary>
public sealed class LocalizeWord : LocalizedRow
{
    public LocalizeWord(JsonTree json) : base(CellsOf(json))
    {
    }

    public LocalizeWord(IReadOnlyDictionary<string, string> columns) : base(CellsOf(columns))
    {
    }

    LocalizeWord(IEnumerable<string?> cells) : base(cells)
    {
    }

    public static LocalizeWord Instantiate(IEnumerable<string?> cells) => new(cells);

    /// <summary>The rows by their Japanese word. A record without one is skipped.</summary>
    public static Dictionary<string, LocalizeWord> ToArrayFromTSV(TextReader reader)
    {
        var columns = GetColumnIndexList(reader.ReadLine() ?? "");
        var words = new Dictionary<string, LocalizeWord>();
        foreach (var record in ReadRecords(reader, "word parse error!"))
        {
            // Of records with the same Japanese word, the last one wins.
            if (Instantiate(GetValuesByColumnIndex(record, columns)) is { ja: { Length: > 0 } key } word)
                words[key] = word;
        }
        return words;
    }

    public static Dictionary<string, LocalizeWord> ToArrayFromJson(JsonTree json) =>
        json.Members.ToDictionary(member => member.Key, member => new LocalizeWord(member.Value));

    public static string?[] GetValuesByColumnIndex(string record, int[] columns, string? defaultValue = null)
    {
        var cells = record.Split('\t');
        // The default stands in only for a missing cell, where the column is -1 or past the
        // record's end; a blank cell gives "".
        return Array.ConvertAll(
            columns, column => cells.ElementAtOrDefault(column) is { } cell ? Unquote(cell.Trim()) : defaultValue);
    }

    /// <summary>
    /// The outer quotes go before the doubled ones are halved: "a ""b""" in quotes becomes a "b". A
    /// lone quote mark does not count as quoted and stays.
    /// </summary>
    static string Unquote(string cell) => IsQuoted(cell) ? cell[1..^1].Replace("\"\"", "\"").Trim() : cell;
}
