/*
 * Clears two account states that stop a player at the title: an account whose status must be set
 * back to normal, and terms that must be agreed to again. Both routines send one request through
 * TitleScreens.RunInBatch and then call OnClickStage, so that a new login judges the result.
 * ShowReAgreementTerms opens the panel whose button leads to PostReAgreeTerms.
 */
namespace Corvane;

public sealed partial class TitleManager
{
    public const int MESSAGE_ID_LOGIN_FAIL = 3106;
    public const int MESSAGE_ID_RE_AGREEMENT_TERMS_1 = 3109;
    public const int MESSAGE_ID_RE_AGREEMENT_TERMS_2 = 486;

    public SceneObject? reAgreementTerms { get; set; }

    public Label? txtReAgreementTerms { get; set; }

    public IEnumerator RecoverAccount()
    {
        var recovery = CorvaneAPIFactory.PostAccountSetStatus(CSDEF.ACCOUNT_STATUS_NORMAL).FinishOnError();
        yield return TitleScreens.RunInBatch(recovery);
        // Acceptance alone is not enough: the answer must also state the normal status. An answer
        // without account_status gives null, which equals no status, and ends in the popup.
        if (recovery.json.IsAccepted() && recovery.json["account_status"].AsIntOrNull == CSDEF.ACCOUNT_STATUS_NORMAL)
            OnClickStage();
        else
            ShowAccountRecoveryFailPopup();
    }

    public void ShowReAgreementTerms()
    {
        txtReAgreementTerms?.Text = $"{LocalizeManager.GetText(MESSAGE_ID_RE_AGREEMENT_TERMS_1)}\n"
            + $"{LocalizeManager.GetText(MESSAGE_ID_RE_AGREEMENT_TERMS_2)}\n";
        reAgreementTerms?.SetActive(true);
    }

    public void HideReAgreementTerms() => reAgreementTerms?.SetActive(false);

    public void OnClickReAgreementTermsButton() => StartRoutine(PostReAgreeTerms());

    static void ShowAccountRecoveryFailPopup() =>
        SlimPopup(MESSAGE_ID_LOGIN_FAIL).AddButton(MESSAGE_ID_BUTTON_CLOSE, isBackButton: true).Show();

    static void ShowConnectionErrorPopup() =>
        SlimPopup(GameTextNumber.COMMUNICATION_FAILED)
            .AddMessage(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN)
            .AddButton(MESSAGE_ID_BUTTON_CLOSE, isBackButton: true)
            .Show();

    IEnumerator PostReAgreeTerms()
    {
        // Set by the error callback while the batch is awaited, so its value is settled once the
        // yield returns.
        var isLost = false;
        var agreement = CorvaneAPIFactory.PostAccountSetAgree().setFuncError((_, _, _) => isLost = true);
        yield return TitleScreens.RunInBatch(agreement);
        if (isLost)
        {
            // The panel is left open here, so the player can press its button again once the
            // connection is back.
            ShowConnectionErrorPopup();
            yield break;
        }

        // Even after a refusal: the answer to the new login decides whether the panel comes back.
        HideReAgreementTerms();
        OnClickStage();
    }
}
