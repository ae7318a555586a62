using System.Net;

namespace Corvane.Builder;

/// <summary>
/// Writes the help and terms pages. A source line is an element's tag and its four texts; NAME.tsv gives NAME_ja.html,
/// NAME_en.html, NAME_zh_cn.html and NAME_zh_tw.html, and NAME.html with all four.
/// </summary>
sealed class PageStep : IContentStep
{
    static readonly string[] Suffixes = ["_ja", "_en", "_zh_cn", "_zh_tw"];
    static readonly string[] Tags = ["h1", "h2", "p"];

    public void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files("pages", "*.tsv"))
        {
            var elements = file.ReadLines().Select(line => Parse(line.Text.Split('\t'), line.Place)).ToList();
            var bodies = Suffixes.Select((_, language) => string.Concat(elements.Select(element =>
                $"<{element.Tag}>{WebUtility.HtmlEncode(element.Text.All[language])}</{element.Tag}>\n"))).ToList();
            foreach (var (suffix, body) in Suffixes.Zip(bodies).Append(("", string.Join("<hr>\n", bodies))))
            {
                var name = $"{file.Stem}{suffix}.html";
                plan.Define("page", name, file.Place);
                plan.PlainFiles[$"cdn/pages/{name}"] =
                    Recipe.Of($"<!doctype html>\n<meta charset=\"utf-8\">\n<title>Velthorn</title>\n{body}");
            }
        }
    }

    static (string Tag, Translation Text) Parse(string[] cells, Place place) => Tags.Contains(cells[0])
        ? (cells[0], Translation.Parse(cells[1..], place))
        : throw new ContentException(place, $"a line starts with one of {string.Join(", ", Tags)} and a tab");
}
