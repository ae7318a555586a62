using Corvane.Engine.UI;

namespace Corvane.Engine.Tests;

public sealed class FontTests
{
    // Stars, notes and arrows are in the game's texts, and few serif faces with Han characters have them all.
    [Theory]
    [InlineData('★', FontLanguage.Japanese, FontStyle.Display)]
    [InlineData('♪', FontLanguage.SimplifiedChinese, FontStyle.Display)]
    [InlineData('→', FontLanguage.TraditionalChinese, FontStyle.Bold)]
    [InlineData('灯', FontLanguage.TraditionalChinese, FontStyle.Display)]
    [InlineData('é', FontLanguage.Japanese, FontStyle.Regular)]
    public void EveryStyleFindsAFaceThatDrawsTheCharacter(char character, FontLanguage language, FontStyle style)
    {
        Assert.True(Fonts.For(character, language, style).Has(character));
    }
}
