/*
 * Edits one wallpaper slot and shows it on the panel's controls. OnStart finds the slot by slotId
 * and wires the controls; enabling homeSettingDetail then runs SetHomeSetting, which pushes the
 * slot to the view. Changes flow back through the toggle handlers and the card, equipment and
 * music pickers, each writing straight into Wallpaper. SelectedSlotsCount ties the panels
 * together: a change of selection asks the manager to recount, and every listening panel then
 * decides whether its own toggle may still be switched off.
 */
using Corvane.Card;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;
using Corvane.View;

namespace Corvane.Presenter;

/// <summary>
/// One panel of the home setting screen: edits its working slot in place, which the screen saves or forgets.
/// </summary>
public sealed class HomeSettingPresenter : Component
{
    const string CategoryOn = "ui/home/bg/ui_home_bg_category_on";
    const string CategoryOff = "ui/home/bg/ui_home_bg_category_off";
    const int LowFace = 1;
    const int HighRarity = 3;

    public SceneObject homeSettingDetail { get; set; } = null!;

    public Toggle enablingSettingsToggle { get; set; } = null!;

    public Toggle characterToggle { get; set; } = null!;

    public Toggle equipToggle { get; set; } = null!;

    public Toggle myGuildToggle { get; set; } = null!;

    public Button selectTargetButton { get; set; } = null!;

    public Label bgmTitleLabel { get; set; } = null!;

    public Button changeBgmButton { get; set; } = null!;

    /// <summary>The marks of the three categories, in the order character, equipment, guild room.</summary>
    public List<SceneObject> selectIconList { get; set; } = [];

    public int slotId { get; set; }

    public HomeSettingView homeSettingView { get; set; } = null!;

    public BgmChangeButtonView bgmChangeButtonView { get; set; } = null!;

    /// <summary>The screen to hide while a picker lies over it.</summary>
    public SceneObject? screen { get; set; }

    /// <summary>
    /// Holds a blank slot until GetWallpaper succeeds, and from then on the very entry of
    /// WallpaperData.Wallpapers, so writing to it edits the working slot.
    /// </summary>
    public WallpaperInfo Wallpaper { get; private set; } = new();

    public WallpaperDataManager WallpaperData { get; private set; } = null!;

    public BgmRepository BgmRepository { get; private set; } = null!;

    public BgmListPopupProperty BgmListPopupProperty { get; private set; } = null!;

    public LifetimeScope LifetimeScope { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, BgmRepository bgms, BgmListPopupProperty popup,
        LifetimeScope scope, Gate gate) =>
        (WallpaperData, BgmRepository, BgmListPopupProperty, LifetimeScope, Gate) =
        (wallpapers, bgms, popup, scope, gate);

    public static string GetCharacterIconName(int cardId)
    {
        // Rarity decides the face: a card of rarity 2 is below HighRarity and gets face 1, one of
        // rarity 3 gets face 0. The skin comes from the user's own card, not from the master data.
        var card = Master_Card.Get(cardId);
        var face = card.rarity < HighRarity ? LowFace : 0;
        return card.GetIconImageName(face, UserCard.findById(cardId).SkinId, 0);
    }

    /// <summary>
    /// An id without master data yields the prefix alone instead of throwing.
    /// </summary>
    public static string GetEquipIconName(int equipId) =>
        CSDEF.PREFIX_EQUIP_ICON + (Master_Equip.Find(equipId)?.Filename ?? "");

    /// <summary>The slot of this panel: the last of the working slots that has its id.</summary>
    public bool GetWallpaper()
    {
        if (WallpaperData.Wallpapers.LastOrDefault(slot => slot.SlotId == slotId) is not { } slot)
            return false;

        Wallpaper = slot;
        return true;
    }

    public void SetHomeSetting()
    {
        // An id of 0 means no equipment is set. The initial one is filled in before the calls
        // below, because both the equipment toggle and its icon depend on EquipId.
        if (Wallpaper.EquipId == 0)
            Wallpaper.EquipId = WallpaperData.GetInitEquipId();

        ChangeInteractableIsEquipToggle();
        ChangeInteractableIsMyGuildToggle();
        WallpaperData.UpdateSelectedSlotsCount();
        homeSettingView.SetSelectSetting(Wallpaper.IsSelected);
        homeSettingView.SetSelectSettingColor(Wallpaper.IsSelected);
        SetCategoryBackground();
        homeSettingView.SetCategory(Wallpaper.Category);

        // A toggle that is on already raises no change, so the mark is set here as well.
        ChangeSelectIcon(Wallpaper.Category);
        SetCharacterIcon();
        // The toggle was made interactable above only for a nonzero EquipId, so without equipment
        // no icon is requested.
        if (equipToggle.Interactable)
            SetEquipIcon();

        SetBgmTitle(Wallpaper.BgmId);
        bgmChangeButtonView.SetButtonSize(LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.English);
    }

