/*
 * Chooses and plays the voice of the figure on show. PlayVoice asks NextVoice for a file name and
 * starts Say, which loads and plays it unless a load is already running. A member speaks whenever
 * it is drawn, while the navigator or default character waits for the first tap. Choosing a
 * navigator's voice also sets navigatorSerif, which the drawing code reads.
 */
namespace Corvane.Team;

public sealed partial class TeamTopCharacter
{
    /// <summary>The default character's greetings, each with the hour of the day before which it is said.</summary>
    static readonly (int Before, string Type)[] Greetings =
        [(4, "self"), (7, "touch"), (11, "greeting"), (15, "encourage"), (19, "greeting"), (22, "self"), (24, "touch")];

    bool tap;
    bool secondVoice;
    bool voiceChanger;
    bool isLoadingVoice;

    public SoundSource audioSource { get; set; } = null!;

    protected override void OnDisable()
    {
        // Clearing the loading flag keeps a load that was cut short from silencing later voices.
        audioSource.Stop();
        (audioSource.Sound, isLoadingVoice) = (null, false);
    }

    void PlayVoice()
    {
        if (!isLoadingVoice && NextVoice() is { Length: > 0 } file)
            StartRoutine(Say(file));
    }

    string? NextVoice()
    {
        if (ShownCard is { } card)
            return DataManager.Instance.GetCardVoiceFilename(card.CardId, null, User_Player.getMyVoiceType(),
                card.SkinId);
        if (!tap)
            return null;

        return navigator is null
            ? $"voice_hazel_{NextDefaultVoiceType()}"
            : (navigatorSerif = navigator.GetTouchSerif())?.GetVoiceFilename();
    }

    string NextDefaultVoiceType()
    {
        // After the first greeting the two types alternate, beginning with "encourage".
        if (secondVoice)
            return (voiceChanger = !voiceChanger) ? "encourage" : "touch";

        secondVoice = true;
        // Hour 9 gives "greeting", since 9 < 11 is the first match; the last bound, 24, catches
        // hour 23, so First finds an entry for every hour.
        return Greetings.First(greeting => Clock.Now.Hour < greeting.Before).Type;
    }

    IEnumerator Say(string file)
    {
        BGMManager.Instance.StopVoice();
        isLoadingVoice = true;
        yield return ResourceManager.Load<Sound>(file, voice =>
        {
            audioSource.Stop();
            audioSource.Sound = voice;
            audioSource.Play();
        });
        isLoadingVoice = false;
    }
}
