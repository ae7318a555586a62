/*
 * Gives each menu button the path that it opens, while WindowButtonPresenter handles the click.
 * Home and quest are two paths into the stage-select window and leave keepsCurrentWindow at true;
 * the others pass false.
 */
namespace Corvane.Presenter.Common.Menu;

public sealed class HomeButtonPresenter() : WindowButtonPresenter($"{WindowName.StageSelect}/home");

public sealed class QuestButtonPresenter() : WindowButtonPresenter($"{WindowName.StageSelect}/quest");

public sealed class TeamTopButtonPresenter() : WindowButtonPresenter(WindowName.TeamTop, keepsCurrentWindow: false);

public sealed class ShopButtonPresenter() : WindowButtonPresenter(WindowName.Shop, keepsCurrentWindow: false);

public sealed class GachaButtonPresenter() : WindowButtonPresenter($"{WindowName.Gacha}/0", keepsCurrentWindow: false)
{
    /// <summary>
    /// The loading display goes up before the base call, so that it already stands when the window
    /// starts to open.
    /// </summary>
    protected override void OnClick()
    {
        // The gacha window lifts it once its content has loaded.
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Top);
        base.OnClick();
    }
}
