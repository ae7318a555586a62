/*
 * Checks the readers of tab-separated text tables and two helpers of LocalizeManager, for line
 * breaks and system languages. No game is run: tables are given as strings.
 */
namespace Corvane.Tests.Assets;

public class TextTableTests
{
    [Fact]
    public void GameTextsAreNumberedByRecord()
    {
        // The blank line holds place 1 as an empty row. Quotes let a field span lines, and doubled
        // quotes become one.
        const string Table = "id\ten\tja\n0\tzero\t零\n\n2\t\"two\nlines\"\n3\tsay \"\"hi\"\" now\n";

        var rows = LocalizeGameText.ToListFromTSV(new StringReader(Table));

        Assert.Equal(["zero", "", "two\nlines", "say \"hi\" now"], rows.Select(row => row.en));
        Assert.Equal(("零", ""), (rows[0].ja, rows[0].zh_cn));
    }

    [Fact]
    public void TheLastRecordOfAWordWins()
    {
        // Blanks around the word are trimmed before comparing, a row without a Japanese word is
        // skipped, and a missing column gives null.
        const string Table = "en\tja\nold\t灯\n\nkeyless\n \"a \"\"lamp\"\"\" \t 灯 \n";

        var (word, row) = Assert.Single(LocalizeWord.ToArrayFromTSV(new StringReader(Table)));

        Assert.Equal(("灯", "a \"lamp\"", null), (word, row.en, row.zh_tw));
    }

    /// <summary>
    /// With a form given, an existing "&lt;br&gt;" is left as it is.
    /// </summary>
    [Theory]
    [InlineData(null, "a\nb\nc\nd")]
    [InlineData("<BR>", "a<br>b<BR>c<BR>d")]
    public void LineBreaksTakeTheLabelsForm(string? form, string expected) =>
        Assert.Equal(expected, LocalizeManager.ReplaceCRLF("a<br>b\nc\\nd", form));

    /// <summary>
    /// "zh" alone names no script or region, so it falls back to Japanese like an unknown language.
    /// </summary>
    [Theory]
    [InlineData("en-GB", LanguageName.English)]
    [InlineData("zh-CN", LanguageName.ChineseSimplified)]
    [InlineData("zh-Hant-HK", LanguageName.ChineseTraditional)]
    [InlineData("zh-tw", LanguageName.ChineseTraditional)]
    [InlineData("zh", LanguageName.Japanese)]
    [InlineData("de-DE", LanguageName.Japanese)]
    public void TheSystemsLanguageDecidesUntilThePlayerDoes(string tag, string language) =>
        Assert.Equal(language, LocalizeManager.LanguageOf(tag));
}
