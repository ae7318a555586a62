namespace Corvane.Engine.Audio;

/// <summary>Plays one sound at a time, and one-shots on top of it. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    [NotCopied]
    readonly List<Voice> oneShots = [];

    [NotCopied]
    Voice? voice;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the sound that was playing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (value != field)
                StopVoice();

            field = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplySettings();
        }
    } = 1;

    public MixerGroup? Group
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    /// <summary>True from the moment a sound is started or scheduled until it ends or is paused or stopped.</summary>
    public bool IsPlaying => IsSounding(voice) || oneShots.Exists(IsSounding);

    /// <summary>Seconds into the sound; 0 when none is under way.</summary>
    public double Position => voice is null || voice.HasEnded(Mixer.Frame)
        ? 0
        : Math.Max(0, voice.Position(Mixer.Frame)) / voice.Sound.SampleRate;

    /// <summary>Goes on after a pause, and otherwise starts from the beginning.</summary>
    public void Play()
    {
        if (voice?.PausedAt >= voice?.StartFrame)
            Resume();
        else
            PlayScheduled(0);
    }

    /// <summary>Starts on the very sample that the audio clock names, or at once if that has passed.</summary>
    public void PlayScheduled(double clockSeconds)
    {
        StopVoice();
        if (Sound is null)
            return;

        var start = Math.Max(Mixer.Frame, (long)Math.Round(clockSeconds * Mixer.SampleRate));
        voice = new Voice(Sound, start) { Loop = Loop, Volume = Volume, Group = Group };
        Mixer.Add(voice);
    }

    public void PlayOneShot(Sound sound)
    {
        oneShots.RemoveAll(shot => shot.HasEnded(Mixer.Frame));
        oneShots.Add(new Voice(sound, Mixer.Frame) { Volume = Volume, Group = Group });
        Mixer.Add(oneShots[^1]);
    }

    public void Pause()
    {
        lock (Mixer.Gate)
        {
            if (IsSounding(voice))
                voice!.PausedAt = Mixer.Frame;
        }
    }

    public void Resume()
    {
        lock (Mixer.Gate)
        {
            if (voice?.PausedAt is not { } pausedAt)
                return;

            voice.StartFrame += Mixer.Frame - pausedAt;
            voice.PausedAt = null;
        }
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        StopVoice();
        oneShots.ForEach(Mixer.Remove);
        oneShots.Clear();
    }

    /// <summary>
    /// The magnitudes of equal bands up to half the sample rate. Their number must be a power of two.
    /// </summary>
    public void GetSpectrum(Span<float> bins, int channel)
    {
        if (IsSounding(voice))
            Spectrum.Measure(voice!, channel, bins);
        else
            bins.Clear();
    }

    /// <summary>The spectra of both channels, at the cost of one.</summary>
    public void GetSpectrum(Span<float> left, Span<float> right)
    {
        if (left.Length != right.Length)
            throw new ArgumentException("The channels' spectra need as many bands.", nameof(right));

        if (IsSounding(voice))
        {
            Spectrum.Measure(voice!, left, right);
        }
        else
        {
            left.Clear();
            right.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    static bool IsSounding(Voice? voice) => voice is { PausedAt: null } && !voice.HasEnded(Mixer.Frame);

    void StopVoice()
    {
        if (voice is not null)
            Mixer.Remove(voice);

        voice = null;
    }

    void ApplySettings()
    {
        foreach (var shot in oneShots)
            (shot.Volume, shot.Group) = (Volume, Group);

        if (voice is not null && !voice.HasEnded(Mixer.Frame))
            (voice.Volume, voice.Group, voice.Loop) = (Volume, Group, Loop);
    }
}
