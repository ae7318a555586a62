namespace Corvane.Model;

public enum StageSelectViewType
{
    Home,
    Quest,
}

/// <summary>Which of its two views the map window shows.</summary>
public sealed class StageSelectDataManager : IDisposable
{
    readonly ReactiveProperty<StageSelectViewType> _viewType = new(StageSelectViewType.Home);

    public ReadOnlyReactiveProperty<StageSelectViewType> ViewType => _viewType;

    /// <summary>
    /// Back from a story replayed from the options, the map opens them again as soon as it has loaded, over its
    /// home view.
    /// </summary>
    public bool IsForwardingToAnotherWindow => DataManager.Instance.IsEnableTempScenarioCategory;

    /// <summary>During the tutorial there is only the quest view.</summary>
    public void OpenView(StageSelectViewType viewType) => _viewType.Value =
        DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED ? StageSelectViewType.Quest : viewType;

    public void Dispose() => _viewType.Dispose();
}
