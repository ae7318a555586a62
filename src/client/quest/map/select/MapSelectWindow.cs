/*
 * Lists the maps the player can go to and moves there on a tap. Each enabling runs Open, which
 * empties the list and builds it again from the open maps. A tapped button writes its id to
 * nowDisplayId; the subscription made in OnCreate hands it to OnSelectedMap, which changes the map
 * in the data and closes the window.
 */
using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.StageSelect;

/// <summary>Offers the other maps that have something to play. One tap goes there.</summary>
public sealed class MapSelectWindow : Component
{
    public const string Name = "MapSelect";
    public const int MAP_ID_NONE = 0;

    MapDataManager mapData = null!;

    public required Func<MapSelectButton> mapButton { get; init; }

    public ScrollView contentsRect { get; set; } = null!;

    public SceneObject emptyNote { get; set; } = null!;

    /// <summary>The map that the player has just picked.</summary>
    public ReactiveProperty<int> nowDisplayId { get; } = new(MAP_ID_NONE);

    /// <summary>Empty for all categories.</summary>
    public List<int> EnableCategory { get; } = [];

    /// <summary>
    /// Null while there is no current map; as no id equals null, no map is then left out as the
    /// current one.
    /// </summary>
    int? CurrentMapId => mapData.CurrentMap.CurrentValue?.mapId;

    /// <summary>
    /// One open region is enough for a map to be offered.
    /// </summary>
    public static bool HasVisibleRegion(Master_Map map) =>
        Master_Region.All.Any(region => region.mapId == map.mapId && RegionSurvey.Of(region.regionId).IsOpen);

    [Inject]
    public void Inject(MapDataManager maps) => mapData = maps;

    public void Open()
    {
        Clear();
        // Drops the current map, categories that are not enabled and maps without an open region.
        // Maps with the same SortOrder are put in order of id, so that the list comes out the same
        // each time.
        var offered = Master_Map.GetOpenMaster_MapList()
            .Where(map => map.mapId != MAP_ID_NONE && map.mapId != CurrentMapId)
            .Where(map => EnableCategory.Count == 0 || EnableCategory.Contains(map.mapCategory))
            .Where(HasVisibleRegion)
            .OrderBy(map => map.GetSelectButtonInfo().SortOrder).ThenBy(map => map.mapId)
            .ToList();
        foreach (var map in offered)
        {
            var button = mapButton();
            button.Owner.SetParent(contentsRect.Content);
            button.SetButton(this, map);
        }

        emptyNote.SetActive(offered.Count == 0);
        contentsRect.VerticalPosition = 1;
    }

    public void OnSelectedMap(Master_Map map)
    {
        if (map.mapId == MAP_ID_NONE || map.mapId == CurrentMapId)
            return;

        mapData.ChangeMap(map.mapId);
        OnClickBack();
    }

    public void OnClickBack() => Get<Window>()!.Close();

    /// <summary>
    /// The reset to MAP_ID_NONE in Clear also arrives here and is filtered out, so that it picks no
    /// map.
    /// </summary>
    protected override void OnCreate() =>
        nowDisplayId.Where(id => id != MAP_ID_NONE).Subscribe(id => OnSelectedMap(Master_Map.Get(id))).AddTo(this);

    protected override void OnEnable() => Open();

    void Clear()
    {
        contentsRect.Content.DestroyChildren();
        // Without this reset, picking the same map after reopening would be no change of value and
        // would go unnoticed. It also brings back the thumbnail's invitation.
        nowDisplayId.Value = MAP_ID_NONE;
    }
}
