/*
 * Runs one choice of a card, from Create through Open to Close. Open stores the argument and
 * activates the object; OnEnable then passes the callbacks and filters on to cardList and calls
 * Refresh, which reloads the list, the count and the event line. The filter popup receives Refresh
 * as its callback. A tap, a long press or back reports through the argument's functions before the
 * object is destroyed. Open must therefore supply the argument before anything enables the object.
 */
using Corvane.MasterData;
using Corvane.Team.Card;
using Corvane.Tutorial;

namespace Corvane.Card;

/// <summary>
/// The screen on which every feature lets the player choose a card. It lies over the window stack, is made anew for
/// each use and destroys itself when it closes.
/// </summary>
public sealed partial class CardSelectManager : Component
{
    public const string TemplatePath = "CardSelect";

    /// <summary>
    /// Null until Open. IsTutorialStep tests it with a pattern, so it can be asked earlier and then
    /// answers false.
    /// </summary>
    Argument args = null!;
    PictureSlot itemIcon = null!;

    public CardSelectCardList cardList { get; set; } = null!;

    public Label txtCardNum { get; set; } = null!;

    public Image bgImage { get; set; } = null!;

    public Label noticeText { get; set; } = null!;

    public ToggleBlinkButton toggleBlinkButton { get; set; } = null!;

    /// <summary>The line above the list that names the event filter. The list makes room for it.</summary>
    public SceneObject appliedFilterInfo { get; set; } = null!;

    public Label appliedFilterInfoText { get; set; } = null!;

    public Image eventItemIcon { get; set; } = null!;

    public CardFilterPopup cardFilterPopup { get; set; } = null!;

    public CardFilterData CardFilterData { get; private set; } = null!;

    public bool IsExistFilter => !CardFilterData.IsAllVisible();

    /// <summary>Whether the tutorial asked for this choice; see <see cref="Argument.isTutorialStep"/>.</summary>
    public bool IsTutorialStep => args is { isTutorialStep: true };

    /// <summary>A new picker in the active scene, hidden until <see cref="Open"/>.</summary>
    public static CardSelectManager Create() => Scenes.Active.Add(CardSelectLayout.Build()).Get<CardSelectManager>()!;

    /// <summary>
    /// Null flags are formatted like an empty sequence.
    /// </summary>
    public static string makeFilterSaveValue(IEnumerable<bool>? flags) => FilterFlags.Format(flags ?? []);

    public static bool[]? restoreFilterSaveValue(string? text) => FilterFlags.Parse(text);

    [Inject]
    public void Inject(CardFilterData cardFilterData) => CardFilterData = cardFilterData;

    public void Open(Argument argument)
    {
        // Stored before activation, because OnEnable reads it.
        args = argument;
        Owner.SetActive(true);
        // Type 2, for example, loads "sprite_bg_system_cp2"; a type outside 1 to 3 loads the plain
        // "sprite_bg_system".
        var suffix = args.cardPowerUpType switch { 1 => "_cp", 2 => "_cp2", 3 => "_cp3", _ => "" };
        ResourceManager.LoadImage(bgImage, "sprite_bg_system" + suffix);
    }

    public void Close() => Owner.Destroy();

    public void OnSelectedCardId(int cardId)
    {
        // Comparing with true covers a missing callback as well: the result is then null and the
        // picker stays open.
        if (args.onSelectFunc?.Invoke(cardId) == true)
            Close();
    }

    public void OnLongClickedCardId(int cardId)
    {
        // Without a long press callback the press is ignored and the picker stays open.
        if (args.onLongClickFunc is not { } onLongClick)
            return;

        onLongClick(cardId);
        Close();
    }

    public void OnClickBack()
    {
        // The answer is ignored here: back closes the picker even if the callback returns false.
        args.onSelectFunc?.Invoke(Cancelled);
        Close();
    }

    public void OnOpenFilterWindow() => cardFilterPopup.Open(Refresh);

    /// <summary>
    /// The slot wraps an image that the layout assigns after construction, so it cannot be made in
    /// a field initializer.
    /// </summary>
    protected override void OnCreate() => itemIcon = new PictureSlot(eventItemIcon);

    protected override void OnEnable()
    {
        (cardList.onClick, cardList.onLongClick) = (OnSelectedCardId, OnLongClickedCardId);
        (cardList.targetCardFilter, cardList.targetGrayOutFilter) = (args.targetCardFilter, args.targetGrayOutFilter);
        cardList.VisibleGreetingFrame = args.VisibleGreetingFrame;
        noticeText.Text = args.noticeMsg;
        // Comes after the assignments above, since it starts loading the list that uses those
        // callbacks, filters and flags.
        Refresh();
        StartRoutine(CoverUntilReady());
        TutorialHomeSceneManager.CreateWindow(this, TutorialHomeSceneManager.WindowType.CardSelect);
    }

    IEnumerator CoverUntilReady()
    {
        // The using keeps the overlay up across the wait and disposes of it when the routine ends.
        using var overlay = LoadingTips.Show(DataManager.SortOrderNowDownloadingObject.Top);
        yield return Wait.Until(() => cardList.isReady);
    }

    void Refresh()
    {
        toggleBlinkButton.IsOn = IsExistFilter;
        ShowEventFilter(CardFilterData.EventFilterData);
        StartRoutine(cardList.LoadCardList());
        StartRoutine(ShowCount());
    }

    IEnumerator ShowCount()
    {
        // The count is read from the loaded list, so it waits until the list reports ready.
        yield return Wait.Until(() => cardList.isReady);
        var (shown, total) = (cardList.getEnableCount(), UserCard.getHaveCount());
        var unit = LocalizeManager.GetLocalizeGameText(PickerTexts.CardUnit);
        // With 12 of 80 cards shown the text starts with "12/80"; with all 80 shown it starts with
        // just "80".
        txtCardNum.Text = shown == total ? $"{shown} {unit}" : $"{shown}/{total} {unit}";
    }

    void ShowEventFilter(EventFilterData filter)
    {
        // Event id 0 means no event filter. The line is then hidden and its old text and icon are
        // left as they are.
        appliedFilterInfo.SetActive(filter.EventId != 0);
        if (filter.EventId == 0)
            return;

        var bonus = new BonusData(filter.BonusType, filter.BonusObjectId);
        // A bonus without a description of its own falls back to the event's localized name.
        var name = bonus.Describe() ?? LocalizeManager.GetLocalizeWord(Master_Event.Get(filter.EventId).name);
        appliedFilterInfoText.Text = Texts.Labelled(LocalizeManager.GetLocalizeGameText(FilterTexts.EventBonus), name);
        eventItemIcon.Owner.SetActive(bonus.IsAboutItem);
        itemIcon.Show(bonus.IsAboutItem ? Master_Item.Get(bonus.bonusObjectId).GetIconImageName() : null);
    }
}
