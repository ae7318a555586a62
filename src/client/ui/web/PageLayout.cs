/*
 * Turns a parsed HTML tree into a list of kit objects. Blocks walks the children of a node,
 * gathers text and inline tags into a run, and hands each run to Paragraph and each other element
 * to Block. Block calls Blocks again for containers and list items, so nesting is followed to its
 * full depth. Links and pictures go out through the two delegates, which PageView supplies.
 */
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using IHtmlNode = AngleSharp.Dom.INode;

namespace Corvane;

/// <summary>Sets headings, paragraphs, lists, tables, pictures and links with the kit.</summary>
sealed partial class PageLayout(Action<string> follow, Action<Image, string?> loadPicture)
{
    const float MostPictureHeight = 400;

    /// <summary>
    /// These tags stay within the paragraph around them; an element not named here ends it.
    /// </summary>
    static readonly HashSet<string> InlineTags = ["a", "b", "strong", "i", "em", "span", "small", "code", "u", "br"];

    public static void Show(Image image, Picture picture) =>
        image.Tall(Math.Min(picture.Height, MostPictureHeight)).Picture = picture;

    /// <summary>What a node holds, top to bottom. Runs of text between blocks become paragraphs.</summary>
    public List<SceneObject> Blocks(IHtmlNode parent)
    {
        List<SceneObject> blocks = [];
        List<IHtmlNode> run = [];
        foreach (var node in parent.ChildNodes)
        {
            if (node is IElement element && !InlineTags.Contains(element.LocalName))
            {
                // The spread runs the lazy Paragraph here and now, before the run is cleared;
                // deferred, it would find the run empty.
                blocks.AddRange([.. Paragraph(run), .. Block(element)]);
                run.Clear();
            }
            else
            {
                run.Add(node);
            }
        }

        // Text after the last block still needs its paragraph.
        return [.. blocks, .. Paragraph(run)];
    }

    /// <summary>
    /// Line breaks and indents in the source collapse to one space, while a br survives because it
    /// is already a tag by then.
    /// </summary>
    static string TextOf(IEnumerable<IHtmlNode> nodes) =>
        Whitespace().Replace(string.Concat(nodes.Select(Inline)), " ").Trim();

    /// <summary>
    /// Page text is escaped so that it cannot act as rich text markup; tags without a case of their
    /// own give only their contents.
    /// </summary>
    static string Inline(IHtmlNode node) => node switch
    {
        IText text => RichText.Escape(text.Data),
        IElement { LocalName: "br" } => "<br>",
        IElement { LocalName: "b" or "strong" } => $"<b>{TextOf(node.ChildNodes)}</b>",
        IElement { LocalName: "a" } => $"<color={Theme.Lantern.ToHex()}>{TextOf(node.ChildNodes)}</color>",
        _ => string.Concat(node.ChildNodes.Select(Inline)),
    };

    static SceneObject TableRow(IElement row)
    {
        // A single td makes it a plain row. The first column gets a weight of 1.5 against 1 for
        // the others.
        var isHeader = row.Children.All(cell => cell.LocalName == "th");
        var cells = row.Children.Select(cell => Kit.Body(TextOf(cell.ChildNodes)).Grow(cell.Index() == 0 ? 1.5f : 1));
        return isHeader
            ? Kit.Row(cells.Select(cell => cell.Bold().Tinted(Theme.Brass).Owner)).Padded(12, 4)
            : Kit.Row(cells.Select(cell => cell.Owner)).Padded(12, 6).With(new Shape { Style = Theme.WellStyle });
    }

    [GeneratedRegex(@"[ \t\r\n]+")]
    private static partial Regex Whitespace();

    /// <summary>
    /// Script, style and template are dropped by name, or the default case would print their
    /// contents as text.
    /// </summary>
    List<SceneObject> Block(IElement element) => element.LocalName switch
    {
        "h1" => [Kit.Title(TextOf(element.ChildNodes)).Centered(), Kit.Divider()],
        "h2" or "h3" or "h4" or "h5" or "h6" => [Kit.Heading(TextOf(element.ChildNodes)).Tinted(Theme.Brass)],
        "ul" => [.. element.Children.Select(item => ListItem("•", item))],
        "ol" => [.. element.Children.Select((item, index) => ListItem($"{index + 1}.", item))],
        "table" => [Kit.Column(element.QuerySelectorAll("tr").Select(TableRow)).Spaced(4)],
        "img" => [Kit.Image().Set(image => loadPicture(image, element.GetAttribute("src")))],
        "hr" => [Kit.Divider()],
        "script" or "style" or "template" => [],
        _ => Blocks(element),
    };

    /// <summary>
    /// The item goes through Blocks, so a list inside it lands in the right-hand column, indented
    /// by its mark.
    /// </summary>
    SceneObject ListItem(string mark, IElement item) =>
        Kit.Row(Kit.Body(mark).Tinted(Theme.Brass).Aligned(Align.TopRight).Wide(32), Kit.Column(Blocks(item)).Grow());

    // A link in a line of text is too small to tap, so each gets a button under its paragraph.
    IEnumerable<SceneObject> Paragraph(List<IHtmlNode> run)
    {
        // Finds links at the top of the run and those nested in other inline tags, such as a link
        // in bold.
        var links = run.OfType<IElement>().SelectMany(element => element.QuerySelectorAll("a").Prepend(element))
            .Where(element => element.LocalName == "a" && element.HasAttribute("href")).ToList();
        // "See <a>rules</a>" gives a paragraph and a button; a link alone gives only the button,
        // and white space alone gives nothing.
        if (TextOf(run.Except(links)).Length > 0)
            yield return Kit.Body(TextOf(run));

        foreach (var link in links)
        {
            var address = link.GetAttribute("href")!;
            var button = Kit.Button("Link", TextOf(link.ChildNodes), () => follow(address));
            yield return Kit.Row(button.Compact().WithIcon(Kit.Icon(Symbol.Arrow, 20)));
        }
    }
}
