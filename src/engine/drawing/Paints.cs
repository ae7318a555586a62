/*
 * Hands out one shared paint and one shared rounded rectangle, set up anew on each call, and keeps
 * blur and colour filters for reuse. Stroke and Tinted both begin with Fill, so asking for any
 * paint overwrites the one an earlier caller still holds. Nothing here locks, so calls must not
 * overlap between threads.
 */
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Scratch objects for drawing, so that a frame allocates none. Each is valid until it is asked for again.
/// </summary>
public static class Paints
{
    const int MostFilters = 512;

    static readonly SKPaint paint = new();
    static readonly SKRoundRect roundRect = new();
    static readonly Dictionary<(int R, int G, int B, int Sepia, int Gray), SKColorFilter> filters = [];
    static readonly Dictionary<float, SKMaskFilter> blurs = [];

    public static SKSamplingOptions Unfiltered { get; } = new(SKFilterMode.Nearest);

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>For pictures drawn at much less than their size, which plain filtering would make ragged.</summary>
    public static SKSamplingOptions Reduced { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public static SKPaint Fill(Color color)
    {
        // Clears the stroke style and colour filter that an earlier caller may have left.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        return paint;
    }

    public static SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    /// <summary>A paint that multiplies a picture or a shader by a colour.</summary>
    public static SKPaint Tinted(Color color, float sepia = 0, float gray = 0)
    {
        // Only the opacity goes into the paint; the colour is multiplied in by the filter, which
        // leaves alpha alone.
        Fill(Color.White.WithAlpha(color.A));
        if (color is not { R: 1, G: 1, B: 1 } || sepia > 0 || gray > 0)
            paint.ColorFilter = Filter(color, sepia, gray);
        return paint;
    }

    public static SKMaskFilter Blur(float radius)
    {
        // The radius is twice the blur's sigma: 8 gives 4.
        if (!blurs.TryGetValue(radius, out var blur))
            blurs[radius] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);
        return blur;
    }

    public static SKRoundRect RoundRect(SKRect rect, float radius)
    {
        roundRect.SetRect(rect, radius, radius);
        return roundRect;
    }

    static SKColorFilter Filter(Color color, float sepia, float gray)
    {
        const float Steps = 64;
        static int Step(float value) => (int)MathF.Round(value * Steps);

        // Colours that round to the same 64th share the filter made for the first of them: 0.5 and
        // 0.505 both give 32.
        var key = (Step(color.R), Step(color.G), Step(color.B), Step(sepia), Step(gray));
        if (filters.TryGetValue(key, out var filter))
            return filter;

        // Tinted has reset the paint by now, so it holds none of the filters disposed here.
        if (filters.Count >= MostFilters)
        {
            foreach (var stale in filters.Values)
                stale.Dispose();
            filters.Clear();
        }

        ReadOnlySpan<float> luminance = [0.299f, 0.587f, 0.114f];
        ReadOnlySpan<float> brown = [1.15f, 0.95f, 0.7f];
        ReadOnlySpan<float> tint = [color.R, color.G, color.B];
        var faded = Math.Max(sepia, gray);
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // With sepia 1 and a white tint, pure red becomes 0.299 × 1.15 ≈ 0.34 red, 0.28
                // green and 0.21 blue; with gray 1 alone, 0.299 in all three.
                var flat = luminance[column] * float.Lerp(1, brown[row], sepia);
                matrix[row * 5 + column] = tint[row] * float.Lerp(row == column ? 1 : 0, flat, faded);
            }
        }

        // Row 3, column 3 (3 × 5 + 3) passes alpha through unchanged.
        matrix[18] = 1;
        return filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
