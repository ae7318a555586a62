/*
 * Builds the requests that register, log in, edit and move an account, and stores what their
 * answers bring. Login and tutorial progress go through CheckAccount first, which tells a missing
 * auth key from an unreadable one. The Store handlers run on the answer: true ends the request's
 * tries, false has it asked again. Registration saves the auth key that Get and Post send from
 * then on, and login fills hasAccount and tutorialProgress in DataManager.
 */
namespace Corvane;

public static partial class CorvaneAPIFactory
{
    const int AuthKeySaveAttempts = 5;

    public static CorvaneAPI GetGatewayList() => Get("/gateway/list");

    /// <summary>
    /// While the key file is unreadable the new key is not stored, since saving would overwrite an
    /// account key that may still be there.
    /// </summary>
    public static CorvaneAPI GetConfigTitle() => Get("/config/title")
        .setFuncSuccess(static json => CorvaneAPI.IsAuthKeyUnreadable || StoreAuthKey(json));

    public static CorvaneAPI GetConfigData() => Get("/config/get");

    public static CorvaneAPI GetConfigSkipConfig() => Get("/config/skipConfig");

    /// <summary>Null when this device holds no account.</summary>
    /// <exception cref="IOException">Call <see cref="CorvaneAPI.ReportUnreadableAuthKey"/> first.</exception>
    public static CorvaneAPI? GetAccountLogin() =>
        CheckAccount() ? Post("/account/login").ResendOnError().setFuncSuccess(StoreLogin) : null;

    /// <summary>
    /// Sends no auth_key, as the answer is what brings one. ToDictionary copies option, so the
    /// caller's map stays unchanged, and the named values win over equal keys in it.
    /// </summary>
    public static CorvaneAPI PostAccountRegister(
        string playerName, int bodyType, int gender, IReadOnlyDictionary<string, string>? option = null) =>
        Build(METHOD_GET, "/account/register", option?.ToDictionary(),
                ("player_name", playerName), ("body_type", bodyType), ("gender", gender))
            .setFuncSuccess(StoreAuthKey);

    /// <summary>Null when this device holds no account.</summary>
    public static CorvaneAPI? PostAccountTutorialProgress(int progress)
    {
        if (!CheckAccount())
            return null;

        var current = DataManager.Instance.tutorialProgress;
        // Only logs: the request is still built, and an accepted answer stores progress even if it
        // is lower.
        if (current >= progress)
            Log.Error($"tutorialProgress minimum set!!({current}) => ({progress})");

        return Post("/account/tutorialProgress", ("progress", progress))
            .ResendOnError()
            .setFuncSuccess(json => StoreTutorialProgress(json, progress));
    }

    /// <summary>
    /// Build writes auth_key into api_param itself, so the caller's map is changed.
    /// </summary>
    public static CorvaneAPI PostAccountEdit(Dictionary<string, string>? api_param) =>
        Build(METHOD_POST, "/account/edit", api_param, AuthKey);

    public static CorvaneAPI PostAccountSetPassword(string password) =>
        Post("/account/setPassword", ("password", password));

    public static CorvaneAPI GetAccountInheritingCode() => Get("/account/getInheritingCode");

    /// <summary>
    /// Goes without auth_key: the inheriting code and password identify the account.
    /// </summary>
    public static CorvaneAPI PostAccountReconnection(string inheritingCode, string password) =>
        Build(METHOD_POST, "/account/reconnection", null, ("inheriting_code", inheritingCode), ("password", password));

    public static CorvaneAPI PostAccountSetStatus(int account_status) =>
        Post("/account/setStatus", ("account_status", account_status));

    public static CorvaneAPI PostAccountSetAgree() => Post("/account/setAgree");

    static bool CheckAccount()
    {
        if (CorvaneAPI.GetAuthKey() is not null)
            return true;

        // Must come before hasAccount is cleared, or a read failure would pass for a device
        // without an account.
        if (CorvaneAPI.IsAuthKeyUnreadable)
            throw new IOException("The auth key file cannot be read.");

        DataManager.Instance.hasAccount = false;
        return false;
    }

    /// <summary>
    /// Any stops at the first save that succeeds, so the error is logged only after all five
    /// attempts fail. An answer without a key is accepted and changes nothing.
    /// </summary>
    static bool StoreAuthKey(JsonTree? json)
    {
        if (json?["authKey"].AsString is { Length: > 0 } key
            && !Enumerable.Range(0, AuthKeySaveAttempts).Any(_ => CorvaneAPI.SaveAuthKey(key)))
            Log.Error("auth key save error");

        return true;
    }

    static bool StoreLogin(JsonTree? json)
    {
        if (json is null)
            return false;

        var store = DataManager.Instance;
        // A refusal is a final answer: it clears hasAccount and returns true, leaving the stored
        // progress alone. Only a null answer is asked again.
        store.hasAccount = json.IsAccepted();
        if (!store.hasAccount)
            return true;

        store.tutorialProgress = json["tutorialProgress"].AsInt;
        if (json.Has("loginBonus"))
            store.user_LoginBonus.ResetBonuses(json["loginBonus"]);

        Analytics.LogLogin();
        return true;
    }

    static bool StoreTutorialProgress(JsonTree? json, int progress)
    {
        if (!json.IsAccepted())
        {
            Log.Error($"TUTORIAL PROGRESS UPDATE ERROR!!! [progress:{progress}][{json.ErrorMessage()}]");
            // A refused step ends its tries, so that nobody waits under the cover for a yes that never comes; an empty
            // answer is asked again.
            return json.SaysNo();
        }

        DataManager.Instance.tutorialProgress = progress;
        return true;
    }
}
