/*
 * Builds and runs the voice list of one card. SetCard picks the card and skin; opening the list
 * loads the heard marks, decides how marks will be recorded on closing, and has Build create
 * headings and lines from the voice types whose files exist. While isInit holds and no other voice
 * type was chosen, Build merely refreshes the markers of the existing lines. Closing saves the
 * marks through CardVoiceMarkerSaveManager and starts an animation, after which OnFinishCloseAnim
 * hides the panel and unlocks the buttons. The manager also keeps the picture's pulse in step with
 * image loading and rotation.
 */
using System.Globalization;
using Category = Corvane.Card.Voice.CardVoiceCategory.Category;

namespace Corvane.Card.Voice;

/// <summary>
/// The list of a card's lines over its full picture, by category, each with its play button and a marker until it has
/// been heard. Without its feature switch the voice button plays a random line instead.
/// </summary>
public sealed partial class CardVoiceListManager : Component
{
    public const string OpenState = "OnVoiceOpen";
    public const string CloseState = "OnVoiceClose";

    const string KeyEnabled = "Card.Voice.List.Enabled";
    const string ValueEnabled = "EnbldVL";
    const string KeyClean = "Card.Voice.List.Clean";
    const string KeyExpectAll = "Card.Voice.expect.all";
    const string KeyExpectEvent = "Card.Voice.expect.event";

    readonly List<SceneObject> entryObjects = [];
    readonly List<CardVoiceCategory> categories = [];
    readonly List<string> missing = [];
    /// <summary>
    /// Maps a file name, compared without regard to case, to its spelling in the bundles. Filled at
    /// the first query and then kept, so later changes to the bundle list are not seen here.
    /// </summary>
    Dictionary<string, string>? voiceFiles;
    string? enabledValue;
    string? cleanValue;
    /// <summary>
    /// The voice type picked for the protagonist's card. Build uses it while isVoiceTypeChanged is
    /// set; a value above 0 also tells PreparePlayerVoices that the list still shows that pick.
    /// </summary>
    int chosenVoiceType;
    bool isVoiceTypeChanged;

    // The pulse was running when the full view began to load another picture.
    bool reopenAfterLoad;

    public enum CleanType { INVALID = -1, PLAY_ONLY, PLAY_AND_CLOSE_ALL, BY_DEBUG }

    public int cardId { get; private set; }

    public int skinId { get; private set; }

    public bool isInit { get; private set; }

    public CleanType cleanType { get; private set; } = CleanType.INVALID;

    public SceneObject panel { get; set; } = null!;

    public SceneObject? content { get; set; }

    public Func<CardVoicePlayer>? entryTemplate { get; set; }

    public Func<CardVoiceCategory>? headerTemplate { get; set; }

    public Func<SceneObject>? spacerTemplate { get; set; }

    public Animator? animator { get; set; }

    public CardFullView? fullView { get; set; }

    public CardVoiceEffect? effect { get; set; }

    public List<Selectable> lockButtons { get; } = [];

    /// <summary>The protagonist's own card lets the player hear the other voices of the hero.</summary>
    public SceneObject? playerVoiceChooser { get; set; }

    public Label? playerVoiceLabel { get; set; }

    public SceneObject? playerVoiceChoices { get; set; }

    /// <summary>
    /// A missing setting is cached as an empty string, so it is not asked for again; the comparison
    /// is exact and case-sensitive.
    /// </summary>
    public bool IsEnabledListView => (enabledValue ??= ExternalVars.Instance.Get(KeyEnabled) ?? "") == ValueEnabled;

    public IReadOnlyList<string> MissingFiles => missing;

    public IEnumerable<CardVoicePlayer> Entries =>
        entryObjects.Select(entry => entry.Get<CardVoicePlayer>()).OfType<CardVoicePlayer>();

    /// <summary>
    /// The switch wins when it is One or All; any other value, null included, falls back to the
    /// type saved at the last close. SaveMarkers stores 1 for the all-mode and 0 otherwise, so a
    /// remembered 1 gives PLAY_AND_CLOSE_ALL again.
    /// </summary>
    public static CleanType CleanTypeOf(string? switchValue, int rememberedType) => switchValue switch
    {
        "One" => CleanType.PLAY_ONLY,
        "All" => CleanType.PLAY_AND_CLOSE_ALL,
        _ => rememberedType != 0 ? CleanType.PLAY_AND_CLOSE_ALL : CleanType.PLAY_ONLY,
    };

    /// <summary>
    /// Clearing isInit makes the next Build create a new list; without that the refresh path would
    /// keep the lines of the previous card.
    /// </summary>
    public void SetCard(int card, int skin)
    {
        if (isInit)
            DestroyEntries();
        (cardId, skinId, isInit) = (card, skin, false);
    }

