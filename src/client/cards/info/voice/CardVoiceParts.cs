/*
 * Supplies the pieces that the card voice list is put together from: category headings, sort keys
 * kept on the objects, and the playable lines with their new marker, hopping icon and pulse. A
 * CardVoicePlayer drives the others: playing a line halts its siblings, hides its marker, and runs
 * a routine that shows the icon and pulse until the voice ends. The pulse is handed in from
 * outside and can be shared by several lines, so the line that plays next closes it before opening
 * it again. A hidden marker is what makes a line count as heard.
 */
namespace Corvane.Card.Voice;

/// <summary>The heading of one category of the voice list.</summary>
public sealed class CardVoiceCategory : Component
{
    /// <summary>
    /// Indexed by the numeric value of Category, so the rows must keep the order of the enum,
    /// Normal at 0 to End at 6. A text number of 0 means that the fallback is used directly.
    /// </summary>
    static readonly (int Text, string Fallback)[] Labels =
    [
        (2234, "Normal"), (2235, "Battle"), (2236, "Event"), (2237, "Gacha"), (2238, "Title"), (2239, "Other"),
        (0, "End"),
    ];

    public enum Category { Invalid = -1, Default = 0, Normal = 0, Battle, Event, Gacha, Title, Other, End }

    public Category category { get; private set; } = Category.Invalid;

    public Label label { get; set; } = null!;

    /// <summary>
    /// A value outside the table, such as Invalid at -1, yields a default row with no fallback and
    /// so an empty string. An empty localized text gives way to the fallback.
    /// </summary>
    public static string LabelOf(Category category) =>
        Labels.ElementAtOrDefault((int)category) is var (text, fallback) && text > 0
            && LocalizeManager.GetText(text) is { Length: > 0 } label
            ? label
            : Labels.ElementAtOrDefault((int)category).Fallback ?? "";

    public void SetCategory(Category value)
    {
        category = value;
        label.Text = LabelOf(value);
    }
}

/// <summary>Where an object of the voice list goes: its category, its order in it, and its name.</summary>
public sealed class CardVoiceSortValue : Component
{
    public CardVoiceCategory.Category category { get; private set; } = CardVoiceCategory.Category.Invalid;

    public string name { get; private set; } = "";

    public int order { get; private set; } = -1;

    public void SetValues(CardVoiceListManager.VoiceTypeTable values) =>
        (category, name, order) = (values.category, values.name, values.order);

    public CardVoiceListManager.VoiceTypeTable GetSortValues() =>
        new() { category = category, name = name, order = order };
}

/// <summary>Blinks while a line has not been heard.</summary>
public sealed class CardVoiceNewMarker : Component
{
    public bool IsVisible => Owner.ActiveSelf;

    public void SetVisible(bool visible) => Owner.SetActive(visible);

    protected override void OnEnable() => Get<Blink>()?.Begin();
}

/// <summary>Hops while its line plays: up 12 units and down again every 25 frames.</summary>
public sealed class CardVoicePlayingIcon : Component
{
    const int Period = 24;
    const float Rise = 12;

    int counter;
    float restY;
    bool hasRest;

    public bool IsActive => Owner.ActiveSelf;

    /// <summary>
    /// A parabola: 0 at counter 0, 9 at 6, 12 at 12 and 0 again at 24.
    /// </summary>
    public static float HeightAt(int counter) => Rise - (counter - Rise) * (counter - Rise) / Rise;

    public void Begin()
    {
        counter = 0;
        Owner.SetActive(true);
    }

    public void Stop() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        // The resting height is taken once, at the first frame, and each height is added to it;
        // the hop therefore does not drift, even when Stop left the icon in mid-air.
        if (!hasRest)
            (restY, hasRest) = (Owner.Position.Y, true);
        counter = counter == Period ? 0 : counter + 1;
        Owner.Position = Owner.Position with { Y = restY + HeightAt(counter) };
    }
}

/// <summary>The pulse over the card's picture while a line of the list plays.</summary>
public sealed class CardVoiceEffect : Component
{
    public Guild.GuildVoiceEffect? effect { get; set; }

    public SceneObject? anchor { get; set; }

