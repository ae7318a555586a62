/*
 * Reads the game-text table into a list in which a text's number is its index. The header decides
 * which columns are taken, and each row's cells are put in the fixed language order, so the file's
 * own column order does not matter.
 */
using Corvane.Lib.CSVParser;

namespace Corvane;

/// <summary>A row of the game-text table. A text's number is its row's position, so empty lines count.</summary>
public sealed class LocalizeGameText : LocalizedRow
{
    public LocalizeGameText(JsonTree json) : base(CellsOf(json))
    {
    }

    public LocalizeGameText(IReadOnlyDictionary<string, string> columns) : base(CellsOf(columns))
    {
    }

    LocalizeGameText(IEnumerable<string> cells) : base(cells)
    {
    }

    public static LocalizeGameText Instantiate(IEnumerable<string> cells) =>
        new(cells.Select(LocalizeManager.RemoveDuplicatedDoubleQuotation));

    public static List<LocalizeGameText> ToListFromTSV(TextReader reader)
    {
        // The header must be read first: the next record becomes number 0.
        var columns = GetColumnIndexList(reader.ReadLine() ?? "");
        return
        [
            .. from record in ReadRecords(reader, "gametext read error!")
               let cells = record.Split('\t')
               let texts = columns.Select(column => cells.ElementAtOrDefault(column) ?? "")
               select new LocalizeGameText(texts.Select(CSV.Unquote)),
        ];
    }

    public static Dictionary<string, LocalizeGameText> ToArrayFromJson(JsonTree json) =>
        json.Members.ToDictionary(member => member.Key, member => new LocalizeGameText(member.Value));
}
