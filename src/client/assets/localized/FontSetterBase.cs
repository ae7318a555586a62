/*
 * Pairs each language with a font and turns an outline type into a colour and width. FontSetter
 * finds the row by the current language, gives its font to the labels and asks GetMaterial for the
 * rich label's outline.
 */
namespace Corvane;

/// <summary>Each language's font and outlines, for <see cref="FontSetter"/>.</summary>
public sealed class FontSetterBase(params FontSetterBase.FontSetterData[] fontSetterDataList)
{
    public enum OutlineType
    {
        None,
        Black,
        White,
        BlackBold,
        BlueBold,
        WhilteBold,
        RedBold,
        WB,
    }

    /// <summary>
    /// LocalizeManager also takes the global font language from these rows, so a change here
    /// reaches beyond FontSetter.
    /// </summary>
    public static FontSetterBase Default { get; } = new(
        new(LanguageName.Japanese, FontLanguage.Japanese),
        new(LanguageName.English, FontLanguage.Japanese),
        new(LanguageName.ChineseSimplified, FontLanguage.SimplifiedChinese),
        new(LanguageName.ChineseTraditional, FontLanguage.TraditionalChinese));

    /// <summary>
    /// Matches the exact name; on null, FontSetter leaves its labels untouched.
    /// </summary>
    public FontSetterData? FindLanguageFontSetterData(string language) =>
        Array.Find(fontSetterDataList, data => data.language == language);

    public readonly record struct Outline(Color Color, float Width);

    public sealed record FontSetterData(string language, FontLanguage font)
    {
        const float Thin = 1.5f;
        const float Bold = 3;

        /// <summary>
        /// The same in every language. None gives null, which FontSetter turns into the default
        /// outline of width 0, clearing an earlier one.
        /// </summary>
        public Outline? GetMaterial(OutlineType type) => type switch
        {
            OutlineType.Black => new(Color.Black, Thin),
            OutlineType.White => new(Color.White, Thin),
            OutlineType.BlackBold => new(Color.Black, Bold),
            OutlineType.BlueBold => new(Color.FromRgb(0x1f4f9e), Bold),
            OutlineType.WhilteBold => new(Color.White, Bold),
            OutlineType.RedBold => new(Color.FromRgb(0x9e2b25), Bold),
            OutlineType.WB => new(Color.Gray, Bold),
            _ => null,
        };
    }
}
