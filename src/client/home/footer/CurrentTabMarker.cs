/*
 * Follows the stage-select view type from injection on and lights the matching marker; a view that
 * is neither Home nor Quest leaves both dark.
 */
using Corvane.Model;

namespace Corvane.Presenter.Common.Menu;

/// <summary>Lights the menu button of the view that is showing.</summary>
public sealed class CurrentTabMarker : Component
{
    public SceneObject Home { get; set; } = null!;

    public SceneObject Quest { get; set; } = null!;

    [Inject]
    public void Inject(StageSelectDataManager stageSelectData) => stageSelectData.ViewType.Subscribe(view =>
    {
        Home.SetActive(view == StageSelectViewType.Home);
        Quest.SetActive(view == StageSelectViewType.Quest);
    }).AddTo(this);
}
