/*
 * Turns a mission's progress into a toast. CreateFromAction wraps the progress, Ready then finds
 * the mission and loads its reward's icon, and the getters serve NotifyObject from both, once
 * Ready has set the flag.
 */
using Corvane.MasterData;
using Corvane.Mission;
using Corvane.Model;
using Corvane.Model.ActionData;

namespace Corvane;

/// <summary>Tells of progress in a term mission, with the reward that it leads to.</summary>
public sealed class MissionClearNotify(ProgressMission progressMission)
    : AbstractInGameNotify, INotifyMessage, INotifyIcon, INotifyProgress
{
    TermMission? termMission;
    Picture? iconSprite;
    bool isReadyFlag;

    /// <summary>
    /// Null for another kind of action, or while the item table is not loaded; AddNotify takes null
    /// and queues nothing.
    /// </summary>
    public static MissionClearNotify? CreateFromAction(Model.Action action) =>
        action.data is ProgressMission progress && Master_Item.IsLoaded ? new(progress) : null;

    public override async Task Ready()
    {
        if (isReadyFlag)
            return;

        var missions = MissionManager.Instance;
        await Wait.Until(() => missions.IsLoaded, missions.Lifetime);
        termMission = missions.FindCategory(progressMission.missionCategoryId)?.FindMission(progressMission.missionId);
        // An unknown category or mission leaves the flag false, so the queue drops the toast.
        if (termMission is null)
            return;

        iconSprite = await ResourceManager.LoadAsync<Picture>(termMission.reward.GetIconFilename());
        isReadyFlag = true;
    }

    public override bool IsReady() => isReadyFlag;

    public string? GetMessageText() => termMission?.GetMissionLabel();

    public Picture? GetIconSprite() => iconSprite;

    public int GetMaxValue() => termMission?.conditionValue ?? 0;

    public int GetNowValue() => progressMission.progress;
}
