/*
 * Checks that the tint laid over a silent speaker lowers brightness but keeps the hue within one
 * degree.
 */
using Corvane.Engine.Story;

namespace Corvane.Engine.Tests;

public sealed class StoryStageTests
{
    // Fair skin, a red beard and a green cloak, as the figures' palettes paint them.
    [Theory]
    [InlineData(0.96f, 0.82f, 0.69f)]
    [InlineData(0.75f, 0.25f, 0.13f)]
    [InlineData(0.30f, 0.55f, 0.30f)]
    public void ASilentSpeakerIsDarkenedWithoutChangingHue(float red, float green, float blue)
    {
        var lit = new Color(red, green, blue);
        var silent = lit * StoryStage.SilentTint;

        Assert.Equal(Hue(lit), Hue(silent), 1f);
        Assert.True(silent.R + silent.G + silent.B < lit.R + lit.G + lit.B);
    }

    /// <summary>
    /// Gives the hue in degrees from 0 up to 360. The colour must not be gray, as a span of 0 gives
    /// no number. For 0.30, 0.55, 0.30 green is largest, so 2 sixths make 120.
    /// </summary>
    static float Hue(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var span = max - min;
        var sixths = max == color.R ? (color.G - color.B) / span
            : max == color.G ? 2 + (color.B - color.R) / span
            : 4 + (color.R - color.G) / span;
        // Adding 360 first brings a negative angle, from a red with more blue than green, into
        // range.
        return (sixths * 60 + 360) % 360;
    }
}
