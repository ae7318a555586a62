/*
 * Builds the transfer screen: a panel with two password fields and a submit button, and a result
 * dialog that stays hidden until there is something to tell. The fields, the dialog and its label
 * are stored on one OptionIdPassManager, which reads the entries on submit and writes the outcome
 * into the dialog. The buttons take its methods as handlers right here, so the component has no
 * binding step of its own.
 */
namespace Corvane.Options;

static class AccountTransferLayout
{
    const int PasswordLength = 32;

    public static SceneObject Build()
    {
        var view = new OptionIdPassManager();
        return Kit.Box("AccountTransfer",
            Kit.Column(
                    Kit.Panel(
                            Kit.Heading(AccountTexts.TransferCode),
                            Kit.Divider(),
                            Kit.Body(AccountTexts.TransferHint),
                            Field(AccountTexts.Password, view.playerPasswdField1 = Password("Password1")),
                            Field(AccountTexts.PasswordAgain, view.playerPasswdField2 = Password("Password2")),
                            Kit.Row(Kit.Spacer(),
                                Kit.Primary("SubmitPassword", AccountTexts.GetCode, view.OnClickSubmitPlayerPasswd)
                                    .Wide(240)))
                        .Wide(760).Padded(24).Spaced(Theme.Margin))
                .Aligned(Align.Center).Stretch(OptionLayout.Content),
            view.resultObject = Kit.Modal(null,
                    Kit.DialogPanel(AccountTexts.TransferCode,
                        view.resultText = Kit.Body().Named("TransferResult").Plain().Centered(),
                        Kit.Buttons(Kit.Primary("CloseTransferResult", Texts.Close, view.OnClickCloseResult)
                            .OnBackKey())))
                .Named("TransferResultDialog").Hidden()).With(view);
    }

    /// <summary>
    /// Both entries are made here to share one length limit; with different limits, a long password
    /// could not be repeated in the shorter field.
    /// </summary>
    static TextField Password(string name) =>
        Kit.TextField(name, maxLength: PasswordLength).Set(field => field.IsPassword = true);

    /// <summary>
    /// The fixed caption width lines the two fields up, and each field takes the rest of its row.
    /// </summary>
    static SceneObject Field(int caption, TextField field) =>
        Kit.Row(Kit.Body(caption).OneLine().Wide(240), field.Grow()).Spaced(Theme.Margin);
}
