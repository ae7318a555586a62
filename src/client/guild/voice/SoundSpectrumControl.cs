namespace Corvane.Guild;

/// <summary>The level meters of sound pictures.</summary>
public static class SoundSpectrumControl
{
    /// <summary>A level that falls linearly, with a peak that holds for a while before it falls too.</summary>
    public sealed class SoundSpectrumPart(float tick, float peakTick)
    {
        const float peakStopTime = 0.8f;

        float waveTop;
        float peakTop;
        float peakTime;

        public SoundSpectrumPart() : this(1, 0.15f)
        {
        }

        /// <summary>Seconds since start by the engine's clock; a test may put its own.</summary>
        public Func<float> Clock { get; init; } = () => Time.Now;

        public float Set(float value)
        {
            waveTop = Math.Max(waveTop, value);
            SetPeak(waveTop);
            if (waveTop > 0)
                waveTop = Math.Max(0, waveTop - tick);
            return waveTop;
        }

        public float SetPeak(float value)
        {
            var now = Clock();
            if (value > peakTop)
                (peakTop, peakTime) = (value, now);
            if (peakTop > 0 && now > peakTime + peakStopTime)
                peakTop = Math.Max(0, peakTop - peakTick);
            return peakTop;
        }

        public void Reset() => (waveTop, peakTop, peakTime) = (0, 0, 0);

        public float Get() => waveTop;

        public float Peak() => peakTop;
    }
}
