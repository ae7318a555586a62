/*
 * Prepares the list window and keeps its order, filter, counts and cost display up to date.
 * OnCreate reads the target from the window's arguments, draws what is known at once, and starts
 * four routines that meet through flags. CardListLoad fetches the pieces and sets isReady;
 * LoadCharaImage waits for that to select the carried piece and sets isTargetReady;
 * AutoShowLoading keeps the overlay up until both and the background are done. Later changes to
 * the filter run GetEventBonus, ExecuteSort and Filter in that order, since the last two read the
 * bonuses. The fields selectedId, equipedId and uTeam are shared with the click handlers.
 */
using Corvane.Equip.Checker;
using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>
/// The window "EquipList": the player's equipment, for one member of the current team ("EquipList/117101"), for one
/// slot of the support deck ("EquipList/117101/support/3"), or to look through. It changes the team or the deck only
/// in memory; the screen that opened it saves them.
/// </summary>
public sealed partial class EquipListManager : Component
{
    const float OverlayLingerSeconds = 0.25f;

    /// <summary>
    /// Keyed by equipment id and filled from the server's answer, so a repeated id keeps the last
    /// record.
    /// </summary>
    readonly Dictionary<int, UserEquip> userEquips = [];
    readonly Lock lockObject = new();
    /// <summary>
    /// The piece shown in the contents area, or 0 for none.
    /// </summary>
    int selectedId;
    int userHaveCount;
    /// <summary>
    /// The piece the target itself carries, or 0. It is updated along with the team or deck,
    /// because the buttons compare selectedId with it.
    /// </summary>
    int equipedId;
    bool isReady;
    bool isTargetReady;
    /// <summary>
    /// Belongs to the piece in selectedId and is set when that is chosen; it means nothing while
    /// selectedId is 0.
    /// </summary>
    bool isHave;
    bool isDesc;
    bool isLoadedBgImage;
    /// <summary>
    /// Set only when a team member is the target. It stays null for the support deck and for plain
    /// browsing, which keeps the cost display off.
    /// </summary>
    User_Team? uTeam;
    CharacterAttribute? selectedCharacter;
    EquipEventBonus eventBonuses = EquipEventBonus.None;
    Argument? _args;
    IDisposable? overlay;

    public int targetCardId { get; private set; }

    public bool isSupportSelect { get; private set; }

    /// <summary>The slot of the target in the team, or in the support deck; -1 until it is known.</summary>
    public int targetIndex { get; private set; } = -1;

    public EquipSort.SortType sortType { get; private set; }

    public EquipFilterData EquipFilterData { get; private set; } = null!;

    /// <summary>
    /// Without a target card the equipable filter is left out of the question, as there is nobody
    /// to fit.
    /// </summary>
    public bool IsExistFilter => !EquipFilterData.IsAllVisible(ignoreFilterEquipable: targetCardId == 0);

    public required EquipListView View { get; init; }

    EquipIconList IconList => View.IconList;

    Window Window => Get<Window>()!;

    SupportDeck? Deck => DataManager.Instance.user_MultiSupport?.EnableSupportDeck;

    /// <summary>
    /// Has to run before the list is loaded or the filter popup is used, since both read these
    /// settings and the property starts as null.
    /// </summary>
    [Inject]
    public void Inject(EquipFilterData equipFilterData) => EquipFilterData = equipFilterData;

    public void SetArgument(Argument argument) => _args = argument;

    public User_Team? GetCurrentTeam() => uTeam;

    public CharacterAttribute? GetSelectedCharacterAttribute() => selectedCharacter;

    public void Close() => Window.Close();

    public void OnClickBack() => Close();

    public void OnClickOrder()
    {
        isDesc = !isDesc;
        ConfigModule.set(EquipSort.SortDescKey, isDesc ? "1" : "0");
        RedrawSortOrderButton();
        ExecuteSort();
    }

    /// <summary>
    /// Changes only this window's order; EquipSort stores the choice before it calls here.
    /// </summary>
    public void SetSortType(EquipSort.SortType type)
    {
        sortType = type;
        ExecuteSort();
    }

