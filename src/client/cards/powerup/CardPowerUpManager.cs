/*
 * Holds the window's mode and card and turns both into what the player sees. OnCreate reads the
 * mode and sizes the slots; OnEnable reads the card id again and closes the window, opens the
 * picker or draws the card. The picker answers through OnCardSelected, which stores the id in the
 * window's argument before it reactivates the window, so that OnEnable finds it there. Drawing a
 * card and changing the mode both lead to Refresh, whose routine waits for the item data before it
 * draws the slots and the submit button.
 */
using System.Globalization;
using Corvane.Item;
using Corvane.MasterData;
using Corvane.Team.Card;
using Corvane.Tutorial;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card;

/// <summary>
/// The window in which a card levels up, trains its skill or breaks its limit. Its arguments are the mode and the
/// card, as in "CardPowerUp/LvUp/117101"; without a card it begins with the picker. It hides while the picker or the
/// material window is open, and draws itself afresh whenever it is shown.
/// </summary>
public sealed partial class CardPowerUpManager : Component
{
    const string strWhite = "#ffffff";
    const string strBlack = "#000000";
    const string strRed = "#ff0000";
    const string none = "——";
    const float ModeFadeSeconds = 0.25f;

    PowerUpType powerUpType = PowerUpType.LvUp;
    int cardId;

    /// <summary>An offer that waits for the window to be shown again.</summary>
    Action? delayKick;

    public enum PowerUpType { None, LvUp, SkillUp, LimitBreak }

    public required PowerUpView View { get; init; }

    static bool IsInTutorial => DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED;

    Window Window => Get<Window>()!;

    /// <summary>
    /// Looked up anew at each use rather than kept, since the user data is reloaded while the
    /// window lives.
    /// </summary>
    UserCard Card => UserCard.findById(cardId);

    /// <summary>
    /// The modes form a ring numbered 1 to 3, and adding 1 after the remainder keeps None out. LvUp
    /// (1) gives 1 % 3 + 1 = 2, SkillUp; LimitBreak (3) gives 0 + 1 = 1, LvUp.
    /// </summary>
    PowerUpType PreviousMode => (PowerUpType)((int)powerUpType % 3 + 1);

    /// <summary>
    /// One place the other way round the ring: LvUp (1) gives 2 % 3 + 1 = 3, LimitBreak, and
    /// SkillUp (2) gives 0 + 1 = 1, LvUp.
    /// </summary>
    PowerUpType NextMode => (PowerUpType)(((int)powerUpType + 1) % 3 + 1);

    public static bool CanLimitBreak(int cardId) => NextLimitOf(UserCard.findById(cardId)) is not null;

    /// <summary>
    /// The id is the second item of the argument. The default of 0 sends OnEnable to the picker.
    /// </summary>
    public static int GetCardIdByArugment(string? argument) =>
        Window.ParseItem(Window.ItemOf(argument, 1), 0, "CardPowerUp card id");

    public void OnClickPrev() => Step(PreviousMode);

    public void OnClickNext() => Step(NextMode);

    public void OnWindowSwipe(Vector2 direction)
    {
        // Step checks the tutorial too, but checking here keeps an ignored swipe from playing its
        // sound. An X of exactly 1 or -1 is a horizontal unit direction; a vertical one has an X
        // of 0 and is dropped.
        if (IsInTutorial || recommend is { IsRunning: true } || View.Confirm.ActiveSelf || Math.Abs(direction.X) != 1)
            return;

        BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
        Step(direction.X < 0 ? PreviousMode : NextMode);
    }

    public void OnClickBack()
    {
        // Clearing the id also cuts it from the window's argument, so a window enabled again
        // without a new choice goes back to the picker.
        SetCard(0);
        EmptySlots();
        OpenCardSelectWindow();
    }

