/*
 * Builds the music list popup and the template for its rows. Build fills the presenter's
 * properties, then attaches a lifetime scope that registers the presenter and the list for
 * injection. Cell is handed over as a function, so that the list can make a new row whenever it
 * has none to reuse.
 */
using Corvane.DiContainer;
using Corvane.Presenter;
using Corvane.View;

namespace Corvane;

static class BgmListPopupLayout
{
    public const string Path = "Prefabs/Home/BgmListPopup";

    [Template(Path)]
    public static SceneObject Build()
    {
        var view = new BgmListPopupPresenter();
        var popup = Kit.Modal(view,
            Kit.DialogPanel(HomeSettingTexts.MusicList,
                    Kit.Plate(Kit.Icon(Symbol.Play, 20).Tinted(Theme.Brass),
                            view.settingBgmTitle = Kit.Body().Named("CurrentBgm").OneLine().Grow())
                        .Spaced(Theme.Gap).Padded(Theme.Margin, 0).Tall(40),
                    Kit.List(spacing: 0).Named("BgmList").Tall(320),
                    Kit.Buttons(
                        view.closeButton = Kit.Button("CloseBgmList", Texts.Close).OnBackKey(),
                        view.confirmButton = Kit.Primary("ConfirmBgm", HomeSettingTexts.ChooseMusic)))
                .Sized(640, 520));
        // Set only now because the root does not exist until Kit.Modal returns; the presenter
        // watches it for enabling and destroys it on closing.
        view.bgmListPop = popup;
        return popup.With(new BgmListPopupLifetimeScope(Cell));
    }

    static BgmListCellView Cell()
    {
        var cell = new BgmListCellView();
        cell.background = Kit.Fill(Color.Clear).Named("Background").Stretch();
        cell.bgmButton = Kit.Box("Bgm",
                cell.background,
                Kit.Row(
                        cell.numberText = Kit.Small().Named("Number").OneLine().Wide(40),
                        cell.titleText = Kit.Body().Named("Title").OneLine().Grow(),
                        cell.previewIcon = Kit.Icon(Symbol.Play, 20).Tinted(Theme.Lantern).Named("Preview").Owner)
                    .Spaced(Theme.Gap).Padded(Theme.Margin, 0).Stretch())
            .Tall(BgmListCellView.Height).Tappable();
        // The cell joins the button's own object, so its streams end together with the row.
        cell.bgmButton.Owner.Add(cell);
        return cell;
    }
}
