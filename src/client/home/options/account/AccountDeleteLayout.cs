/*
 * Builds the account deletion screen: a panel with the warning, the consent tick and the delete
 * button, and three dialogs that start hidden, for the typed word, the success and the failure.
 * Each control is stored in a property of one OptionAccountDeleteManager while the tree is being
 * built. The buttons get no click handlers here, because that component binds them itself when it
 * is first enabled.
 */
namespace Corvane.Options;

static class AccountDeleteLayout
{
    public static SceneObject Build()
    {
        // Created before the tree, whose arguments fill its properties as they are evaluated.
        // With(view) comes last, when the properties are set; a control left out would still be
        // null when Bind reaches for it.
        var view = new OptionAccountDeleteManager();
        // The success dialog differs from the other two: its one button quits and has no back key,
        // so a deleted account leaves no way back to the screen. The word field takes 12
        // characters, more than the 6 of DELETE, so an entry that is too long can be typed and
        // gets the warning.
        return Kit.Box("AccountDelete",
            Kit.Column(
                    Kit.Panel(
                            Kit.Heading(OptionTexts.DeleteAccount),
                            Kit.Divider(),
                            Kit.Body(AccountTexts.DeleteWarning),
                            view._confirmCheckBox = Kit.CheckBox("ConsentDelete", AccountTexts.Understood),
                            Kit.Row(Kit.Spacer(),
                                view._accountDeleteButton =
                                    Kit.Refuse("DeleteAccountButton", AccountTexts.DeleteMyAccount).Wide(300)))
                        .Wide(760).Padded(24).Spaced(Theme.Margin))
                .Aligned(Align.Center).Stretch(OptionLayout.Content),
            view._accountDeleteConfirmPopup = Kit.Modal(null,
                    Kit.DialogPanel(OptionTexts.DeleteAccount,
                        Kit.Body(AccountTexts.TypeWord).Centered(),
                        view._confirmPopupInputField = Kit.TextField("DeleteWord", maxLength: 12),
                        view._confirmPopupWarningText = Kit.Small(AccountTexts.WrongWord).Named("WrongWord")
                            .Tinted(Theme.Ember).Centered(),
                        Kit.Buttons(
                            view._confirmPopupBackButon = Kit.Button("DeleteBack", Texts.Back).OnBackKey(),
                            view._confirmPopupDeleteButon = Kit.Refuse("DeleteConfirm", AccountTexts.Delete))))
                .Named("DeleteConfirmDialog").Hidden(),
            view._accountDeleteSuccessPopup = Kit.Modal(null,
                    Kit.DialogPanel(OptionTexts.DeleteAccount,
                        Kit.Body(AccountTexts.Deleted).Centered(),
                        Kit.Buttons(view._successPopupExitButon = Kit.Primary("QuitGame", AccountTexts.Quit))))
                .Named("DeleteSuccessDialog").Hidden(),
            view._accountDeleteFailPopup = Kit.Modal(null,
                    Kit.DialogPanel(OptionTexts.DeleteAccount,
                        Kit.Body(AccountTexts.NotDeleted).Centered(),
                        Kit.Buttons(view._failPopupCloseButon = Kit.Button("CloseDeleteFailure", Texts.Close)
                            .OnBackKey())))
                .Named("DeleteFailDialog").Hidden()).With(view);
    }
}
