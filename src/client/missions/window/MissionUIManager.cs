/*
 * Builds one tab for each mission group and keeps the list, points and exchange banner in step
 * with the selected tab. OnEnable starts BuildTabs, which loads the term missions, gathers the
 * groups, fills the tabs one by one and ends with SelectTab. A click arrives through
 * SelectTabButton, which calls SelectTab once the list has its pictures; SelectTab then drives
 * MissionList, SetPointViewer, ShowShopBanner and the scroll position. The tab number is an index
 * into both missionGroups and childItems, so these two must keep the same order.
 */
using Corvane.MasterData;
using Corvane.Mission.UI;
using Corvane.Model;
using static Corvane.Mission.MissionWindowManager;

namespace Corvane.Mission;

/// <summary>The tabs of the mission window, the points of the chosen category and its exchange banner.</summary>
public sealed class MissionUIManager : Component
{
    /// <summary>
    /// Stands for no selection, and is also the number with which BuildTabs makes SelectTab hide
    /// the old tabs.
    /// </summary>
    public const int NO_TABS = -1;
    public const int FIRST_TAB = 0;
    public const int EVENT_ICON_INDEX = 3;
    const string NotFound = "Not Found";
    const int IconTries = 3;
    const float SecondsBetweenIconTries = 0.5f;
    const float SecondsCovered = 0.2f;

    readonly List<UnionMissionGroup> missionGroups = [];
    /// <summary>
    /// Tabs that are labelled and clickable, whereas childDatas holds all created tabs, including
    /// those still waiting for an icon.
    /// </summary>
    readonly List<MissionTabItem> childItems = [];
    readonly List<MissionTabItem> childDatas = [];
    readonly List<SceneObject> childMissionPoint = [];
    /// <summary>
    /// Cancels the banner load in progress when another begins or the component is destroyed.
    /// </summary>
    CancellationTokenSource? _prevShopBannerLoadingCts;

    public enum MissionTypeId { Event = 0, Weekly = 1, Tutorial = 2, Max = 3 }

    public MissionWindowManager? missionManager { get; set; }

    public required MissionList missionList { get; init; }

    public required Func<MissionTabItem> templateTabItem { get; init; }

    public required SceneObject tabContentRoot { get; init; }

    public MissionTabSpacerAdjuster? spacer { get; set; }

    public required ScrollView scrollRect { get; init; }

    public Func<MissionPointViewer>? missionPointTemplate { get; init; }

    public required SceneObject parentMissionPoint { get; init; }

    public LoadChecker? iconBuffer { get; set; }

    public ImageAutoLoad? BannerImage { get; set; }

    public Button? BannerButton { get; set; }

    public bool isInitlized { get; private set; }

    /// <summary>
    /// Survives a rebuild of the tabs, which is how the former selection can be restored.
    /// </summary>
    public int tabNumber { get; private set; } = NO_TABS;

    /// <summary>
    /// Null until a shop list has arrived as an array, then reused for later banners; while it is
    /// null, each banner load asks the server again.
    /// </summary>
    public Dictionary<int, ExchangeShopList.ExchangeShop>? ShopDictionary { get; private set; }

    public IReadOnlyList<UnionMissionGroup> UnionMissionGroupArray => missionGroups;

    public IReadOnlyList<SceneObject> MissionPointObjectList => childMissionPoint;

    public LoadChecker? IconBuffer => iconBuffer;

    public static Dictionary<int, ExchangeShopList.ExchangeShop> CreateShopDictionaryFromJson(JsonTree array)
    {
        Dictionary<int, ExchangeShopList.ExchangeShop> shops = [];
        foreach (var entry in array.Children.Where(entry => entry.IsObject))
        {
            var shop = new ExchangeShopList.ExchangeShop(entry);
            // The first shop with an id wins and later duplicates are ignored; entries that are
            // not objects are skipped above.
            shops.TryAdd(shop.id, shop);
        }

        return shops;
    }

    /// <summary>The counter is open now, by the server's clock.</summary>
    public static bool CheckInTerm(ExchangeShopList.ExchangeShop shop) =>
        TimeLib.StringToDateTime(shop.startTime) is { } start && TimeLib.StringToDateTime(shop.endTime) is { } end
        && TimeLib.getNowDateTime() is var now && start < now && now < end;

    public bool IsValidTabNumber(int number) => number >= 0 && number < childItems.Count;

