using Corvane.Community;
using Corvane.Equip;
using Corvane.Mission;
using Corvane.Model;
using Corvane.Model.ActionData;

namespace Corvane;

public sealed partial class CorvaneAPI
{
    /// <summary>Takes in what any successful answer may carry beside its own result.</summary>
    public static void COMMON_SUCCESS_CALL(JsonTree? json)
    {
        if (json is null)
            return;

        if (json.Has("missionCategories"))
        {
            MissionManager.Instance.SaveCategoryList(
                MissionManager.ToTermMissionCategoryList(MissionManager.FromJsonArray(json["missionCategories"])));
        }

        Shop.FromJsonArray(json["shops"]);
        if (json.Has("userMissions"))
        {
            UserTermMission.FromJsonArray(json["userMissions"]);
            MissionManager.Instance.GetMissionsWithRewards();
        }

        UserShopProduct.FromJsonArray(json["userShopProducts"]);
        ApplyActions(json["actions"]);
    }

    public static bool DEFAULT_MAINTENANCE_FUNC(CorvaneAPI api)
    {
        ApiPopups.ShowMaintenance();
        FrameRateManager.Instance.TimeScale = 0;
        return true;
    }

    static bool _default_NewVersionReleaseFunc(CorvaneAPI api)
    {
        ApiPopups.ShowNewVersion();
        FrameRateManager.Instance.TimeScale = 0;
        return true;
    }

    static bool _default_ErrorFunc(Transfer transfer, ErrorCode code, string message)
    {
        ApiPopups.ShowMessage(LocalizeManager.GetLocalizeWord("通信エラーが発生しました。"), $"{code}: {message}");
        return true;
    }

    /// <summary>
    /// Unless the server refused it, a request that may move holdings may have moved them without its answer
    /// arriving. Those that it may have moved are loaded again once it has finished, after its last resend and its
    /// handlers, so that nothing it runs reads or counts on holdings that the load has already made the server's.
    /// </summary>
    void NoteLostAnswer(ErrorCode code)
    {
        if (code != ErrorCode.API_ERROR)
            movedUnseen |= HoldingsMovedBy(this);
    }

    /// <summary>
    /// Loads again what lost answers may have moved: one load at a time, each until it succeeds, and once more for a
    /// holding that a later failure names during its load.
    /// </summary>
    void ReloadWhatLostAnswersMoved()
    {
        var moved = movedUnseen;
        movedUnseen = Holdings.None;
        if (moved == Holdings.None || DataManager.Existing is not { } store)
            return;

        // What an earlier store was to load went with it.
        if (store != reloadingStore)
            (holdingsToReload, holdingsReload, reloadingStore) = (Holdings.None, null, store);

        holdingsToReload |= moved;
        if (holdingsReload is not { IsDone: false })
            holdingsReload = store.StartRoutine(ReloadHoldings());
    }

    /// <summary>What a request may move: any post moves items at least, and a few gets do too.</summary>
    internal static Holdings HoldingsMovedBy(CorvaneAPI request)
    {
        var path = request.path.StartsWith(ShopExchangePath, StringComparison.Ordinal) ? ShopExchangePath
            : request.path;
        return MovedBeyondItems.GetValueOrDefault(path) | (request.IsPost ? Holdings.Items : Holdings.None);
    }

    static IEnumerator ReloadHoldings()
    {
        while (holdingsToReload != Holdings.None)
        {
            var next = holdingsToReload & (Holdings)(-(int)holdingsToReload);
            holdingsToReload &= ~next;
            yield return next switch
            {
                Holdings.Items => CorvaneAPIFactory.GetUserItemList().start(),
                Holdings.Cards => DataManager.Instance.ReloadCards(),
                Holdings.Equipment => CorvaneAPIFactory.GetEquipList()
                    .ResendOnError()
                    .OnList("equips", static equips =>
                    {
                        foreach (var equip in equips.Children)
                            UserEquip.StoreUserEquip(new UserEquip(equip));
                    })
                    .start(),
                _ => CommunityFactory.Instance.UserCommunityListLoad(),
            };
        }
    }

    /// <summary>The holdings that are loaded as a whole, in the order in which they are loaded again.</summary>
    [Flags]
    internal enum Holdings
    {
        None = 0,
        Items = 1,
        Cards = 2,
        Equipment = 4,
        Communities = 8,
    }

    const Holdings Rewards = Holdings.Items | Holdings.Cards | Holdings.Equipment;
    const Holdings CardGrowth = Holdings.Items | Holdings.Cards;
    const Holdings CommunityGrowth = Holdings.Items | Holdings.Communities;
    const string ShopExchangePath = "/shop/exchange/";

    // A character's community is kept on its cards, and a community counts the characters in it.
    static readonly Dictionary<string, Holdings> MovedBeyondItems = new(StringComparer.Ordinal)
    {
        ["/item/use"] = Holdings.Items,
        ["/account/tutorialProgress"] = Rewards,
        ["/battle/clear"] = Rewards,
        ["/battle/skip"] = Rewards,
        ["/gacha/exec"] = Rewards,
        ["/message/receive"] = Rewards,
        ["/message/bulkReceive"] = Rewards,
        ["/mission/reward"] = Rewards,
        ["/mission/receiveTermMission"] = Rewards,
        [ShopExchangePath] = Rewards,
        ["/exchange/executeExchange"] = Rewards,
        ["/guild/executeExchange"] = Rewards,
        ["/guild/executeExchangeAll"] = Rewards,
        ["/character/strengthenCard"] = CardGrowth,
        ["/character/strengthenSkill"] = CardGrowth,
        ["/character/limitBreak"] = CardGrowth,
        ["/character/setLover"] = CardGrowth,
        ["/character/setCommunity"] = CardGrowth | Holdings.Communities,
        ["/community/release"] = CommunityGrowth,
        ["/community/combine"] = CommunityGrowth,
        ["/community/setEffect"] = CommunityGrowth,
        ["/equip/combine"] = Holdings.Items | Holdings.Equipment,
    };

    Holdings movedUnseen;

    static Holdings holdingsToReload;

    static Routine? holdingsReload;

    static DataManager? reloadingStore;

    static void ApplyActions(JsonTree array)
    {
        var actions = Model.Action.CreateListFromJson(array).OfType<Model.Action>().ToList();
        foreach (var action in actions)
        {
            InGameNotifyManager.AddNotify(MissionClearNotify.CreateFromAction(action));
            action.ReceivedAction();
        }

        if (actions.Any(action => action.data is ProgressMission { status: UserTermMission.STATUS_CLEARED }))
            MissionManager.Instance.GetMissionsWithRewards();
    }
}