    /// <summary>The lines of the card not yet heard; the voice button's badge.</summary>
    public int GetNewObjectCount()
    {
        var markers = CardVoiceMarkerSaveManager.Instance;
        // The stored marks have to be in memory before the count, or lines heard in an earlier
        // session would be counted as new.
        markers.Load(cardId);
        if (IsListed(KeyExpectAll, cardId))
            return 0;
        return AvailableVoices(User_Player.getMyVoiceType())
            .Count(entry => !markers.GetMarkAsPlay(cardId, entry.magic));
    }

    public void OnClickOpen()
    {
        if (!IsEnabledListView)
        {
            Owner.GetInParent<CardInfoManager>()?.OnClickPlayVoice();
            return;
        }

        panel.SetActive(true);
        Initialize();
        if (cardId == CSDEF.PLAYER_CARD3_ID)
            PreparePlayerVoices();
        // The buttons stay locked until OnFinishCloseAnim, so the close animation has to report
        // its end.
        SetButtonsInteractable(false);
        StartRoutine(OpenNextFrame());
    }

    /// <summary>
    /// The marks are saved from the live entries before the animation starts; the panel itself
    /// stays active until OnFinishCloseAnim.
    /// </summary>
    public void OnClickClose()
    {
        SaveMarkers();
        animator?.Play(CloseState);
        playerVoiceChoices?.SetActive(false);
        playerVoiceChooser?.SetActive(false);
        BGMManager.Instance.StopVoice(BGMManager.Instance.voiceIdx);
    }

    /// <summary>The close animation has ended.</summary>
    public void OnFinishCloseAnim()
    {
        SetButtonsInteractable(true);
        panel.SetActive(false);
    }

    /// <summary>
    /// cleanValue is asked for again as long as it is null, and cleanType is worked out on each
    /// opening because the saved type may have changed at the last close.
    /// </summary>
    public void Initialize()
    {
        cleanValue ??= ExternalVars.Instance.Get(KeyClean);
        cleanType = CleanTypeOf(cleanValue, CardVoiceMarkerSaveManager.Instance.GetType());
        Build();
    }

    public void OnClickPlayerVoiceList()
    {
        if (playerVoiceChoices is { } choices)
            choices.SetActive(!choices.ActiveSelf);
    }

    public void OnClickChangePlayerVoice(int voiceTypeId)
    {
        ShowPlayerVoice(voiceTypeId);
        playerVoiceChoices?.SetActive(false);
        (chosenVoiceType, isVoiceTypeChanged) = (voiceTypeId, true);
        Build();
    }

    /// <summary>Builds the list, or refreshes its markers; the number of lines, or -1 without templates.</summary>
    public int Build()
    {
        var markers = CardVoiceMarkerSaveManager.Instance;
        markers.Load(cardId);
        if (isInit && !isVoiceTypeChanged)
        {
            // Lines whose codes were saved since the list was built lose their markers here, for
            // example the unplayed ones that the all-mode recorded on closing.
            foreach (var entry in Entries.Where(entry => markers.GetMarkAsPlay(cardId, entry.magicCode)))
                entry.TurnOffNewMarker();
            return Entries.Count();
        }

        // Leaves isInit and isVoiceTypeChanged as they were, so a later call with the templates in
        // place still does the full build.
        if (entryTemplate is null || headerTemplate is null || content is null)
            return -1;

        entryObjects.Clear();
        categories.Clear();
        // After SetCard the old lines are already destroyed; on a change of voice type the
        // previous ones are still there and have to go now.
        if (isVoiceTypeChanged)
            content.DestroyChildren();

        var voiceId = isVoiceTypeChanged ? chosenVoiceType : User_Player.getMyVoiceType();
        isVoiceTypeChanged = false;
        var sorted = new List<(CardVoiceListManager.VoiceTypeTable Key, SceneObject Object)>();
        foreach (var kind in new[] { Category.Normal, Category.Battle, Category.Event, Category.Gacha, Category.Title })
        {
            var header = headerTemplate();
            header.SetCategory(kind);
            categories.Add(header);
            // Order -1 puts the heading before the lines of its category, whose orders in
            // VoiceTypes start at 1.
            sorted.Add((new VoiceTypeTable { category = kind, order = -1 }, header.Owner));
        }

        var count = 0;
        if (!IsListed(KeyExpectAll, cardId))
        {
            foreach (var voice in AvailableVoices(voiceId))
            {
                var entry = entryTemplate();
                entry.effect = effect;
                entry.SetVoiceDirect(voice.GetLabel(), voice.category, cardId, skinId, voice.name, voice.magic);
                entryObjects.Add(entry.Owner);
                sorted.Add((voice, entry.Owner));
                count++;
            }
        }

        var spacer = spacerTemplate?.Invoke() ?? new SceneObject("Spacer");
        // Category End with the greatest order sorts behind each line and heading, so the spacer
        // closes the list.
        sorted.Add((new VoiceTypeTable { category = Category.End, order = int.MaxValue, name = "Spacer" }, spacer));
        sorted.Sort((left, right) => VoiceTypeTable.Compare(left.Key, right.Key));
        foreach (var (key, item) in sorted)
        {
            item.GetOrAdd<CardVoiceSortValue>().SetValues(key);
            item.SetParent(content);
            item.BringToFront();
        }

        // A heading has order -1 itself, so the test for 0 or more finds real lines and hides the
        // headings of empty categories.
        foreach (var header in categories)
            header.Owner.SetActive(sorted.Exists(each => each.Key.category == header.category && each.Key.order >= 0));

        isInit = true;
        return count;
    }

