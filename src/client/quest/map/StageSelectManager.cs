/*
 * Runs the stage-select window, standing between the kept map and region state and what is on
 * screen. A tap on a region or on the back button only writes to the data managers; the screen
 * moves when that change comes back through ChangeMap or OpenRegion. Open runs each time the
 * window is shown and picks between a full map change and a plain load. Map changes and window
 * openings share one flag, isTransitioning, which turns further ones away until Open clears it.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Presenter.QuestSelect;
using Corvane.Quest.QuestStarter;
using Corvane.StageSelect.Map;

namespace Corvane.StageSelect;

/// <summary>Drives the stage-select window: loads it each time it is shown, and opens its maps and regions.</summary>
public sealed partial class StageSelectManager : Component, IAsyncInitialize
{
    MapDataManager mapData = null!;
    RegionDataManager regionData = null!;
    WallpaperDataManager wallpaperData = null!;
    MyGuildDataManager myGuildData = null!;
    UserQuestDataManager userQuestData = null!;
    StageSelectDataManager stageSelectData = null!;
    (int Id, SceneObject Window)? nowOpenRegion;
    /// <summary>
    /// Set before a map change or a window opening starts, so that a second tap cannot start
    /// another on top of it.
    /// </summary>
    bool isTransitioning;

    public MapSystem mapSystem { get; set; } = null!;

    /// <summary>Holds the window of the open region, which so hides while the home view shows.</summary>
    public SceneObject questView { get; set; } = null!;

    /// <summary>The map's own controls, which give way to a region's window.</summary>
    public SceneObject frontUI { get; set; } = null!;

    /// <summary>
    /// Can lag behind the current map in mapData; the difference between the two ids is what calls
    /// for a reload.
    /// </summary>
    public Master_Map? DisplayedMap { get; private set; }

    [Inject]
    public void Inject(
        MapDataManager maps,
        RegionDataManager regions,
        WallpaperDataManager wallpapers,
        MyGuildDataManager guildRoom,
        UserQuestDataManager quests,
        StageSelectDataManager views) =>
        (mapData, regionData, wallpaperData, myGuildData, userQuestData, stageSelectData) =
            (maps, regions, wallpapers, guildRoom, quests, views);

    public void Open()
    {
        isTransitioning = false;
        // Only fills an empty value. On later openings the old map stays here, so that a map
        // changed while the window was hidden is still noticed as outdated.
        DisplayedMap ??= mapData.CurrentMap.CurrentValue;
        if (IsMapOutdated)
            ChangeMap();
        else
            StartLoading(LoadMyPageInfo());
    }

    public void ChangeMap()
    {
        // A call for the map that is already shown ends here, without a reload or a sound.
        if (!IsMapOutdated || isTransitioning)
            return;

        isTransitioning = true;
        // From here on IsMapOutdated is false for this map, so a repeated call for it does
        // nothing.
        DisplayedMap = mapData.CurrentMap.CurrentValue;
        mapSystem.ReloadMapResource();
        BGMManager.Instance.PlaySE(SoundEffect.STEP);
        StartLoading();
    }

    public void OpenRegion(int regionId)
    {
        // With no region open the left side is null, which equals no number, so even
        // REGION_ID_NONE goes on to the steps below.
        if (nowOpenRegion?.Id == regionId)
            return;

        nowOpenRegion?.Window.Destroy();
        nowOpenRegion = null;
        // An id that is not above REGION_ID_NONE, or a region that is not open, leaves no window;
        // the old one is already gone by then.
        if (regionId > RegionDataManager.REGION_ID_NONE && RegionSurvey.Of(regionId).IsOpen)
            nowOpenRegion = CreateRegionWindow(regionId) is { } window ? (regionId, window) : null;

        frontUI.SetActive(nowOpenRegion is null);
        // Reports back to the data that nothing is open, also when the region asked for was
        // refused.
        if (nowOpenRegion is null)
            regionData.CloseRegion();
    }

    public void OnRegionSelect(int regionId) => regionData.OpenRegion(regionId);

    public void OnSelectedQuest(int questId)
    {
        // Only negative ids are dropped; zero is passed on.
        if (questId < 0)
            return;

        QuestStarter.StartQuest(questId, Owner);
    }

    public void OnClickOption() => OpenWindow(WindowName.Option);

    public void OnClickMapSelect() => OpenWindow(MapSelectWindow.Name);

    public void OnClickHelpButton()
    {
        if (DisplayedMap?.FindHelpModule() is { } help)
            StartRoutine(help.OpenHelpWindow());
    }

    public void OnClickBackButton()
    {
        if (DisplayedMap?.FindBackModule() is { } back)
            mapData.ChangeMap(back.MapId);
    }

    /// <summary>
    /// Compares ids, not objects. No current map counts as up to date, while a current map with
    /// nothing displayed counts as outdated.
    /// </summary>
    bool IsMapOutdated => mapData.CurrentMap.CurrentValue is { } current && current.mapId != DisplayedMap?.mapId;

    protected override void OnStart() => mapSystem.regionList.onClickRegion = OnRegionSelect;

    SceneObject CreateRegionWindow(int regionId)
    {
        var window = QuestSelectLayout.Build();
        (window.regionId, window.onSelectQuest) = (regionId, OnSelectedQuest);
        window.Owner.SetParent(questView);
        return window.Owner;
    }

    void OpenWindow(string name)
    {
        if (isTransitioning)
            return;

        isTransitioning = true;
        WindowManager.Instance.OpenWindow(name, true);
    }
}
