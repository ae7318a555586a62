/*
 * Fills the reward window with one row per master reward and carries out exchanges. OnEnable
 * starts Build, which waits until GuildRewardData holds the list of exchanged rewards, makes the
 * rows from the template and sorts them. A tap runs Exchange and the button runs ExchangeAll; both
 * post the request, reload the exchanged list, show the result popup and, on success, refresh the
 * player's data through GotReward. The rows themselves are rebuilt only when the player closes
 * that popup. OnDisable destroys them, so every opening starts afresh.
 */
using Corvane.Characters;
using Corvane.MasterData;

namespace Corvane.Guild.Reward;

/// <summary>Every guild reward, those still to exchange first; a tap exchanges one, a button all those due.</summary>
public sealed class GuildRewardList : Component
{
    public SceneObject content { get; set; } = null!;

    public Func<GuildRewardIcon> template { get; set; } = null!;

    public GuildRewardResultWindow resultWindow { get; set; } = null!;

    public Talk? talkChara { get; set; }

    public List<TalkData> exchangedTalkData { get; init; } = [];

    public List<GuildRewardIcon>? rewordIconList { get; private set; }

    public void ClearChildren() => content.DestroyChildren();

    /// <summary>
    /// Handed to each row by Build. A reward already exchanged ignores the tap, so no request is
    /// sent for it.
    /// </summary>
    public void OnChildrenClick(GuildRewardIcon row)
    {
        if (!row.isExchanged)
            StartRoutine(Exchange(row.rewardId));
    }

    public void OnClickAllAcceptButton() => StartRoutine(ExchangeAll());

    /// <summary>
    /// No told gains become an empty text, which keeps that label hidden. The last line break is
    /// trimmed, and escaping makes markup characters in the lines show as plain text.
    /// </summary>
    public void ShowResultPopup(bool success, Action? onClose, List<ToldGain>? told = null) =>
        resultWindow.ShowResultWindow(success, onClose, RichText.Escape(ToldGain.Lines(told ?? []).TrimEnd('\n')));

    /// <summary>In the order of the screen: not exchanged first, then by rank, then by id.</summary>
    public static List<GuildRewardIcon> Sorted(IEnumerable<GuildRewardIcon> rows) => rows
        .OrderBy(row => row.isExchanged)
        .ThenBy(row => row.mGuildReward?.guildRank ?? 0)
        .ThenBy(row => row.rewardId)
        .ToList();

    public void GotReward(Master_Guild_Reward? reward)
    {
        // An id that the master table does not know arrives here as null and refreshes nothing.
        if (reward is null)
            return;
        if (reward.isCard)
            GotRewardCard();
        else
            GotRewardItem(reward);
    }

    public void GotRewardCard() => DataManager.Instance.CallGetPlayerCardData(doReload: true);

    /// <summary>A new background or frame is offered at once by the room's lists.</summary>
    public void GotRewardItem(Master_Guild_Reward reward)
    {
        DataManager.Instance.CallGetPlayerData(doReload: true);
        var item = Master_Item.Get(reward.itemId);
        if (item.type != Master_Item.ITEM_KIND_MYGUILD_INTERIOR)
            return;

        // Starts from the GuildManager above so that the search covers the whole room; without one
        // it covers only this object's children. Inactive parts are included because the lists
        // concerned may be closed at the time.
        var root = Owner.GetInParent<GuildManager>()?.Owner ?? Owner;
        IEnumerable<IRedrawUI> parts = item.interiorType switch
        {
            Master_Item.INTERIOR_TYPE_BACKGROUND => root.GetAllInChildren<GuildMenu>(includeInactive: true),
            Master_Item.INTERIOR_TYPE_PHOTO_FRAME => root.GetAllInChildren<PhotoFrameManager>(includeInactive: true),
            _ => [],
        };
        foreach (var part in parts)
            part.RedrawUI(null, null);
    }

    public void CharacterExchangedTalk()
    {
        if (talkChara is not null && exchangedTalkData.Count > 0)
            talkChara.StartTalk(exchangedTalkData);
    }

