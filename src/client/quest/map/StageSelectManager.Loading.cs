/*
 * Runs the loading of the stage select window, from raising the overlay to publishing completion.
 * Load fetches the player's data, waits for the window's other parts, runs an optional extra step,
 * and then chooses between the tutorial, the options window and the messages with the login bonus.
 * LoadingFinished ends the transition and announces the result. The requests go largely through
 * the shared DataManager, whose loaded flags the routines wait on.
 */
using Corvane.Community;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Tutorial;

namespace Corvane.StageSelect;

public sealed partial class StageSelectManager
{
    readonly ReactiveProperty<bool> _isLoadingComplete = new();
    Routine? loading;

    public ReadOnlyReactiveProperty<bool> IsLoadingCompleted => _isLoadingComplete;

    public bool isInitializeDone { get; private set; }

    static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Taking completion back on hiding lets subscribers see a new change to true after the next
    /// load.
    /// </summary>
    protected override void OnDisable() => _isLoadingComplete.Value = false;

    static void ShowOverlay(bool show) =>
        Store.ShowNowDownloadingObjects(show, "", DataManager.SortOrderNowDownloadingObject.Second);

    /// <summary>
    /// A section that is missing or not an object is skipped, and the answer still counts as a
    /// success.
    /// </summary>
    static IEnumerator LoadMyPageInfo() => CorvaneAPIFactory.GetMypageStatus().setFuncSuccess(json =>
    {
        if (json?["regionInfo"] is { IsObject: true } regions)
            Master_RegionInfo.InitByJsonData(regions);
        if (json?["campaign"] is { IsObject: true } campaign)
            CampaignDataHolder.InitByJSON(campaign);
        return true;
    }).start();

    static IEnumerator ShowGiveUpMessage()
    {
        if (!Store.isGivenUpOnTitle)
            yield break;

        // Cleared before the popup is shown, so the message does not return if this routine is
        // stopped while waiting.
        Store.isGivenUpOnTitle = false;
        var isRead = false;
        PopupWindowManager.CreateWindow().AddMessage(MapTexts.GaveUp).AddButton("OK", _ => isRead = true, false).Show();
        yield return Wait.Until(() => isRead);
    }

    void StartLoading(IEnumerator? afterPlayerData = null)
    {
        // An earlier load is stopped first, or both would run on and each would announce
        // completion.
        loading?.Stop();
        loading = StartRoutine(Load(afterPlayerData));
    }

    IEnumerator Load(IEnumerator? afterPlayerData)
    {
        _isLoadingComplete.Value = isInitializeDone = false;
        ShowOverlay(true);
        yield return LoadPlayerData();
        // This manager's own flag turns true only at the end of Load, so waiting for it would
        // never end. Inactive parts are passed over because some, such as MapSystem, do not draw
        // until they are shown.
        foreach (var part in Owner.GetAllInChildren<IAsyncInitialize>().Where(part => part != this))
            yield return Wait.Until(() => part.isInitializeDone || part is Component { Owner.IsActive: false });
        if (afterPlayerData is not null)
            yield return afterPlayerData;

        DisplayedMap?.OnShowMapMapInformation();
        // The unfinished tutorial is tested first, so neither the options nor the login bonus is
        // opened along with it.
        if (Store.tutorialProgress < CSDEF.TUTORIAL_FINISHED)
        {
            ShowTutorial();
        }
        else if (stageSelectData.IsForwardingToAnotherWindow)
        {
            // Back from a story replayed from the options: they open again, over the map, at the story list.
            OpenWindow(WindowName.Option);
        }
        else
        {
            yield return ShowGiveUpMessage();
            yield return ShowLoginBonus();
        }

        ShowOverlay(false);
        LoadingFinished();
    }

    IEnumerator LoadPlayerData()
    {
        Store.CallGetPlayerCardData();
        Store.CallGetPlayerTeamData();
        Store.CallGetPlayerItemData();
        userQuestData.Load();
        Store.CallGetPlayerData();
        Store.CallGetServerConfig();
        wallpaperData.GetWallpaperInfo();
        myGuildData.UpdateMyGuildData();
        // The calls above are not waited for one by one; their flags are awaited together. The two
        // lists below then load one after the other.
        yield return Wait.Until(() =>
            Store is { IsPlayerCardDataLoaded: true, IsPlayerTeamDataLoaded: true, IsPlayerQuestDataLoaded: true }
            && Store is { IsPlayerDataLoaded: true, serverConfig: not null }
            && wallpaperData.IsWallpapersLoaded.CurrentValue && myGuildData.IsMyGuildDataLoaded.CurrentValue);
        yield return EquipmentFactory.Instance.UserEquipListLoad();
        yield return CommunityFactory.Instance.UserCommunityListLoad();
    }

    void LoadingFinished()
    {
        (isInitializeDone, isTransitioning, loading) = (true, false, null);
        WatchForNewDay();
        // Set last, so that subscribers find isInitializeDone true and the transition over.
        _isLoadingComplete.Value = true;
    }

    void ShowTutorial()
    {
        var popup = TutorialHomeSceneManager.CreateWindow(this, TutorialHomeSceneManager.WindowType.StageSelect);
        // Earlier steps leave the popup's callback alone; only the last one finishes the tutorial.
        if (Store.tutorialProgress == TutorialHomeSceneManager.LastStep)
            popup?.onClickCalled = () => StartRoutine(FinishTutorial());
    }

    IEnumerator FinishTutorial()
    {
        // The reopened window starts its own watch; this one would log in just before it is ended.
        dayWatch?.Stop();
        using var overlay = FrontCanvasManager.Instance.Bracket();
        // Progress is posted before the window is switched off and on, so that the reopening comes
        // after the tutorial is recorded as finished.
        yield return Store.PostSetTutorialProgress(CSDEF.TUTORIAL_FINISHED);
        Owner.SetActive(false);
        Owner.SetActive(true);
        Owner.GetInChildren<MapBadgeManager>(includeInactive: true)?.SetBadge();
        RefreshLoginBonusIcon();
    }
}
