namespace Corvane;

public sealed partial class BGMManager
{
    /// <summary>The name that tables and scripts give to a part that a piece does not have.</summary>
    public const string NoClip = "none";

    // Long enough for both parts to be scheduled before the first must sound.
    const double delayTime = 0.1f;
    const float MusicFadeSeconds = 0.5f;

    readonly Queue<Music.BGMPlaySequence> playSequences = [];

    /// <summary>When the intro starts, on the audio clock.</summary>
    public double DspTimeInto { get; private set; }

    /// <summary>When the loop starts, on the audio clock.</summary>
    public double DspTimeLoop { get; private set; }

    public double DspTimeLoopLength { get; private set; }

    public SoundSource GetNowAudioSource => Mixer.Clock < DspTimeLoop ? onceAudio : loopAudio;

    /// <summary>Queues a piece: its intro once, then its loop for ever.</summary>
    public void Play(string? intro, string? loop) =>
        playSequences.Enqueue(new Music.PlayBGM(intro == NoClip ? null : intro, loop == NoClip ? null : loop));

    /// <summary>Queues a stop or, without <paramref name="resetPlaying"/>, a pause.</summary>
    public void Stop(bool resetPlaying = true) =>
        playSequences.Enqueue(resetPlaying ? new Music.StopBGM() : new Music.PauseBGM());

    public void Pause() => Stop(resetPlaying: false);

    /// <summary>Queues the loop's going on after a pause. A paused intro is skipped.</summary>
    public void Replay() => playSequences.Enqueue(new Music.ReplayBGM());

    /// <summary>Whether every queued command has run to its end.</summary>
    public bool IsCompleted() => playSequences.Count == 0;

    public bool IsPlayingBGM() => onceAudio.IsPlaying || loopAudio.IsPlaying;

    /// <summary>A piece that has only an intro never counts as playing, so asking for it starts it again.</summary>
    public bool IsNowPlaying(string? intro, string? loop) =>
        onceAudio.Sound?.Name == intro && (loopAudio.Sound?.Name ?? intro) == loop;

    public bool IsNowPlaying(Sound? intro, Sound? loop) => IsNowPlaying(intro?.Name, loop?.Name);

    /// <summary>Plays loaded clips at once, outside the queue.</summary>
    public void PlayBGM(Sound? intro, Sound? loop)
    {
        if (!IsNowPlaying(intro, loop))
            SetClips(intro, loop);
        if (IsPlayingBGM())
            return;

        onceAudio.PlayScheduled(DspTimeInto);
        loopAudio.PlayScheduled(DspTimeLoop);
    }

    /// <summary>Fades the music out at once, outside the queue, and stops it.</summary>
    public void FadeOutBGM(Action? onComplete = null) =>
        FadeOut([onceAudio, loopAudio], MusicFadeSeconds, () =>
        {
            SetClips(null, null);
            onComplete?.Invoke();
        });

    void FadeOut(SoundSource[] sources, float seconds, Action? onComplete)
    {
        Tween.To(SetVolume, sources[0].Volume, 0, seconds).Link(this).OnComplete(() =>
        {
            Array.ForEach(sources, source => source.Stop());
            SetVolume(1);
            onComplete?.Invoke();
        });

        void SetVolume(float volume)
        {
            foreach (var source in sources)
                source.Volume = volume;
        }
    }

    IEnumerator ExecLoadingRoutineQueue()
    {
        while (true)
        {
            // A command stays at the head while it runs, which keeps IsCompleted false.
            while (playSequences.TryPeek(out var command))
            {
                yield return Run(command);
                playSequences.Dequeue();
            }
            yield return null;
        }
    }

    IEnumerator Run(Music.BGMPlaySequence command)
    {
        switch (command)
        {
            case Music.PlayBGM play when !IsHeadOverruled() && !IsNowPlaying(play.intro, play.loop):
                Sound? intro = null, loop = null;
                var introLoad = StartRoutine(ResourceManager.Load<Sound>(play.intro, clip => intro = clip));
                yield return ResourceManager.Load<Sound>(play.loop, clip => loop = clip);
                yield return introLoad;
                PlayBGM(intro, loop);
                break;
            case Music.StopBGM:
                SetClips(null, null);
                break;
            case Music.PauseBGM:
                onceAudio.Pause();
                loopAudio.Pause();
                break;
            case Music.ReplayBGM:
                loopAudio.Play();
                break;
        }
    }

    bool IsHeadOverruled() => playSequences.Skip(1).Any(later => later is Music.PlayBGM or Music.StopBGM);

    void SetClips(Sound? intro, Sound? loop)
    {
        onceAudio.Stop();
        loopAudio.Stop();
        onceAudio.Sound = intro;
        loopAudio.Sound = loop;

        DspTimeInto = Mixer.Clock + delayTime;
        DspTimeLoop = DspTimeInto + (intro?.Length ?? 0);
        DspTimeLoopLength = loop?.Length ?? 0;
    }
}
