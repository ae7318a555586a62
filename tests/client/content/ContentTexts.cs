using System.Xml.Linq;
using Corvane.Builder;
using Corvane.Harness;

namespace Corvane.Tests;

/// <summary>A text of the content in its four languages, in the order ja, en, zh-cn, zh-tw.</summary>
/// <param name="Number">The game text's number, for a row of content/text; otherwise 0.</param>
sealed record ContentText(string Place, int Number, string[] Texts)
{
    public override string ToString() => Number == 0 ? Place : $"{Place} (text {Number})";
}

/// <summary>
/// Every text that the player may read, as the sources write it: game texts, words, the YAML sources' words, the
/// words in pictures, stories, pages and the server's refusals.
/// </summary>
static class ContentTexts
{
    const string Separator = " | ";

    static readonly string Content = Path.Combine(Repository.Root, "content");

    /// <summary>The words that pictures trace; a line break is a slash.</summary>
    public static readonly Lazy<IReadOnlyList<ContentText>> Pictures = new(() =>
    [
        .. from file in Files("art", "*.svg")
           from element in XDocument.Load(file, LoadOptions.SetLineInfo).Descendants()
           from attribute in element.Attributes()
           let texts = Split(attribute.Value)
           where texts is not null && !attribute.Value.Contains('$')
           select new ContentText(
               $"{Name(file)}:{((System.Xml.IXmlLineInfo)element).LineNumber}",
               0,
               [.. texts.Select(text => string.Join('\n', text.Split('/', StringSplitOptions.TrimEntries)))]),
    ]);

    /// <summary>Lines, options and the place names that a story sends.</summary>
    public static readonly Lazy<IReadOnlyList<ContentText>> Stories = new(() =>
    [
        .. from file in Files("story", "*.story")
           from line in Lines(file)
           where !line.Text.StartsWith("==", StringComparison.Ordinal)
           let colon = line.Text.IndexOf(": ", StringComparison.Ordinal)
           let texts = colon < 0 ? null : Split(line.Text[(colon + 2)..])
           where texts is not null
           select new ContentText($"{Name(file)}:{line.Number}", 0, texts),
    ]);

    public static readonly Lazy<IReadOnlyList<ContentText>> Pages = new(() =>
    [
        .. from file in Files("pages", "*.tsv")
           from line in Lines(file)
           let cells = line.Text.Split('\t')
           where cells.Length == 5
           select new ContentText($"{Name(file)}:{line.Number}", 0, cells[1..]),
    ]);

    public static readonly Lazy<IReadOnlyList<ContentText>> Refusals = new(() =>
    [
        .. from line in Lines(Path.Combine(Content, "server", "refusals.tsv"))
           let cells = line.Text.Split('\t')
           where cells.Length == 4
           select new ContentText($"content/server/refusals.tsv:{line.Number}", 0, cells),
    ]);

    public static readonly Lazy<IReadOnlyList<ContentText>> All =
        new(() => [.. Tables("text", hasNumber: true), .. Tables("words", hasNumber: false), .. YamlWords(),
            .. Pictures.Value, .. Stories.Value, .. Pages.Value, .. Refusals.Value]);

    static IEnumerable<ContentText> Tables(string folder, bool hasNumber) =>
        from file in Files(folder, "*.tsv")
        from line in Lines(file)
        let cells = line.Text.Split('\t')
        where cells.Length == (hasNumber ? 5 : 4)
        select new ContentText(
            $"{Name(file)}:{line.Number}", hasNumber ? int.Parse(cells[0]) : 0, hasNumber ? cells[1..] : cells);

    // Only tables, server files and data files hold words; sound and effects use "|" for their own ends.
    static IEnumerable<ContentText> YamlWords() =>
        from folder in new[] { "tables", "server", "data" }
        from file in Files(folder, "*.yaml")
        from scalar in Scalars(Yaml.Load(new SourceFile(Repository.Root, Name(file))))
        let texts = Split(scalar.Text)
        where texts is not null
        select new ContentText(scalar.Place.ToString(), 0, texts);

    static IEnumerable<Yaml> Scalars(Yaml node) => node switch
    {
        { IsMap: true } => node.Entries.SelectMany(entry => Scalars(entry.Value)),
        { IsList: true } => node.Items.SelectMany(Scalars),
        _ => [node],
    };

    static string[]? Split(string value) =>
        value.Split(Separator, StringSplitOptions.TrimEntries) is { Length: 4 } texts && texts.All(text => text != "")
            ? texts
            : null;

    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Content, folder), pattern, SearchOption.AllDirectories).Order();

    static IEnumerable<(string Text, int Number)> Lines(string file) =>
        File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            .Where(line => line.Text.Length > 0 && !line.Text.StartsWith('#'));

    static string Name(string file) => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/');
}
