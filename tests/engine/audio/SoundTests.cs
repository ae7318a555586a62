/*
 * Encodes a two-channel chord and checks the error after decoding, the bundled size and that data
 * cut short gives null.
 */
using Corvane.Engine.Assets;
using Corvane.Engine.Audio;

namespace Corvane.Engine.Tests;

public class SoundTests
{
    [Fact]
    public void AChordComesBackFaithfullyAtUnderHalfItsSize()
    {
        var samples = Enumerable.Range(0, 40_002)
            .Select(i => 0.4f * MathF.Sin(i / 2 * (i % 2 == 0 ? 0.0627f : 0.094f)) + 0.2f * MathF.Sin(i / 2 * 0.188f))
            .ToArray();
        var bytes = Sound.Encode(samples, channels: 2);
        var decoded = Sound.Decode(bytes, "chord")!.ToSamples();

        Assert.Equal(samples.Length, decoded.Length);
        Assert.InRange(samples.Zip(decoded, (a, b) => Math.Abs(a - b)).Max(), 0, 0.002);
        // One byte for each sample is the limit: 40,002 bytes, where plain 16-bit samples would
        // take 80,004. The bundle's own overhead counts towards it.
        Assert.InRange(Bundle.Write(new BundleAsset("chord", AssetKind.Sound, bytes)).Length, 0, samples.Length);
        Assert.Null(Sound.Decode(bytes[..^1], "cut short"));
    }
}
