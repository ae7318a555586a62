/*
 * Shows one map as an entry of the map-select window. SetButton has to come first, as it supplies
 * the window and the map id. A tap only writes that id into the window's nowDisplayId; the
 * window's own subscription then changes the map.
 */
using Corvane.MasterData;

namespace Corvane.StageSelect;

public sealed class MapSelectButton : Component
{
    MapSelectWindow? mapSelectWindow;

    public Label text { get; set; } = null!;

    public Label categoryText { get; set; } = null!;

    public Image buttonImage { get; set; } = null!;

    public Image preview { get; set; } = null!;

    public int MapID { get; private set; }

    public void SetButton(MapSelectWindow window, Master_Map map)
    {
        (mapSelectWindow, MapID) = (window, map.mapId);
        // Any category other than event or dungeon gets the picture and caption of a normal map.
        var (picture, category) = map.mapCategory switch
        {
            Master_Map.CATEGORY_EVENT => ("ui_button_select_event", MapTexts.EventMap),
            Master_Map.CATEGORY_DUNGEON => ("ui_button_select_dungeon", MapTexts.DungeonMap),
            _ => ("ui_button_select_map", MapTexts.NormalMap),
        };
        text.Text = map.name;
        LocalizeManager.SetText(categoryText, category);
        ResourceManager.LoadImage(buttonImage, picture);
        ResourceManager.LoadImage(preview, map.GetThumbnailFileName());
    }

    /// <summary>
    /// Does nothing before SetButton, while there is no window.
    /// </summary>
    public void OnClickMapButton() => mapSelectWindow?.nowDisplayId.Value = MapID;
}
