/*
 * Loads a card's voice in a routine and hands it to a sound source on the same object, where it
 * waits until PlayStartVoice is called.
 */
namespace Corvane;

/// <summary>Holds a card's voice ready for the event of a clip that plays it.</summary>
public sealed class AnimationVoice : Component
{
    /// <summary>
    /// Looked up or added on access, so the object need not start with a source.
    /// </summary>
    public SoundSource audioVoice =>
        Owner.Get<SoundSource>() ?? Owner.Add(new SoundSource { Group = BGMManager.Instance.mixerGroupVOICE });

    public bool isLoading { get; private set; }

    public void StartPreload(int cardId, string voiceKind, int voiceType, int skinType) =>
        StartRoutine(Preload(cardId, voiceKind, voiceType, skinType));

    public void SetVoice(Sound? voice) => audioVoice.Sound = voice;

    public void Clear() => SetVoice(null);

    public void PlayStartVoice()
    {
        // Until a voice has been set, or after Clear, the event of the clip passes in silence.
        if (audioVoice.Sound is not null)
            audioVoice.Play();
    }

    public void Stop() => audioVoice.Stop();

    IEnumerator Preload(int cardId, string voiceKind, int voiceType, int skinType)
    {
        isLoading = true;
        using var loaded = Disposable.Create(() => isLoading = false);
        yield return DataManager.Instance.LoadCardVoice(cardId, voiceKind, voiceType, skinType, SetVoice);
    }
}
