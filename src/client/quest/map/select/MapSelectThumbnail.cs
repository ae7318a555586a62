using Corvane.MasterData;

namespace Corvane.StageSelect;

/// <summary>On an image: shows the map that was picked, and an invitation until one is.</summary>
public sealed class MapSelectThumbnail : Component
{
    const string NoMap = "sprite_mapthumbnail_none";

    public required MapSelectWindow mapSelectWindow { get; init; }

    public required Label text { get; init; }

    protected override void OnStart() => mapSelectWindow.nowDisplayId.Subscribe(Show).AddTo(this);

    void Show(int mapId)
    {
        var isNone = mapId == MapSelectWindow.MAP_ID_NONE;
        text.Owner.SetActive(isNone);
        ResourceManager.LoadImage(Get<Image>()!, isNone ? NoMap : Master_Map.Get(mapId).GetThumbnailFileName());
    }
}
