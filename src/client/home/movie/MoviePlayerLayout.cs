/*
 * Builds the movie player's hidden screen and ties it to one MoviePlayer component. Controls are
 * stored in the view's properties while the tree is nested, and the buttons call the view's
 * OnClick methods directly. The dialog, the delete dialog and the progress window begin hidden;
 * the view's OnEnable, OnClickOption and DownloadAndPlay decide which of them is seen.
 */
using Corvane.Presenter;

namespace Corvane.Movie;

static class MoviePlayerLayout
{
    /// <summary>Made once by whoever plays a movie, under an object that fills the screen, and shown again.</summary>
    [Template(MoviePlayerPresenter.TemplatePath)]
    public static SceneObject Build()
    {
        // The view must exist first, as the arguments below assign its properties and bind its
        // handlers. OnEnable writes to textWifi, buttonOption, dialogOption, progressWindow,
        // closeButton and dialog without a null check, so dropping one of those assignments breaks
        // the next opening.
        var view = new MoviePlayer();
        // The image starts disabled because Play enables it only after the first frame has been
        // set. Each state has its own back key button: close, cancel, keep or stop.
        return Kit.Screen(view,
                Kit.Fill(Theme.Night).Named("MovieBackground").Stretch(),
                view.rawImage = Kit.Image("Movie").Stretch().Set(image => image.Enabled = false),
                view.closeButton = Kit.IconButton("CloseMovie", Symbol.Close, view.OnClickClose).OnBackKey()
                    .At(Align.TopRight, Theme.Margin, Theme.Margin),
                view.dialog = Sheet(
                        Kit.DialogPanel(MovieTexts.Title,
                            Kit.Body(MovieTexts.Dialog).Centered(),
                            view.textWifi = Kit.Small(MovieTexts.Wifi).Named("WifiNote").Centered()
                                .Tinted(Theme.QuietText).Owner,
                            Kit.Buttons(
                                Kit.Button("CancelMovie", Texts.Cancel, view.OnClickCancel).OnBackKey(),
                                view.buttonOption = Kit.Button("MovieOption", MovieTexts.DeleteMovies,
                                    view.OnClickOption),
                                Kit.Primary("PlayMovie", MovieTexts.Play, view.OnClickPlay))))
                    .Named("MovieDialog"),
                view.dialogOption = Sheet(
                        Kit.DialogPanel(MovieTexts.DeleteMovies,
                            Kit.Body(MovieTexts.DeleteNote).Centered(),
                            Kit.Buttons(
                                Kit.Button("KeepMovies", Texts.Cancel, view.OnClickCancelOption).OnBackKey(),
                                Kit.Refuse("DeleteMovies", MovieTexts.DeleteButton, view.OnClickDelete))))
                    .Named("MovieDeleteDialog"),
                view.progressWindow = Sheet(
                        Kit.DialogPanel(MovieTexts.Title,
                            Kit.Body(MovieTexts.Progress).Named("MovieProgress").Centered(),
                            view.progressBar = Kit.Gauge(Theme.Lantern),
                            Kit.Buttons(Kit.Button("AbortMovie", MovieTexts.Stop, view.OnClickAbort).OnBackKey())))
                    .Named("MovieProgressWindow"))
            .Named("MoviePlayer").Layered(DrawOrder.Front + 10).Hidden();
    }

    /// <summary>A dialog of the player's own layer, above the overlay that covers a download.</summary>
    static SceneObject Sheet(SceneObject panel) =>
        Kit.Box("Sheet", Kit.Scrim(), panel.At(Align.Center)).Stretch().Hidden();
}
