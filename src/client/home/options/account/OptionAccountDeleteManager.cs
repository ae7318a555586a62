/*
 * Leads the player through deleting the account: the consent tick enables the delete button, which
 * opens a dialog where a word must be typed, and confirming there sends the new status to the
 * server. The answer opens either the success dialog, which can only quit, or the failure dialog,
 * which can be closed. Handlers are bound once, at the first enable, while the tick, the button
 * and the typed word are reset at each enable, so a half-finished attempt isn't carried over.
 */
namespace Corvane.Options;

/// <summary>Marks the account deleted after a consent tick and a typed word; then the game can only be left.</summary>
public sealed class OptionAccountDeleteManager : Component
{
    /// <summary>The word that the confirmation panel asks for, as its instruction shows it.</summary>
    public const string PASSWORD_FOR_ACCOUNT_DELETE = "DELETE";
    /// <summary>
    /// Sent as the wanted status and compared with the one in the answer, so a change here alters
    /// both the request and its check.
    /// </summary>
    const int DeletedStatus = 2;

    /// <summary>
    /// Without this flag each return to the screen would add the handlers again, and one click on
    /// the confirm button would send several requests.
    /// </summary>
    bool isBound;

    public Toggle _confirmCheckBox { get; set; } = null!;

    public Button _accountDeleteButton { get; set; } = null!;

    public SceneObject _accountDeleteConfirmPopup { get; set; } = null!;

    public SceneObject _accountDeleteSuccessPopup { get; set; } = null!;

    public SceneObject _accountDeleteFailPopup { get; set; } = null!;

    public TextField _confirmPopupInputField { get; set; } = null!;

    public Label _confirmPopupWarningText { get; set; } = null!;

    public Button _confirmPopupBackButon { get; set; } = null!;

    public Button _confirmPopupDeleteButon { get; set; } = null!;

    public Button _successPopupExitButon { get; set; } = null!;

    public Button _failPopupCloseButon { get; set; } = null!;

    /// <summary>
    /// True while the text can still grow into the word: "" and "DEL" pass, "DEX", "del" and
    /// "DELETED" don't. An empty field therefore shows no warning.
    /// </summary>
    public static bool CheckPasswordPartialMatch(string text) =>
        PASSWORD_FOR_ACCOUNT_DELETE.StartsWith(text, StringComparison.Ordinal);

    /// <summary>
    /// Case counts: "delete" does not match.
    /// </summary>
    public static bool CheckPasswordMatch(string text) =>
        string.Equals(text, PASSWORD_FOR_ACCOUNT_DELETE, StringComparison.Ordinal);

    /// <summary>Only a confirmed deletion counts: any other answer leaves the account as it was.</summary>
    public static bool IsDeleted(JsonTree? json) =>
        json.IsAccepted() && json.Has("account_status") && json["account_status"].AsInt == DeletedStatus;

    /// <summary>
    /// The reset comes first, so a word typed in an earlier attempt doesn't reopen with the confirm
    /// button already enabled.
    /// </summary>
    public void ShowAccountDeleteConfirmPopup()
    {
        InitializeConfirmPopup();
        _accountDeleteConfirmPopup.SetActive(true);
    }

    public void HideAccountDeleteConfirmPopup() => _accountDeleteConfirmPopup.SetActive(false);

    /// <summary>
    /// The label stays active and only turns transparent.
    /// </summary>
    public void SetConfirmPopupWarningTextVisible(bool visible) => _confirmPopupWarningText.Alpha = visible ? 1 : 0;

    /// <summary>
    /// The button is disabled directly, which holds even if clearing the tick raises no change.
    /// </summary>
    public void InitializeButtons()
    {
        _accountDeleteButton.Interactable = false;
        _confirmCheckBox.IsOn = false;
    }

    /// <summary>
    /// If emptying the field raises its Changed handler, that handler arrives at the same state: an
    /// empty text is a valid start of the word but not a match.
    /// </summary>
    public void InitializeConfirmPopup()
    {
        SetConfirmPopupWarningTextVisible(false);
        _confirmPopupDeleteButon.Interactable = false;
        _confirmPopupInputField.Text = "";
    }

    /// <summary>
    /// A failed call and an answer that doesn't confirm the status end in the same failure dialog.
    /// </summary>
    public IEnumerator AccountDelete()
    {
        var api = CorvaneAPIFactory.PostAccountSetStatus(DeletedStatus)
            .setFuncError((_, _, _) =>
            {
                _accountDeleteFailPopup.SetActive(true);
                return true;
            })
            .setFuncSuccess(json =>
            {
                (IsDeleted(json) ? _accountDeleteSuccessPopup : _accountDeleteFailPopup).SetActive(true);
                return true;
            });
        // The request has to be queued first: APICall takes none itself.
        DataManager.Instance.AddCallAPI(api);
        yield return DataManager.Instance.APICall();
    }

    public void ExitApp() => App.Quit();

    protected override void OnEnable()
    {
        if (!isBound)
            Bind();

        InitializeButtons();
        InitializeConfirmPopup();
    }

    void Bind()
    {
        isBound = true;
        _confirmCheckBox.Changed.Add(isOn => _accountDeleteButton.Interactable = isOn);
        _accountDeleteButton.Clicked.Add(ShowAccountDeleteConfirmPopup);
        _confirmPopupInputField.Changed.Add(text =>
        {
            SetConfirmPopupWarningTextVisible(!CheckPasswordPartialMatch(text));
            _confirmPopupDeleteButon.Interactable = CheckPasswordMatch(text);
        });
        _confirmPopupBackButon.Clicked.Add(HideAccountDeleteConfirmPopup);
        _confirmPopupDeleteButon.Clicked.Add(() =>
        {
            // Hidden before the request starts, so the outcome's dialog doesn't open over this
            // one.
            HideAccountDeleteConfirmPopup();
            StartRoutine(AccountDelete());
        });
        _successPopupExitButon.Clicked.Add(ExitApp);
        _failPopupCloseButon.Clicked.Add(() => _accountDeleteFailPopup.SetActive(false));
    }
}
