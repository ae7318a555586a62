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

    /// <summary>What a new player got today, during the first week and until it has been shown; else null.</summary>
    public string? GetStartDashLoginBonusText()
    {
        if (user_LoginBonus is not { isViewed: false, totalBonusList.Count: > 0, totalDays: <= StartDashDays } bonus)
            return null;

        var text = new StringBuilder($"{Texts.Get(ApiTexts.StartDashBonus)}\n\n{Texts.Get(ApiTexts.TotalLogins)}")
            .AppendFormat(Texts.Get(ApiTexts.LoginDayCount), bonus.totalDays)
            .Append('\n');
        // The day's bonus comes with the welcome week's, and the player is told of both.
        foreach (var entry in bonus.continuousBonusList.Concat(bonus.totalBonusList))
        {
            var outcome = entry.isInPresentBox ? ApiTexts.BonusSentToBox : ApiTexts.BonusReceived;
            if (entry.GetBonusText() is { } line)
                text.Append($"{line}{Texts.Get(outcome)}\n");
        }

        return LocalizeManager.ReplaceCRLF(text.Append('\n').ToString(), CRLF.TEXT);
    }

    /// <summary>
    /// After the first week, whose popup says it already, what of today's bonus went to the present box for want of
    /// room, until it has been shown; else null.
    /// </summary>
    public string? GetLoginBonusInPresentBoxText()
    {
        if (user_LoginBonus is not { isViewed: false, totalDays: > StartDashDays } bonus)
            return null;

        var lines = bonus.continuousBonusList.Concat(bonus.totalBonusList)
            .Where(entry => entry.isInPresentBox)
            .Select(entry => entry.GetBonusText()).OfType<string>()
            .Select(line => $"{line}{Texts.Get(ApiTexts.BonusSentToBox)}\n")
            .ToList();
        return lines.Count == 0 ? null
            : LocalizeManager.ReplaceCRLF($"{Texts.Get(HomeTexts.LoginBonus)}\n\n{string.Concat(lines)}", CRLF.TEXT);
    }
}
