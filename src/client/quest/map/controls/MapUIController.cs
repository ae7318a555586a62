/*
 * Follows the current map and redraws its name and the two buttons at each change. Taps are handed
 * to the StageSelectManager, which looks up the help or back module again on the map it displays.
 */
using Corvane.MasterData;
using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane;

/// <summary>The current map's name, with its back and help buttons where it has them.</summary>
public sealed class MapUIController : Component
{
    MapDataManager mapData = null!;

    public required StageSelectManager parentManager { get; init; }

    public Label mapName { get; set; } = null!;

    public Button helpButton { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    [Inject]
    public void Inject(MapDataManager maps) => mapData = maps;

    protected override void OnStart()
    {
        helpButton.OnClick(parentManager.OnClickHelpButton);
        backButton.OnClick(parentManager.OnClickBackButton);
        // Times without a current map are skipped, so the controls keep what they last showed.
        mapData.CurrentMap.NotNull().Subscribe(Show).AddTo(this);
    }

    void Show(Master_Map map)
    {
        mapName.Text = map.name;
        helpButton.Owner.SetActive(map.FindHelpModule() is not null);
        var back = map.FindBackModule();
        backButton.Owner.SetActive(back is not null);
        // The caption's text id belongs to the back module, so without one the hidden button keeps
        // its old caption.
        if (back is not null)
            LocalizeManager.SetText(backButton.CaptionLabel(), back.TextId);
    }
}
