/*
 * Checks the two password entries, sends the password and tells the outcome in one dialog, which
 * serves for refusals, errors and the issued code alike. A click on submit either goes straight to
 * ShowResult with the refusal or starts SendPassword, whose two callbacks end in ShowResult too.
 * The entries are emptied at each enable, and the result's text when its dialog is closed.
 */
namespace Corvane.Options;

/// <summary>
/// Registers a transfer password and shows the code that the server issues for it. Neither is logged or kept.
/// </summary>
public sealed class OptionIdPassManager : Component
{
    public TextField playerPasswdField1 { get; set; } = null!;

    public TextField playerPasswdField2 { get; set; } = null!;

    public SceneObject resultObject { get; set; } = null!;

    public Label resultText { get; set; } = null!;

    /// <summary>The texts that the result panel shows of the two entries; none when they may be sent.</summary>
    public static int[] Check(string first, string second)
    {
        if (first.Length == 0)
            return [AccountTexts.NoPassword, AccountTexts.TryAgain];
        if (second.Length == 0)
            return [AccountTexts.NoSecondPassword, AccountTexts.TryAgain];

        // Ordinal: a culture's rules may call two different passwords equal.
        return string.Equals(first, second, StringComparison.Ordinal)
            ? []
            : [AccountTexts.PasswordsDiffer, AccountTexts.TypeTwice, AccountTexts.TryAgain];
    }

    public void OnClickSubmitPlayerPasswd()
    {
        // The pattern matches only a non-empty array; an empty one means that the entries agree
        // and may be sent.
        if (Check(playerPasswdField1.Text, playerPasswdField2.Text) is { Length: > 0 } refusal)
            ShowResult(Lines(refusal));
        else
            StartRoutine(SendPassword(playerPasswdField1.Text));
    }

    public IEnumerator SendPassword(string password)
    {
        var api = CorvaneAPIFactory.PostAccountSetPassword(password)
            .setFuncError((_, code, message) =>
            {
                Log.Warning($"{code}:{message}");
                ShowResult(Text(AccountTexts.TransferFailed));
                return true;
            })
            .setFuncSuccess(json =>
            {
                // A call that went through can still bring a refusal, so acceptance is tested
                // before the code is read. A refusal shows the server's own message after the
                // connection text.
                ShowResult(json.IsAccepted()
                    ? Text(AccountTexts.CodeIssued) + json["inheritingCode"].AsString + Text(AccountTexts.CodeEnd)
                    : Text(AccountTexts.ConnectionError) + json.ErrorMessage());
                return true;
            });
        DataManager.Instance.AddCallAPI(api);
        yield return DataManager.Instance.APICall();
    }

    public void OnClickCloseResult()
    {
        // Emptied as well as hidden, so the issued code doesn't stay in the hidden label.
        resultText.Text = "";
        resultObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        playerPasswdField1.Text = playerPasswdField2.Text = "";
        resultObject.SetActive(false);
    }

    static string Text(int number) => LocalizeManager.GetLocalizeGameText(number);

    /// <summary>
    /// Each number becomes a line of its own: two numbers give two texts with one line break
    /// between them.
    /// </summary>
    static string Lines(params int[] numbers) => string.Join("\n", numbers.Select(Text));

    void ShowResult(string text)
    {
        resultText.Text = text;
        resultObject.SetActive(true);
    }
}