    public void ExecuteSort()
    {
        // The bonus order needs both a bonus to rank by and a bonus type picked in the filter;
        // otherwise the plain order is used.
        if (!eventBonuses.IsEmpty && EquipFilterData.EventFilterData.BonusType != 0)
            IconList.SortEventBonus(sortType, eventBonuses, isDesc);
        else
            IconList.SortIconList(sortType, isDesc);
    }

    public void OnOpenFilterWindow() => View.FilterPopup.Open(targetCardId != 0, () =>
    {
        GetEventBonus();
        ExecuteSort();
        Filter();
        UpdateArCount();
    });

    /// <summary>
    /// Passed to the detail and power-up windows as their closing callback, so that levels changed
    /// there are reflected in the order.
    /// </summary>
    public void OnClosePopupWindow() => ExecuteSort();

    public void RefreshEquipmentData()
    {
        if (IconList.GetEquipmentData(selectedId) is { } equipment)
            View.Contents.UpdateContentsView(equipment);
    }

    protected override void OnCreate()
    {
        targetCardId = Window.GetIntByArugment(0, 0);
        // The mere presence of a second argument selects support mode; its text is not compared.
        // "EquipList/117101/support/3" gives card 117101 and slot 3, and without a deck the slot
        // counts as empty.
        if (Window.GetStringByArugment(1, null) is not null)
        {
            isSupportSelect = true;
            targetIndex = Window.GetIntByArugment(2, 0);
            equipedId = Deck?.getEquipId(targetIndex) ?? 0;
        }
        else if (targetCardId != 0)
        {
            uTeam = DataManager.Instance.getCurrentUser_Team();
            targetIndex = uTeam.GetPosition(targetCardId, enableSupport: false);
            equipedId = uTeam.GetUserEquip(targetIndex)?.EquipId ?? 0;
        }

        sortType = EquipSort.Stored(out _);
        // Any stored value other than "0" means descending.
        isDesc = ConfigModule.get(EquipSort.SortDescKey, "0") != "0";
        RedrawSortOrderButton();

        var hasTarget = targetCardId != 0;
        View.Title.Text = Texts.Get(hasTarget ? EquipTexts.ChooseForCard : EquipTexts.Keepsakes);
        View.Contents.SetTargetCard(targetCardId);
        View.Contents.setContentsMode(EquipContents.ContentsMode.Preview);
        View.RightArea.SetActive(hasTarget);
        View.ArCost.SetActive(false);
        selectedCharacter = hasTarget ? new CharacterAttribute(Master_Card.Get(targetCardId)) : null;
        View.Contents.UpdateContentsView(null);
        // A dash stands in for the count until the list has arrived.
        View.CountText.Text = Texts.Labelled(Texts.Get(EquipTexts.Held), "—");
        InteractButtonControl();

        StartRoutine(AutoShowLoading());
        StartRoutine(LoadBgImage());
        StartRoutine(CardListLoad());
        StartRoutine(LoadCharaImage());
    }

    /// <summary>
    /// Closing the window while it still loads would otherwise leave the overlay up.
    /// </summary>
    protected override void OnDestroy() => overlay?.Dispose();

    IEnumerator AutoShowLoading()
    {
        overlay = LoadingTips.Show(DataManager.SortOrderNowDownloadingObject.Top);
        yield return Wait.Until(() => isReady && isTargetReady && isLoadedBgImage);
        yield return Wait.RealSeconds(OverlayLingerSeconds);
        EndOverlay();
    }

    /// <summary>
    /// Clearing the field keeps OnDestroy from disposing the same overlay again.
    /// </summary>
    void EndOverlay()
    {
        overlay?.Dispose();
        overlay = null;
    }

    IEnumerator LoadBgImage()
    {
        // The image stays hidden while loading, so that it does not appear before its sprite is in
        // place.
        View.Background.Enabled = isLoadedBgImage = false;
        yield return ResourceManager.LoadInto("sprite_bg_system_cp", View.Background);
        View.Background.Enabled = isLoadedBgImage = true;
    }

