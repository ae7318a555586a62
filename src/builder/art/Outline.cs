using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.Builder.Art;

/// <summary>The outline of a shape, after "tube", "fluff" and "thorns" have had their way with it.</summary>
internal static class Outline
{
    public static bool IsReshaped(XElement shape) => (shape.Get("tube") ?? shape.Get("fluff") ?? shape.Get("thorns")) != null;

    public static SKPath Of(XElement shape)
    {
        using var spine = Parse(Describe(shape), shape);
        var outline = shape.Get("tube") is null ? new SKPath(spine) : Thicken(spine, shape.Number("tube"));
        if (shape.Number("fluff") is > 0 and var radius)
        {
            outline = Decorate(outline, spine, radius * 1.45f, shape, (point, _, index) =>
                Ellipse(point.X, point.Y, radius * (0.85f + (index * 7 % 5 * 0.07f))));
        }

        if (shape.Number("thorns") is > 0 and var length)
        {
            var reach = length + (shape.Number("tube") / 2);
            outline = Decorate(outline, spine, reach * 1.5f, shape, (point, along, index) => Thorn(point, along, index, reach));
        }

        return outline;
    }

    private static string Describe(XElement shape) => shape.Name.LocalName switch
    {
        "circle" => Ellipse(shape.Number("cx"), shape.Number("cy"), shape.Number("r")),
        "ellipse" => Ellipse(shape.Number("cx"), shape.Number("cy"), shape.Number("rx"), shape.Number("ry")),
        "rect" => Box(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"), shape.Number("rx")),
        _ => shape.Get("d") ?? throw new ContentException(shape.Place(), "only a path, circle, ellipse or rect can be painted"),
    };

    private static SKPath Parse(string data, XElement shape) =>
        SKPath.ParseSvgPathData(data) ?? throw new ContentException(shape.Place(), $"'{data}' is not a path");

    private static string Ellipse(float x, float y, float width, float? height = null) => FormattableString.Invariant(
        $"M{x - width} {y}a{width} {height ?? width} 0 1 1 {2 * width} 0a{width} {height ?? width} 0 1 1 {-2 * width} 0z");

    private static string Box(float x, float y, float width, float height, float corner)
    {
        var (across, down) = (width - (2 * corner), height - (2 * corner));
        string Turn(int right, int lower) =>
            corner > 0 ? FormattableString.Invariant($"a{corner} {corner} 0 0 1 {right * corner} {lower * corner}") : "";

        return FormattableString.Invariant(
            $"M{x + corner} {y}h{across}{Turn(1, 1)}v{down}{Turn(-1, 1)}h{-across}{Turn(-1, -1)}v{-down}{Turn(1, -1)}z");
    }

    private static string Thorn(SKPoint root, SKPoint along, int index, float reach)
    {
        var side = index % 2 == 0 ? reach : -reach;
        var foot = new SKPoint(along.X * reach * 0.42f, along.Y * reach * 0.42f);
        var (start, tip, end) = (root - foot, root + foot + new SKPoint(-along.Y * side, along.X * side), root + foot);
        return FormattableString.Invariant($"M{start.X} {start.Y}L{tip.X} {tip.Y}L{end.X} {end.Y}z");
    }

    private static SKPath Thicken(SKPath spine, float width)
    {
        using var pen = new SKPaint();
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var stroke = pen.GetFillPath(spine);
        return stroke.Simplify() ?? new SKPath(stroke);
    }

    private static SKPath Decorate(SKPath outline, SKPath spine, float spacing, XElement shape, Func<SKPoint, SKPoint, int, string> draw)
    {
        using var measure = new SKPathMeasure(spine);
        do
        {
            var count = Math.Max(1, (int)(measure.Length / spacing));
            for (var index = 0; index < count; index++)
            {
                measure.GetPositionAndTangent(measure.Length * (index + 0.5f) / count, out var point, out var along);
                using var piece = Parse(draw(point, along, index), shape);
                if (outline.Op(piece, SKPathOp.Union) is { } joined)
                {
                    outline.Dispose();
                    outline = joined;
                }
            }
        }
        while (measure.NextContour());

        return outline;
    }
}
