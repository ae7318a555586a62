using Corvane.MasterData;
using Corvane.Model;
using Corvane.StageSelect.Map;

namespace Corvane.StageSelect;

/// <summary>On the map's picture: a button for each open region, and the glide to the next one to play.</summary>
public sealed class RegionList : Component
{
    const float ScrollSeconds = 0.5f;

    readonly List<RegionButtonManager> buttons = [];
    MapDataManager mapData = null!;
    Routine? reloading;
    bool doScroll = true;

    public required Func<RegionButtonManager> regionButtonTemplate { get; init; }

    public Action<int>? onClickRegion { get; set; }

    [Inject]
    public void Inject(MapDataManager maps) => mapData = maps;

    public void ReLoad()
    {
        reloading?.Stop();
        reloading = StartRoutine(Reload());
    }

    public void OnClickRegionButton(int regionId) => onClickRegion?.Invoke(regionId);

    protected override void OnEnable() => ReLoad();

    protected override void OnDisable()
    {
        doScroll = false;
        Clear();
    }

    void Clear()
    {
        buttons.ForEach(button => button.Owner.Destroy());
        buttons.Clear();
    }

    IEnumerator Reload()
    {
        Clear();

        // The load outlives this list: given up halfway, it would leave the other screens waiting for the quests.
        yield return DataManager.Instance.CallGetQuestDataAsync(DataManager.Instance.Lifetime, doReload: true);
        var map = Owner.GetInParent<MapSystem>()!;
        yield return Wait.Until(() => map.isInitializeDone);

        var mapId = mapData.CurrentMap.CurrentValue?.mapId;
        foreach (var region in Master_Region.All.Where(region => region.regionId != 0 && region.mapId == mapId))
        {
            if (RegionSurvey.Of(region.regionId) is { IsOpen: true } survey)
                AddButton(region, survey.Badge);
        }

        if (doScroll && buttons.Find(button => button.IsNext) is { } next)
            yield return MoveToTarget(next.Owner);
    }

    void AddButton(Master_Region region, RegionBadge badge)
    {
        var button = regionButtonTemplate().Named($"Region{region.regionId}").At(region.x, region.y);
        button.SetRegion(region, badge);
        button.onClick = OnClickRegionButton;
        button.Owner.SetParent(Owner);
        buttons.Add(button);
    }

    // By steps, so that the scroll view may stop it at the map's edge and the player may drag meanwhile.
    IEnumerator MoveToTarget(SceneObject target)
    {
        var way = -target.Position * Owner.Scale - Owner.Position;
        for (float elapsed = 0, covered = 0; elapsed < ScrollSeconds;)
        {
            elapsed += Time.Delta;
            var eased = SmoothStep.Of(elapsed, ScrollSeconds);
            Owner.Position += way * (eased - covered);
            covered = eased;
            yield return null;
        }
    }
}
