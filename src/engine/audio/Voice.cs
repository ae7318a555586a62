namespace Corvane.Engine.Audio;

/// <summary>
/// One playing of a sound. Its position follows from the audio clock alone, so it moves on whether or not anything is
/// mixed. The audio thread reads it under the mixer's lock.
/// </summary>
sealed class Voice(Sound sound, long startFrame)
{
    readonly SoundReader reader = new(sound);
    readonly double speed = (double)sound.SampleRate / Mixer.SampleRate;
    float? lastGain;

    public Sound Sound => sound;

    /// <summary>The mixer frame at which the sound's first sample plays.</summary>
    public long StartFrame { get; set; } = startFrame;

    public long? PausedAt { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public MixerGroup? Group { get; set; }

    public bool HasEnded(long now) => !Loop && Elapsed(now) >= sound.Frames;

    /// <summary>In frames of the sound; negative before a scheduled start.</summary>
    public double Position(long now) => Loop && Elapsed(now) > 0 ? Elapsed(now) % sound.Frames : Elapsed(now);

    /// <summary>What sounds at a mixer frame, before any volume.</summary>
    public float Sample(long now, int channel)
    {
        var position = Position(now);
        if (position < 0 || position >= sound.Frames)
            return 0;

        var frame = (int)position;
        var sample = reader.Sample(frame, channel);
        if (position == frame)
            return sample;

        var next = frame + 1 < sound.Frames ? frame + 1 : Loop ? 0 : frame;
        return float.Lerp(sample, reader.Sample(next, channel), (float)(position - frame));
    }

    /// <summary>
    /// What sounds in the first two channels at a mixer frame, as <see cref="Sample"/> tells each, with the position
    /// worked out once for both.
    /// </summary>
    public (float Left, float Right) SampleBoth(long now)
    {
        var position = Position(now);
        if (position < 0 || position >= sound.Frames)
            return (0, 0);

        var frame = (int)position;
        var (left, right) = (reader.Sample(frame, 0), reader.Sample(frame, 1));
        if (position == frame)
            return (left, right);

        var next = frame + 1 < sound.Frames ? frame + 1 : Loop ? 0 : frame;
        var share = (float)(position - frame);
        return (float.Lerp(left, reader.Sample(next, 0), share), float.Lerp(right, reader.Sample(next, 1), share));
    }

    public void MixInto(Span<float> stereo, long now)
    {
        if (PausedAt is not null)
            return;

        // A change of volume glides across the buffer: a step would click.
        var target = Volume * (Group?.Gain ?? 1);
        var from = lastGain ?? target;
        var frames = stereo.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            var gain = from + (target - from) * i / frames;
            stereo[2 * i] += Sample(now + i, 0) * gain;
            stereo[2 * i + 1] += Sample(now + i, 1) * gain;
        }

        lastGain = target;
    }

    double Elapsed(long now) => ((PausedAt ?? now) - StartFrame) * speed;
}
