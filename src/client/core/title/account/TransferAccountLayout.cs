/*
 * Builds the account transfer screen and wires it to a new TransferAccountManager, which holds the
 * behaviour. The view is created first, because the tree both stores its parts in the view's
 * properties and hands the view's methods to the buttons.
 */
namespace Corvane;

static class TransferAccountLayout
{
    public static TransferAccountManager Build()
    {
        var view = new TransferAccountManager();
        // The assignments among the arguments fill properties that start as null, so the tree must
        // be complete before the view is used. The screen is built hidden;
        // TransferAccountManager.Open activates it.
        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.TitleBar(TitleTexts.Transfer, view.OnClickBack),
            Kit.Column(
                view.titleImage = Kit.Image("Emblem").Sized(400, 280),
                Kit.Body(TitleTexts.TransferHelp).Centered().Outlined()).Wide(420).At(Align.Left, 40, 10),
            TitleLayout.Sheet(view.windowImage = Kit.Image("Window"),
                Kit.Section(TitleTexts.TransferCode),
                view.inputInheritingCode = Kit.TextField("TransferCode"),
                Kit.Space(Theme.Gap),
                Kit.Section(TitleTexts.Password),
                view.inputPassword = Kit.TextField("Password").Set(field => field.IsPassword = true),
                Kit.Space(Theme.Gap),
                Kit.Well(Kit.Small(TitleTexts.TransferWarning).Tinted(Theme.Light))).At(Align.Right, 32),
            TitleLayout.MainAction("TransferStart", TitleTexts.TransferStart, view.OnClickStart),
            view.messageObject = TitleLayout.Panel("TransferResult", TitleTexts.Transfer,
                view.messageObject_success = Outcome(Symbol.Check, Theme.Leaf, TitleTexts.TransferSucceeded)
                    .Named("TransferSucceeded"),
                view.messageObject_failed = Outcome(Symbol.Close, Theme.Ember, TitleTexts.TransferFailed)
                    .Named("TransferFailed"),
                Kit.Buttons(Kit.Primary("TransferEnd", Texts.Ok, view.OnClickTransferEnd).OnBackKey()))).Hidden();
        return view;
    }

    /// <summary>
    /// Starts hidden, for success and failure alike, since both sit in the same panel and
    /// ShowResult later switches one on and the other off.
    /// </summary>
    static SceneObject Outcome(Symbol symbol, Color color, int text) =>
        Kit.Column(Kit.Icon(symbol, 56).Tinted(color), Kit.Body(text).Centered()).Padded(0, Theme.Gap).Hidden();
}
