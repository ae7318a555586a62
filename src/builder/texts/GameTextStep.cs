/*
 * Builds the game-text table, in which the client finds a text by its row. Texts that tables
 * brought in come from plan.NumberedTexts, the rest from the lines of the text files, and both
 * meet in one dictionary by number. The table is then written row by row up to the highest number.
 */
using System.Globalization;
using System.Text;
using Corvane.Engine.Assets;

namespace Corvane.Builder;

/// <summary>Joins the numbered texts of every feature into the one table in which a text's number is its row.</summary>
sealed class GameTextStep : IContentStep
{
    const string PagePrefix = "/pages/";

    /// <summary>
    /// NumberedTexts is read at the start of Plan, so the steps that number texts have to come
    /// first.
    /// </summary>
    public int Order => IContentStep.Last;

    public void Plan(ContentPlan plan)
    {
        // The plan maps text to number; here it is turned round, to look up by number.
        var texts = plan.NumberedTexts.ToDictionary(entry => entry.Value, entry => entry.Key);
        foreach (var number in texts.Keys)
        {
            plan.Define("text", $"{number}", new Place("content/tables"));
        }

        foreach (var (line, place) in plan.Files("text", "*.tsv").SelectMany(file => file.ReadLines()))
        {
            plan.Check(() =>
            {
                var (number, text) = Parse(line, place);
                plan.Define("text", $"{number}", place);
                texts[number] = text;
                foreach (var address in text.All.Where(IsBuiltPage))
                {
                    // The prefix is cut off to match the names that PageStep defines:
                    // "/pages/help_ja.html" uses "help_ja.html".
                    plan.Use("page", address[PagePrefix.Length..], place);
                }
            });
        }

        var table = new StringBuilder(Translation.Header);
        // Gaps get a row of four empty cells, or else later texts would move up: with only 0 and 2
        // taken, row 1 is blank. Without any text, the one row 0 is blank.
        for (var (number, last) = (0, texts.Keys.DefaultIfEmpty().Max()); number <= last; number++)
        {
            table.Append(texts.TryGetValue(number, out var text) ? text.ToRow() : "\t\t\t\n");
        }

        plan.Add("/localize/gametext", AssetKind.Text, Recipe.Of(table.ToString()), new Place("content/text"));
    }

    static (int Number, Translation Text) Parse(string line, Place place)
    {
        var cells = line.Split('\t');
        // Allows 0 to 65535 in bare digits; a sign or a space fails.
        if (!ushort.TryParse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            throw new ContentException(place, "a line starts with the text's number and a tab");
        }

        var text = Translation.Parse(cells[1..], place);
        return text.All.Any(cell => cell.StartsWith('"') || cell.EndsWith('"'))
            ? throw new ContentException(place, "the client drops a straight quote at either end; use “ and ”")
            : (number, text);
    }

    // An address with a placeholder, such as a gacha's rates, is a page that the server makes.
    static bool IsBuiltPage(string text) =>
        text.StartsWith(PagePrefix, StringComparison.Ordinal) && !text.Contains('{');
}
