/*
 * Runs the detail window from opening to closing. Open stores the equipment and flags, activates
 * the window, which makes OnEnable read the stored settings, and starts SetUp, which loads the
 * pictures before it reveals the interface. Button handlers change one piece of state and redraw
 * the part that depends on it. Hiding the window leads to OnDisable, which stores settings and
 * favourites and tells the opener if a favourite changed.
 */
using System.Globalization;

namespace Corvane.Equip;

/// <summary>
/// One equipment at full size, over whatever screen opened it: its card picture in its frame and the info panel,
/// whose views the mode button cycles. For another player's equipment it is read-only and keeps no settings.
/// </summary>
public sealed class EquipDetailManager : Component
{
    public const string TemplatePath = "EquipDetail";
    public const string ConfigKey = "ar.config";

    public const int VIEW_MODE_INFO = 0;
    public const int VIEW_MODE_CSPLUS = 1;
    public const int VIEW_MODE_TEXT = 2;

    const string FavoriteOn = "CardSelect/sprite_btn_favorite_on";
    const string FavoriteOff = "CardSelect/sprite_btn_favorite_off";

    /// <summary>
    /// Null until the first Open, so handlers that need it check first.
    /// </summary>
    Equipment? equipment;
    bool isUIView = true;
    bool isFrameView = true;
    bool isComrade;
    bool isFavorite;
    /// <summary>
    /// Set by any tap on the favourite button, even if a second tap restores the old state.
    /// </summary>
    bool isDirty;
    Action? finishFunc;
    int targetCardId;
    int appendVoicePlayCount;
    /// <summary>
    /// One of the VIEW_MODE values. It outlives a single opening, and for the player's own
    /// equipment it is stored on closing.
    /// </summary>
    int viewMode;

    public EquipContents contents { get; set; } = null!;

    public Image cardImage { get; set; } = null!;

    public Image frameImage { get; set; } = null!;

    public SceneObject ViewObjects { get; set; } = null!;

    public SceneObject VoiceButtonObject { get; set; } = null!;

    public Button UIViewTouch { get; set; } = null!;

    public Button UIViewButton { get; set; } = null!;

    public Button FrameViewButton { get; set; } = null!;

    public Button ContentsModeButton { get; set; } = null!;

    public Button FavoriteButton { get; set; } = null!;

    public Image FavoriteImage { get; set; } = null!;

    public Label FrameViewButtonText { get; set; } = null!;

    public Label ContentsModeButtonText { get; set; } = null!;

    public bool IsComrade => isComrade;

    public int ViewMode => viewMode;

    /// <summary>A hidden detail window under the parent, for <see cref="Open"/>.</summary>
    public static EquipDetailManager Create(SceneObject parent) =>
        Templates.Create(TemplatePath, parent)!.Get<EquipDetailManager>()!;

    /// <param name="comradeFlag">Another player's equipment: read-only.</param>
    /// <param name="onClose">Runs when the window hides after the favourite changed.</param>
    public void Open(Equipment eq, int cardId, bool comradeFlag, Action? onClose)
    {
        (equipment, targetCardId, isComrade, finishFunc) = (eq, cardId, comradeFlag, onClose);
        appendVoicePlayCount = 0;
        Owner.SetActive(true);
        StartRoutine(SetUp());
    }

    /// <summary>
    /// Hiding is all that closing takes; OnDisable does the saving and the callback.
    /// </summary>
    public void OnClickBack() => Owner.SetActive(false);

    public void OnClickVoicePlay()
    {
        if (equipment is not { } eq || !eq.IsAppendVoice())
            return;

        // Alternates the two voices from the charge skill's: counts 0, 1, 2 give charge skill,
        // select, charge skill. The count moves on even when a name is null, so a missing voice
        // costs one silent tap.
        var name = appendVoicePlayCount++ % 2 == 0 ? eq.GetChargeSkillVoiceName() : eq.GetSelectVoiceName();
        if (name is not null)
            BGMManager.Instance.PlayVoice(name);
    }

    /// <summary>
    /// The favourite manager learns of the change at once, but it is saved in OnDisable.
    /// </summary>
    public void OnClickFavorite()
    {
        if (equipment is null)
            return;

        BGMManager.Instance.PlaySE(SoundEffect.PING);
        isDirty = true;
        isFavorite = !isFavorite;
        DrawFavorite();
        if (isFavorite)
            EquipFavoriteManager.Instance.SetFavorite(equipment.EquipId);
        else
            EquipFavoriteManager.Instance.RemoveFavorite(equipment.EquipId);
    }

