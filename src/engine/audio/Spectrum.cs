using System.Numerics;
using FftSharp;

namespace Corvane.Engine.Audio;

static class Spectrum
{
    // The weights of the last length measured, made once rather than for every measure.
    static Window? last;

    /// <summary>Measures what the voice has just played; a full-scale tone reads about 1 in its bin.</summary>
    public static void Measure(Voice voice, int channel, Span<float> bins)
    {
        Span<Complex> samples = stackalloc Complex[bins.Length * 2];
        var window = WindowOf(samples.Length);
        lock (Mixer.Gate)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = voice.Sample(Mixer.Frame - samples.Length + i, channel) * window.Weights[i];
        }

        FFT.Forward(samples);
        for (var i = 0; i < bins.Length; i++)
            bins[i] = (float)(samples[i].Magnitude * 2 / window.Sum) * voice.Volume;
    }

    /// <summary>
    /// Measures both channels as <see cref="Measure(Voice, int, Span{float})"/> does, at the cost of one: the left
    /// channel's samples go in as the real parts and the right's as the imaginary ones, and the two spectra are told
    /// apart by the symmetry of a real signal's.
    /// </summary>
    public static void Measure(Voice voice, Span<float> left, Span<float> right)
    {
        Span<Complex> samples = stackalloc Complex[left.Length * 2];
        var window = WindowOf(samples.Length);
        lock (Mixer.Gate)
        {
            var first = Mixer.Frame - samples.Length;
            for (var i = 0; i < samples.Length; i++)
            {
                var (inLeft, inRight) = voice.SampleBoth(first + i);
                samples[i] = new Complex(inLeft, inRight) * window.Weights[i];
            }
        }

        FFT.Forward(samples);
        var scale = voice.Volume / window.Sum;
        for (var i = 0; i < left.Length; i++)
        {
            var (bin, mirrored) = (samples[i], Complex.Conjugate(samples[(samples.Length - i) % samples.Length]));
            left[i] = (float)((bin + mirrored).Magnitude * scale);
            right[i] = (float)((bin - mirrored).Magnitude * scale);
        }
    }

    static Window WindowOf(int length) =>
        last is { } known && known.Weights.Length == length ? known : last = new Window(length);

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
