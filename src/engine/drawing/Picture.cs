using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>A decoded image. Its pixels are freed when nothing refers to it any more.</summary>
public sealed class Picture
{
    static long liveBytes;

    readonly long byteCount;

    public Picture(SKImage image, string name = "", float density = 1)
    {
        Image = image;
        Name = name;
        Density = density;
        (PixelWidth, PixelHeight, IsOpaque) = (image.Width, image.Height, image.AlphaType == SKAlphaType.Opaque);
        byteCount = Math.Max(1, image.Info.BytesSize64);
        GC.AddMemoryPressure(byteCount);
        Interlocked.Add(ref liveBytes, byteCount);
    }

    ~Picture()
    {
        GC.RemoveMemoryPressure(byteCount);
        Interlocked.Add(ref liveBytes, -byteCount);
    }

    /// <summary>The pixels of all pictures, which lie outside the managed heap.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public string Name { get; }

    public SKImage Image { get; }

    // Asked of each picture in each frame; the image's own answers each cross into Skia.
    internal int PixelWidth { get; }

    internal int PixelHeight { get; }

    internal bool IsOpaque { get; }

    /// <summary>Pixels to a design unit.</summary>
    public float Density { get; }

    /// <summary>The native size, in design units.</summary>
    public Vector2 Size => new(Width, Height);

    public float Width => PixelWidth / Density;

    public float Height => PixelHeight / Density;

    /// <summary>Null when the bytes are not a whole picture. May be called on a worker thread.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name = "", float density = 1)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var alpha = codec.Info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        using var bitmap = new SKBitmap();
        if (!bitmap.TryAllocPixels(info) || codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new Picture(SKImage.FromBitmap(bitmap), name, density);
    }
}
