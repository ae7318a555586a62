using FftSharp;

namespace Corvane.Engine.Audio;

static class Spectrum
{
    /// <summary>Measures what the voice has just played; a full-scale tone reads about 1 in its bin.</summary>
    public static void Measure(Voice voice, int channel, Span<float> bins)
    {
        Span<System.Numerics.Complex> samples = stackalloc System.Numerics.Complex[bins.Length * 2];
        var windowSum = 0.0;
        lock (Mixer.Gate)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var weight = BlackmanHarris((double)i / samples.Length);
                samples[i] = voice.Sample(Mixer.Frame - samples.Length + i, channel) * weight;
                windowSum += weight;
            }
        }

        FFT.Forward(samples);
        for (var i = 0; i < bins.Length; i++)
            bins[i] = (float)(samples[i].Magnitude * 2 / windowSum) * voice.Volume;
    }

    static double BlackmanHarris(double x) =>
        0.35875
        - 0.48829 * Math.Cos(Math.Tau * x)
        + 0.14128 * Math.Cos(2 * Math.Tau * x)
        - 0.01168 * Math.Cos(3 * Math.Tau * x);
}
