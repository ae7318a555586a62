/*
 * Plays one talk as a routine: the picture first, then name and line, then the voice. StartTalk
 * picks a random entry when given a list, and stops the routine of the last talk before starting
 * the next, so an older talk cannot overwrite a newer one. Enabling starts a default talk, and
 * disabling stops the voice.
 */
namespace Corvane.Characters;

/// <summary>One short talk. An empty field leaves what the last talk showed.</summary>
public sealed record TalkData(string imageFilename = "", string charaName = "", string lines = "",
    string voiceFilename = "");

/// <summary>Shows a character's picture, name and line and plays their voice, one talk at a time.</summary>
public sealed class Talk : Component
{
    Routine? nowRoutine;

    public Image? charaImage { get; set; }

    public Label? nameLabel { get; set; }

    public Label? serifuText { get; set; }

    public SoundSource? voiceAudioSource { get; set; }

    /// <summary>One of these starts whenever this is shown.</summary>
    public IReadOnlyList<TalkData> defaultTalkList { get; set; } = [];

    public void StartTalk(IReadOnlyList<TalkData>? talks)
    {
        if (talks is { Count: > 0 })
            StartTalk(talks[Chance.Range(0, talks.Count)]);
    }

    public void StartTalk(TalkData? talk)
    {
        if (talk is null)
            return;

        StopMyRoutine();
        nowRoutine = StartRoutine(Play(talk));
    }

    public void StopVoice() => voiceAudioSource?.Stop();

    public void StopMyRoutine() => nowRoutine?.Stop();

    protected override void OnEnable() => StartTalk(defaultTalkList);

    protected override void OnDisable() => StopVoice();

    IEnumerator Play(TalkData talk)
    {
        // Waiting here keeps the old name and line up until the picture request is done.
        if (talk.imageFilename.Length > 0 && charaImage is not null)
            yield return DataManager.Instance.GetSpriteOnImageFromBundle(talk.imageFilename, charaImage);
        if (talk.charaName.Length > 0)
            nameLabel?.Text = talk.charaName;
        if (talk.lines.Length > 0)
            serifuText?.Text = talk.lines;
        if (talk.voiceFilename.Length > 0 && voiceAudioSource is { } source)
            yield return DataManager.Instance.GetAudioClipOnAudioSourceFromBundle(
                talk.voiceFilename, voice => Speak(source, voice));
    }

    /// <summary>
    /// Runs when the request for the voice is answered. With null the old voice is still stopped
    /// and cleared, so the talk is silent.
    /// </summary>
    static void Speak(SoundSource source, Sound? voice)
    {
        source.Stop();
        source.Sound = voice;
        if (voice is not null)
            source.Play();
    }
}