    public void OnClickHelpButton()
    {
        var help = powerUpType switch
        {
            PowerUpType.LvUp => PowerUpTexts.LevelUpHelp,
            PowerUpType.SkillUp => PowerUpTexts.SkillUpHelp,
            _ => PowerUpTexts.LimitBreakHelp,
        };
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Help).SetHelpMessage(help).Show();
    }

    protected override void OnCreate()
    {
        powerUpType = GetPowerUpTypeByArugment(Window);
        // The number of slots is taken here once: 20 if ItemSelectManager.KeyInit has already read
        // its switch as on, otherwise 5.
        SelectedItemCountMax = ItemSelectManager.SelectedItemCount;
        selectedItemIds = new int[SelectedItemCountMax];
        selectedItemList = View.SlotArea.CreateItemButtons(SelectedItemCountMax);
    }

    protected override void OnEnable()
    {
        cardId = GetCardIdByArugment(Window.arugment);
        if (powerUpType == PowerUpType.None || cardId == Cancelled)
            Window.Close();
        else if (cardId == 0)
            OpenCardSelectWindow();
        else
            ShowCard();
    }

    static PowerUpType GetPowerUpTypeByArugment(Window window)
    {
        var argument = window.GetStringByArugment(0, "");
        // Names match in any letter case, so "lvup" gives LvUp, while a number such as "2" matches
        // nothing. Without a match Array.Find returns the default, None, on which OnEnable closes
        // the window.
        var mode = Array.Find(
            Enum.GetValues<PowerUpType>(), each => argument.Equals($"{each}", StringComparison.OrdinalIgnoreCase));
        if (mode == PowerUpType.None)
            Log.Error(argument.Length == 0 ? "CardPowerUpType Empty" : $"Unknown CardPowerUpType [{argument}]");
        return mode;
    }

    /// <summary>
    /// Looks for the row of the next break: a card broken 2 times asks for row 3. A missing or
    /// empty row gives null, which callers take to mean that the card can be broken no further.
    /// </summary>
    static Master_Card_Limit? NextLimitOf(UserCard card) =>
        Master_Card_Limit.Get(card.CardId, card.LimitBreakCount + 1) is { isEmpty: false } row ? row : null;

    /// <summary>
    /// Groups thousands with commas whatever the device's language: 12345 gives 12,345, and 0 gives
    /// 0.
    /// </summary>
    static string Figure(int value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    static string Tint(string text, string color) => $"<color={color}>{text}</color>";

    void SetCard(int id)
    {
        cardId = id;
        Window.arugment = id < 1 ? $"{powerUpType}" : FormattableString.Invariant($"{powerUpType}/{id}");
    }

    void OpenCardSelectWindow()
    {
        var argument = new Argument(OnCardSelected, id => id == 0 ? CardFilterStatus.Disable : CardFilterStatus.Enable,
            Owner.GetOrAdd<CardIconPooling>())
        {
            targetGrayOutFilter = id =>
                IsFullyGrown(UserCard.findById(id)) ? CardGrayOutStatus.GrayOut : CardGrayOutStatus.None,
            cardPowerUpType = (int)powerUpType,
            // During the guided steps the team's menu leads here only for the tutorial's lesson.
            isTutorialStep = true,
        };
        if (WindowManager.Exists(WindowName.CardInfo))
            argument.onLongClickFunc = CardInfoManager.Open;
        Create().Open(argument);
        Owner.SetActive(false);
    }

    bool OnCardSelected(int id)
    {
        if (id == Cancelled)
        {
            Window.Close();
            return true;
        }

        SetCard(id);
        Owner.SetActive(true);
        return true;
    }

    /// <summary>
    /// Decides which cards the picker grays out, by the current mode. For LvUp the level cap alone
    /// is not enough: LevelPlus, HpPlus and AtkPlus must stand at their limits too, so a card at
    /// its cap with room for a flower is not grayed out.
    /// </summary>
    bool IsFullyGrown(UserCard card) => powerUpType switch
    {
        PowerUpType.LvUp => card.Lv == card.GetNowMaxLv() && card.LevelPlus == CSDEF.LIMIT_SEED_TYPE_LEVEL
            && card is { HpPlus: CSDEF.LIMIT_SEED_TYPE_FLOWER, AtkPlus: CSDEF.LIMIT_SEED_TYPE_FLOWER },
        PowerUpType.SkillUp => card.SkillPlus == CSDEF.LIMIT_SEED_TYPE_SKILL && SelectItemUtil.IsSkillLvMax(card),
        _ => NextLimitOf(card) is null,
    };

    void ShowCard()
    {
        var master = Master_Card.Get(cardId);
        View.Stand.loadScreenFlag = true;
        View.Stand.SetCardId(cardId, isEnemy: false);
        View.CardName.Text = master.getCharaName(true);
        View.Rarity.Count = master.rarity;
        View.Element.Picture = BuiltIn.Picture(Master_Element.findFrameImagePathById(master.elementId));
        View.Weapon.Show(Master_Weapon.Get(master.weaponId).GetIconPath());
        LoadBgImage();
        Refresh();
        CheckTutorial();
    }

    /// <summary>
    /// Whether anything lies in the slots decides which guide is asked for, so the choice must
    /// still be in place when this runs.
    /// </summary>
    void CheckTutorial() => TutorialHomeSceneManager.CreateWindow(this,
        IsAnyItemSelected()
            ? TutorialHomeSceneManager.WindowType.CardLvUpAfter
            : TutorialHomeSceneManager.WindowType.CardLvUp);

    void LoadBgImage()
    {
        // LvUp adds nothing, SkillUp adds 2 and LimitBreak adds 3. These are the enum's own
        // numbers, so renumbering PowerUpType would break the picture names.
        var suffix = powerUpType == PowerUpType.LvUp ? "" : $"{(int)powerUpType}";
        View.Background.Show("/sprite/sprite_window_cardPowerUp" + suffix);
        View.SubmitEmblem.Picture = BuiltIn.Picture("UI Sprite/btn/cp_button" + suffix);
    }

    void Step(PowerUpType mode)
    {
        if (!IsInTutorial)
            ChangeMode(mode);
    }

    /// <summary>
    /// Sets the mode at once, before the fade, so code that runs meanwhile already sees the new
    /// one. The window's argument keeps the old mode until the next SetCard.
    /// </summary>
    void ChangeMode(PowerUpType mode)
    {
        powerUpType = mode;
        StartRoutine(changePowerUpType());
    }

    IEnumerator changePowerUpType()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        // The slots are emptied before the new mode is drawn, as its materials differ. The overlay
        // lasts through both waits, 0.5 seconds in all, and the new background and figures are set
        // between them.
        EmptySlots();
        yield return Wait.RealSeconds(ModeFadeSeconds);
        LoadBgImage();
        Refresh();
        yield return Wait.RealSeconds(ModeFadeSeconds);
    }

    void Refresh() => StartRoutine(ViewParameterSet());

    IEnumerator ViewParameterSet()
    {
        // A waiting offer is run first and then cleared, so it is made once however often Refresh
        // is called.
        delayKick?.Invoke();
        delayKick = null;
        ShowMode();
        if (powerUpType == PowerUpType.LimitBreak)
            SetLimitBreakItem();
        CardDataLoad();
        // The mode and the card are drawn without waiting for the item data; the slots, the coins
        // and the submit button need it. With the data already loaded the routine does not pause
        // at all.
        if (!DataManager.Instance.IsPlayerItemDataLoaded)
            yield return Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded);

        RedrawItemList();
        ShowCoins();
        View.Submit.Interactable = CanSubmit();
        // Without level-up campaign data the cast gives null, and Show then gets null just as it
        // does in the other modes.
        var campaign = CampaignDataHolder.GetCampaignData(CampaignDataHolder.CARD_LEVEL) as LvUpCampaignData;
        View.Campaign.Show(powerUpType == PowerUpType.LvUp ? campaign?.ImgFileName : null);
        View.SlotArea.OnChangeMode(powerUpType);
        View.AutoSelect.OnChangeMode(powerUpType);
    }
}
