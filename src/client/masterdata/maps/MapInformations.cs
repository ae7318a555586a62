/*
 * Defines the modules that MapInformation.forge can create, each of which takes its settings from
 * its own JSON object. Missing settings fall back differently: some have a number to use instead,
 * others stay null. BGM, SelectButton and Zoom also offer a Default, which Master_Map returns for
 * a map that has no such module.
 */
namespace Corvane.MasterData.Map.MapInformations;

/// <summary>Gives the map a back button: where it leads, and the game text on it.</summary>
public sealed class Back(JsonTree json) : MapInformation
{
    /// <summary>
    /// Leads to map 1 when the JSON gives no mapId.
    /// </summary>
    public int MapId { get; } = json["mapId"].AsIntOrNull ?? 1;

    public int TextId { get; } = json["textId"].AsInt;

    public int GetMapId() => MapId;

    public int GetTextId() => TextId;
}

public sealed class Banner(JsonTree json) : MapInformation
{
    public int[] showBannerCategory { get; } = NumbersIn(json["showBannerCategory"]);
}

/// <summary>
/// Names the intro and the loop of the map's music. A module that lacks a filename keeps null for
/// it; the default tracks are used only when the whole module is absent.
/// </summary>
public sealed class BGM(string? introFilename, string? bgmFilename) : MapInformation
{
    public const string DEFAULT_BGM_INTRO = "bgm_home_intro";
    public const string DEFAULT_BGM_LOOP = "bgm_home";

    public BGM(JsonTree json)
        : this(json["introFilename"].AsStringOrNull, json["bgmFilename"].AsStringOrNull)
    {
    }

    public static BGM Default { get; } = new(DEFAULT_BGM_INTRO, DEFAULT_BGM_LOOP);

    public PlayBGM GetPlayBGMFilename() => new(introFilename, bgmFilename);

    public readonly record struct PlayBGM(string? introFilename, string? bgmFilename);
}

/// <summary>Gives the map a help button.</summary>
public sealed class Help(JsonTree json) : MapInformation
{
    public string Url { get; } = json["url"].AsString;

    /// <summary>
    /// As an iterator, it does nothing until the caller runs it, for example as a coroutine. If no
    /// tagged object carries a MyWebViewManager, it ends without opening a page.
    /// </summary>
    public IEnumerator OpenHelpWindow()
    {
        Scenes.FindTagged(MyWebViewManager.Tag).FirstOrDefault()?.Get<MyWebViewManager>()
            ?.ClickOnWebOpen(LocalizeManager.Instance.PageInLanguage(Url));
        yield break;
    }
}

/// <summary>The items that the map features.</summary>
public sealed class ItemInfo(JsonTree json) : MapInformation
{
    public int[] showItemIds { get; } = NumbersIn(json["showItemIds"]);

    public int[] GetShowItemIdList() => showItemIds;
}

public sealed class PlayerInfo(JsonTree json) : MapInformation
{
    public string[] showParameters { get; } =
        [.. json["showParameters"].Children.Where(element => element.IsString).Select(element => element.AsString)];
}

/// <summary>The map's place in the map list; without one it comes last.</summary>
public sealed class SelectButton(JsonTree json) : MapInformation
{
    public const string ParamSortOrder = "sort_order";

    public static SelectButton Default { get; } = new(JsonTree.Missing);

    /// <summary>
    /// The largest int puts a map without an order behind those that have one.
    /// </summary>
    public int SortOrder { get; } = json[ParamSortOrder].AsIntOrNull ?? int.MaxValue;
}

public sealed class UI : MapInformation;

/// <summary>
/// Keeps the JSON and reads it on each call, so the rates need no fields; Default wraps a missing
/// tree and so yields 0.7, 1 and 1.
/// </summary>
public sealed class Zoom(JsonTree json) : MapInformation
{
    public static Zoom Default { get; } = new(JsonTree.Missing);

    public float GetMinRate() => Rate("minRate") ?? 0.7f;

    public float GetMaxRate() => Rate("maxRate") ?? 1;

    public float GetDefaultRate() => Rate("defaultRate") ?? 1;

    /// <summary>
    /// Null lets each caller supply its own fallback; a rate written as JSON text counts as absent.
    /// </summary>
    float? Rate(string key) => json[key].IsNumber ? json[key].AsFloat : null;
}
