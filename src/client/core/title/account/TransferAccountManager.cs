/*
 * Runs an account transfer from the entry of code and password to the result panel. OnClickStart
 * checks the fields and the state of the stored key, then SendTrasferAccount sends the request and
 * passes the answer to TakeOver or ShowRefusal. ShowResult opens the panel, and its button leads
 * through OnClickTransferEnd back to Close, which calls the callback given to Open. LoginData must
 * be injected before an answer arrives, because TakeOver reads it.
 */
using Corvane.Model;
using static Corvane.PopupWindowManager;

namespace Corvane;

/// <summary>Moves an account to this device, by the code and the password that were issued on another.</summary>
public sealed class TransferAccountManager : Component
{
    const int SaveAttempts = 10;
    /// <summary>
    /// Doubles as the lookup key that ShowRefusal passes to GetLocalizeWord, so a changed wording
    /// here must be matched in the localized words.
    /// </summary>
    const string CommunicationError = "通信エラーが発生しました。";

    Action? _onClose;

    public LoginDataManager LoginData { get; private set; } = null!;

    public TextField inputInheritingCode { get; set; } = null!;

    public TextField inputPassword { get; set; } = null!;

    public SceneObject messageObject { get; set; } = null!;

    public SceneObject messageObject_success { get; set; } = null!;

    public SceneObject messageObject_failed { get; set; } = null!;

    public Image bgImage { get; set; } = null!;

    public Image titleImage { get; set; } = null!;

    public Image windowImage { get; set; } = null!;

    [Inject]
    public void Inject(LoginDataManager loginData) => LoginData = loginData;

    public void Open(Action? onClose)
    {
        _onClose = onClose;
        Owner.SetActive(true);
        StartRoutine(TitleScreens.LoadPictures(
            (titleImage, "sprite_bg_accountTransfer_title"),
            (windowImage, "sprite_bg_accountTransfer"),
            (bgImage, TitleScreens.SystemBackground)));
    }

    public void Close()
    {
        // The password is wiped on leaving, while the code stays in its field for the next Open.
        inputPassword.Text = "";
        _onClose?.Invoke();
        Owner.SetActive(false);
    }

    public void OnClickBack() => Close();

    public void OnClickStart()
    {
        var (code, password) = (inputInheritingCode.Text, inputPassword.Text);
        // The code is checked first, so two empty fields report the code. A code of spaces counts
        // as missing, but a password of spaces goes through; 0 means that nothing is missing.
        var missing = string.IsNullOrWhiteSpace(code) ? TitleTexts.CodeMissing
            : password == "" ? TitleTexts.PasswordMissing
            : 0;
        if (missing != 0)
        {
            CreateWindow().AddMessage(missing).AddButton(Texts.Close, isBackButton: true).Show();
            return;
        }

        // A key that cannot be read may yet be mended by hand; the transfer writes over it only if the player agrees.
        if (!CorvaneAPI.IsAuthKeyUnreadable)
        {
            StartRoutine(SendTrasferAccount(code, password, replacingUnreadable: false));
            return;
        }

        CreateWindow()
            .AddMessage(TitleTexts.TransferOverUnreadableKey)
            .AddButton(Texts.Cancel, isBackButton: true)
            .AddButton(TitleTexts.TransferStart,
                () => StartRoutine(SendTrasferAccount(code, password, replacingUnreadable: true)), ButtonType.Red)
            .Show();
    }

    public void OnClickTransferEnd()
    {
        messageObject_failed.SetActive(false);
        messageObject_success.SetActive(false);
        messageObject.SetActive(false);
        Close();
    }

    static void AskToRestart() =>
        CreateWindow()
            .AddMessage(LocalizeManager.GetText(GameTextNumber.TRANSFER_COMPLETE)
                + "<br><br>" + LocalizeManager.GetText(GameTextNumber.RESTART_APP))
            .AddButton(GameTextNumber.CLOSE_APP, App.Quit, ButtonType.Red)
            .Show();

    IEnumerator SendTrasferAccount(string code, string password, bool replacingUnreadable) =>
        TitleScreens.RunInBatch(CorvaneAPIFactory.PostAccountReconnection(code, password)
            .setFuncError((_, _, message) =>
            {
                // Reached when the request itself fails; an answer that refuses the transfer goes
                // through ShowRefusal instead, which adds a popup.
                ShowResult(isSuccess: false);
                Log.Error(message);
                return true;
            })
            .setFuncSuccess(json =>
            {
                if (json.IsAccepted())
                    TakeOver(json, replacingUnreadable);
                else
                    ShowRefusal(json);
                return true;
            }));

    /// <summary>
    /// Makes the transferred account the one on this device. The key is saved before the local data
    /// is cleared, so a failed save returns with that data still in place.
    /// </summary>
    void TakeOver(JsonTree answer, bool replacingUnreadable)
    {
        if (!TitleScreens.SaveAuthKey(answer, SaveAttempts, replacingUnreadable))
        {
            Log.Error("アカウント情報の端末保存に失敗しました。");
            ShowResult(isSuccess: false);
            return;
        }

        DataManager.Instance.ClearData();
        // A session that is already logged in was begun before the new key was stored, so it gets
        // a popup whose one button quits the app. Without a login the success panel is enough.
        if (LoginData.IsLoggedIn)
            AskToRestart();
        else
            ShowResult(isSuccess: true);
    }

    void ShowRefusal(JsonTree? answer)
    {
        ShowResult(isSuccess: false);
        var headline = LocalizeManager.GetLocalizeWord(CommunicationError);
        // The server's own message is added below the headline if the answer has a result; a null
        // answer or one without it shows the headline alone.
        ApiPopups.ShowMessage(answer?.Has("result") == true ? [headline, answer.ErrorMessage()] : [headline]);
    }

    void ShowResult(bool isSuccess)
    {
        // Both outcomes are set on each call, so one left over from an earlier attempt cannot show
        // beside the new one.
        messageObject_success.SetActive(isSuccess);
        messageObject_failed.SetActive(!isSuccess);
        messageObject.SetActive(true);
    }
}
