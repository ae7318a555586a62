using Corvane.Engine.Net;
using Corvane.Model.ActionData;

namespace Corvane;

public sealed partial class CorvaneAPI
{
    /// <summary>Takes in what any successful answer may carry beside its own result.</summary>
    public static void COMMON_SUCCESS_CALL(JsonTree? json)
    {
        if (json is null)
            return;

        // PENDING MissionManager: if (json.Has("missionCategories")) MissionManager.SaveCategoryList(MissionManager.ToTermMissionCategoryList(MissionManager.FromJsonArray(json["missionCategories"])));
        // PENDING Shop: if (json.Has("shops")) store every element of Shop.FromJsonArray(json["shops"]) (enumerate it)
        // PENDING UserTermMission: if (json.Has("userMissions")) { enumerate UserTermMission.FromJsonArray(json["userMissions"]); MissionManager.GetMissionsWithRewards(); }
        // PENDING UserShopProduct: if (json.Has("userShopProducts")) enumerate UserShopProduct.FromJsonArray(json["userShopProducts"])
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

    static void ApplyActions(JsonTree array)
    {
        var actions = Model.Action.CreateListFromJson(array).OfType<Model.Action>().ToList();
        foreach (var action in actions)
        {
            // PENDING InGameNotifyManager: InGameNotifyManager.AddNotify(MissionClearNotify.CreateFromAction(action));
            action.ReceivedAction();
        }

        // PENDING MissionManager: if (actions.Any(action => action.data is ProgressMission { status: UserTermMission.STATUS_CLEARED })) MissionManager.GetMissionsWithRewards();
    }
}
