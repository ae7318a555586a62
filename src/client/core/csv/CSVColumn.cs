namespace Corvane.Lib.CSVParser;

/// <summary>The header line of a <see cref="CSV"/>.</summary>
public sealed class CSVColumn(CSV parentCSV, string[] columns)
{
    /// <summary>The position of the first column of this name, or -1.</summary>
    public int GetIndex(string name) => Array.IndexOf(columns, name);

    public override string ToString() => parentCSV.FormatLine(columns);
}
