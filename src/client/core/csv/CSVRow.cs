namespace Corvane.Lib.CSVParser;

/// <summary>A record of a <see cref="CSV"/>. A field that it lacks reads as null and cannot be set.</summary>
public sealed class CSVRow(CSV parentCSV, string[] values)
{
    public string? GetByIndex(int index) => values.ElementAtOrDefault(index);

    public string? GetByColumnName(string name) => GetByIndex(IndexOf(name));

    public CSVRow SetByIndex(int index, string value)
    {
        if (index >= 0 && index < values.Length)
            values[index] = value;
        return this;
    }

    public CSVRow SetByColumnName(string name, string value) => SetByIndex(IndexOf(name), value);

    public override string ToString() => parentCSV.FormatLine(values);

    int IndexOf(string name) => parentCSV.GetColumns()?.GetIndex(name) ?? -1;
}
