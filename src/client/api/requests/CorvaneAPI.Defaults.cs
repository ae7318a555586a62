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
    /// Unless the server refused it, a request that may move items may have moved them without its answer arriving.
    /// The items are then loaded again, once at a time, until that succeeds, whatever the request's own handler does.
    /// </summary>
    static void ReloadItemsAfter(CorvaneAPI failed, ErrorCode code)
    {
        if (code == ErrorCode.API_ERROR || !(failed.IsPost || failed.path == BulkReceivePath)
            || itemsReload is { IsCompleted: false })
        {
            return;
        }

        itemsReload = CorvaneAPIFactory.GetUserItemList().StartAsync();
        itemsReload.Forget(Log.Exception);
    }

    const string BulkReceivePath = "/message/bulkReceive";

    static Task? itemsReload;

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
