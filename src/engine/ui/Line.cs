using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>A line through points in its object's own space.</summary>
public sealed class Line : Graphic
{
    Vector2[] points = [];

    public float Width
    {
        get;
        set => Change(ref field, value);
    } = 2;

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

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color color)
    {
        var paint = Paints.Stroke(color, Width);
        for (var i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, paint);
    }
}
