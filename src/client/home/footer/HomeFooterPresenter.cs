/*
 * Shows the event button only from CSDEF.TUTORIAL_FINISHED on, and checks again whenever the
 * tutorial progress changes.
 */
namespace Corvane.Presenter;

public sealed class HomeFooterPresenter : Component
{
    public SceneObject eventButton { get; set; } = null!;

    public void EventButtonTutorialCheck(int progress) => eventButton.SetActive(progress >= CSDEF.TUTORIAL_FINISHED);

    protected override void OnStart() =>
        DataManager.Instance.TutorialProgressRp.Subscribe(EventButtonTutorialCheck).AddTo(this);
}
