using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// The pixels of a graphic that stands still, drawn once and then blitted. On the processor, Skia scales, turns and
/// smooths a picture, rounds a corner and blurs a shadow at many times the cost of a blit. A copy is made only when
/// the graphic is drawn in a later frame where, as and how it was drawn before, so that one that moves or changes
/// costs no more than it would without.
/// </summary>
sealed class StillCopy : IDisposable
{
    // Pixels beyond the graphic's own bounds, which its smoothed edges may touch.
    const int Margin = 1;

    SKMatrix matrix;
    SKRect bounds;
    SKRectI clip;
    Color color;
    int changes = -1;
    int frame;
    SKImage? copy;
    SKRectI pixels;

    /// <summary>
    /// Draws from the copy, once the graphic has stood still. The graphic must draw only within its bounds, and over
    /// what lies behind it, as a plain paint does.
    /// </summary>
    /// <param name="matrix">The canvas's whole matrix.</param>
    /// <param name="color">What the graphic is drawn in; the draw is given it again.</param>
    /// <param name="changes">The graphic's count of its own changes.</param>
    /// <param name="fadesAsOne">
    /// Whether the graphic drawn partly transparent is its opaque self drawn so, as one picture is and a fill with a
    /// border over it is not. A copy of such a graphic is made opaque, and a fade is drawn from it.
    /// </param>
    /// <returns>False when the caller is to draw the graphic itself.</returns>
    public bool TryDraw<T>(
        SKCanvas canvas, SKMatrix matrix, SKRect bounds, Color color, int changes, T state,
        Action<SKCanvas, Color, T> draw, bool fadesAsOne = false)
    {
        // A graphics card draws what is asked at no such cost.
        if (!Stage.IsOnProcessor)
            return false;

        var clip = canvas.DeviceClipBounds;
        var alpha = fadesAsOne ? color.A : 1;
        var copied = fadesAsOne ? color.WithAlpha(1) : color;
        if (!matrix.Equals(this.matrix) || bounds != this.bounds || clip != this.clip || copied != this.color
            || changes != this.changes)
        {
            Dispose();
            (this.matrix, this.bounds, this.clip, this.color, this.changes) = (matrix, bounds, clip, copied, changes);
            frame = Time.FrameCount;
            return false;
        }

        // A frame drawn again, as a recording of it is, is drawn as it was the first time.
        if (copy is null && (frame == Time.FrameCount || !Make(matrix, copied, state, draw)))
            return false;

        // The stage sets the matrix again for the next graphic.
        canvas.ResetMatrix();
        canvas.DrawImage(copy, pixels.Left, pixels.Top, Paints.Unfiltered,
            alpha < 1 ? Paints.Tinted(Color.White.WithAlpha(alpha)) : null);
        return true;
    }

    /// <summary>
    /// The pixels of the copy, where a draw at that matrix would let go of it and draw the graphic afresh, or else 0.
    /// </summary>
    public int PixelsLostAt(SKMatrix matrix) =>
        copy is not null && !matrix.Equals(this.matrix) ? pixels.Width * pixels.Height : 0;

    public void Dispose()
    {
        copy?.Dispose();
        copy = null;
        changes = -1;
    }

    bool Make<T>(SKMatrix matrix, Color color, T state, Action<SKCanvas, Color, T> draw)
    {
        var reach = SKRectI.Ceiling(matrix.MapRect(bounds), outwards: true);
        pixels = SKRectI.Intersect(SKRectI.Inflate(reach, Margin, Margin), clip);
        if (pixels.IsEmpty)
            return false;

        var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        if (surface is null)
            return false;

        surface.Canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        draw(surface.Canvas, color, state);
        copy = surface.Snapshot();
        return true;
    }
}
