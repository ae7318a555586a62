using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Corvane.Builder.Movies;

/// <summary>
/// Writes an animated WebP whose every frame is a whole picture of its own, encoded as a still. The library's own
/// animation encoder keeps blocks that barely changed from the frame before, so a slow change of colour, such as a
/// sky turning to dawn, leaves stale blocks standing out; a frame of its own has none and decodes without the others.
/// </summary>
static class KeyFrameWebp
{
    const byte AnimationFlag = 0x02;
    const byte NoBlending = 0x02;

    /// <param name="frames">Opaque pictures of one size.</param>
    /// <param name="fps">Frames per second; the frames' durations in milliseconds add up to the whole length.</param>
    public static byte[] Encode(IReadOnlyList<SKBitmap> frames, int fps, float quality)
    {
        var (width, height) = (frames[0].Width, frames[0].Height);
        using var body = new MemoryStream();
        var header = new byte[10];
        header[0] = AnimationFlag;
        WriteUInt24(header.AsSpan(4), width - 1);
        WriteUInt24(header.AsSpan(7), height - 1);
        WriteChunk(body, "VP8X", header);
        // A background colour and a loop count of 0, for ever.
        WriteChunk(body, "ANIM", new byte[6]);

        var options = new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality);
        for (var index = 0; index < frames.Count; index++)
        {
            var bitmap = frames[index];
            if ((bitmap.Width, bitmap.Height) != (width, height))
                throw new ArgumentException("The frames are not all of one size.", nameof(frames));

            using var pixels = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
            using var still = SKWebpEncoder.Encode(pixels, options)
                ?? throw new InvalidOperationException($"Frame {index} could not be encoded.");
            var picture = PictureChunk(still.AsSpan());
            var frame = new byte[16 + picture.Length];
            WriteUInt24(frame.AsSpan(6), width - 1);
            WriteUInt24(frame.AsSpan(9), height - 1);
            WriteUInt24(frame.AsSpan(12), Milliseconds(index + 1, fps) - Milliseconds(index, fps));
            frame[15] = NoBlending;
            picture.CopyTo(frame.AsSpan(16));
            WriteChunk(body, "ANMF", frame);
        }

        using var file = new MemoryStream();
        file.Write("RIFF"u8);
        WriteUInt32(file, 4 + body.Length);
        file.Write("WEBP"u8);
        body.WriteTo(file);
        return file.ToArray();
    }

    static int Milliseconds(int frames, int fps) => (int)Math.Round(frames * 1000.0 / fps);

    /// <summary>The one lossy picture chunk of a still WebP of no transparency, with its header and padding.</summary>
    static ReadOnlySpan<byte> PictureChunk(ReadOnlySpan<byte> still)
    {
        if (still.Length < 20 || Encoding.ASCII.GetString(still[12..16]) != "VP8 ")
            throw new InvalidOperationException("A frame was not encoded as one opaque lossy picture.");

        var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(still[16..20]);
        return still.Slice(12, 8 + size + size % 2);
    }

    static void WriteChunk(Stream stream, string tag, ReadOnlySpan<byte> data)
    {
        stream.Write(Encoding.ASCII.GetBytes(tag));
        WriteUInt32(stream, data.Length);
        stream.Write(data);
        if (data.Length % 2 == 1)
            stream.WriteByte(0);
    }

    static void WriteUInt32(Stream stream, long value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, checked((uint)value));
        stream.Write(bytes);
    }

    static void WriteUInt24(Span<byte> at, int value)
    {
        at[0] = (byte)value;
        at[1] = (byte)(value >> 8);
        at[2] = (byte)(value >> 16);
    }
}
