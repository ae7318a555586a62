using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>The region whose quest list is open. Every change of map closes it.</summary>
public sealed class RegionDataManager : IDisposable
{
    public const int REGION_ID_NONE = 0;

    readonly ReactiveProperty<int> _currentRegionId = new(REGION_ID_NONE);
    readonly MapDataManager _mapData;
    readonly IDisposable _subscriptions;

    public RegionDataManager(MapDataManager mapData)
    {
        _mapData = mapData;
        _subscriptions = Disposable.Combine(
            mapData.CurrentMap.WhereNotNull().Subscribe(_ => CloseRegion()), _currentRegionId);
    }

    public ReadOnlyReactiveProperty<int> CurrentRegionId => _currentRegionId;

    /// <summary>Goes to the region's map first. An unknown region, or one on an unknown map, changes nothing.</summary>
    public void OpenRegion(int regionId)
    {
        if (regionId == _currentRegionId.Value || Master_Region.Find(regionId) is not { isEmpty: false } region)
            return;

        if (!Master_Map.All.Any(map => map.mapId == region.mapId))
            return;

        _mapData.ChangeMap(region.mapId);
        _currentRegionId.Value = regionId;
    }

    public void CloseRegion() => _currentRegionId.Value = REGION_ID_NONE;

    public void Dispose() => _subscriptions.Dispose();
}