    public void ChangeInteractableIsEquipToggle() => equipToggle.Interactable = Wallpaper.EquipId != 0;

    /// <summary>The guild room can be shown once it has been announced, as with the tray's guild room button.</summary>
    public void ChangeInteractableIsMyGuildToggle() => myGuildToggle.Interactable =
        DataManager.Instance.tutorialProgress is > CSDEF.TUTORIAL_FINISHED or < 2;

    public void ChangeIsSelectedToggle(bool isSelected)
    {
        // The slot is written first, because SetCategoryBackground reads IsSelected back from it.
        Wallpaper.IsSelected = isSelected;
        homeSettingView.SetSelectSettingColor(isSelected);
        SetCategoryBackground();
        WallpaperData.UpdateSelectedSlotsCount();
    }

    /// <summary>The last selected slot cannot be switched off.</summary>
    public void ChangeInteractableIsSelectedToggle(int selectedCount) =>
        enablingSettingsToggle.Interactable = !(enablingSettingsToggle.IsOn && selectedCount <= 1);

    public void ChangeSelectIcon(WallpaperInfo.CategoryType category)
    {
        // All marks go off before one goes on, so at most one is lit. Equip gives index 1 and
        // lights the second mark; an unlisted category gives -1, for which ElementAtOrDefault
        // returns null and no mark is lit.
        selectIconList.ForEach(mark => mark.SetActive(false));
        var index = category switch
        {
            WallpaperInfo.CategoryType.Character => 0,
            WallpaperInfo.CategoryType.Equip => 1,
            WallpaperInfo.CategoryType.MyGuild => 2,
            _ => -1,
        };
        selectIconList.ElementAtOrDefault(index)?.SetActive(true);
        Wallpaper.Category = category;
        // The button is usable only where there is something to pick: for a character, and for
        // equipment if the list window's template exists. The guild room offers no choice, which
        // is why OpenSelectWindow has no case for it.
        selectTargetButton.Interactable = category switch
        {
            WallpaperInfo.CategoryType.Character => true,
            WallpaperInfo.CategoryType.Equip => Templates.Exists(WindowManager.Folder + WindowName.EquipList),
            _ => false,
        };
    }

    public void SetCategoryBackground() => Load(Wallpaper.IsSelected ? CategoryOn : CategoryOff,
        homeSettingView.SetCategoryBackground);

    public void SetCharacterIcon() => Load(GetCharacterIconName(Wallpaper.CardId), homeSettingView.SetCharacterIcon);

    public void SetEquipIcon() => Load(GetEquipIconName(Wallpaper.EquipId), homeSettingView.SetEquipIcon);

    public void SetBgmTitle(int bgmId) => bgmTitleLabel.Text = BgmRepository.GetBgm(bgmId).SongTitle;

