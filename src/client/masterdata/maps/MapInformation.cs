/*
 * Builds a map's modules from JSON and gives them empty hooks for showing, drawing and zooming,
 * which a module overrides only if it needs to react. Master_Map keeps the modules and calls the
 * hooks.
 */
using Corvane.MasterData.Map.MapInformations;

namespace Corvane.MasterData.Map;

/// <summary>A module of a map: one thing that the map screens need to know about it.</summary>
public abstract class MapInformation
{
    public static MapInformation?[] forgeListByJSON(JsonTree json) => json.ToArray(forge);

    /// <summary>
    /// The className text must equal the C# class name, so renaming a module class breaks its
    /// match.
    /// </summary>
    public static MapInformation? forge(JsonTree json) => json["className"].AsString switch
    {
        nameof(Back) => new Back(json),
        nameof(Banner) => new Banner(json),
        nameof(BGM) => new BGM(json),
        nameof(Help) => new Help(json),
        nameof(ItemInfo) => new ItemInfo(json),
        nameof(PlayerInfo) => new PlayerInfo(json),
        nameof(SelectButton) => new SelectButton(json),
        nameof(MapInformations.UI) => new MapInformations.UI(),
        nameof(Zoom) => new Zoom(json),
        _ => null,
    };

    public virtual void OnShowMap()
    {
    }

    public virtual void OnDraw()
    {
    }

    public virtual void OnZoomChanged(float zoom)
    {
    }

    /// <summary>
    /// Elements that are not numbers are skipped, not read as 0.
    /// </summary>
    protected static int[] NumbersIn(JsonTree array) =>
        [.. array.Children.Where(element => element.IsNumber).Select(element => element.AsInt)];
}
