/*
 * Turns the map window's opening arguments into a change of view, map or region. SetWindow listens
 * for openings, and each one runs Parse, which takes the first argument as the command and the
 * second as an id. An unknown or absent command changes nothing.
 */
namespace Corvane.Model;

/// <summary>Applies the map window's path ("StageSelect/region/12") each time the window opens.</summary>
public sealed class StageSelectArgumentParser(
    StageSelectDataManager stageSelectData, MapDataManager mapData, RegionDataManager regionData) : IDisposable
{
    public const string ARGUMENT_NAME_HOME = "home";
    public const string ARGUMENT_NAME_QUEST = "quest";
    public const string ARGUMENT_NAME_MAP = "map";
    public const string ARGUMENT_NAME_REGION = "region";

    /// <summary>
    /// Setting another window disposes the subscription to the one before, so only the latest is
    /// heard.
    /// </summary>
    readonly SerialDisposable _windowOpenings = new();

    public void SetWindow(Window window) =>
        _windowOpenings.Disposable = window.OnOpenImmediately().Subscribe(_ => Parse(window));

    public void Dispose() => _windowOpenings.Dispose();

    void Parse(Window window)
    {
        switch (window.GetStringByArugment(0, null))
        {
            case ARGUMENT_NAME_HOME:
                stageSelectData.OpenView(StageSelectViewType.Home);
                break;
            case ARGUMENT_NAME_QUEST:
                stageSelectData.OpenView(StageSelectViewType.Quest);
                break;
            case ARGUMENT_NAME_MAP:
                stageSelectData.OpenView(StageSelectViewType.Quest);
                // An absent id is read as 0, which ChangeMap answers with the home map.
                mapData.ChangeMap(window.GetIntByArugment(1, 0));
                break;
            case ARGUMENT_NAME_REGION:
                stageSelectData.OpenView(StageSelectViewType.Quest);
                // OpenRegion moves to the region's map itself, so no ChangeMap is needed here.
                regionData.OpenRegion(window.GetIntByArugment(1, 0));
                break;
        }
    }
}
