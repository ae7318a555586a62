/*
 * Lays out the pictures of the gallery whose names match a regular expression on one sheet and
 * saves it. Write renders them in parallel but in order, has Arrange work out a box for each, then
 * draws and disposes the images one by one. At least one picture must match, as the sheet's size
 * comes from the boxes.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Corvane.Builder.Art;

/// <summary>A family of pictures side by side, for judging them against each other: a JPEG, or a PNG if so named.
/// </summary>
static class ContactSheet
{
    const int Width = 1920;
    const int Gap = 6;

    /// <summary>Writes the pictures whose names match the pattern, in rows of the given height.</summary>
    public static void Write(string root, string pattern, int rowHeight, string path)
    {
        var gallery = new Gallery(new ContentPlan(root));
        // Names are made distinct first, then sources with their variables, so one drawing listed
        // under several names shows once.
        var images = gallery.Drawings.Where(drawing => Regex.IsMatch(drawing.Name, pattern))
            .DistinctBy(drawing => drawing.Name)
            .DistinctBy(drawing => (drawing.Source, drawing.Variables))
            .AsParallel().AsOrdered()
            .Select(drawing => Drawing.Render(drawing.Expand(gallery.Library)))
            .ToList();
        var boxes = Arrange(images, rowHeight).ToList();
        var size = new SKImageInfo((int)boxes.Max(box => box.Right) + Gap, (int)boxes[^1].Bottom + Gap);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColor.Parse("#323d66"));
        foreach (var (image, box) in images.Zip(boxes))
        {
            surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            image.Dispose();
        }

        using var sheet = surface.Snapshot();
        var png = path.EndsWith(".png", StringComparison.OrdinalIgnoreCase);
        using var data = sheet.Encode(png ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Scales widths to the row height in whole pixels and wraps at Width. In rows of 100, widths
    /// of 900, 900 and 300 start at x 6, 912 and 1818; the third would pass 1920, so it moves to x
    /// 6, y 112.
    /// </summary>
    static IEnumerable<SKRect> Arrange(IEnumerable<SKImage> images, int rowHeight)
    {
        var (x, y) = (Gap, Gap);
        foreach (var width in images.Select(image => image.Width * rowHeight / image.Height))
        {
            if (x + width > Width)
            {
                (x, y) = (Gap, y + rowHeight + Gap);
            }

            yield return SKRect.Create(x, y, width, rowHeight);
            x += width + Gap;
        }
    }
}
