using System.Text;

namespace Corvane;

public sealed partial class DataManager
{
    public enum SortOrderNowDownloadingObject { Top, Second, End }

    const int StartDashDays = 7;

    // The start scene builds these windows and hands them over, so that they outlive every scene.
    public SceneObject? nowDownloadingObject { get; set; }

    public SceneObject? recoverAPObject { get; set; }

    public SceneObject? showDownloadAllBundleObject { get; set; }

    public SceneObject? itemAlertObject { get; set; }

    public SceneObject? showPlayerInfoObject { get; set; }

    public void ShowNowDownloadingObjects(bool show, string text, SortOrderNowDownloadingObject order)
    {
        nowDownloadingObject?.SetActive(show);
        if (!show)
            return;

        SetSortOrderNowDownloadingObject(order);
        nowDownloadingObject?.Get<NowDownloadingManager>()?.Open(text);
    }

    public void SetSortOrderNowDownloadingObject(SortOrderNowDownloadingObject order) =>
        nowDownloadingObject?.Get<DrawLayer>()?.Order =
            DrawOrder.Downloading - (order == SortOrderNowDownloadingObject.Top ? 0 : 1);

    public void ShowNowDownloadingObjectsChangeText(string text, SortOrderNowDownloadingObject order)
    {
        SetSortOrderNowDownloadingObject(order);
        nowDownloadingObject?.Get<NowDownloadingManager>()?.SetText(text);
    }

    public void ShowDownloadAllBundlesObjects() =>
        showDownloadAllBundleObject?.Get<DownloadAllBundlesManager>()?.Open();

    public void ShowPlayerInfoObjects() => showPlayerInfoObject?.Get<Options.ShowPlayerInfoManager>()?.Open();

    public void ShowItemAlertObjects() => itemAlertObject?.Get<ItemAlertManager>()?.Open();

    public bool ShowItemAlertForQuestRestart(Action<bool> onClose) =>
        itemAlertObject?.Get<ItemAlertManager>()?.OpenForQuestRestart(onClose) ?? false;

    /// <summary>
    /// The popup beside the stamp card that tells of today's bonus: the welcome week's, or else what went to the
    /// present box for want of room; null when it has been shown or has nothing to tell.
    /// </summary>
    public string? GetLoginBonusPopupText() => GetStartDashLoginBonusText() ?? GetLoginBonusInPresentBoxText();

    /// <summary>What a new player got today, during the first week and until it has been shown; else null.</summary>
    public string? GetStartDashLoginBonusText()
    {
        if (user_LoginBonus is not { isViewed: false } bonus || !IsStartDash(bonus))
            return null;

        var text = new StringBuilder($"{Texts.Get(ApiTexts.StartDashBonus)}\n\n{Texts.Get(ApiTexts.TotalLogins)}")
            .AppendFormat(Texts.Get(ApiTexts.LoginDayCount), bonus.totalDays)
            .Append('\n');
        // The day's bonus comes with the welcome week's, and the player is told of both.
        foreach (var entry in TodaysBonuses(bonus))
            text.Append(Line(entry));

        return LocalizeManager.ReplaceCRLF(text.Append('\n').ToString(), CRLF.TEXT);
    }

    /// <summary>
    /// What of today's bonus went to the present box for want of room, on a day whose welcome popup does not say it,
    /// until it has been shown; else null.
    /// </summary>
    public string? GetLoginBonusInPresentBoxText()
    {
        if (user_LoginBonus is not { isViewed: false } bonus || IsStartDash(bonus))
            return null;

        var lines = TodaysBonuses(bonus).Where(entry => entry.isInPresentBox).Select(Line)
            .Where(line => line.Length > 0).ToList();
        return lines.Count == 0 ? null
            : LocalizeManager.ReplaceCRLF($"{Texts.Get(HomeTexts.LoginBonus)}\n\n{string.Concat(lines)}", CRLF.TEXT);
    }

    /// <summary>A day of the first week with a gift for the days so far, which the welcome popup tells of.</summary>
    static bool IsStartDash(User_LoginBonus bonus) =>
        bonus is { totalBonusList.Count: > 0, totalDays: <= StartDashDays };

    static IEnumerable<User_LoginBonus.Bonus> TodaysBonuses(User_LoginBonus bonus) =>
        bonus.continuousBonusList.Concat(bonus.totalBonusList);

    /// <summary>A bonus and where it went, on a line of its own; empty for one that has no text.</summary>
    static string Line(User_LoginBonus.Bonus entry) => entry.GetBonusText() is { } line
        ? $"{line}{Texts.Get(entry.isInPresentBox ? ApiTexts.BonusSentToBox : ApiTexts.BonusReceived)}\n"
        : "";
}
