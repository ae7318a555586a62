using System.Buffers.Binary;

namespace Corvane.Engine.Audio;

/// <summary>A mono or stereo clip. It stays encoded in memory and is decoded a block at a time as it plays.</summary>
public sealed class Sound
{
    // The signature, then the sample rate, the channel count and the frame count as 32-bit integers.
    const int HeaderSize = 16;

    readonly byte[] data;

    Sound(byte[] data, string name)
    {
        this.data = data;
        Name = name;
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(4));
        Channels = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(8));
        Frames = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(12));
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds, exact enough to schedule the next clip without a gap.</summary>
    public double Length => (double)Frames / SampleRate;

    static ReadOnlySpan<byte> Signature => "VSND"u8;

    /// <summary>Null when the bytes are not a whole sound.</summary>
    public static Sound? Decode(byte[] bytes, string name) =>
        bytes.Length >= HeaderSize
        && bytes.AsSpan().StartsWith(Signature)
        && new Sound(bytes, name) is { SampleRate: > 0, Channels: 1 or 2, Frames: > 0 } sound
        && bytes.Length == SizeOf(sound.Frames, sound.Channels)
            ? sound
            : null;

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate = Mixer.SampleRate)
    {
        var frames = samples.Length / channels;
        var bytes = new byte[SizeOf(frames, channels)];
        Signature.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), frames);

        Span<short> window = stackalloc short[SoundBlock.Frames + 2];
        for (var block = 0; block * SoundBlock.Frames < frames; block++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                for (var i = 0; i < window.Length; i++)
                {
                    var frame = Math.Clamp(block * SoundBlock.Frames + i - 2, 0, frames - 1);
                    window[i] = (short)(Math.Clamp(samples[frame * channels + channel], -1, 1) * short.MaxValue);
                }

                SoundBlock.Encode(window, bytes.AsSpan(HeaderSize + (block * channels + channel) * SoundBlock.Size));
            }
        }

        return bytes;
    }

    /// <summary>The whole clip, the channels interleaved.</summary>
    public float[] ToSamples()
    {
        var reader = new SoundReader(this);
        var samples = new float[Frames * Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = reader.Sample(i / Channels, i % Channels);

        return samples;
    }

    internal ReadOnlySpan<byte> Block(int index, int channel) =>
        data.AsSpan(HeaderSize + (index * Channels + channel) * SoundBlock.Size, SoundBlock.Size);

    static long SizeOf(long frames, int channels) =>
        HeaderSize + (frames + SoundBlock.Frames - 1) / SoundBlock.Frames * channels * SoundBlock.Size;
}
