/*
 * Takes a picture from its description to encoded bytes in three separate steps. Expand writes out
 * parts and variables into an svg element that stands alone, Render finishes a copy of that with
 * Painter and rasterises it, and Encode picks a format by size. Mistakes in the markup surface as
 * ContentException from the first two steps.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Corvane.Builder.Art;

/// <summary>One picture to be made.</summary>
/// <param name="Source">An element whose "width", "height" and "viewBox" are its own or those of an ancestor.</param>
sealed record Drawing(string Name, bool IsBuiltIn, XElement Source, Variables Variables, Place Place)
{
    public XElement Expand(PartLibrary library)
    {
        var content = library.Expand(Source, Variables);
        var picture = content.Name.LocalName == "svg" ? content : new XElement(SvgMarkup.Namespace + "svg", content);
        foreach (var name in (string[])["width", "height", "viewBox", "line"])
        {
            // The size may stand on an ancestor that the expanded copy has lost, so it is looked
            // up from the source. A null removes the attribute.
            picture.SetAttributeValue(name, Source.Inherited(name) is { } value ? Variables.Fill(value, Place) : null);
        }

        return (picture.Get("viewBox") ?? picture.Get("width")) is null
            ? throw new ContentException(Place, "a picture needs a viewBox, or a width and a height")
            : picture.From(Source);
    }

    public static SKImage Render(XElement expanded)
    {
        // Painter rewrites the tree in place, so it gets a copy and the caller's element stays as
        // it was. Both trees list their descendants in the same order, which lets Zip pair them.
        var picture = new XElement(expanded).From(expanded);
        foreach (var (copy, source) in picture.Descendants().Zip(expanded.Descendants()))
        {
            copy.From(source);
        }

        var box = picture.Get("viewBox") is { } text ? picture.Numbers(text, atLeast: 4) : null;
        // Without a width, the third number of the viewBox serves, and the fourth for the height:
        // "0 0 200 100" gives 200 by 100.
        picture.SetAttributeValue("width", picture.Get("width") ?? (object?)box?[2]);
        picture.SetAttributeValue("height", picture.Get("height") ?? (object?)box?[3]);
        Painter.Finish(picture);

        using var svg = new SKSvg();
        var size = new SKImageInfo((int)picture.Number("width"), (int)picture.Number("height"));
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawPicture(svg.FromSvg(picture.ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException(picture.Place(), "the picture cannot be drawn"));
        return surface.Snapshot();
    }

    /// <summary>Small pictures are kept exactly; in large ones a little loss saves three quarters.</summary>
    public static byte[] Encode(SKImage image)
    {
        // The area decides, not the sides: 64 by 256 is 16384 pixels and still a PNG.
        using var data = (image.Width * image.Height) switch
        {
            <= 128 * 128 => image.Encode(SKEncodedImageFormat.Png, 100),
            <= 320 * 320 => image.Encode(SKEncodedImageFormat.Webp, 94),
            _ => image.Encode(SKEncodedImageFormat.Webp, 84),
        };
        return data.ToArray();
    }
}
