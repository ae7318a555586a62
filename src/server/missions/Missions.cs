namespace Corvane.Server;

static class Missions
{
    const int InProgress = 0;
    const int Cleared = 1;

    // Only term missions are counted, so no mission of the master tables ever has progress to report.
    [Get("/mission/missionList")]
    public static object TableMissions(Call call) => new { items = Array.Empty<object>() };

    [Get("/mission/termMissionList")]
    public static object TermMissions(Call call) => new
    {
        missionCategories = Running(call).Select(category => new
        {
            missionCategoryId = category.Id,
            nameTextId = category.Name,
            startTime = category.From,
            endTime = category.To,
            missions = category.Missions.Select(mission => Describe(category, mission)),
        }),
        userMissions = from category in Running(call)
                       from mission in category.Missions
                       select Progress(call.Player, category, mission),
    };

    /// <summary>Counts a deed towards every running mission that asks for it.</summary>
    public static void Record(this Call call, Deed deed, int target = 0, int times = 1)
    {
        var affected = from category in Running(call)
                       from mission in category.Missions
                       where mission.Deed == deed && (mission.Target == 0 || mission.Target == target)
                       select (category, mission);
        foreach (var (category, mission) in affected)
        {
            var before = call.Player.MissionProgress.GetValueOrDefault(mission.Id);
            if (before < mission.Times)
            {
                call.Player.MissionProgress[mission.Id] = Math.Min(mission.Times, before + times);
                call.Announce("progressMission", Progress(call.Player, category, mission));
            }
        }
    }

    static IEnumerable<MissionCategory> Running(Call call) =>
        call.Catalog.Missions.Where(category => JapanTime.InTerm(category.From, category.To, call.Now));

    static object Describe(MissionCategory category, Mission mission) => new
    {
        missionCategoryId = category.Id,
        missionId = mission.Id,
        missionLabelId = mission.Label,
        condition = Wire.ToText(new { target = mission.Target }),
        conditionValue = mission.Times,
        reward = new { rewardType = mission.Reward.Type, rewardId = mission.Reward.Id, num = mission.Reward.N },
        endTime = "",
        expireTime = "",
    };

    static object Progress(PlayerState player, MissionCategory category, Mission mission)
    {
        var progress = player.MissionProgress.GetValueOrDefault(mission.Id);
        var status = progress >= mission.Times ? Cleared : InProgress;
        return new { missionCategoryId = category.Id, missionId = mission.Id, progress, status };
    }
}
