/*
 * Holds one text in four languages, always in the order of Languages, and is what all text files
 * are parsed into. Parse is the checked way in for source lines; Same, Join and Fill build new
 * texts language by language through Each, without those checks. ToRow writes the row that follows
 * Header in the tables.
 */
using System.Text.RegularExpressions;

namespace Corvane.Builder;

/// <summary>One text in Japanese, English, Simplified and Traditional Chinese.</summary>
sealed partial record Translation(string Japanese, string English, string Simplified, string Traditional)
{
    /// <summary>The first line of both text tables.</summary>
    public const string Header = "ja\ten\tzh-cn\tzh-tw\n";

    /// <summary>
    /// The same order as All, Header and the cells of a source line; an index means the same
    /// language in each.
    /// </summary>
    static readonly string[] Languages = ["ja", "en", "zh-cn", "zh-tw"];

    public IReadOnlyList<string> All => [Japanese, English, Simplified, Traditional];

    /// <summary>Fails unless there are four texts with the same placeholders.</summary>
    public static Translation Parse(IReadOnlyList<string> cells, Place place)
    {
        // Only a surplus is refused here. Too few cells are caught in the loop, which can name the
        // missing language.
        if (cells.Count > Languages.Length)
        {
            throw new ContentException(place, $"expected four languages, found {cells.Count}");
        }

        for (var index = 0; index < Languages.Length; index++)
        {
            if (index >= cells.Count || cells[index].Length == 0)
            {
                throw new ContentException(place, $"the {Languages[index]} text is missing");
            }

            // Compared as sets, so a translation may reorder or repeat placeholders, but not drop
            // or add one.
            if (!PlaceholdersOf(cells[index]).SetEquals(PlaceholdersOf(cells[0])))
            {
                throw new ContentException(place, $"the {Languages[index]} text has other placeholders than the ja");
            }
        }

        return new Translation(cells[0], cells[1], cells[2], cells[3]);
    }

    public static Translation Same(string text) => Each(_ => text);

    /// <summary>
    /// The separator is taken in each language too. No parts give four empty texts.
    /// </summary>
    public static Translation Join(IReadOnlyList<Translation> parts, Translation separator) =>
        Each(language => string.Join(separator.All[language], parts.Select(part => part.All[language])));

    /// <summary>Puts another text, in the same language, where this one has "{0}".</summary>
    public Translation Fill(Translation part) => Each(language => All[language].Replace("{0}", part.All[language]));

    public string ToRow() => string.Join('\t', All.Select(Quote)) + '\n';

    static Translation Each(Func<int, string> text) => new(text(0), text(1), text(2), text(3));

    /// <summary>
    /// Quotes are doubled and the cell is wrapped in a pair: say "hi" becomes "say ""hi""".
    /// </summary>
    static string Quote(string cell) => cell.Contains('"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups["name"].Value)];

    /// <summary>
    /// Only the name counts, not the format: {0} and {0:N0} are the same placeholder. The second
    /// form is upper case between percent signs, such as %NAME%.
    /// </summary>
    [GeneratedRegex(@"\{(?<name>\w+)([,:][^}]*)?\}|%(?<name>[A-Z_]+)%")]
    private static partial Regex Placeholder();
}
