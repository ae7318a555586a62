using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.UI;

public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>A bold serif, for headings.</summary>
    Display,
}

/// <summary>Which regional forms the Han characters take.</summary>
public enum FontLanguage
{
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
}

/// <summary>The game's own fonts, in the folder <c>fonts</c> beside the program; then the system's.</summary>
public static class Fonts
{
    // Any thread may match a family, and the folder is read once, at the first.
    static readonly Lazy<SKTypeface[]> carried =
        new(() => ReadFolder(Path.Combine(AppContext.BaseDirectory, "fonts")));
    static readonly Dictionary<(FontLanguage, FontStyle), FontFace> faces = [];
    static readonly Dictionary<(int CodePoint, FontLanguage, FontStyle), FontFace?> fallbacks = [];
    static readonly Dictionary<(string Family, int Weight), FontFace> loaded = [];

    /// <summary>For every label that has no language of its own.</summary>
    public static FontLanguage Language
    {
        get;
        set => LayoutGroup.Change(ref field, value);
    }

    /// <summary>The face that draws a character: the language's own, or failing that any that has it.</summary>
    internal static FontFace For(int codePoint, FontLanguage language, FontStyle style)
    {
        if (!faces.TryGetValue((language, style), out var face))
            faces[(language, style)] = face = Load(Match(language, style));
        if (codePoint < 0x80 || face.Has(codePoint))
            return face;

        if (!fallbacks.TryGetValue((codePoint, language, style), out var fallback))
            fallbacks[(codePoint, language, style)] = fallback = FallBack(codePoint, language, style);

        return fallback ?? face;
    }

    // The style's other families first, so that a heading keeps its look where it can; then any that the system has.
    static FontFace? FallBack(int codePoint, FontLanguage language, FontStyle style)
    {
        foreach (var family in Families(language, style))
        {
            if (MatchFamily(family, style) is { } typeface && Load(typeface) is var face && face.Has(codePoint))
                return face;
        }

        foreach (var typeface in carried.Value)
        {
            if (Load(typeface) is var face && face.Has(codePoint))
                return face;
        }

        string[] tag = [language switch
        {
            FontLanguage.SimplifiedChinese => "zh-Hans",
            FontLanguage.TraditionalChinese => "zh-Hant",
            _ => "ja",
        }];
        var any = SKFontManager.Default.MatchCharacter(null, WeightOf(style), tag, codePoint);
        return any is null ? null : Load(any);
    }

    static SKFontStyle WeightOf(FontStyle style) => style == FontStyle.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;

    /// <summary>The typeface alone, for drawing outside the game; any thread may ask.</summary>
    /// <exception cref="FontMissingException">There is no font at all.</exception>
    public static SKTypeface Match(FontLanguage language, FontStyle style) =>
        Families(language, style).Select(family => MatchFamily(family, style))
            .FirstOrDefault(typeface => typeface is not null)
        ?? carried.Value.FirstOrDefault()
        ?? SKFontManager.Default.MatchCharacter(null, WeightOf(style), [], 'A')
        ?? throw new FontMissingException();

    /// <summary>Whether a font draws the language's own characters, where otherwise boxes would stand.</summary>
    /// <exception cref="FontMissingException">There is no font at all.</exception>
    public static bool Draws(FontLanguage language)
    {
        var sample = language switch
        {
            FontLanguage.SimplifiedChinese => "语言",
            FontLanguage.TraditionalChinese => "語言",
            _ => "言語",
        };
        using var font = new SKFont(Match(language, FontStyle.Regular));
        return sample.All(character => font.ContainsGlyph(character));
    }

    // The carried faces first: the game looks the same on every system that it brings them to.
    static SKTypeface? MatchFamily(string family, FontStyle style)
    {
        var weight = WeightOf(style).Weight;
        return carried.Value.Where(typeface => typeface.FamilyName == family)
                .MinBy(typeface => Math.Abs(typeface.FontWeight - weight))
            ?? SKFontManager.Default.MatchFamily(family, WeightOf(style));
    }

    // Every face of every file: a collection holds several, such as one for each region's forms of Han characters.
    static SKTypeface[] ReadFolder(string folder)
    {
        if (!Directory.Exists(folder))
            return [];

        var files = Directory.GetFiles(folder).Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc");
        return files.Order(StringComparer.Ordinal)
            .SelectMany(file => Enumerable.Range(0, 64)
                .Select(index => SKTypeface.FromFile(file, index))
                .TakeWhile(typeface => typeface is not null))
            .ToArray();
    }

    /// <summary>The families that a style asks for, best first: those of Linux, Windows and macOS in turn.</summary>
    /// <remarks>Headings fall back on the plain faces where the system has no serif one with Han characters.</remarks>
    public static string[] Families(FontLanguage language, FontStyle style)
    {
        string[] sans = language switch
        {
            FontLanguage.SimplifiedChinese =>
                ["Noto Sans CJK SC", "Microsoft YaHei UI", "Microsoft YaHei", "PingFang SC", "Heiti SC"],
            FontLanguage.TraditionalChinese =>
                ["Noto Sans CJK TC", "Microsoft JhengHei UI", "Microsoft JhengHei", "PingFang TC", "Heiti TC"],
            _ =>
            [
                "Noto Sans CJK JP", "Yu Gothic UI", "Meiryo UI", "Meiryo", "Hiragino Sans", "Hiragino Kaku Gothic ProN",
            ],
        };
        string[] serif = language switch
        {
            FontLanguage.SimplifiedChinese => ["Noto Serif CJK SC", "SimSun", "NSimSun", "Songti SC", "STSong"],
            FontLanguage.TraditionalChinese => ["Noto Serif CJK TC", "PMingLiU", "MingLiU", "Songti TC"],
            _ => ["Noto Serif CJK JP", "Yu Mincho", "MS Mincho", "Hiragino Mincho ProN", "Hiragino Mincho Pro"],
        };
        return style == FontStyle.Display ? [.. serif, .. sans] : sans;
    }

    static FontFace Load(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!loaded.TryGetValue(key, out var face))
            loaded[key] = face = new FontFace(typeface);
        return face;
    }
}

sealed class FontFace(SKTypeface typeface)
{
    // Unhinted, so that a text's width is proportional to its size and shrinking needs no second shaping.
    readonly SKFont font = new(typeface)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    readonly SKShaper shaper = new(typeface);

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>The one font of this face, set to a size until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>
    /// Shapes a run of one font. Arabic and Hebrew come back as they are drawn, from the last character to the first.
    /// </summary>
    public (SKShaper.Result Result, bool RightToLeft) Shape(ReadOnlySpan<char> text, float size)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        var rightToLeft = buffer.Direction == HarfBuzzSharp.Direction.RightToLeft;
        if (!rightToLeft)
            buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        return (shaper.Shape(buffer, At(size)), rightToLeft);
    }
}
