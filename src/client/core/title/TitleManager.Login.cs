/*
 * Logs the player in from the title and explains a refused login. Both buttons run LoginRoutine,
 * which sends the request and goes on to AfterLogin once the store has an account. A refusal goes
 * from the request's success handler to ExplainRefusal, which opens one popup, or the terms,
 * according to the answer. The popups lead on to language setting, account recovery or quitting,
 * or simply close.
 */
using System.Text;
using static Corvane.PopupWindowManager;

namespace Corvane;

public sealed partial class TitleManager
{
    /// <summary>
    /// These numbers are keys of localized texts, given to LocalizeManager.GetText or straight to a
    /// popup. They follow no order, so a new one can't be derived from its neighbours.
    /// </summary>
    public const int MESSAGE_ID_LOGIN_ACCOUNT_LOST = 695;
    public const int MESSAGE_ID_LOGIN_BAN_HEADER = 696;
    public const int MESSAGE_ID_LOGIN_BAN_REASON = 697;
    public const int MESSAGE_ID_LOGIN_BAN_FOOTER = 698;
    public const int MESSAGE_ID_CANCEL_ACCOUNT_DELETION = 3103;
    public const int MESSAGE_ID_BUTTON_LOGIN = 3104;
    public const int MESSAGE_ID_BUTTON_CLOSE = 118;
    public const int MESSAGE_ID_ALREADY_ACCOUNT_DELETED = 3107;
    public const int MESSAGE_ID_BUTTON_OK = 3108;
    public const int MESSAGE_ID_BUTTON_CANCEL = 3105;

    public void OnClickStage()
    {
        BGMManager.Instance.PlaySE(SoundEffect.GAME_START2);
        StartRoutine(LoginRoutine());
    }

    public void OnClickQuickStart() => StartRoutine(LoginRoutine());

    /// <summary>
    /// The reasons come as one string with a line for each. For "a\nb" the notice gets two bullets,
    /// each with its word looked up by GetLocalizeWord. Without "banMessage" only the header and
    /// the footer are shown.
    /// </summary>
    static void ShowBanNotice(JsonTree json)
    {
        var notice = new StringBuilder($"{LocalizeManager.GetText(MESSAGE_ID_LOGIN_BAN_HEADER)}\n\n");
        if (json.Has("banMessage"))
        {
            notice.Append($"{LocalizeManager.GetText(MESSAGE_ID_LOGIN_BAN_REASON)}\n");
            foreach (var reason in json["banMessage"].AsString.Split('\n'))
                notice.Append($"・{LocalizeManager.GetLocalizeWord(reason)}\n");
            notice.Append('\n');
        }

        CreateWindow(WindowType.Slim)
            .AddMessage($"{notice}{LocalizeManager.GetText(MESSAGE_ID_LOGIN_BAN_FOOTER)}\n")
            .AddButton("OK")
            .AddButton(TitleTexts.Support, () => App.OpenBrowser(CSDEF.APPLICATION_WEBSITE_URL))
            .Show();
    }

    IEnumerator LoginRoutine()
    {
        if (CorvaneAPI.ReportUnreadableAuthKey())
            yield break;

        // Without a login to send, the player is taken to the language setting instead.
        if (CorvaneAPIFactory.GetAccountLogin() is not { } login)
        {
            LanguageSetting();
            yield break;
        }

        // The builder's own handler stores an accepted login.
        var store = login.funcSuccess!;
        // The builder's handler is read before this replaces it, otherwise the new handler would
        // call itself without end. The checks run from left to right: a null answer or one without
        // "result" gives false before anything is stored, and ExplainRefusal is asked only when
        // the store still has no account.
        login.setFuncSuccess(json =>
            json is not null && json.Has("result") && store(json) && (Store.hasAccount || ExplainRefusal(json)));
        // The bracket closes as soon as the request ends, before AfterLogin begins an overlay of
        // its own.
        using (Overlay.Bracket())
            yield return login.start();

        // Maintenance leaves the request undone, and the flag as an earlier login set it.
        if (login.isDone && Store.hasAccount)
            yield return AfterLogin();
    }

    /// <summary>False when the answer names no reason, so that the login is sent again.</summary>
    bool ExplainRefusal(JsonTree json)
    {
        // The order matters. A deleted account is settled first, by "delete": true offers a new
        // account, false offers recovery. Only then do a ban, a playerId of 0 and the agreement
        // count, so a banned account that is also deleted sees the deletion popup.
        var isDeleted = json["account_status"].AsInt == CSDEF.ACCOUNT_STATUS_DELETED;
        if (isDeleted && json["delete"].AsBool)
            OfferNewAccount();
        else if (isDeleted)
            OfferRecovery();
        else if (json["ban"].AsBool)
            ShowBanNotice(json);
        else if (json.Has("playerId") && json["playerId"].AsLong == 0)
            ReportLostAccount();
        else if (json["isAgree"].AsBool)
            return false;
        else
            ShowReAgreementTerms();

        return true;
    }

    void OfferNewAccount() =>
        SlimPopup(MESSAGE_ID_ALREADY_ACCOUNT_DELETED)
            .AddButton(MESSAGE_ID_BUTTON_OK, LanguageSetting)
            .AddButton(MESSAGE_ID_BUTTON_CANCEL, isBackButton: true)
            .Show();

    void OfferRecovery() =>
        SlimPopup(MESSAGE_ID_CANCEL_ACCOUNT_DELETION)
            .AddButton(MESSAGE_ID_BUTTON_LOGIN, () => StartRoutine(RecoverAccount()), ButtonType.Green)
            .AddButton(MESSAGE_ID_BUTTON_CLOSE, null, ButtonType.Red, isBackButton: true)
            .Show();

    /// <summary>
    /// LoginData.IsLoggedIn is set in AfterLogin, so it tells whether an earlier login got that
    /// far. If so, quitting is the one choice offered. If not, OK leads to the language setting and
    /// the player can begin again.
    /// </summary>
    void ReportLostAccount()
    {
        Store.ClearData();
        if (LoginData.IsLoggedIn)
        {
            // The store still holds the lost account's data, and only a restart is sure to be rid of it.
            SlimPopup(GameTextNumber.POPUP_MESSAGE_LOGIN_ACCOUNT_LOST_RESTART_APP)
                .AddButton(GameTextNumber.CLOSE_APP, App.Quit, ButtonType.Red)
                .Show();
        }
        else
        {
            SlimPopup(MESSAGE_ID_LOGIN_ACCOUNT_LOST)
                .AddButton("OK", _ => LanguageSetting())
                .AddButton(MESSAGE_ID_BUTTON_CANCEL, isBackButton: true)
                .Show();
        }
    }
}
