namespace Corvane;

public sealed partial class BGMManager
{
    /// <summary>The slot on which voices play, so that a new voice cuts off the last.</summary>
    public int voiceIdx => 0;

    /// <summary>The frame of the last effect, so that a control can tell whether its handlers made a sound.</summary>
    public int LastEffectFrame { get; private set; } = -1;

    /// <summary>Plays an effect, cutting off the one that sounds.</summary>
    public void PlaySE(string? name)
    {
        if (GetSEVolume() > 0)
            StartRoutine(PlaySERoutine(name));
    }

    public IEnumerator PlaySERoutine(string? name)
    {
        LastEffectFrame = Time.FrameCount;
        yield return LoadOnto(seAudio, name);
        seAudio.Play();
    }

    /// <summary>Plays an effect on top of whatever sounds.</summary>
    public void PlaySEOverlap(string? name)
    {
        if (GetSEVolume() == 0)
            return;

        LastEffectFrame = Time.FrameCount;
        StartRoutine(ResourceManager.Load<Sound>(name, clip =>
        {
            if (clip is not null)
                seAudio.PlayOneShot(clip);
        }));
    }

    public void FadeOutSE(float seconds, Action? onComplete = null) => FadeOut([seAudio], seconds, onComplete);

    public void PlayVoice(string? name, int cardId = 0) => StartRoutine(PlayVoiceRoutine(name, cardId));

    /// <param name="cardId">Who speaks; every voice plays alike.</param>
    /// <param name="isWait">Whether the routine lasts until the voice has ended.</param>
    /// <param name="onLoad">Called just before the voice starts.</param>
    public IEnumerator PlayVoiceRoutine(string? name, int cardId = 0, bool isWait = false, Action? onLoad = null)
    {
        if (GetVoiceVolume() == 0)
            yield break;

        var source = voiceAudio[voiceIdx];
        yield return LoadOnto(source, name);
        onLoad?.Invoke();
        source.Play();

        while (isWait && source.IsPlaying)
            yield return null;
    }

    public void StopVoice(int slot = 0) => voiceAudio.ElementAtOrDefault(slot)?.Stop();

    /// <inheritdoc cref="GetVoiceAudioSource"/>
    public bool isPlayingVoice(int slot = -1) => GetVoiceAudioSource(slot)?.IsPlaying ?? false;

    /// <param name="slot">Negative for the current slot.</param>
    public SoundSource? GetVoiceAudioSource(int slot = -1) => voiceAudio.ElementAtOrDefault(slot < 0 ? voiceIdx : slot);

    static IEnumerator LoadOnto(SoundSource source, string? name) => ResourceManager.Load<Sound>(name, clip =>
    {
        source.Stop();
        source.Sound = clip;
    });
}
