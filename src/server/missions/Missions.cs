/*
 * Lists the running term missions, counts deeds towards them and pays their rewards. The player's
 * state holds a count and a received mark by mission id, from which StatusOf derives the status.
 * Record raises the count until the mission is cleared, and ReceiveTermMissions then pays it and
 * marks it received. Listing, counting and receiving all pass through Running, so a cleared
 * mission cannot be received once its category's term has ended; ProgressOf alone ignores the
 * term.
 */
using System.Globalization;

namespace Corvane.Server;

static class Missions
{
    const int InProgress = 0;
    const int Cleared = 1;
    const int Received = 2;
    const int MostAtOnce = 200;
    /// <summary>
    /// Digits only: a sign or a space around the number makes the parse fail.
    /// </summary>
    const NumberStyles Whole = NumberStyles.None;

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    [Get("/mission/termMissionList")]
    public static object TermMissions(Call call) => new
    {
        missionCategories = Running(call).Select(category => new
        {
            missionCategoryId = category.Id,
            nameTextId = category.Name,
            iconFilename = category.Icon,
            startTime = category.From,
            endTime = category.To,
            orderId = category.Order,
            shopId = category.Shop,
            currencies = category.Points,
            missions = category.Missions.Select(mission => Describe(category, mission)),
        }),
        userMissions = from category in Running(call)
                       from mission in category.Missions
                       select Progress(call.Player, category, mission),
    };

    /// <summary>
    /// Grants the rewards of the listed missions that are cleared and not yet received; what cannot be held waits in
    /// the present box, and a copy that adds nothing leaves its stand-in, as the answer's gains tell. Refuses when none
    /// of them is due.
    /// </summary>
    [Post("/mission/receiveTermMission")]
    public static object ReceiveTermMissions(Call call)
    {
        // Ids that match no running, cleared mission drop out silently. The list is completed
        // before anything is marked received, so "3_7,3_7" would find mission 7 cleared twice;
        // DistinctBy is what keeps it from being paid twice.
        var due = (from entry in TermMissionIds(call)
                   from category in Running(call)
                   where category.Id == entry.Category
                   from mission in category.Missions
                   where mission.Id == entry.Mission && StatusOf(call.Player, mission) == Cleared
                   select (category, mission)).DistinctBy(pair => pair.mission.Id).ToList();
        Refusal.Unless(due.Count > 0, "None of these missions has a reward to receive.");

        List<Placed> placed = [];
        foreach (var (_, mission) in due)
        {
            // The mark is what stops a later request from paying this mission again, and it must
            // be set before the answer is built for the status there to read as received.
            call.Player.MissionsReceived.Add(mission.Id);
            call.Announce("missionReward", new { reward = Describe(mission.Reward) });
            placed.AddRange(call.Trade([], [Gain.OrStandIn(mission.Reward)]));
        }

        return new
        {
            userMissions = due.Select(pair => Progress(call.Player, pair.category, pair.mission)),
            gains = ToldGain.All(placed),
        };
    }

    /// <summary>Counts a deed towards every running mission that asks for it.</summary>
    public static void Record(this Call call, Deed deed, int target = 0, int times = 1)
    {
        // The query reads just the catalog, so writing progress inside the loop does not disturb
        // its enumeration.
        var affected = from category in Running(call)
                       from mission in category.Missions
                       where mission.Deed == deed && (mission.Target == 0 || mission.Target == target)
                       select (category, mission);
        foreach (var (category, mission) in affected)
        {
            var before = call.Player.MissionProgress.GetValueOrDefault(mission.Id);
            if (before < mission.Times)
            {
                // The count stops at Times: with Times 5, a count of 4 and 3 more deeds, 5 is
                // stored. From then on the mission is skipped and nothing is announced.
                call.Player.MissionProgress[mission.Id] = Math.Min(mission.Times, before + times);
                call.Announce("progressMission", Progress(call.Player, category, mission));
            }
        }
    }

    /// <summary>A term mission's progress as it stands now, or null for one that the content no longer holds.</summary>
    public static object? ProgressOf(this Call call, int categoryId, int missionId) =>
        (from category in call.Catalog.Missions
         where category.Id == categoryId
         from mission in category.Missions
         where mission.Id == missionId
         select Progress(call.Player, category, mission)).FirstOrDefault();

    /// <summary>
    /// Reads entries such as "3_7", category then mission. As an iterator it runs only when
    /// enumerated; the caller's ToList does that in full, so a malformed entry or a list of more
    /// than 200 stops the request before any reward is granted. An empty parameter is malformed
    /// too, as it splits into one empty entry.
    /// </summary>
    static IEnumerable<(int Category, int Mission)> TermMissionIds(Call call)
    {
        var entries = call.Params.Raw("mission_ids").Split(',');
        Refusal.Unless(entries.Length <= MostAtOnce, "Too many missions at once.");
        foreach (var entry in entries)
        {
            var parts = entry.Split('_');
            if (parts.Length != 2 || !int.TryParse(parts[0], Whole, Invariant, out var category)
                || !int.TryParse(parts[1], Whole, Invariant, out var id))
                throw Parameters.Invalid("mission_ids");
            yield return (category, id);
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
        reward = Describe(mission.Reward),
        endTime = "",
        expireTime = "",
    };

    static object Describe(Reward reward) => new { rewardType = reward.Type, rewardId = reward.Id, num = reward.N };

    /// <summary>
    /// Received is tested first because the count stays at Times after the payout; the other way
    /// round, a paid mission would read as cleared and be due again.
    /// </summary>
    static int StatusOf(PlayerState player, Mission mission) =>
        player.MissionsReceived.Contains(mission.Id) ? Received
        : player.MissionProgress.GetValueOrDefault(mission.Id) >= mission.Times ? Cleared
        : InProgress;

    static object Progress(PlayerState player, MissionCategory category, Mission mission) => new
    {
        missionCategoryId = category.Id,
        missionId = mission.Id,
        progress = player.MissionProgress.GetValueOrDefault(mission.Id),
        status = StatusOf(player, mission),
    };
}
