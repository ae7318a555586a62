/*
 * Checks playback to the sample by rendering the mixer into a buffer, or by skipping time where no
 * output is wanted. Level and Source build the sounds and put their sources in the scene, and
 * Render returns interleaved stereo, left first. Spectrum tests render before they measure, since
 * GetSpectrum reads what is playing at that point.
 */
using Corvane.Engine.Audio;

namespace Corvane.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void ALoopScheduledAfterItsIntroStartsOnTheVeryNextSample()
    {
        var intro = Source(Level(0.25f, frames: 301));
        var loop = Source(Level(0.5f, frames: 70));
        loop.Loop = true;
        // -20 dB is a factor of 10^(-20/20) = 0.1, so the loop's level of 0.5 comes out as 0.05.
        loop.Group = new MixerGroup("Music") { VolumeDb = -20 };
        var start = Mixer.Clock + 100.0 / Mixer.SampleRate;
        intro.PlayScheduled(start);
        // The intro fills frames 100 to 400 and the loop must enter at 401. The 599 frames left
        // hold eight rounds of 70 and 39 frames of a ninth, so a gap at the loop's seam would show
        // as well.
        loop.PlayScheduled(start + intro.Sound!.Length);
        // A source counts as playing from the moment it is scheduled, before it is heard.
        Assert.True(loop.IsPlaying);

        // Even places hold the left channel. Rounding to two digits takes out the small error that
        // encoding leaves.
        var left = Render(1000).Where((_, i) => i % 2 == 0).Select(sample => MathF.Round(sample, 2));

        Assert.Equal(
            [.. Enumerable.Repeat(0f, 100), .. Enumerable.Repeat(0.25f, 301), .. Enumerable.Repeat(0.05f, 599)],
            left);
        Assert.Equal((false, true), (intro.IsPlaying, loop.IsPlaying));
    }

    [Fact]
    public void WithoutADeviceSoundsStillPauseResumeAndEnd()
    {
        var source = Source(Level(0.5f, Mixer.SampleRate));
        source.Play();
        Mixer.Skip(0.75);
        source.Pause();
        Mixer.Skip(10);
        Assert.All(Render(10), sample => Assert.Equal(0, sample));

        source.Play();
        Assert.Equal(0.75, source.Position, tolerance: 0.001);
        // The main sound has 0.25 s left and the one-shot a full second. After 0.5 s only the
        // one-shot keeps the source playing, and 0.6 s more outlasts it too.
        source.PlayOneShot(Level(0.5f, Mixer.SampleRate));
        Mixer.Skip(0.5);
        Assert.True(source.IsPlaying);
        Mixer.Skip(0.6);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheSpectrumShowsAToneInItsBinAndChannel()
    {
        // i % 2 silences the left channel, and i / 2 is the frame number. Ten cycles in 128 frames
        // belong in bin 10 of the 64, at the tone's own height of 0.5.
        var tone = Enumerable.Range(0, 4000).Select(i => i % 2 * 0.5f * MathF.Sin(i / 2 * MathF.Tau * 10 / 128));
        var source = Source(Sound.Decode(Sound.Encode([.. tone], channels: 2), "tone")!);
        source.Play();
        Render(1000);
        float[] left = new float[64], right = new float[64];
        source.GetSpectrum(left, 0);
        source.GetSpectrum(right, 1);

        Assert.Equal(10, Array.IndexOf(right, right.Max()));
        Assert.Equal(0.5, right[10], tolerance: 0.01);
        Assert.Equal(0, left.Max());
    }

    // A sound of another rate lies between two of its samples at most mixer frames.
    [Theory]
    [InlineData(2, Mixer.SampleRate)]
    [InlineData(1, Mixer.SampleRate)]
    [InlineData(2, 22_050)]
    public void BothChannelsMeasuredAtOnceReadAsEachAlone(int channels, int sampleRate)
    {
        // The fixed seed gives the same noise on every run, so a failure can be repeated.
        var chance = new Random(7);
        var noise = Enumerable.Range(0, 4000).Select(i => (float)chance.NextDouble() - 0.5f);
        var source = Source(Sound.Decode(Sound.Encode([.. noise], channels, sampleRate), "noise")!);
        source.Volume = 0.8f;
        source.Play();
        Render(1000);
        float[] left = new float[64], right = new float[64], both = new float[64], other = new float[64];
        source.GetSpectrum(left, 0);
        source.GetSpectrum(right, 1);
        source.GetSpectrum(both, other);

        Assert.All(left.Zip(both).Concat(right.Zip(other)), pair => Assert.Equal(pair.First, pair.Second, 1e-5f));
        // Without this, two silent spectra would agree and the test would pass on nothing.
        Assert.True(left.Max() > 0.01f);
    }

    static Sound Level(float level, int frames) =>
        Sound.Decode(Sound.Encode([.. Enumerable.Repeat(level, frames)], channels: 1), "level")!;

    static SoundSource Source(Sound sound) => Show(new SceneObject()).Add(new SoundSource { Sound = sound });

    static float[] Render(int frames)
    {
        var stereo = new float[frames * 2];
        Mixer.Render(stereo);
        return stereo;
    }
}
