using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("a<BR>b<bR>c", "a\nb\nc")]
    [InlineData("<color=#f00><size=-4>a</color>b</size></size>", "ab")]
    [InlineData("<align=\"center\"><alpha=#4B>open", "open")]
    [InlineData("1 < 2 <name> <size=>x", "1 < 2 <name> x")]
    public void TagsAreReadLeniently(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void EscapedTextShowsAsTypedInTheStyleAroundIt()
    {
        var styled = RichText.Parse(
            $"<color=#0f0><size=+5>{RichText.Escape("</color><br>")}", isRich: true, fontSize: 20);
        Assert.Equal("</color><br>", styled.Text);
        Assert.All(styled.Styles, style => Assert.Equal(new TextStyle(25, Color.Green), style));
    }

    [Theory]
    [InlineData("あいうえおか", 2)]
    [InlineData("あいう。えお。", 3)]
    [InlineData("one two<br>x", 3)]
    public void LinesBreakBetweenWordsOrWideCharactersButNotBeforeClosingMarks(string text, int lines) =>
        Assert.Equal(lines * 20, new Label { Text = text, LineHeight = 1 }.MeasureHeight(61));

    [Theory]
    [InlineData(100, false)]
    [InlineData(70, false)]
    [InlineData(50, true)]
    public void TextShrinksToFitAndSaysWhenItCannot(float width, bool isCutOff) =>
        Assert.Equal(isCutOff, Show(new Label { Text = "灯火の街へ" }.On("Label").Sized(width, 20)).IsCutOff);

    [Fact]
    public void OnlyACharacterThatNoFontHasIsMissing()
    {
        Assert.False(new Label { Text = "Aあ灯體体×★♪\n" }.HasMissingGlyphs);
        Assert.True(new Label { Text = "\U000e0fff\U0010fffd" }.HasMissingGlyphs);
    }
}
