/*
 * Follows the window manager's current window from OnStart on, skipping null, and shows the footer
 * only while that window is the stage select.
 */
namespace Corvane.Presenter;

public sealed class HomeUIPresenter : Component
{
    public required SceneObject homeFooter { get; init; }

    public void SetHomeFooterActive(Window window) => homeFooter.SetActive(window.Name == WindowName.StageSelect);

    protected override void OnStart() =>
        WindowManager.Instance.CurrentWindowRP.NotNull().Subscribe(SetHomeFooterActive).AddTo(this);
}
