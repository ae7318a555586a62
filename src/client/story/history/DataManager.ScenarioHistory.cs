using Corvane.Presenter.Option.ScenarioHistory;

namespace Corvane;

public sealed partial class DataManager
{
    /// <summary>The story-list category to come back to after a replay; kept across scenes.</summary>
    public ScenarioCategory? tempScenarioCategory { get; set; }

    /// <summary>A story was replayed from the story list: the map hands over to the options.</summary>
    public bool IsEnableTempScenarioCategory => tempScenarioCategory is not null;

    public ScenarioCategory? GetTempScenarioCategory() => tempScenarioCategory;

    public void SetTempScenarioCategory(ScenarioCategory? category) => tempScenarioCategory = category;

    public void ClearTempScenarioCategory() => tempScenarioCategory = null;
}
