/*
 * Builds the warning dialog for nearly full materials and connects its controls to a new
 * ItemAlertManager, which later fills in the text and chooses the buttons to show.
 */
namespace Corvane;

static class ItemAlertLayout
{
    /// <summary>Hidden until there is something to warn of.</summary>
    public static SceneObject Build()
    {
        var view = new ItemAlertManager();
        // Close and OK both take the back key, which works because the manager shows either OK
        // alone or Close with Restart.
        var panel = Kit.DialogPanel(RecoveryTexts.AlmostFull,
            view.questItemAlertText = Kit.Body().Named("AlertText").Centered(),
            Kit.Row(view.doNotShowToggle = Kit.CheckBox("DoNotShow", RecoveryTexts.DoNotShowAgain))
                .Aligned(Align.Center),
            Kit.Buttons(
                view.closeButton = Kit.Button("Close", Texts.Close, () => view.Answer(restarts: false)).OnBackKey(),
                view.restartButton = Kit.Primary("Restart", RecoveryTexts.PlayAgain, () => view.Answer(restarts: true)),
                view.okButton = Kit.Primary("OK", Texts.Ok, view.OnClickCloseItemAlert).OnBackKey()));
        return Kit.Modal(view, panel.Wide(760)).Layered(DrawOrder.Tutorial).Hidden();
    }
}
