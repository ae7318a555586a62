/*
 * Plays one voice line per occupied character slot, in slot order, waiting for each before
 * starting the next. A tap starts playAll and keeps it in kickRoutine, which StopVoiceAll uses to
 * cancel it when the room's interface hides, the component is destroyed or another tap comes. Taps
 * count only while isValid holds, and that is read again on each enable.
 */
namespace Corvane.Guild;

/// <summary>A tap on the room makes each character in it say a line, one after the other, with a pulse.</summary>
public sealed class GuildRandomVoice : Component
{
    public const string KeyRandomVoice = "Guild.RandomVoice.Enabled";
    public const string ValueRandomVoice = "AwxfcXcbIn";

    public readonly record struct VoiceData(int cardId, int skinId, int target);

    public GuildManager? guildManager { get; set; }

    public GuildVoiceEffect voiceEffect { get; set; } = null!;

    public Routine? kickRoutine { get; private set; }

    public bool isValid { get; private set; }

    /// <summary>Takes taps; switched off while the room's interface is hidden.</summary>
    public Button? tapArea { get; set; }

    public void CheckValid() => isValid = ExternalVars.Instance.Get(KeyRandomVoice) == ValueRandomVoice;

    public void OnClickPlayRandomVoice()
    {
        if (!isValid)
            return;

        // Ends a run still under way; otherwise two sequences would overlap and the handle of the
        // first would be lost.
        StopVoiceAll();
        voiceEffect.Open(null);
        kickRoutine = StartRoutine(playAll());
    }

    public void StopVoiceAll()
    {
        if (kickRoutine is null)
            return;

        StopRoutine(kickRoutine);
        kickRoutine = null;
        BGMManager.Instance.GetVoiceAudioSource(-1)?.Stop();
    }

    public void OnHide()
    {
        tapArea?.Interactable = false;
        StopVoiceAll();
    }

    public void OnDiscover() => tapArea?.Interactable = true;

    public IEnumerator playAll()
    {
        var characters = guildManager?.viewGuildData.characters ?? [];
        // Slots are numbered before empty ones are filtered out, so the pulse hits the right
        // figure: with slot 1 empty, the targets are 0 and 2, not 0 and 1.
        var voices = characters.Select((character, slot) => (character, slot))
            .Where(entry => entry.character is { cardId: > 0 })
            .Select(entry => new VoiceData(entry.character!.cardId, entry.character.skinId, entry.slot)).ToList();
        foreach (var voice in voices)
        {
            var type = DataManager.Instance.GetCardVoiceTypeInRandom(voice.cardId, includeLover: true);
            yield return PlayCardVoiceAndWait(voice.cardId, type, voice.skinId,
                () => voiceEffect.SetTargetNumber(voice.target));
        }

        voiceEffect.CleanObject();
        kickRoutine = null;
    }

    public IEnumerator PlayCardVoiceAndWait(int cardId, string? voiceType, int skinId, Action onLoaded)
    {
        var variant = User_Player.getMyVoiceType();
        // Without a voice file the routine ends at once and onLoaded is not called, so that
        // character is passed over with no pulse.
        if (DataManager.Instance.GetCardVoiceFilename(cardId, voiceType, variant, skinId) is not { } file)
            yield break;

        var character = MasterData.Master_Card.Find(cardId)?.charaId ?? 0;
        yield return BGMManager.Instance.PlayVoiceRoutine(file, character, isWait: true, onLoaded);
    }

    protected override void OnStart()
    {
        guildManager ??= Owner.GetInParent<GuildManager>();
        CheckValid();
    }

    protected override void OnEnable() => CheckValid();

    protected override void OnDestroy() => StopVoiceAll();
}
