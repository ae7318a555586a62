/*
 * Describes a map, its opening term and its image names, and gives access to its modules. Loading
 * passes the information column to MapInformation.forgeListByJSON; the typed getters then search
 * the resulting array through Modules, which skips the null entries. Zoom, music and list position
 * fall back to a Default, whereas help and back buttons are null when absent. The three methods
 * for show, draw and zoom events pass the event on to the modules.
 */
using Corvane.MasterData.Map;
using Corvane.MasterData.Map.MapInformations;

namespace Corvane.MasterData;

public sealed class Master_Map : MasterTable<Master_Map>
{
    public const int CATEGORY_NORMAL = 1;
    public const int CATEGORY_EVENT = 2;
    public const int CATEGORY_DUNGEON = 3;

    public static readonly IReadOnlyDictionary<int, string> ViewType = new Dictionary<int, string>
    {
        [CATEGORY_NORMAL] = "normal",
        [CATEGORY_EVENT] = "event",
        [CATEGORY_DUNGEON] = "dungeon",
    };

    [Column("id")] public int mapId { get; init; }
    [Column("map_category")] public int mapCategory { get; init; }
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("filename")] public string filename { get; init; } = "";
    [Column("start_time")] public string startTime { get; init; } = Term.NoDate;
    [Column("end_time")] public string endTime { get; init; } = Term.NoDate;

    /// <summary>The map's modules, with null for each that is of no known kind.</summary>
    public MapInformation?[] mapInformations { get; private set; } = [];

    protected override int Key => mapId;

    public static List<Master_Map> GetOpenMaster_MapList() => [.. All.Where(map => map.TermCheck())];

    /// <summary>
    /// Without an argument the map is judged at Term.Now; pass a time to ask about another moment.
    /// </summary>
    public bool TermCheck(DateTimeOffset? nowTime = null) => Term.Of(startTime, endTime).IsOpenAt(nowTime ?? Term.Now);

    public string GetFileName() => $"sprite_map_{filename}";

    public string GetThumbnailFileName() => $"sprite_mapthumbnail_{filename}";

    public string GetButtonFileName() => $"button_map_{filename}";

    /// <summary>
    /// Null for a category that ViewType does not list.
    /// </summary>
    public string? GetMapViewType() => ViewType.GetValueOrDefault(mapCategory);

    /// <summary>
    /// The list is a copy, so adding or removing entries leaves the map unchanged, but it still
    /// holds the null entries.
    /// </summary>
    public List<MapInformation?> GetMapInformationCollection() => [.. mapInformations];

    /// <summary>
    /// If the JSON lists several modules of one kind, the first wins.
    /// </summary>
    public Zoom GetZoomInfo() => Modules<Zoom>().FirstOrDefault(Zoom.Default);

    public BGM GetBGM() => Modules<BGM>().FirstOrDefault(BGM.Default);

    public SelectButton GetSelectButtonInfo() => Modules<SelectButton>().FirstOrDefault(SelectButton.Default);

    public Help? FindHelpModule() => Modules<Help>().FirstOrDefault();

    public Back? FindBackModule() => Modules<Back>().FirstOrDefault();

    /// <summary>
    /// Joins the ids of all ItemInfo modules before looking them up, then drops repeated rows.
    /// </summary>
    public List<Master_Item> GetRelationalItemList() =>
        [.. Modules<ItemInfo>().SelectMany(module => module.showItemIds).Select(Master_Item.Get).Distinct()];

    public void OnShowMapMapInformation() => Tell(module => module.OnShowMap());

    public void OnDrawMapInformation() => Tell(module => module.OnDraw());

    public void OnZoomChangedMapInformation(float zoom) => Tell(module => module.OnZoomChanged(zoom));

    /// <summary>
    /// OfType filters out null as well as other kinds, so callers need no null check.
    /// </summary>
    IEnumerable<T> Modules<T>() => mapInformations.OfType<T>();

    void Tell(Action<MapInformation> hook)
    {
        foreach (var module in Modules<MapInformation>())
        {
            hook(module);
        }
    }

    [Column("information")]
    void ReadModules(JsonTree json) => mapInformations = MapInformation.forgeListByJSON(json);
}
