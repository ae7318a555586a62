using FftSharp;

namespace Corvane.Engine.Audio;

static class Spectrum
{
    // The weights of the last length measured, made once rather than for every measure.
    static Window? last;

    /// <summary>Measures what the voice has just played; a full-scale tone reads about 1 in its bin.</summary>
    public static void Measure(Voice voice, int channel, Span<float> bins)
    {
        Span<System.Numerics.Complex> samples = stackalloc System.Numerics.Complex[bins.Length * 2];
        var window = last is { } known && known.Weights.Length == samples.Length
            ? known
            : last = new Window(samples.Length);
        lock (Mixer.Gate)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = voice.Sample(Mixer.Frame - samples.Length + i, channel) * window.Weights[i];
        }

        FFT.Forward(samples);
        for (var i = 0; i < bins.Length; i++)
            bins[i] = (float)(samples[i].Magnitude * 2 / window.Sum) * voice.Volume;
    }

    static double BlackmanHarris(double x) =>
        0.35875
        - 0.48829 * Math.Cos(Math.Tau * x)
        + 0.14128 * Math.Cos(2 * Math.Tau * x)
        - 0.01168 * Math.Cos(3 * Math.Tau * x);

    sealed class Window
    {
        public Window(int length)
        {
            Weights = new double[length];
            for (var i = 0; i < length; i++)
            {
                Weights[i] = BlackmanHarris((double)i / length);
                Sum += Weights[i];
            }
        }

        public double[] Weights { get; }

        public double Sum { get; }
    }
}
