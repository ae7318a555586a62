using System.Text;
using System.Xml.Linq;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Builder.Art;

/// <summary>Words in a picture, drawn as outlines in the game's own type.</summary>
static class Lettering
{
    /// <summary>
    /// What a lettered picture's name ends in for each language, in the order in which words are written.
    /// </summary>
    public static readonly string[] Suffixes = ["", "_en", "_zh_cn", "_zh_tw"];

    const float LineHeight = 1.2f;

    /// <summary>Turns a "words" element into a group of paths, centred on its origin and shrunk to its width.</summary>
    public static void Write(XElement words)
    {
        var language = (int)words.Number("language");
        var versions = (words.Get("say") ?? "").Split('|', StringSplitOptions.TrimEntries);
        if (versions.Length != Suffixes.Length)
        {
            throw new ContentException(words.Place(), "words are written as ja | en | zh-cn | zh-tw");
        }

        var lines = versions[language].Split('/', StringSplitOptions.TrimEntries);
        using var font = new SKFont(Typeface(language, words.Get("display") != null), words.Number("size"));
        if (lines.SelectMany(line => line.EnumerateRunes()).FirstOrDefault(rune => Lacks(font, rune)) is
            { Value: > 0 } missing)
        {
            throw new ContentException(
                words.Place(),
                $"{font.Typeface.FamilyName} has no glyph for U+{missing.Value:X4} in \"{versions[language]}\"");
        }

        font.Size *= Math.Min(1, words.Number("width") / lines.Max(line => font.MeasureText(line)));
        var data = string.Concat(lines.Select((line, index) => Trace(font, line, index - ((lines.Length - 1) / 2f))));
        var colour = words.Get("fill");
        words.Name = SvgMarkup.Namespace + "g";
        words.ReplaceAttributes(words.Attribute("at"));
        words.Add(
            SvgMarkup.Create("path", ("d", data), ("ink", $"{(int)(font.Size / 5)}")).From(words),
            SvgMarkup.Create("path", ("d", data), ("fill", colour ?? "#fff")).From(words));
    }

    static SKTypeface Typeface(int language, bool isDisplay) =>
        Fonts.Match((FontLanguage)Math.Max(0, language - 1), isDisplay ? FontStyle.Display : FontStyle.Bold);

    // A space that a face leaves out draws as nothing, not as a box.
    static bool Lacks(SKFont font, Rune rune) => !Rune.IsWhiteSpace(rune) && !font.ContainsGlyph(rune.Value);

    static string Trace(SKFont font, string line, float row)
    {
        var baseline = new SKPoint(-font.MeasureText(line) / 2, font.Size * ((row * LineHeight) + 0.36f));
        using var path = font.GetTextPath(line, baseline);
        return path.ToSvgPathData();
    }
}
