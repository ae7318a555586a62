/*
 * Rewrites an expanded picture in place so that a plain SVG renderer can draw it. Visit walks the
 * tree, carrying the matrix from the element to the picture and the current line width, and
 * handles children before their parent. Paint then resolves the fill and may replace the shape
 * with a group of fill, rims and line. Gradients and clip paths gather in one shared "defs"
 * element, which Finish inserts at the end.
 */
using System.Xml.Linq;
using SkiaSharp;
using static System.FormattableString;

namespace Corvane.Builder.Art;

/// <summary>
/// Turns the house style's attributes into plain SVG. Outline, shadow and highlight are worked out here, so that every
/// picture has the same line and the same light however its parts were scaled, turned or mirrored.
/// </summary>
sealed class Painter
{
    const string Night = "#151a2e";

    readonly XElement definitions = SvgMarkup.Create("defs");

    public static void Finish(XElement picture)
    {
        var painter = new Painter();
        painter.Visit(picture, SKMatrix.Identity, line: 4);
        // Added only after the walk, so that Visit does not treat the definitions as shapes.
        picture.AddFirst(painter.definitions);
    }

    /// <summary>Reads "x y scale angle height". A negative scale mirrors; the height is the vertical scale.</summary>
    static SKMatrix Placement(float[] at)
    {
        // A point is scaled first, then turned, then moved. With "100 0 -1", the point 10,5 lands
        // on 90,5: the height defaults to the scale without its sign, so mirroring keeps things
        // upright.
        var scale = at.Length > 2 ? at[2] : 1;
        return SKMatrix.CreateTranslation(at[0], at[1])
            .PreConcat(SKMatrix.CreateRotationDegrees(at.ElementAtOrDefault(3)))
            .PreConcat(SKMatrix.CreateScale(scale, at.Length > 4 ? at[4] : Math.Abs(scale)));
    }

    static XElement Stroke(XElement shape, string colour, float width)
    {
        shape.SetAttributeValue("stroke", colour);
        shape.SetAttributeValue("stroke-width", width);
        shape.SetAttributeValue("stroke-linecap", "round");
        shape.SetAttributeValue("stroke-linejoin", "round");
        // SVG fills a shape black when it names no fill, hence the explicit "none".
        shape.SetAttributeValue("fill", shape.Get("fill") ?? "none");
        return shape;
    }

    static XElement Fill(SKPath path, string colour, float opacity = 1) => SvgMarkup.Create(
        "path",
        ("d", path.ToSvgPathData()),
        ("fill", colour),
        ("fill-opacity", opacity),
        ("fill-rule", path.FillType == SKPathFillType.EvenOdd ? "evenodd" : "nonzero"));

    /// <summary>The edge of a shape that a copy of it, moved by the offset, leaves uncovered.</summary>
    static XElement? Rim(SKPath outline, SKPoint offset, string colour, float opacity)
    {
        using var moved = new SKPath(outline);
        moved.Transform(SKMatrix.CreateTranslation(offset.X, offset.Y));
        using var rim = outline.Op(moved, SKPathOp.Difference);
        return rim is null || rim.IsEmpty ? null : Fill(rim, colour, opacity);
    }

    static XElement?[] Shade(SKPath outline, float thickness, SKMatrix toPicture, float line)
    {
        // The light is fixed in the picture, so its direction is mapped back into the shape's own
        // coordinates; a mirrored or turned part is still lit from the upper left.
        var away = SKPoint.Normalize(toPicture.Invert().MapVector(0.75f, 0.66f));
        // Half the line covers the inside of the edge, so it is added to keep the rim visible. A
        // thickness of 100 with a line of 4 gives a shadow of 2 + 15 = 17 and a highlight of 2 + 6
        // = 8.
        var shadow = (line / 2) + Math.Min(thickness * 0.15f, 22);
        var highlight = (line / 2) + Math.Min(thickness * 0.06f, 7);
        return
        [
            Rim(outline, new SKPoint(away.X * highlight, away.Y * highlight), "#fffbe8", 0.3f),
            Rim(outline, new SKPoint(-away.X * shadow, -away.Y * shadow), "#3a1648", 0.22f),
        ];
    }

