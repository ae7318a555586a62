namespace Corvane.Builder.Synthesis;

/// <summary>A sine wave in a tone, at a multiple of the note's frequency.</summary>
readonly record struct Overtone(float Ratio, float Level);

/// <summary>A sum of sine waves and filtered noise under an envelope. Times are in seconds.</summary>
sealed record Instrument
{
    public const int SampleRate = 22050;

    // Well under half the sample rate, so that neither a slide nor the player's resampling makes a whistle.
    const float HighestFrequency = 7500;
    const float VibratoFrequency = 5.4f;

    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    public float Attack { get; init; } = 0.005f;

    /// <summary>The time in which a held note falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.1f;

    /// <summary>How much faster each overtone dies than the one below it.</summary>
    public float Damping { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How many semitones away a note starts. It nears its pitch within <see cref="SlideTime"/>.</summary>
    public float Slide { get; init; }

    public float SlideTime { get; init; } = 0.04f;

    /// <summary>The level of a band of noise around the note's frequency.</summary>
    public float Noise { get; init; }

    public static Instrument Read(Yaml source)
    {
        var levels = source.Find("levels")?.Items ?? [];
        var ratios = source.Find("ratios")?.Items.Select(ratio => ratio.Float)
            ?? levels.Select((_, index) => index + 1f);
        var plain = new Instrument();
        return new Instrument
        {
            Overtones = [.. ratios.Zip(levels, (ratio, level) => new Overtone(ratio, level.Float))],
            Attack = source.Find("attack")?.Float ?? plain.Attack,
            Decay = source.Find("decay")?.Float ?? 0,
            Release = source.Find("release")?.Float ?? plain.Release,
            Damping = source.Find("damping")?.Float ?? 0,
            Vibrato = source.Find("vibrato")?.Float ?? 0,
            Slide = source.Find("slide")?.Float ?? 0,
            SlideTime = source.Find("slideTime")?.Float ?? plain.SlideTime,
            Noise = source.Find("noise")?.Float ?? 0,
        };
    }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float Frequency(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>One note, from silence to silence.</summary>
    public float[] Play(float midiNote, float length)
    {
        var samples = new float[Frames(length + Release)];
        var pitches = new float[samples.Length];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            pitches[frame] = Frequency(midiNote + Bend((float)frame / SampleRate)) / SampleRate;
        }

        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * Frequency(midiNote) < HighestFrequency))
        {
            AddOvertone(samples, pitches, overtone);
        }

        if (Noise > 0)
        {
            AddNoise(samples, pitches);
        }

        for (var frame = 0; frame < samples.Length; frame++)
        {
            samples[frame] *= Envelope((float)frame / SampleRate, length);
        }

        return samples;
    }

    float Bend(float time) =>
        (Slide * MathF.Exp(-time / SlideTime))
        + (Vibrato * Math.Min(1, time * 3) * MathF.Sin(MathF.Tau * VibratoFrequency * time));

    float Envelope(float time, float length)
    {
        var left = Math.Clamp(1 - ((time - length) / Release), 0, 1);
        return Math.Min(1, time / Attack) * (Decay > 0 ? MathF.Exp(-time / Decay) : 1) * left * left;
    }

    void AddOvertone(float[] samples, float[] pitches, Overtone overtone)
    {
        var (phase, level) = (0f, overtone.Level);
        var fade = MathF.Exp(-Damping * Math.Max(0, overtone.Ratio - 1) / SampleRate);
        for (var frame = 0; frame < samples.Length; frame++)
        {
            samples[frame] += level * MathF.Sin(MathF.Tau * phase);
            phase += pitches[frame] * overtone.Ratio;
            phase -= (int)phase;
            level *= fade;
        }
    }

    // A state-variable band-pass filter, which stays stable up to about a sixth of the sample rate.
    void AddNoise(float[] samples, float[] pitches)
    {
        var random = new Random(samples.Length);
        float low = 0, band = 0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * Math.Min(pitches[frame], 0.16f));
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2) - 1 - low - (0.7f * band));
            samples[frame] += Noise * band;
        }
    }
}
