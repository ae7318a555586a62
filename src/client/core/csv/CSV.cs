namespace Corvane.Lib.CSVParser;

/// <summary>
/// A table of comma-separated values, as the content server's lists are written. Quotes let a field span lines, but
/// do not protect a delimiter.
/// </summary>
public sealed class CSV
{
    readonly List<CSVRow> rows = [];
    CSVColumn? columns;

    public string delimiter { get; set; } = ",";

    /// <summary>Whether every field is written in quotes, or only those that need them.</summary>
    public bool isAllEscape { get; set; } = true;

    /// <summary>Appends the records of the text. A line that starts with a null character ends it.</summary>
    public CSV Parse(string text, bool hasHeader)
    {
        using var reader = new StringReader(text);
        while (reader.Peek() > 0)
        {
            var record = ReadRecord(reader);
            if (record.Length == 0)
                continue;

            var fields = Array.ConvertAll(record.Split(delimiter), Unquote);
            if (hasHeader && columns is null)
                SetColumn(CreateColumn(fields));
            else
                SetRow(CreateRow(fields));
        }
        return this;
    }

    public IReadOnlyList<CSVRow> GetRows() => rows;

    public CSVRow? GetRow(int index) => rows.ElementAtOrDefault(index);

    public CSVColumn? GetColumns() => columns;

    public CSVColumn CreateColumn(params string[] names) => new(this, names);

    public CSVRow CreateRow(params string[] values) => new(this, values);

    public CSV SetColumn(CSVColumn header)
    {
        columns = header;
        return this;
    }

    public CSV SetRow(CSVRow row) => SetRow(-1, row);

    /// <summary>Replaces the row at the index; a negative index appends.</summary>
    public CSV SetRow(int index, CSVRow row)
    {
        if (index < 0)
            rows.Add(row);
        else
            rows[index] = row;
        return this;
    }

    public override string ToString() =>
        (columns is null ? "" : $"{columns}\n") + string.Concat(rows.Select(row => $"{row}\n"));

    /// <summary>Reads one line, and more while a quote is open and there is text left.</summary>
    internal static string ReadRecord(TextReader reader)
    {
        var record = reader.ReadLine() ?? "";
        while (HasOpenQuote(record) && reader.Peek() >= 0)
            record += "\n" + reader.ReadLine();
        return record;
    }

    internal static bool HasOpenQuote(string record) => record.AsSpan().Count('"') % 2 == 1;

    internal static string Unquote(string field) => field.Trim('"').Replace("\"\"", "\"");

    internal string FormatLine(IEnumerable<string> fields) => string.Join(delimiter, fields.Select(Quote));

    string Quote(string field)
    {
        var escaped = field.Replace("\"", "\"\"");
        return isAllEscape || field.Contains(delimiter) || field.Contains('\n') ? $"\"{escaped}\"" : escaped;
    }
}
