using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>
/// A run from one colour to another, painted into a small picture that is then stretched: the CPU draws that ten times
/// as fast as a true gradient.
/// </summary>
readonly record struct Ramp(Color From, Color To, Gradient Gradient, bool IsAdditive)
{
    const int Steps = 256;
    const int DiscSide = 2 * Steps;
    const int MostDiscs = 16;

    static readonly Dictionary<Ramp, SKImage> discs = [];

    public SKShader ToShader(SKRect rect)
    {
        if (Gradient == Gradient.Outward)
            return Stretched(Disc(), rect);

        var size = Gradient == Gradient.Downward ? new SKImageInfo(1, Steps) : new SKImageInfo(Steps, 1);
        using var strip = SKImage.FromPixelCopy(size, MemoryMarshal.AsBytes(Colors().AsSpan()));
        return Stretched(strip, rect);
    }

    static SKShader Stretched(SKImage image, SKRect rect) => image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Unfiltered,
        SKMatrix.CreateScaleTranslation(rect.Width / image.Width, rect.Height / image.Height, rect.Left, rect.Top));

    SKPMColor[] Colors()
    {
        var colors = new SKPMColor[Steps];
        for (var i = 0; i < Steps; i++)
        {
            // A premultiplied colour with no opacity adds its light and covers nothing, with no slow blend mode.
            var color = SKPMColor.PreMultiply(Color.Lerp(From, To, i / (Steps - 1f)).ToSkia());
            colors[i] = IsAdditive ? (uint)color & 0x00ffffff : color;
        }

        return colors;
    }

    SKImage Disc()
    {
        if (discs.TryGetValue(this, out var disc))
            return disc;

        if (discs.Count >= MostDiscs)
        {
            foreach (var stale in discs.Values)
                stale.Dispose();
            discs.Clear();
        }

        return discs[this] = PaintDisc(Colors());
    }

    static SKImage PaintDisc(SKPMColor[] colors)
    {
        using var bitmap = new SKBitmap(DiscSide, DiscSide);
        var pixels = MemoryMarshal.Cast<byte, SKPMColor>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % DiscSide + 0.5f - Steps, i / DiscSide + 0.5f - Steps);
            pixels[i] = colors[Math.Min((int)MathF.Sqrt(x * x + y * y), Steps - 1)];
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
