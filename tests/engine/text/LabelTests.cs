/*
 * Checks text from its markup to its layout: which tags are removed, how styles apply, where lines
 * break, when text shrinks and in which order characters are drawn. Most tests use RichText, Label
 * or Paragraph directly; only the shrinking one shows its label.
 */
using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Case and missing or surplus closing tags do not matter, but an unknown tag such as
    /// &lt;name&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<BR>b<bR>c", "a\nb\nc")]
    [InlineData("<color=#f00><size=-4>a</color>b</size></size>", "ab")]
    [InlineData("<align=\"center\"><alpha=#4B>open", "open")]
    [InlineData("1 < 2 <name> <size=>x", "1 < 2 <name> x")]
    public void TagsAreReadLeniently(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    /// <summary>
    /// Escaped tags must neither end the colour nor break the line; 20 plus 5 gives size 25.
    /// </summary>
    [Fact]
    public void EscapedTextShowsAsTypedInTheStyleAroundIt()
    {
        var styled = RichText.Parse(
            $"<color=#0f0><size=+5>{RichText.Escape("</color><br>")}", isRich: true, fontSize: 20);
        Assert.Equal("</color><br>", styled.Text);
        Assert.All(styled.Styles, style => Assert.Equal(new TextStyle(25, Color.Green), style));
    }

    /// <summary>
    /// A line is 20 high, and a width of 61 holds three full-width characters, so six take two
    /// lines. A closing mark cannot begin a line, so う moves down with its 。 in the second row.
    /// </summary>
    [Theory]
    [InlineData("あいうえおか", 2)]
    [InlineData("あいう。えお。", 3)]
    [InlineData("one two<br>x", 3)]
    public void LinesBreakBetweenWordsOrWideCharactersButNotBeforeClosingMarks(string text, int lines) =>
        Assert.Equal(lines * 20, new Label { Text = text, LineHeight = 1 }.MeasureHeight(61));

    /// <summary>
    /// Five full-width characters fit in 70 only when shrunk; at 50 the label reports that it is
    /// cut off.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(70, false)]
    [InlineData(50, true)]
    public void TextShrinksToFitAndSaysWhenItCannot(float width, bool isCutOff) =>
        Assert.Equal(isCutOff, Show(new Label { Text = "灯火の街へ" }.On("Label").Sized(width, 20)).IsCutOff);

    /// <summary>
    /// The numbers are positions in the text, listed from left to right as drawn. In "אב 12" the
    /// digits at 3 and 4 come first in their own order, then the space, then the letters reversed.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { 0, 1, 2 })]
    [InlineData("אבג", new[] { 2, 1, 0 })]
    [InlineData("ab אבג", new[] { 0, 1, 2, 5, 4, 3 })]
    [InlineData("אב גד", new[] { 4, 3, 2, 1, 0 })]
    [InlineData("אב 12", new[] { 3, 4, 2, 1, 0 })]
    [InlineData("אב cd 12", new[] { 1, 0, 2, 3, 4, 5, 6, 7 })]
    public void RightToLeftWordsAreDrawnFromTheRightAndTheirNumbersFromTheLeft(string text, int[] drawn)
    {
        var paragraph = new Paragraph(RichText.Parse(text, isRich: false, fontSize: 20), default, default);
        // Without a width limit everything stays in one line, so only direction decides the order.
        paragraph.Break(float.PositiveInfinity, 1);
        Assert.Equal(drawn, paragraph.DrawnCharacters());
    }

    [Fact]
    public void OnlyACharacterThatNoFontHasIsMissing()
    {
        // The line break has no glyph to draw, yet must not count as missing.
        Assert.False(new Label { Text = "Aあ灯體体×★♪\n" }.HasMissingGlyphs);
        Assert.True(new Label { Text = "\U000e0fff\U0010fffd" }.HasMissingGlyphs);
    }
}
