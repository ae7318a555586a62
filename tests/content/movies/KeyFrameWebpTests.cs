/*
 * Encodes six painted frames as an animated WebP and reads them back with Skia's codec. The test
 * checks the frame count, that no frame depends on another, the total duration, and the colours at
 * chosen points. Paint makes the frames, and AssertClose allows for the small differences of lossy
 * encoding.
 */
using Corvane.Builder.Movies;
using SkiaSharp;

namespace Corvane.Content.Tests.Movies;

public sealed class KeyFrameWebpTests
{
    const int Frames = 6;
    const int Fps = 15;

    // A sky darkens by a step a frame, too little for an encoder that keeps blocks from the frame before to notice,
    // while a lantern crosses it. Six frames at 15 a second last 400 ms, not six times a rounded frame.
    [Fact]
    public void EveryFrameIsWholeDecodesAloneAndTheFramesLastAsLongAsTheMovie()
    {
        var painted = Enumerable.Range(0, Frames).Select(Paint).ToList();
        var bytes = KeyFrameWebp.Encode(painted, Fps, quality: 92);

        using var codec = SKCodec.Create(new MemoryStream(bytes))!;
        Assert.Equal((Frames, SKAlphaType.Opaque), (codec.FrameCount, codec.Info.AlphaType));
        // -1 is the codec's way of saying that a frame needs no earlier one to be decoded.
        Assert.All(codec.FrameInfo, frame => Assert.Equal(-1, frame.RequiredFrame));
        // 6 × 1000 / 15 is 400. A frame lasts 66.67 ms, so rounding each to 67 would give 402.
        Assert.Equal(400, codec.FrameInfo.Sum(frame => frame.Duration));

        using var decoded = new SKBitmap(codec.Info.Width, codec.Info.Height);
        // Starts with the last frame and then jumps about, so no frame is decoded right after the
        // one before it.
        foreach (var index in new[] { Frames - 1, 0, 3 })
        {
            Assert.Equal(SKCodecResult.Success,
                codec.GetPixels(decoded.Info, decoded.GetPixels(), new SKCodecOptions(index)));
            // Two points lie in the sky. The third is the lantern's centre: in frame 5 it covers x
            // 40 to 56, with its centre at 48.
            foreach (var (x, y) in new[] { (5, 5), (60, 40), (8 + index * 8, 20) })
                AssertClose(painted[index].GetPixel(x, y), decoded.GetPixel(x, y));
        }

        painted.ForEach(bitmap => bitmap.Dispose());
    }

    static void AssertClose(SKColor expected, SKColor actual)
    {
        var difference = Math.Max(Math.Abs(expected.Red - actual.Red),
            Math.Max(Math.Abs(expected.Green - actual.Green), Math.Abs(expected.Blue - actual.Blue)));
        Assert.True(difference <= 6, $"{actual} is not {expected}");
    }

    static SKBitmap Paint(int index)
    {
        // The frames stay undisposed until the end of the test, as the decoded pixels are compared
        // with them.
        var bitmap = new SKBitmap(71, 45, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor((byte)(0x60 - index), (byte)(0x70 - index), 0xb0));
        using var paint = new SKPaint { Color = new SKColor(0xff, 0x9d, 0x3c) };
        canvas.DrawRect(index * 8, 14, 16, 12, paint);
        return bitmap;
    }
}
