using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>
/// A line through points in its object's own space. Its colour and its width may run from one value at the first
/// point to another at the last, by the distance along the line.
/// </summary>
public sealed class Line : Graphic
{
    const float PieceLength = 32;
    const float PieceOverlap = 1;

    readonly StillCopy still = new();
    Vector2[] points = [];

    /// <summary>Multiplies the widths at both ends.</summary>
    public float Width
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public float StartWidth
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float EndWidth
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The colour at the first point, under the graphic's own colour.</summary>
    public Color StartColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Color EndColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> newPoints)
    {
        if (newPoints.SequenceEqual(points))
            return;

        if (points.Length != newPoints.Length)
            points = new Vector2[newPoints.Length];
        newPoints.CopyTo(points);
        Invalidate();
    }

    /// <summary>The colour and the width at a share of the line's length, from 0 at the first point to 1.</summary>
    public (Color Color, float Width) At(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return (Color.Lerp(StartColor, EndColor, share), Width * (StartWidth + (EndWidth - StartWidth) * share));
    }

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        if (points.Length < 2)
            return;

        // Many short pieces cost many times a blit of the pixels that they cover.
        if (!Stage.MayCopy)
        {
            still.Dispose();
            Paint(canvas, color);
        }
        else if (!still.TryDraw(canvas, canvas.TotalMatrix, Bounds(), color, Changes, this,
                     static (canvas, color, line) => line.Paint(canvas, color)))
        {
            Paint(canvas, color);
        }
    }

    internal override int PixelsDrawnAfreshAt(SKMatrix matrix) => still.PixelsLostAt(matrix);

    protected override void OnDisable() => still.Dispose();

    // What the strokes and the round ends may touch, on a canvas whose y axis points down.
    SKRect Bounds()
    {
        var (least, most) = (Flip(points[0]), Flip(points[0]));
        foreach (var point in points)
            (least, most) = (Vector2.Min(least, Flip(point)), Vector2.Max(most, Flip(point)));
        var reach = MathF.Abs(Width) * MathF.Max(MathF.Abs(StartWidth), MathF.Abs(EndWidth)) / 2;
        return new SKRect(least.X - reach, least.Y - reach, most.X + reach, most.Y + reach);
    }

    void Paint(SKCanvas canvas, Color color)
    {
        if (StartColor == EndColor && StartWidth == EndWidth)
        {
            // One colour and one width: a plain stroke with round ends.
            var paint = Paints.Stroke(color * StartColor, Width * StartWidth);
            for (var i = 1; i < points.Length; i++)
                canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, paint);
            return;
        }

        // A gradient shader costs several times a plain fill on the CPU, so the line is drawn as short pieces of one
        // colour each, which overlap a little so that no seam shows between them.
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);

        var covered = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Flip(points[i - 1]), Flip(points[i]));
            var step = Vector2.Distance(from, to);
            var (start, end) = (Share(covered, length), Share(covered + step, length));
            covered += step;
            if (i == 1 || Turns(points[i - 2], points[i - 1], points[i]))
                DrawCap(canvas, from, At(start), color);
            if (step <= 0)
                continue;

            var pieces = Math.Max(1, (int)MathF.Ceiling(step / PieceLength));
            var overlap = (to - from) / step * (PieceOverlap / 2);
            for (var piece = 0; piece < pieces; piece++)
            {
                var (a, b) = ((float)piece / pieces, (float)(piece + 1) / pieces);
                var (look, width) = At(start + ((end - start) * (a + b) / 2));
                var paint = Paints.Stroke(color * look, width);
                paint.StrokeCap = SKStrokeCap.Butt;
                var (head, tail) = (Vector2.Lerp(from, to, a) - overlap, Vector2.Lerp(from, to, b) + overlap);
                canvas.DrawLine(head.X, head.Y, tail.X, tail.Y, paint);
            }
        }

        DrawCap(canvas, Flip(points[^1]), At(1), color);
    }

    // Whether the line bends at a point, so that the pieces on either side leave a notch there to round off; where it
    // runs straight on, the cap would only be drawn over.
    static bool Turns(Vector2 before, Vector2 at, Vector2 after)
    {
        var (into, outOf) = (at - before, after - at);
        var cross = (into.X * outOf.Y) - (into.Y * outOf.X);
        return MathF.Abs(cross) > 1e-3f * into.Length() * outOf.Length() || Vector2.Dot(into, outOf) <= 0;
    }

    static float Share(float covered, float length) => length > 0 ? covered / length : 0;

    static void DrawCap(SKCanvas canvas, Vector2 at, (Color Color, float Width) look, Color tint) =>
        canvas.DrawCircle(at.X, at.Y, look.Width / 2, Paints.Fill(tint * look.Color));

    static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);
}
