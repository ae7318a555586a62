using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Shaders that run from one colour to another across a rectangle.</summary>
static class Gradients
{
    const int Steps = 256;

    /// <summary>A stretched strip of pixels, which the CPU draws ten times as fast as a true gradient.</summary>
    public static SKShader Straight(Color from, Color to, SKRect rect, bool downward)
    {
        Span<SKPMColor> pixels = stackalloc SKPMColor[Steps];
        for (var i = 0; i < Steps; i++)
            pixels[i] = SKPMColor.PreMultiply(Color.Lerp(from, to, i / (Steps - 1f)).ToSkia());

        var info = downward ? new SKImageInfo(1, Steps) : new SKImageInfo(Steps, 1);
        using var strip = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels));
        var placement = SKMatrix.CreateScaleTranslation(
            rect.Width / info.Width, rect.Height / info.Height, rect.Left, rect.Top);
        return strip.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Unfiltered, placement);
    }

    public static SKShader Oval(Color middle, Color edge, SKRect rect)
    {
        var oval = SKMatrix.CreateScaleTranslation(rect.Width / 2, rect.Height / 2, rect.MidX, rect.MidY);
        return SKShader.CreateRadialGradient(default, 1, [middle.ToSkia(), edge.ToSkia()], null, SKShaderTileMode.Clamp, oval);
    }
}