    /// <summary>
    /// A click is ignored while row pictures are still loading, so that the group does not change
    /// under a list being built. BuildTabs calls SelectTab directly and is not held back by this.
    /// </summary>
    public void SelectTabButton(int number)
    {
        if (missionList.IsLoadedMissionItemList())
            SelectTab(number);
    }

    public void SelectTab(int number)
    {
        // All created tabs are hidden first and only the finished ones shown again, so a tab
        // without its label and icon stays out of sight.
        childDatas.ForEach(tab => tab.Owner.SetActive(false));
        foreach (var tab in childItems)
        {
            tab.Owner.SetActive(true);
            tab.SetTabFrameActive(false);
        }

        // An invalid number leaves every tab unselected and keeps tabNumber and the mission list
        // as they were.
        if (IsValidTabNumber(number))
        {
            tabNumber = number;
            var tab = childItems[number];
            tab.SetTabFrameActive(true);
            missionList.SetMissionGroup(tab.toggleValue);
            SetPointViewer(number);
            missionManager?.MissionCategoryId = tab.missionGroupId;
        }

        ShowShopBanner();
        spacer?.Fit();
        AdjustScroll(number, childItems.Count);
    }

    public void SetPointViewer(int number)
    {
        // A negative number means the current tab, which is how RefreshPoint updates the points
        // without knowing the selection.
        if (number < 0)
            number = tabNumber;
        if (number < 0 || number >= missionGroups.Count)
            return;

        // Hidden before the category is checked, so a group without one shows no points left over
        // from another tab.
        childMissionPoint.ForEach(viewer => viewer.SetActive(false));
        if (missionGroups[number].termMissionCategory is not { } category)
            return;

        // Zip stops at the shorter side: three currencies and two viewers fill two viewers.
        foreach (var (itemId, viewer) in category.currencies.Zip(childMissionPoint))
        {
            viewer.SetActive(true);
            viewer.Get<MissionPointViewer>()!.SetUserItem(User_Item.findByItemId(itemId));
        }
    }

    public void RefreshPoint() => SetPointViewer(-1);

    public void ShowShopBanner()
    {
        if (BannerImage is null || BannerButton is null)
            return;

        // Hidden first, so the banner of the former tab does not remain when the new one has no
        // shop or is still loading.
        BannerImage.Owner.SetActive(false);
        var groupId = IsValidTabNumber(tabNumber) ? childItems[tabNumber].missionGroupId : 0;
        if (MissionManager.Instance.FindCategory(groupId) is not { shopId: >= 1 } category)
            return;

        _prevShopBannerLoadingCts?.Cancel();
        // Linked to Lifetime, so the load also ends with the component and not only when a newer
        // one replaces it.
        _prevShopBannerLoadingCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        LoadShopBannerAsync(category.shopId, _prevShopBannerLoadingCts.Token).Forget();
    }

    public void AdjustScroll(int number, int count)
    {
        // With one tab the divisor would be zero. Of five tabs, number 2 gives 2 / 4 = 0.5, and
        // number -1 is limited to 0.
        if (count > 1)
            scrollRect.HorizontalPosition = Math.Clamp((float)number / (count - 1), 0, 1);
    }

    public IEnumerator LoadTermMission()
    {
        yield return CorvaneAPIFactory.GetTermMission().start();
    }

    public async Task LoadShopBannerAsync(int shopId, CancellationToken cancellation)
    {
        if (ShopDictionary is null)
        {
            var api = CorvaneAPIFactory.GetViewShopList().FinishOnError().setFuncSuccess(json =>
            {
                if (json is { IsArray: true })
                    ShopDictionary = CreateShopDictionaryFromJson(json);
                return true;
            });
            await api.StartAsync(cancellation);
        }

        // An unknown shop, or one without a file name, leaves the banner hidden.
        if (ShopDictionary?.GetValueOrDefault(shopId) is not { filename.Length: > 0 } shop)
            return;

        // Checked once more just before the banner is touched, so a load that was replaced in the
        // meantime does not put its picture over the newer one.
        cancellation.ThrowIfCancellationRequested();
        BannerImage!.SetFileName($"banner_{shop.filename}_exchange");
        BannerImage.Owner.SetActive(true);
        // Outside its term the shop still shows its banner, but the button cannot be pressed.
        BannerButton!.Interactable = CheckInTerm(shop);
    }

