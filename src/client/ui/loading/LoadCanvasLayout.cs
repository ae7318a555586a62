/*
 * Builds the waiting screen and hands its parts to LoadCanvasManager, which drives them. The
 * restart button starts hidden, and OnStart shows it only when the network is unreachable.
 */
namespace Corvane;

static class LoadCanvasLayout
{
    public static SceneObject Build()
    {
        var view = new LoadCanvasManager();
        var restart = LocalizeManager.Instance.Choose("再起動", "Restart", "重新启动", "重新啟動");
        return Kit.Screen(view,
            view.blackMaskImage = Kit.Fill(Theme.Night).Stretch(),
            view.showAccessStatusText = Kit.Body(),
            view.RestartButton = Kit.Primary("Restart", restart, view.OnClickRestart).At(0, -80).Hidden(),
            view.loadIcon = FrontCanvasLayout.Icon(),
            view.loadLabel = FrontCanvasLayout.Text());
    }
}