    /// <summary>Records as heard what was played, or under the all-mode every line listed.</summary>
    public void SaveMarkers()
    {
        var markers = CardVoiceMarkerSaveManager.Instance;
        markers.SaveType(cleanType == CleanType.PLAY_AND_CLOSE_ALL ? 1 : 0);
        foreach (var entry in Entries)
        {
            if (entry.GetMarkerCode(cleanType == CleanType.PLAY_AND_CLOSE_ALL) is var code and not 0)
                markers.SetMarkAsPlay(cardId, code);
        }

        markers.Save(cardId);
    }

    protected override void OnStart()
    {
        if (effect?.effect is not { } pulse || fullView is null)
            return;

        pulse.GetCharacterCountFunc = () => 1;
        pulse.GetCharacterObjectFunc = index => index == 0 ? fullView.illustImage?.Owner : null;
        fullView.OnLoadImageBeginFunc += CloseEffectForLoad;
        fullView.OnFadeInImageFinishFunc += ReopenEffect;
        if (fullView.rotate is { } rotate)
            rotate.OnRotateImageFunc += ReopenEffectAtOnce;
    }

    protected override void OnDestroy()
    {
        if (fullView is null)
            return;
        fullView.OnLoadImageBeginFunc -= CloseEffectForLoad;
        fullView.OnFadeInImageFinishFunc -= ReopenEffect;
        if (fullView.rotate is { } rotate)
            rotate.OnRotateImageFunc -= ReopenEffectAtOnce;
    }

    /// <summary>
    /// Ids that are not whole numbers are passed over, and a missing setting lists no card.
    /// </summary>
    static bool IsListed(string key, int card) =>
        ExternalVars.Instance.GetArray(key) is { } ids
        && ids.Any(id => int.TryParse(id, CultureInfo.InvariantCulture, out var listed) && listed == card);

    void CloseEffectForLoad()
    {
        reopenAfterLoad = effect?.IsPulsing == true;
        if (reopenAfterLoad)
            effect!.Close();
    }

    /// <summary>
    /// The flag is cleared each time, so a fade-in with no closed pulse behind it opens nothing.
    /// </summary>
    void ReopenEffect()
    {
        if (reopenAfterLoad)
            effect?.Open();
        reopenAfterLoad = false;
    }

    void ReopenEffectAtOnce()
    {
        if (effect?.IsPulsing != true)
            return;
        effect.Close();
        effect.Open();
    }

    /// <summary>
    /// Candidates come from the master data and are cut down to files in the bundles. A card under
    /// KeyExpectEvent gets no voice types with the Ext flag. Names without a file are added to
    /// missing.
    /// </summary>
    IEnumerable<VoiceTypeTable> AvailableVoices(int voiceId)
    {
        voiceFiles ??= AvailableVoiceFiles(ResourceManager.Instance.GetAssetBundleFileNameList());
        var candidates = GetCandidateVoices(cardId, skinId, voiceId, includeExt: !IsListed(KeyExpectEvent, cardId));
        return KeepAvailable(candidates, voiceFiles, missing);
    }

    void PreparePlayerVoices()
    {
        playerVoiceChooser?.SetActive(true);
        playerVoiceChoices?.SetActive(false);
        ShowPlayerVoice(User_Player.getMyVoiceType());
        // A pick left from the previous opening is undone by a rebuild with the player's own type;
        // Initialize alone just refreshes a list that is already built. The 0 set afterwards
        // spares the rebuild at the next opening.
        if (chosenVoiceType > 0)
        {
            (chosenVoiceType, isVoiceTypeChanged) = (User_Player.getMyVoiceType(), true);
            Build();
            chosenVoiceType = 0;
        }
    }

    void ShowPlayerVoice(int voiceTypeId)
    {
        if (playerVoiceLabel is not null)
            playerVoiceLabel.Text = voiceTypeId.ToString(CultureInfo.InvariantCulture);
    }

    void DestroyEntries()
    {
        foreach (var entry in entryObjects)
            entry.Destroy();
        entryObjects.Clear();
        content?.DestroyChildren();
        categories.Clear();
    }

    void SetButtonsInteractable(bool interactable)
    {
        lockButtons.ForEach(button => button.Interactable = interactable);
        fullView?.SetInteractableVoiceAndSkinButtons(interactable, -1);
    }

    IEnumerator OpenNextFrame()
    {
        yield return null;
        animator?.Play(OpenState);
        foreach (var entry in Entries)
            entry.Halt();
        BGMManager.Instance.StopVoice(BGMManager.Instance.voiceIdx);
    }
}