    void Visit(XElement element, SKMatrix toPicture, float line)
    {
        // Words come first, because Lettering turns the element into a group of paths whose "at"
        // and children are handled below.
        if (element.Name.LocalName == "words")
        {
            Lettering.Write(element);
        }

        line = element.Take("line") is { } width ? element.Numbers(width)[0] : line;
        if (element.Take("at") is { } at)
        {
            var move = Placement(element.Numbers(at, atLeast: 2));
            // The element's own placement applies before those of its ancestors.
            toPicture = toPicture.PreConcat(move);
            element.SetAttributeValue("transform", Invariant(
                $"matrix({move.ScaleX} {move.SkewY} {move.SkewX} {move.ScaleY} {move.TransX} {move.TransY})"));
        }

        // The list is a snapshot, since painting a child may replace it in the tree.
        foreach (var child in element.Elements().ToList())
        {
            Visit(child, toPicture, line);
        }

        // Has to precede Paint, which carries the finished clip-path over to the group that
        // replaces the shape.
        if (element.Take("clip") is { } clip)
        {
            var border = SvgMarkup.Create("path", ("d", clip));
            element.SetAttributeValue("clip-path", Define(SvgMarkup.Create("clipPath"), border));
        }

        // Dividing by the scale keeps the line even across the picture: at scale 2, a line of 4 is
        // drawn as 2 and shows as 4.
        Paint(element, toPicture, line / toPicture.MapRadius(1));
    }

    void Paint(XElement shape, SKMatrix toPicture, float line)
    {
        var (shaded, flat) = (shape.Take("paint"), shape.Take("flat"));
        if ((shaded ?? flat ?? shape.Get("fill")) is { } fill)
        {
            shape.SetAttributeValue("fill", Brush(fill));
        }

        // "ink" holds a width and an optional colour. Such a shape is only stroked, in its own
        // units, and gets no shading or outline.
        if (shape.Take("ink") is { } ink)
        {
            var words = SvgMarkup.Words(ink);
            Stroke(shape, words.ElementAtOrDefault(1) ?? Night, shape.Numbers(words[0])[0]);
        }
        else if ((shaded ?? flat) != null || Outline.IsReshaped(shape))
        {
            using var outline = Outline.Of(shape);
            var bounds = outline.TightBounds;
            // The bounds of a bent tube say little about how thick it is, so its width is used
            // instead.
            var thickness = shape.Get("tube") is null
                ? Math.Min(bounds.Width, bounds.Height)
                : shape.Number("tube") * 1.5f;
            // Later children cover earlier ones, so the line goes on top of the rims. Nulls add
            // nothing. A reshaped element with neither "paint" nor "flat" gets its fill alone.
            shape.ReplaceWith(new XElement(
                SvgMarkup.Namespace + "g",
                shape.Attribute("transform"),
                shape.Attribute("opacity"),
                shape.Attribute("clip-path"),
                Fill(outline, shape.Inherited("fill") ?? Night),
                shaded is null ? null : Shade(outline, thickness, toPicture, line),
                (shaded ?? flat) is null || line <= 0 ? null : Stroke(Fill(outline, "none"), Night, line)));
        }
    }

    /// <summary>"down", "across" and "round" start a list of colours; "colour/0.5" is half transparent.</summary>
    string Brush(string fill) => SvgMarkup.Words(fill) switch
    {
        ["down", .. var colours] => Gradient(SvgMarkup.Create("linearGradient", ("x2", 0), ("y2", 1)), colours),
        ["across", .. var colours] => Gradient(SvgMarkup.Create("linearGradient"), colours),
        ["round", .. var colours] => Gradient(SvgMarkup.Create("radialGradient"), colours),
        ["glow", var colour] => Brush($"round {colour}/0.85 {colour}/0.4 {colour}/0.13 {colour}/0"),
        _ => fill,
    };

    /// <summary>
    /// Spreads the stops evenly: three colours sit at 0, 0.5 and 1. It takes at least two, as the
    /// offsets divide by their count less one.
    /// </summary>
    string Gradient(XElement gradient, string[] colours) => Define(gradient, [.. colours
        .Select(colour => colour.Split('/'))
        .Select((colour, index) => SvgMarkup.Create(
            "stop",
            ("offset", index / (colours.Length - 1f)),
            ("stop-color", colour[0]),
            ("stop-opacity", colour.ElementAtOrDefault(1) ?? "1")))]);

    string Define(XElement definition, params XElement[] content)
    {
        // The count before adding serves as the id, which stays unique as long as definitions are
        // only ever appended.
        var id = $"painted{definitions.Elements().Count()}";
        definition.Add(new XAttribute("id", id), content);
        definitions.Add(definition);
        return $"url(#{id})";
    }
}