    public void OnClickUIView(bool flag)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        isUIView = flag;
        // The full-screen tap area is the reverse of the interface: it takes taps when there are
        // no buttons to press.
        UIViewTouch.Interactable = !flag;
        ViewObjects.SetActive(flag);
    }

    public void OnClickFrameView()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        isFrameView = !isFrameView;
        DrawFrameSwitch();
    }

    public void OnClickContentsMode()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        var hasCsPlus = equipment?.IsCsPlus() ?? false;
        // With a charge skill bonus the cycle is info, CS+, note and back to info; without one it
        // is info, note, info. For another player's equipment the note is left out, so the cycle
        // is info, CS+, info.
        viewMode = viewMode switch
        {
            VIEW_MODE_TEXT => VIEW_MODE_INFO,
            VIEW_MODE_CSPLUS => isComrade ? VIEW_MODE_INFO : VIEW_MODE_TEXT,
            _ when hasCsPlus => VIEW_MODE_CSPLUS,
            _ => isComrade ? VIEW_MODE_INFO : VIEW_MODE_TEXT,
        };
        DrawViewMode();
    }

    /// <summary>Two integers: the frame switch, 1 or 0, and the view mode. Anything else leaves the defaults.</summary>
    public static (bool IsFrameView, int ViewMode)? ParseConfig(string? stored) =>
        stored?.Split(',') is [var frame, var mode]
        && int.TryParse(frame, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var isFrame)
        && int.TryParse(mode, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var view)
            ? (isFrame == 1, view is VIEW_MODE_CSPLUS or VIEW_MODE_TEXT ? view : VIEW_MODE_INFO)
            : null;

    protected override void OnEnable()
    {
        // Open sets isComrade before activating the window, because it is read here. A stored
        // "0,2" gives no frame and the note view, "1,7" gives the frame and the info view, and
        // text that does not parse keeps the current values.
        if (!isComrade && ParseConfig(ConfigModule.get(ConfigKey, null)) is { } stored)
            (isFrameView, viewMode) = stored;
    }

    protected override void OnDisable()
    {
        if (!isComrade)
        {
            // Must stay in the form that ParseConfig reads, such as "1,0" for the frame shown and
            // the info view.
            ConfigModule.set(ConfigKey, FormattableString.Invariant($"{(isFrameView ? 1 : 0)},{viewMode}"));
            ConfigModule.save();
            EquipFavoriteManager.Instance.SaveFavorite();
        }

        if (isDirty && finishFunc is { } onClose)
        {
            // Cleared before the callback, so a callback that opens this window again starts
            // without a pending change.
            isDirty = false;
            onClose();
        }
    }

    /// <summary>
    /// The waits below let frames pass, so the pictures and the interface are hidden first and
    /// return when loading is done.
    /// </summary>
    IEnumerator SetUp()
    {
        if (equipment is not { } eq)
            yield break;

        contents.SetTargetCard(targetCardId);
        contents.setContentsMode(EquipContents.ContentsMode.Detail);
        ShowPictures(false);
        // Settings are not read for another player's equipment, so a mode left from an earlier
        // opening has to be reset.
        if (isComrade)
            viewMode = VIEW_MODE_INFO;

        UIViewTouch.Interactable = false;
        UIViewButton.Owner.SetActive(!isComrade);
        FrameViewButton.Owner.SetActive(!isComrade);
        FavoriteButton.Owner.SetActive(!isComrade);
        // Another player's equipment has no view to switch to unless it has a CS+ view.
        ContentsModeButton.Interactable = !isComrade || eq.IsCsPlus();
        ViewObjects.SetActive(false);

        yield return ResourceManager.LoadInto(eq.GetImageName(), cardImage);
        // Each rarity has its own frame picture: rarity 4 loads "equip_card_frame_rare4".
        yield return ResourceManager.LoadInto($"equip_card_frame_rare{eq.Rarity}", frameImage);
        // The card is still disabled here, so this sets the caption and leaves the frame off;
        // ShowPictures then turns both on together.
        DrawFrameSwitch();
        ShowPictures(true);

        // May change viewMode as well as draw it, and needs the card and mode given to contents
        // above.
        DrawViewMode();
        VoiceButtonObject.SetActive(eq.IsAppendVoice() && !isComrade);
        if (!isComrade)
        {
            isFavorite = EquipFavoriteManager.Instance.IsFavorite(eq.EquipId);
            DrawFavorite();
        }

        isUIView = true;
        ViewObjects.SetActive(true);
    }

    void ShowPictures(bool shown)
    {
        cardImage.Enabled = shown;
        frameImage.Enabled = shown && isFrameView;
    }

    void DrawFrameSwitch()
    {
        FrameViewButtonText.Text = Texts.Get(isFrameView ? EquipTexts.FrameOn : EquipTexts.FrameOff);
        // Ties the frame to the card, so that toggling the switch during loading does not show an
        // empty frame.
        frameImage.Enabled = isFrameView && cardImage.Enabled;
    }

    void DrawFavorite() => FavoriteImage.Picture = BuiltIn.Picture(isFavorite ? FavoriteOn : FavoriteOff);

    void DrawViewMode()
    {
        // A remembered CS+ mode may meet equipment without that view. It falls back to info, and
        // since the field itself changes, info is also what OnDisable stores.
        if (viewMode == VIEW_MODE_CSPLUS && equipment?.IsCsPlus() != true)
            viewMode = VIEW_MODE_INFO;

        switch (viewMode)
        {
            case VIEW_MODE_TEXT:
                ContentsModeButtonText.Text = Texts.Get(EquipTexts.NoteMode);
                contents.UpdateNote(equipment);
                break;
            case VIEW_MODE_CSPLUS:
                ContentsModeButtonText.Text = Texts.Get(EquipTexts.ChargeSkillPlus);
                contents.UpdateCSPlus(equipment);
                break;
            default:
                ContentsModeButtonText.Text = Texts.Get(EquipTexts.InfoMode);
                contents.UpdateInfo(equipment);
                break;
        }
    }
}
