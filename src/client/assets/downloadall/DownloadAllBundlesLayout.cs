/*
 * Builds the download dialog around a new DownloadAllBundlesManager and hands it the parts that it
 * later shows, hides or writes to. The dialog is returned hidden, and the view's Open makes it
 * visible.
 */
namespace Corvane;

static class DownloadAllBundlesLayout
{
    const int TitleText = 5100;
    const int DownloadText = 5101;
    const int StopText = 5102;
    const int StoppedText = 5103;

    [Template("DownloadAllBundles")]
    public static SceneObject Build()
    {
        var view = new DownloadAllBundlesManager();
        // The assignments inside these arguments fill the view's part properties, which must be
        // set before Open uses them.
        return Kit.Dialog(view, TitleText,
            view.noteText = Kit.Body().Named("Note").Centered().Tall(112),
            view.stopNoteObject = Kit.Column(
                Kit.Well(Kit.Body(StoppedText).Centered()),
                Kit.Buttons(Kit.Primary("ConfirmStop", Texts.Ok, view.OnClickConfirmStop).OnBackKey())).Spaced(12),
            Kit.Buttons(
                view.cancelButton = Kit.Button("Cancel", Texts.Cancel, view.OnClickCancelDownload).OnBackKey(),
                view.goButton = Kit.Primary("Go", DownloadText, view.OnClickGo),
                view.stopButton = Kit.Refuse("Stop", StopText, view.OnClickStop),
                view.confirmButton = Kit.Primary("Confirm", Texts.Close, view.OnClickClose).OnBackKey())).Hidden();
    }
}
