/*
 * Computes the final outline of an SVG shape as a Skia path. Of first turns the shape into path
 * data and parses it as the spine, then thickens it for "tube" and adds round puffs and pointed
 * thorns along it. Both ornaments follow the spine, not the thickened edge, and are merged into
 * the outline by union. The caller owns the path that Of returns.
 */
using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Corvane.Builder.Art;

/// <summary>The outline of a shape, after "tube", "fluff" and "thorns" have had their way with it.</summary>
static class Outline
{
    /// <summary>The path data of the ornament with this number, at a point of the spine.</summary>
    delegate string Ornament(SKPoint point, SKPoint along, int index);

    public static bool IsReshaped(XElement shape) =>
        (shape.Get("tube") ?? shape.Get("fluff") ?? shape.Get("thorns")) != null;

    public static SKPath Of(XElement shape)
    {
        using var spine = Parse(Describe(shape), shape);
        var outline = shape.Get("tube") is null ? new SKPath(spine) : Thicken(spine, shape.Number("tube"));
        if (shape.Number("fluff") is > 0 and var radius)
        {
            // The factor runs through 0.85, 0.99, 1.13, 0.92 and 1.06 and then repeats, so puffs
            // look uneven yet come out the same in each build.
            outline = Decorate(outline, spine, radius * 1.45f, shape, (point, _, index) =>
                Puff(point, radius * (0.85f + (index * 7 % 5 * 0.07f))));
        }

        if (shape.Number("thorns") is > 0 and var length)
        {
            // Thorns are rooted on the spine, in the middle of the tube, so half the tube is added
            // to show their full length. With a tube of 10 and thorns of 6, the reach is 11 and 6
            // stick out.
            var reach = length + (shape.Number("tube") / 2);
            outline = Decorate(outline, spine, reach * 1.5f, shape, (point, along, index) =>
                Thorn(point, along, index, reach));
        }

        return outline;
    }

    /// <summary>
    /// Shapes other than these three need a "d" of their own; a line or polygon without one is a
    /// mistake.
    /// </summary>
    static string Describe(XElement shape) => shape.Name.LocalName switch
    {
        "circle" => Ellipse(shape.Number("cx"), shape.Number("cy"), shape.Number("r"), shape.Number("r")),
        "ellipse" => Ellipse(shape.Number("cx"), shape.Number("cy"), shape.Number("rx"), shape.Number("ry")),
        "rect" => Box(shape),
        _ => shape.Get("d") ?? throw new ContentException(shape.Place(), $"a {shape.Name.LocalName} cannot be painted"),
    };

    static SKPath Parse(string data, XElement shape) =>
        SKPath.ParseSvgPathData(data) ?? throw new ContentException(shape.Place(), $"'{data}' is not a path");

    /// <summary>
    /// Two half arcs are needed, since an arc that ends where it starts draws nothing.
    /// </summary>
    static string Ellipse(float x, float y, float wide, float high) =>
        Invariant($"M{x - wide} {y}a{wide} {high} 0 1 1 {2 * wide} 0a{wide} {high} 0 1 1 {-2 * wide} 0z");

    static string Box(XElement rect)
    {
        // Only "rx" rounds the corners. A box 10 wide and 6 high with a corner of 1 has straight
        // sides of 8 and 4, joined by quarter arcs; with a corner of 0 the arcs are left out.
        var corner = rect.Number("rx");
        var (across, down) = (rect.Number("width") - (2 * corner), rect.Number("height") - (2 * corner));
        string Turn(int right, int lower) =>
            corner > 0 ? Invariant($"a{corner} {corner} 0 0 1 {right * corner} {lower * corner}") : "";

        return Invariant($"M{rect.Number("x") + corner} {rect.Number("y")}")
            + Invariant($"h{across}{Turn(1, 1)}v{down}{Turn(-1, 1)}h{-across}{Turn(-1, -1)}v{-down}{Turn(1, -1)}z");
    }

    static string Puff(SKPoint centre, float radius) => Ellipse(centre.X, centre.Y, radius, radius);

    static string Thorn(SKPoint root, SKPoint along, int index, float reach)
    {
        // Thorns alternate sides and lean forward. With the root at 0,0, the spine running right
        // and a reach of 10, the first has its corners at -4.2,0 then 4.2,10 then 4.2,0.
        var side = index % 2 == 0 ? reach : -reach;
        var foot = new SKPoint(along.X * reach * 0.42f, along.Y * reach * 0.42f);
        var (start, tip, end) = (root - foot, root + foot + new SKPoint(-along.Y * side, along.X * side), root + foot);
        return Invariant($"M{start.X} {start.Y}L{tip.X} {tip.Y}L{end.X} {end.Y}z");
    }

    static SKPath Thicken(SKPath spine, float width)
    {
        using var pen = new SKPaint();
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        using var stroke = pen.GetFillPath(spine);
        // The fallback is a copy because the stroke itself is disposed on return.
        return stroke.Simplify() ?? new SKPath(stroke);
    }

    /// <summary>
    /// Takes over the outline it is given and disposes it once a union succeeds, so callers must go
    /// on with the returned path. The spine is only measured.
    /// </summary>
    static SKPath Decorate(SKPath outline, SKPath spine, float spacing, XElement shape, Ornament draw)
    {
        using var measure = new SKPathMeasure(spine);
        do
        {
            // Even a short contour gets one ornament. A length of 100 at a spacing of 30 gives
            // three, in the middle of equal stretches: at 16.7, 50 and 83.3.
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