    /// <summary>
    /// Drops the cached list before asking again. Both exchanges wait for this before showing the
    /// popup, so the Rebuild on closing it comes after the reload.
    /// </summary>
    public IEnumerator ReloadGuildRewardData()
    {
        GuildRewardData.CacheClear();
        yield return CorvaneAPIFactory.GetGuildRewardList().setFuncSuccess(GuildRewardData.CreateListFromJSON).start();
    }

    protected override void OnCreate() => ClearChildren();

    protected override void OnEnable()
    {
        if (content.Children.Count == 0)
            StartRoutine(Build());
    }

    protected override void OnDisable() => ClearChildren();

    IEnumerator Build()
    {
        yield return null;
        // Rows may have been made during the frame just waited; a second Build that finds them
        // stops instead of doubling them.
        if (content.Children.Count > 0)
            yield break;
        // Only waits and requests nothing: the list comes from GuildRewardManager.CountRewards or
        // from ReloadGuildRewardData.
        while (GuildRewardData.find() is null)
            yield return null;

        var rows = new List<GuildRewardIcon>();
        foreach (var reward in Master_Guild_Reward.FindAllValues() ?? [])
        {
            var row = template();
            row.Owner.SetParent(content);
            row.SetRewardData(reward.guildRewardId).SetOnClick(OnChildrenClick);
            row.Owner.Name = $"Reward{reward.guildRewardId}";
            rows.Add(row);
        }

        rows = Sorted(rows);
        // Bringing each row to the front in sorted order leaves the children in that order. Rows
        // made as 3, 1, 2 become 3, 2, 1, then 3, 1, 2, then 1, 2, 3.
        rows.ForEach(row => row.Owner.BringToFront());
        rewordIconList = rows;
        yield return null;
    }

    /// <summary>
    /// Runs as the popup's close callback. The rows are renewed after a failure too, but the clerk
    /// speaks only after a success.
    /// </summary>
    void Rebuild(bool success)
    {
        ClearChildren();
        StartRoutine(Build());
        if (success)
            CharacterExchangedTalk();
    }

    IEnumerator Exchange(int rewardId)
    {
        var (success, told) = (false, new List<ToldGain>());
        var reward = Master_Guild_Reward.Find(rewardId);
        // The bracket is held over both the request and the reload, and released when the block
        // ends.
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            yield return CorvaneAPIFactory.PostGuildExecuteExchange(rewardId)
                .FinishOnError()
                .setFuncSuccess(json =>
                {
                    // An answer without "result" leaves success false, so the popup reports a
                    // failure.
                    success = json.Carries("result") && json["result"].AsBool;
                    told = ToldGain.Read(json);
                    return true;
                }).start();
            yield return ReloadGuildRewardData();
            ShowResultPopup(success, () => Rebuild(success), told);
            if (success)
                GotReward(reward);
        }
    }

    IEnumerator ExchangeAll()
    {
        // Sends nothing while the rows are not built yet or none of them can be exchanged.
        if (rewordIconList is null || !rewordIconList.Exists(row => row.IsEnable))
            yield break;

        var (success, received, told) = (false, new List<int>(), new List<ToldGain>());
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            yield return CorvaneAPIFactory.PostGuildExecuteExchangeAll()
                .FinishOnError()
                .setFuncSuccess(json =>
                {
                    // Both keys are needed; if either is missing, success stays false and no id
                    // counts as received.
                    if (json.Carries("result") && json.Carries("successList"))
                    {
                        success = json["result"].AsBool;
                        received = [.. json["successList"].Children.Select(id => id.AsInt)];
                        told = ToldGain.Read(json);
                    }

                    return true;
                }).start();
            yield return ReloadGuildRewardData();
            ShowResultPopup(success, () => Rebuild(success), told);
            // The server names the rewards it granted, and each goes through the same refresh as a
            // single exchange.
            if (success)
                received.ForEach(id => GotReward(Master_Guild_Reward.Find(id)));
        }
    }
}
