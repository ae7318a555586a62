using Corvane.Lib.CSVParser;

namespace Corvane;

/// <summary>One text in the four languages: a row of a tab-separated table whose header names the columns.</summary>
public abstract class LocalizedRow(IEnumerable<string?> cells)
{
    public static readonly IReadOnlyList<string> ENABLE_COLUMN_NAME_LIST = ["ja", "en", "zh-cn", "zh-tw"];

    readonly string?[] values = [.. cells];

    public string? ja => this[0];

    public string? en => this[1];

    public string? zh_cn => this[2];

    public string? zh_tw => this[3];

    /// <summary>The cell at a position of <see cref="LanguageName.All"/>; null at any other.</summary>
    public string? this[int language] => values.ElementAtOrDefault(language);

    /// <summary>Where the header has each language's column; -1 for one that it lacks.</summary>
    public static int[] GetColumnIndexList(string header, char separator = '\t')
    {
        var names = header.Split(separator);
        return [.. ENABLE_COLUMN_NAME_LIST.Select(language => Array.LastIndexOf(names, language))];
    }

    protected static IEnumerable<string> CellsOf(JsonTree json) =>
        ENABLE_COLUMN_NAME_LIST.Select(language => json[language].AsString);

    protected static IEnumerable<string> CellsOf(IReadOnlyDictionary<string, string> columns) =>
        ENABLE_COLUMN_NAME_LIST.Select(language => columns[language]);

    protected static bool IsQuoted(string cell) => cell is ['"', .., '"'];

    /// <summary>The records after the header. One with an open quote goes on over the next lines.</summary>
    protected static IEnumerable<string> ReadRecords(TextReader reader, string unclosedQuoteError)
    {
        while (reader.Peek() >= 0)
        {
            var record = CSV.ReadRecord(reader);
            if (CSV.HasOpenQuote(record))
                Log.Error(unclosedQuoteError);
            yield return record;
        }
    }
}