    public void Open()
    {
        if (effect is null)
            return;
        effect.SetTargetNumber(0);
        effect.Open(anchor);
        effect.Enabled = true;
    }

    public void Close()
    {
        if (effect is null)
            return;
        effect.Close();
        effect.Enabled = false;
    }

    public void SetTargetNumber(int target) => effect?.SetTargetNumber(target);

    public bool IsPulsing => effect?.IsRunning() == true;
}

/// <summary>One line of the voice list, with its play button.</summary>
public sealed class CardVoicePlayer : Component
{
    Routine? playback;

    public Label label { get; set; } = null!;

    public Blink? blink { get; set; }

    public CardVoiceNewMarker newMarker { get; set; } = null!;

    public CardVoicePlayingIcon playingIcon { get; set; } = null!;

    public CardVoiceEffect? effect { get; set; }

    public int cardId { get; private set; }

    public int skinId { get; private set; }

    /// <summary>The file, or without the direct flag the voice type.</summary>
    public string voice { get; private set; } = "";

    public bool isDirect { get; private set; }

    public CardVoiceCategory.Category category { get; private set; }

    public ushort magicCode { get; private set; }

    public void SetVoiceDirect(
        string text, CardVoiceCategory.Category kind, int card, int skinType, string voiceFile, ushort code)
    {
        Set(text, kind, card, skinType, voiceFile, code);
        isDirect = true;
    }

    public void SetVoiceNormal(string text, int card, int skinType, string voiceType, ushort code)
    {
        Set(text, CardVoiceCategory.Category.Normal, card, skinType, voiceType, code);
        isDirect = false;
    }

    public void OnClickVoicePlay()
    {
        if (playingIcon.IsActive)
            StopVoice();
        else
            PlayVoice();
    }

    public void PlayVoice()
    {
        // A direct line names its file; otherwise the file is looked up at each play with the
        // player's current voice type.
        var file = isDirect
            ? voice
            : DataManager.Instance.GetCardVoiceFilename(cardId, voice, User_Player.getMyVoiceType(), skinId);
        // Stopping the routines of the other lines keeps their closing steps from running later
        // and shutting the pulse that this line opens.
        foreach (var other in Owner.Parent?.GetAllInChildren<CardVoicePlayer>() ?? [])
        {
            if (other != this)
                other.Halt();
        }

        effect?.Close();
        // Hiding the marker is what later makes GetMarkerCode return the code, so even a line
        // stopped early counts as heard.
        TurnOffNewMarker();
        StopRoutine(playback);
        playback = StartRoutine(Play(file, wait: true));
    }

    public void StopVoice()
    {
        BGMManager.Instance.StopVoice(BGMManager.Instance.voiceIdx);
        Halt();
        effect?.Close();
    }

    /// <summary>Its code when it has been heard, or with force whatever happened; else 0.</summary>
    public ushort GetMarkerCode(bool force) => !newMarker.IsVisible || force ? magicCode : (ushort)0;

    public void TurnOffNewMarker() => newMarker.SetVisible(false);

    public void ResetNewMarker() => newMarker.SetVisible(true);

    /// <summary>Ends the blink and the hop, leaving the voice alone.</summary>
    public void Halt()
    {
        // Stopping the routine skips the end of Play, so the blink and the icon are stopped here;
        // the pulse is left for the caller to close.
        StopRoutine(playback);
        blink?.Stop();
        playingIcon.Stop();
    }

    void Set(string text, CardVoiceCategory.Category kind, int card, int skinType, string name, ushort code)
    {
        label.Text = text;
        (category, cardId, skinId, voice, magicCode) = (kind, card, skinType, name, code);
        // Needs the card's marks loaded beforehand, as Build does; otherwise a line heard in an
        // earlier session shows as new.
        newMarker.SetVisible(!CardVoiceMarkerSaveManager.Instance.GetMarkAsPlay(card, code));
    }

    IEnumerator Play(string? file, bool wait)
    {
        blink?.Begin();
        playingIcon.Begin();
        effect?.Open();
        yield return BGMManager.Instance.PlayVoiceRoutine(file, 0, wait);
        blink?.Stop();
        playingIcon.Stop();
        effect?.Close();
    }
}
