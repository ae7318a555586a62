/*
 * Connects the kept state to the stage-select window by subscriptions made once in OnStart. A
 * change of view only switches two objects, so it is followed at once; changes of map and region
 * go through WhenLoaded and reach the manager when its loading is complete. Enabling the manager
 * leads to its Open, which starts that loading.
 */
using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane;

/// <summary>Marks the stage-select window.</summary>
public sealed class StageSelectSystem : Component;

/// <summary>Makes the stage-select window follow the view, map and region that are kept for the whole run.</summary>
public sealed class StageSelectPresenter : Component
{
    StageSelectDataManager stageSelectData = null!;
    MapDataManager mapData = null!;
    RegionDataManager regionData = null!;
    StageSelectArgumentParser argumentParser = null!;

    public required StageSelectManager stageSelectManager { get; init; }

    public required SceneObject questView { get; init; }

    public required SceneObject homeView { get; init; }

    [Inject]
    public void Inject(
        StageSelectDataManager views,
        MapDataManager maps,
        RegionDataManager regions,
        StageSelectArgumentParser parser) =>
        (stageSelectData, mapData, regionData, argumentParser) = (views, maps, regions, parser);

    protected override void OnStart()
    {
        // Comes before ViewType is followed, so that the forced quest view is already in place by
        // then.
        if (DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED)
            stageSelectData.OpenView(StageSelectViewType.Quest);

        stageSelectData.ViewType.Subscribe(Show).AddTo(this);
        WhenLoaded(mapData.CurrentMap.NotNull(), _ => stageSelectManager.ChangeMap());
        // Does not go through WhenLoaded: Open is what starts the loading, so it cannot wait for
        // it to end.
        stageSelectManager.OnEnableImmediately().Subscribe(_ => stageSelectManager.Open()).AddTo(this);
        // Reads the id afresh instead of using the delivered one, which may be out of date after
        // the wait for loading.
        WhenLoaded(regionData.CurrentRegionId,
            _ => stageSelectManager.OpenRegion(regionData.CurrentRegionId.CurrentValue));
        WhenLoaded(stageSelectManager.OnEnableImmediately(), _ => DataManager.Instance.ShowNewDataReleased());
        argumentParser.SetWindow(Get<Window>()!);
    }

    void Show(StageSelectViewType view)
    {
        homeView.SetActive(view == StageSelectViewType.Home);
        questView.SetActive(view == StageSelectViewType.Quest);
    }

    void WhenLoaded<T>(Observable<T> changes, Action<T> follow) =>
        changes.WaitUntil(stageSelectManager.IsLoadingCompleted, loaded => loaded).Subscribe(follow).AddTo(this);
}
