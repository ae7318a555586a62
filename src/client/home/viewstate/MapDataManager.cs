/*
 * Holds the current map and its picture as two reactive values. ChangeMap sets the map, and a
 * subscription made in the constructor then loads the picture, so the old picture stays until the
 * new one arrives. The home map is set once the master data is ready.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>The map on display. There is none until the master data is ready.</summary>
public sealed class MapDataManager : IDisposable
{
    public const int DEFAULT_MAP_ID = CSDEF.MAP_HOME_ID;

    readonly ReactiveProperty<Master_Map?> _currentMap = new();
    readonly ReactiveProperty<Picture?> _currentMapSprite = new();
    readonly IDisposable _subscriptions;

    /// <summary>
    /// Switch cancels a load still running when the map changes again. The two properties are
    /// combined with the subscriptions so that Dispose ends them all.
    /// </summary>
    public MapDataManager() => _subscriptions = Disposable.Combine(
        _currentMap.WhereNotNull().SubscribeAwait(LoadPictureAsync, AwaitOperation.Switch),
        MasterDataManager.Instance.IsReadyRp.WaitUntil(isReady => isReady).Subscribe(_ => ChangeMap(DEFAULT_MAP_ID)),
        _currentMap,
        _currentMapSprite);

    public ReadOnlyReactiveProperty<Master_Map?> CurrentMap => _currentMap;

    public ReadOnlyReactiveProperty<Picture?> CurrentMapSprite => _currentMapSprite;

    /// <summary>An unknown id leads to the home map.</summary>
    public void ChangeMap(int mapId)
    {
        if (mapId != _currentMap.Value?.mapId)
            _currentMap.Value = Master_Map.Find(mapId) is { mapId: not 0 } map ? map : Master_Map.Find(DEFAULT_MAP_ID);
    }

    public void Dispose() => _subscriptions.Dispose();

    async ValueTask LoadPictureAsync(Master_Map map, CancellationToken cancellation)
    {
        var picture = await ResourceManager.LoadAsync<Picture>(map.GetFileName(), cancellation);
        // A load without a result keeps the previous picture, and one overtaken by another map is
        // dropped.
        if (picture is not null && !cancellation.IsCancellationRequested)
            _currentMapSprite.Value = picture;
    }
}