    IEnumerator CardListLoad()
    {
        IconList.SetParentManager(this);
        IconList.SetClickFunc(OnClick);
        IconList.SetLongClickFunc(OnLongClick);

        var failed = false;
        var api = CorvaneAPIFactory.GetEquipList()
            .setFuncError((_, _, _) => failed = true)
            .setFuncSuccess(json =>
            {
                // The assignment both records the refusal and returns true to the request; the
                // routine looks at the flag once the request has ended.
                if (json.IsRefused())
                    return failed = true;

                userHaveCount = json["count"].AsInt;
                foreach (var element in json["equips"].Children)
                {
                    // The record that the store returns is kept, not the one just parsed, so the
                    // list works with the stored record.
                    var stored = UserEquip.StoreUserEquip(new UserEquip(element));
                    userEquips[stored.EquipId] = stored;
                }

                return true;
            });
        yield return api.start();

        // isReady stays false on this path, so LoadCharaImage and AutoShowLoading never get past
        // their waits and the overlay has to be ended here.
        if (failed)
        {
            // Nothing can be chosen from a list that did not come: the popup's one way out closes the window.
            EndOverlay();
            View.FailureText.Text =
                $"{Texts.Get(EquipTexts.ConnectionError)}\n{Texts.Get(EquipTexts.ListFailed)}";
            View.Failure.SetActive(true);
            yield break;
        }

        foreach (var record in userEquips.Values)
            IconList.Add(record);
        GetEventBonus();
        ExecuteSort();
        Filter();
        UpdateArCount();
        RefreshArCost();
        View.NoItems.AllClear();
        View.NoItems.SetNoItems(userEquips.Count == 0);
        isReady = true;
    }

    IEnumerator LoadCharaImage()
    {
        if (targetCardId != 0)
            View.Stand.SetCardId(targetCardId, isEnemy: false);

        // The carried piece can be selected only after CardListLoad has added the icons.
        yield return Wait.Until(() => isReady);
        if (equipedId > 0)
            SelectedIcon(equipedId);
        isTargetReady = true;
    }

    void RedrawSortOrderButton() =>
        ResourceManager.LoadImage(View.OrderImage, isDesc ? "ui_button_order2" : "ui_button_order1");

    /// <summary>Only a team's list shows its cost: a deck and the plain list have none.</summary>
    void RefreshArCost()
    {
        // uTeam.UpdateTotalEquipCost is called afresh below, so this has to follow each change to
        // the team.
        if (uTeam is null || isSupportSelect)
            return;

        View.ArCost.SetActive(true);
        var limit = DataManager.Instance.GetArCostLimit();
        uTeam.SetLimitEquipCost(limit);
        var total = uTeam.UpdateTotalEquipCost();
        // Only a total above the limit turns red: 10 out of 10 stays white, 11 out of 10 does not.
        View.ArCostText.Text = Texts.Labelled(Texts.Get(EquipTexts.ArCost),
            $"<color={(total > limit ? "#f00" : "#fff")}>{Texts.OutOf(total, limit)}</color>");
    }

    /// <summary>
    /// The first number is what passes the filter, the second the count the server reported, not
    /// the size of userEquips.
    /// </summary>
    void UpdateArCount() =>
        View.CountText.Text =
            Texts.Labelled(Texts.Get(EquipTexts.Held), Texts.OutOf(IconList.GetFilteringCount(), userHaveCount));

    void GetEventBonus() => eventBonuses = EquipEventBonus.Of(EquipFilterData.EventFilterData);

    void Filter()
    {
        IconList.EffectiveFilter(eventBonuses);
        View.FilterButton.IsOn = IsExistFilter;
        // The filter notice is for a list that has pieces but shows none; an empty list has its
        // own notice from SetNoItems.
        View.NoItems.SetCheckFilter(userEquips.Count > 0 && IconList.GetFilteringCount() == 0);
        // A chosen piece that the filter hides is dropped, so the buttons cannot act on something
        // out of sight. Those in GetEquipedIds stay chosen even when hidden.
        if (selectedId != 0 && !IconList.IsActiveIcon(selectedId) && !IconList.GetEquipedIds().Contains(selectedId))
        {
            IconList.Selected(selectedId, 0);
            selectedId = 0;
            View.Contents.UpdateContentsView(null);
            InteractButtonControl();
        }
    }

    /// <summary>Set right after the window is made: a tap hands the piece over and closes the window.</summary>
    public sealed class Argument
    {
        public Func<int, bool>? onSelectFunc { get; init; }
    }
}
