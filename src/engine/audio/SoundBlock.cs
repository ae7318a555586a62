using System.Buffers.Binary;

namespace Corvane.Engine.Audio;

/// <summary>
/// A run of one channel's samples, stored as the small errors of a prediction from the two samples before. The errors
/// span about five bits, which a bundle's compression takes advantage of, and each block decodes on its own.
/// </summary>
static class SoundBlock
{
    public const int Frames = 256;
    public const int Size = HeaderSize + Frames;

    // The two samples before the block, the step of one unit of error, and the predictor's order.
    const int HeaderSize = 7;
    const int LargestError = 24;

    /// <param name="samples">The two samples before the block, then its <see cref="Frames"/> samples.</param>
    public static void Encode(ReadOnlySpan<short> samples, Span<byte> block)
    {
        var (order, worst) = BestPredictor(samples);
        var step = worst / LargestError + 1;
        BinaryPrimitives.WriteInt16LittleEndian(block, samples[0]);
        BinaryPrimitives.WriteInt16LittleEndian(block[2..], samples[1]);
        BinaryPrimitives.WriteUInt16LittleEndian(block[4..], (ushort)step);
        block[6] = (byte)order;

        int older = samples[0], last = samples[1];
        for (var i = 0; i < Frames; i++)
        {
            var predicted = Predict(order, older, last);
            var error = (int)MathF.Round((float)(samples[i + 2] - predicted) / step);
            block[HeaderSize + i] = (byte)error;
            (older, last) = (last, predicted + error * step);
        }
    }

    public static void Decode(ReadOnlySpan<byte> block, Span<float> samples)
    {
        int older = BinaryPrimitives.ReadInt16LittleEndian(block);
        int last = BinaryPrimitives.ReadInt16LittleEndian(block[2..]);
        int step = BinaryPrimitives.ReadUInt16LittleEndian(block[4..]);
        for (var i = 0; i < Frames; i++)
        {
            (older, last) = (last, Predict(block[6], older, last) + (sbyte)block[HeaderSize + i] * step);
            samples[i] = Math.Clamp((float)last / short.MaxValue, -1, 1);
        }
    }

    static (int Order, int WorstError) BestPredictor(ReadOnlySpan<short> samples)
    {
        int first = 0, second = 0;
        for (var i = 2; i < samples.Length; i++)
        {
            first = Math.Max(first, Math.Abs(samples[i] - samples[i - 1]));
            second = Math.Max(second, Math.Abs(samples[i] - Predict(2, samples[i - 2], samples[i - 1])));
        }

        return first <= second ? (1, first) : (2, second);
    }

    static int Predict(int order, int older, int last) => order == 1 ? last : 2 * last - older;
}