    public void OpenSelectWindow()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING2);
        switch (Wallpaper.Category)
        {
            case WallpaperInfo.CategoryType.Equip:
                OpenEquipListWindow();
                break;
            case WallpaperInfo.CategoryType.Character:
                OpenCharacterListWindow();
                break;
        }
    }

    public void OpenCharacterListWindow()
    {
        if (!characterToggle.IsOn)
            return;

        // The screen hides here and returns in the callback below, so each way out of the callback
        // has to pass the line that shows it again.
        screen?.SetActive(false);
        CardSelectManager.Create().Open(new CardSelectManager.Argument(cardId =>
        {
            // Cancelling keeps the slot's card but still brings the screen back.
            if (cardId != CardSelectManager.Cancelled)
            {
                Wallpaper.CardId = cardId;
                SetCharacterIcon();
            }

            screen?.SetActive(true);
            return true;
        }, cardId => cardId != 0
            ? CardSelectManager.CardFilterStatus.Enable
            : CardSelectManager.CardFilterStatus.Disable)
        {
            noticeMsg = LocalizeManager.GetLocalizeGameText(HomeSettingTexts.ChooseCard),
        });
    }

    /// <summary>The equipment list is a window under this screen, which therefore hides until it closes.</summary>
    public void OpenEquipListWindow()
    {
        // Both checks come before the screen is hidden. If the window is missing or does not open,
        // the screen stays in view, since no onClose would ever bring it back.
        if (!WindowManager.Exists(WindowName.EquipList)
            || WindowManager.Instance.OpenWindow(WindowName.EquipList) is not { } window)
            return;

        screen?.SetActive(false);
        // The return hangs on the window's closing and not on a selection, so leaving the list
        // without a choice restores the screen as well.
        window.onClose.Add(() => screen?.SetActive(true));
        window.Get<EquipListManager>()?.SetArgument(new EquipListManager.Argument
        {
            onSelectFunc = equipId =>
            {
                // An id of 0 leaves the slot and its icon as they were.
                if (equipId != 0)
                {
                    Wallpaper.EquipId = equipId;
                    ChangeInteractableIsEquipToggle();
                    SetEquipIcon();
                }

                return true;
            },
        });
    }

    public void OpenBgmListPopup()
    {
        // The popup's state is set from the slot before the popup is created, so that it starts
        // from the track now in use.
        BgmListPopupProperty.InitBgmListPopup(Wallpaper.BgmId);
        // Scopes created inside the block take this panel's scope as parent. That lets the popup
        // share this panel's BgmListPopupProperty, which is registered once per panel, so a choice
        // reaches this slot and not another's.
        using (LifetimeScope.OverrideParent(LifetimeScope))
            Templates.Create(BgmListPopupLayout.Path);
    }

    public void ChangeBgmId()
    {
        var chosen = BgmListPopupProperty.SelectedBgmId.CurrentValue;
        // With a CurrentBgmId of 5, confirming 5 returns here and leaves the slot untouched, while
        // confirming 8 writes 8 and shows its title.
        if (chosen == BgmListPopupProperty.CurrentBgmId)
            return;

        Wallpaper.BgmId = chosen;
        SetBgmTitle(chosen);
    }

    protected override void OnStart()
    {
        // A panel without a slot hides itself and returns before any subscription, so its controls
        // never write to the blank Wallpaper.
        if (!GetWallpaper())
        {
            Owner.SetActive(false);
            return;
        }

        homeSettingDetail.OnEnableImmediately().Subscribe(_ => SetHomeSetting()).AddTo(this);
        enablingSettingsToggle.Changed.Subscribe(ChangeIsSelectedToggle).AddTo(this);
        enablingSettingsToggle.Clicked.Subscribe(_ => PlayToggleSound()).AddTo(this);
        // With a count of 1, the panel whose toggle is on locks it, while the panels that are off
        // can still be switched on.
        WallpaperData.SelectedSlotsCount.Subscribe(ChangeInteractableIsSelectedToggle).AddTo(this);
        Choice(characterToggle, WallpaperInfo.CategoryType.Character);
        Choice(equipToggle, WallpaperInfo.CategoryType.Equip);
        Choice(myGuildToggle, WallpaperInfo.CategoryType.MyGuild);
        selectTargetButton.Clicked.SubscribeWithGate(Gate, _ => OpenSelectWindow()).AddTo(this);
        BgmListPopupProperty.OnConfirmBgm.Subscribe(_ => ChangeBgmId()).AddTo(this);
        changeBgmButton.Clicked.SubscribeWithGate(Gate, _ =>
        {
            BGMManager.Instance.PlaySE(SoundEffect.PING2);
            OpenBgmListPopup();
        }).AddTo(this);
    }

    static void PlayToggleSound() => BGMManager.Instance.PlaySE(SoundEffect.PING2);

    void Choice(Toggle toggle, WallpaperInfo.CategoryType category)
    {
        // Only switching on counts. The change of a toggle going off is dropped, so it cannot
        // overwrite the category just chosen.
        toggle.Changed.Where(isOn => isOn).Subscribe(_ => ChangeSelectIcon(category)).AddTo(this);
        // The sound follows Clicked and not Changed, so that toggles set by SetHomeSetting stay
        // silent.
        toggle.Clicked.Subscribe(_ => PlayToggleSound()).AddTo(this);
    }

    /// <summary>
    /// A failed load calls show with null, which clears the image instead of leaving the picture of
    /// an earlier choice.
    /// </summary>
    void Load(string name, Action<Picture?> show) =>
        StartRoutine(ResourceManager.Load<Picture>(name, show, onError: _ => show(null)));
}
