/*
 * Checks that a movie clip gives back the frames it was made from, at the right times, in the
 * right pixel layout and at the right size. Each test paints small bitmaps, writes them with
 * Encode as an animated WebP, and compares pixels of the decoded frames with the painted ones. The
 * encoding is lossless, which is why the colours can be compared exactly. The painted bitmaps must
 * live until the last comparison and are disposed of after it.
 */
using Corvane.Movie;
using SkiaSharp;

namespace Corvane.Tests;

public sealed class MovieClipTests : IDisposable
{
    const int Side = 64;
    /// <summary>
    /// At 100 milliseconds each, twelve frames last 1.2 seconds. The last square ends at column 59
    /// (44 + 16 pixels), so the pixel at (60, 60) is background in all of them.
    /// </summary>
    const int Frames = 12;
    static readonly SKColor Background = new(0x23, 0x2b, 0x4a);
    /// <summary>
    /// The random part keeps tests that run side by side from writing to the same file.
    /// </summary>
    readonly string path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.webp");

    public void Dispose() => File.Delete(path);

    // A square crosses a still background, so the encoder keeps only the changed part of most frames.
    [Fact]
    public void FramesDecodedOneAfterTheOtherMatchWhatWasEncoded()
    {
        var painted = Enumerable.Range(0, Frames).Select(index => Paint(index, Background)).ToList();
        Encode(painted);

        using var clip = MovieClip.Open(path);
        Assert.Equal(Frames, clip.FrameCount);
        Assert.Equal(1.2, clip.Length, 3);
        // Frame 3 is shown from 0.3 to 0.4 seconds. A time beyond the end gives the last frame and
        // does not start over.
        Assert.Equal(3, clip.FrameAt(0.35));
        Assert.Equal(Frames - 1, clip.FrameAt(5));
        for (var index = 0; index < Frames; index++)
        {
            using var frame = clip.Decode(index);
            using var pixels = SKBitmap.FromImage(frame);
            // Three places are compared: inside the square, far away from it, and two pixels
            // behind its left edge. The last would still be orange if the part that the square has
            // just left were not repainted from the frame before. In frame 0 it falls on column 0,
            // inside the square.
            Assert.Equal(painted[index].GetPixel(4 + index * 4, 20), pixels.GetPixel(4 + index * 4, 20));
            Assert.Equal(painted[index].GetPixel(60, 60), pixels.GetPixel(60, 60));
            Assert.Equal(painted[index].GetPixel(Math.Max(0, index * 4 - 2), 20),
                pixels.GetPixel(Math.Max(0, index * 4 - 2), 20));
        }

        painted.ForEach(bitmap => bitmap.Dispose());
    }

    // Frames come in the screen's own pixel layout, and opaque unless the movie has see-through pixels, so that
    // drawing one costs no conversion and nothing behind it need be drawn.
    [Theory]
    [InlineData(false, SKAlphaType.Opaque)]
    [InlineData(true, SKAlphaType.Premul)]
    public void FramesAreInTheScreensLayoutAndOpaqueUnlessTheMovieIsSeeThrough(bool seeThrough, SKAlphaType alpha)
    {
        // The empty colour is fully transparent, so the pixels around the square are see-through.
        var background = seeThrough ? SKColor.Empty : Background;
        var painted = Enumerable.Range(0, 2).Select(index => Paint(index, background)).ToList();
        Encode(painted);

        using var clip = MovieClip.Open(path);
        using var frame = clip.Decode(1);
        Assert.Equal((SKImageInfo.PlatformColorType, alpha), (frame.ColorType, frame.AlphaType));
        using var pixels = SKBitmap.FromImage(frame);
        Assert.Equal(background, pixels.GetPixel(60, 60));
        Assert.Equal(painted[1].GetPixel(8, 20), pixels.GetPixel(8, 20));
        painted.ForEach(bitmap => bitmap.Dispose());
    }

    // A frame is made at the size that it is shown at, in its own proportions, unless it would shrink to less than
    // half, which plain smoothing would make ragged.
    [Theory]
    [InlineData(0, 0, Side)]
    [InlineData(128, 128, 128)]
    [InlineData(200, 128, 128)]
    [InlineData(96, 300, 96)]
    [InlineData(20, 20, Side)]
    public void AFrameIsScaledInItsProportionsToTheSizeThatItIsShownAt(int width, int height, int side)
    {
        var painted = Enumerable.Range(0, 2).Select(index => Paint(index, Background)).ToList();
        Encode(painted);

        using var clip = MovieClip.Open(path);
        // The smaller of the two ratios counts: 200 by 128 allows 3.1 and 2, so the side is 128,
        // and 96 by 300 gives 1.5 and so 96. For 20 the ratio is 0.31, under a half, and the frame
        // keeps its 64. A size of zero also means the movie's own.
        using var frame = clip.Decode(1, new SKSizeI(width, height));
        Assert.Equal((side, side, SKAlphaType.Opaque), (frame.Width, frame.Height, frame.AlphaType));
        using var pixels = SKBitmap.FromImage(frame);
        var scale = side / (float)Side;
        Assert.Equal(Background, pixels.GetPixel((int)(50 * scale), (int)(50 * scale)));
        // In frame 1 the square covers columns 4 to 19 and rows 10 to 25. (12, 18) is its middle,
        // far enough from the edges that smoothing mixes no background into it.
        Assert.Equal(painted[1].GetPixel(12, 18), pixels.GetPixel((int)(12 * scale), (int)(18 * scale)));
        painted.ForEach(bitmap => bitmap.Dispose());
    }

    /// <summary>
    /// Has to run before the clip is opened, as the file does not exist until then.
    /// </summary>
    void Encode(List<SKBitmap> painted)
    {
        var frames = painted.Select(bitmap => new SKWebpEncoderFrame(bitmap, TimeSpan.FromMilliseconds(100))).ToArray();
        using var data = SKWebpEncoder.EncodeAnimated(frames,
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        File.WriteAllBytes(path, data!.ToArray());
    }

    /// <summary>
    /// The square moves four pixels per frame but is 16 wide, so neighbouring frames overlap. The
    /// caller owns the bitmap.
    /// </summary>
    static SKBitmap Paint(int index, SKColor background)
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        using var paint = new SKPaint { Color = new SKColor(0xff, 0x9d, 0x3c) };
        canvas.DrawRect(index * 4, 10, 16, 16, paint);
        return bitmap;
    }
}
