/*
 * Loads the picture of the map whose id is in MapId, and can put its position and scale back to
 * the start.
 */
using Corvane.MasterData;

namespace Corvane.StageSelect;

/// <summary>Shows a map's picture alone, at its own size.</summary>
public sealed class MapView : Component
{
    public required Image mapBg { get; init; }

    public int MapId { get; set; }

    public IEnumerator ShowMap()
    {
        var name = Master_Map.Find(MapId) is { isEmpty: false } map ? map.GetFileName() : null;
        Log.Info($"Map({MapId}) is {name ?? "null"}");
        if (name is null)
            yield break;

        yield return DataManager.Instance.GetSpriteOnImageFromBundle(name, mapBg);
        // The size comes from the loaded picture, so this has to wait for the load.
        mapBg.SetNativeSize();
    }

    public void MapInit() => (mapBg.Owner.Position, mapBg.Owner.Scale) = (Vector2.Zero, Vector2.One);
}
