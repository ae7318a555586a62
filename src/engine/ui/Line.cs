using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>
/// A line through points in its object's own space. Its colour and its width may run from one value at the first
/// point to another at the last, by the distance along the line.
/// </summary>
public sealed class Line : Graphic
{
    static readonly SKColor[] Ends = new SKColor[2];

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

        if (StartColor == EndColor && StartWidth == EndWidth)
        {
            var paint = Paints.Stroke(color * StartColor, Width * StartWidth);
            for (var i = 1; i < points.Length; i++)
                canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, paint);
            return;
        }

        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);

        var covered = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Flip(points[i - 1]), Flip(points[i]));
            var step = Vector2.Distance(from, to);
            var (start, end) = (At(length > 0 ? covered / length : 0), At(length > 0 ? (covered + step) / length : 1));
            covered += step;
            DrawCap(canvas, from, start.Width, color * start.Color);
            DrawCap(canvas, to, end.Width, color * end.Color);
            if (step <= 0)
                continue;

            var across = new Vector2(from.Y - to.Y, to.X - from.X) / step / 2;
            using var builder = new SKPathBuilder();
            builder.MoveTo(Point(from + across * start.Width));
            builder.LineTo(Point(to + across * end.Width));
            builder.LineTo(Point(to - across * end.Width));
            builder.LineTo(Point(from - across * start.Width));
            builder.Close();
            using var band = builder.Detach();
            (Ends[0], Ends[1]) = ((color * start.Color).ToSkia(), (color * end.Color).ToSkia());
            using var shader = SKShader.CreateLinearGradient(Point(from), Point(to), Ends, SKShaderTileMode.Clamp);
            var fill = Paints.Fill(Color.White);
            fill.Shader = shader;
            canvas.DrawPath(band, fill);
            fill.Shader = null;
        }
    }

    static void DrawCap(SKCanvas canvas, Vector2 at, float width, Color color) =>
        canvas.DrawCircle(at.X, at.Y, width / 2, Paints.Fill(color));

    static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);

    static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
