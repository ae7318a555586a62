/*
 * Overwrites the progress and status of a mission that the client holds; if find returns none, the
 * change is dropped.
 */
namespace Corvane.Model.ActionData;

public sealed record ProgressMission(int missionCategoryId, int missionId, int progress, int status)
    : ActionDataAbstract
{
    public override void ReceivedAction()
    {
        if (UserTermMission.find(missionCategoryId, missionId) is { } mission)
            (mission.progress, mission.status) = (progress, status);
    }
}
