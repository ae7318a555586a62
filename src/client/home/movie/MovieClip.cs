using SkiaSharp;

namespace Corvane.Movie;

/// <summary>
/// An animated WebP read one frame after the other, each drawn over the one before as the file says.
/// It may be used from any one thread at a time.
/// </summary>
public sealed class MovieClip : IDisposable
{
    /// <summary>
    /// Many times the options' movie, whose pictures take 3.6 MB and its sound 0.5 MB; a larger file is damaged and is
    /// not read.
    /// </summary>
    public const long Most = 32L << 20;

    readonly SKCodec codec;
    readonly SKBitmap canvas;
    readonly double[] starts;
    int decoded = -1;

    MovieClip(SKCodec codec)
    {
        this.codec = codec;
        // In the screen's own pixel layout, and opaque where the file says so: a frame is then drawn without being
        // converted pixel by pixel, and the backdrop under it is not drawn at all.
        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        canvas = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        var frames = codec.FrameInfo;
        starts = new double[frames.Length + 1];
        for (var index = 0; index < frames.Length; index++)
            starts[index + 1] = starts[index] + Math.Max(frames[index].Duration, 1) / 1000.0;
    }

    public int FrameCount => starts.Length - 1;

    /// <summary>The frames' own size in pixels.</summary>
    public SKSizeI Size => canvas.Info.Size;

    /// <summary>Seconds, the sum of the frames' durations.</summary>
    public double Length => starts[^1];

    /// <exception cref="InvalidDataException">The file is no picture that has frames.</exception>
    /// <exception cref="IOException">It is missing, no plain file of a sane size, or cannot be read.</exception>
    public static MovieClip Open(string path)
    {
        var bytes = LocalFile.ReadBytes(path, Most) ?? throw new FileNotFoundException($"{path} is missing.");
        var codec = SKCodec.Create(new SKMemoryStream(bytes))
            ?? throw new InvalidDataException($"{Path.GetFileName(path)} is no movie.");
        if (codec.FrameCount == 0)
        {
            codec.Dispose();
            throw new InvalidDataException($"{Path.GetFileName(path)} has no frames.");
        }

        return new MovieClip(codec);
    }

    /// <summary>The frame that is on screen at a time from the start; the last one after the end.</summary>
    public int FrameAt(double seconds)
    {
        var index = Array.BinarySearch(starts, seconds);
        return Math.Clamp(index >= 0 ? index : ~index - 1, 0, FrameCount - 1);
    }

    /// <summary>
    /// A copy of the frame, decoded on top of the previous one where the file builds on it, and smoothed as the
    /// screen would smooth it to the largest size of its proportions within a given one: a frame made at the size
    /// that it is shown at is then blitted, in every frame of the screen that shows it.
    /// </summary>
    /// <param name="within">Empty, or less than half the frame's own size, for the frame's own size.</param>
    /// <exception cref="InvalidDataException">The frame cannot be decoded.</exception>
    public SKImage Decode(int index, SKSizeI within = default)
    {
        DecodeInPlace(index);
        using var pixels = canvas.PeekPixels();
        var scale = Math.Min(within.Width / (double)Size.Width, within.Height / (double)Size.Height);
        var size = new SKSizeI((int)Math.Round(Size.Width * scale), (int)Math.Round(Size.Height * scale));
        if (scale < 0.5 || size == Size)
            return SKImage.FromPixelCopy(pixels) ?? throw new InvalidDataException($"Frame {index} cannot be copied.");

        using var surface = SKSurface.Create(canvas.Info.WithSize(size))
            ?? throw new InvalidDataException($"Frame {index} cannot be scaled to {size}.");
        using var frame = SKImage.FromPixels(pixels);
        surface.Canvas.DrawImage(frame, SKRect.Create(size.Width, size.Height), Paints.Smooth);
        return surface.Snapshot();
    }

    void DecodeInPlace(int index)
    {
        var required = codec.FrameInfo[index].RequiredFrame;
        if (required >= 0 && (decoded < required || decoded >= index))
            DecodeInPlace(required);

        var options = new SKCodecOptions(index, required >= 0 ? decoded : -1);
        var result = codec.GetPixels(canvas.Info, canvas.GetPixels(), options);
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"Frame {index} cannot be decoded: {result}.");

        decoded = index;
    }

    public void Dispose()
    {
        canvas.Dispose();
        codec.Dispose();
    }
}