    /// <summary>
    /// Empties childItems without destroying the tabs; BuildTabs destroys them through childDatas.
    /// The point viewers, in contrast, are destroyed here.
    /// </summary>
    public void ClearChildren()
    {
        childItems.Clear();
        childMissionPoint.ForEach(viewer => viewer.Destroy());
        childMissionPoint.Clear();
    }

    protected override void OnEnable() => StartRoutine(BuildTabs());

    protected override void OnDestroy()
    {
        isInitlized = false;
        _prevShopBannerLoadingCts?.Cancel();
        ClearChildren();
    }

    IEnumerator BuildTabs()
    {
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Top);
        // The finally block takes the download display away even when a step of the build throws.
        try
        {
            // Has to finish before the categories are read from MissionManager below.
            yield return LoadTermMission();
            if (iconBuffer is not null)
                yield return Wait.Until(iconBuffer.IsLoadCompleted);

            missionGroups.Clear();
            // Groups of the master tables come first and term categories after them; this order
            // fixes the tab numbers.
            missionGroups.AddRange(Master_MissionGroup.FindAllInTerm().Select(row => new UnionMissionGroup(row)));
            missionGroups.AddRange(MissionManager.Instance.FindAllCategories().Select(c => new UnionMissionGroup(c)));
            ClearChildren();
            yield return null;

            // Copied before the loading steps, so the last selection can return to the tab that
            // was chosen before the rebuild.
            var remembered = tabNumber;
            SelectTab(NO_TABS);
            childDatas.ForEach(tab => tab.Owner.Destroy());
            childDatas.Clear();
            foreach (var _ in missionGroups)
            {
                var copy = templateTabItem();
                copy.Owner.SetParent(tabContentRoot);
                childDatas.Add(copy);
            }

            foreach (var (group, tab) in missionGroups.Zip(childDatas))
            {
                // The index that this tab will get in childItems. Icons are loaded one after
                // another, so the tabs are added in the order of missionGroups however long an
                // icon takes.
                var n = childItems.Count;
                var icon = group.termMissionCategory?.GetIconFilename()
                    ?? Model.TermMissionCategory.DEFAULT_ICON_FILENAME;
                Picture? picture = null;
                yield return LoadIcon(icon, loaded => picture = loaded);
                tab.SetLabel(group.missionGroupName);
                tab.SetIconImage(picture);
                tab.SetMissionGroupId(group.missionGroupId, group.unionType);
                tab.SetOnClickTab(SelectTabButton, n);
                childItems.Add(tab);
            }

            spacer?.Fit();
            if (missionPointTemplate is not null)
            {
                // The viewers are not tied to tabs: SetPointViewer hands them out by position to
                // the currencies of the selected category.
                for (var index = 0; index < missionGroups.Count; index++)
                {
                    var viewer = missionPointTemplate();
                    viewer.Owner.Name = $"MissionPt{index}";
                    viewer.Owner.SetParent(parentMissionPoint);
                    viewer.Owner.SetActive(false);
                    childMissionPoint.Add(viewer.Owner);
                }
            }

            // SelectTab writes MissionCategoryId to the manager, so the first selection waits
            // until the manager is initialized.
            if (missionManager is not null)
                yield return Wait.Until(() => missionManager.isInitialized);
            // If tab 4 was remembered and only three tabs remain, the first is selected; with no
            // tabs at all the number is NO_TABS.
            SelectTab(IsValidTabNumber(remembered) ? remembered : childItems.Count > 0 ? FIRST_TAB : NO_TABS);
            isInitlized = true;
            // Keeps the download display up for another 0.2 seconds after the selection.
            yield return Wait.RealSeconds(SecondsCovered);
        }
        finally
        {
            DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        }
    }

    // A missing picture is final, but any other failure may pass: it is tried again a few times, then left out.
    static IEnumerator LoadIcon(string name, Action<Picture?> onLoad)
    {
        // If all three tries fail there are two pauses of 0.5 seconds, and onLoad then gets null,
        // which hides the icon of the tab.
        for (var tries = 0; tries < IconTries; tries++)
        {
            if (tries > 0)
                yield return Wait.RealSeconds(SecondsBetweenIconTries);
            // Declared inside the loop, so an error from an earlier try cannot spoil a later
            // success.
            string? error = null;
            Picture? picture = null;
            yield return ResourceManager.Load<Picture>(name, loaded => picture = loaded, onError: text => error = text);
            if (error is null || error.Contains(NotFound, StringComparison.Ordinal))
            {
                onLoad(picture);
                yield break;
            }
        }

        onLoad(null);
    }
}
