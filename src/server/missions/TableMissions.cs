namespace Corvane.Server;

/// <summary>The missions of the master tables. Only clearing a quest counts towards them.</summary>
static class TableMissions
{
    const int MostAtOnce = 200;

    [Get("/mission/missionList")]
    public static object List(Call call)
    {
        foreach (var row in call.Catalog.TableMissions.Values.Where(row => IsComplete(call.Player, row)))
            call.Player.TableMissions.TryAdd(row.Id, new TableMissionState(call.Now));

        var groups = call.Catalog.TableMissions.Values.GroupBy(row => row.MissionGroupId);
        return new { items = groups.Select(group => group.Select(row => Describe(call.Player, row))) };
    }

    /// <summary>
    /// Grants each listed mission that is complete and not yet rewarded, and tells how each went. What cannot be held
    /// waits in the present box, and a copy that adds nothing leaves its stand-in, as the answer's gains tell.
    /// </summary>
    [Post("/mission/reward")]
    public static object Reward(Call call)
    {
        var ids = call.Params.Ints("mission_id", MostAtOnce);
        Refusal.Unless(ids.Length > 0, "No mission was named.");
        List<object> results = [];
        List<Placed> placed = [];
        foreach (var id in ids.Distinct())
        {
            var refusal = Receive(call, id, placed);
            results.Add(refusal is null
                ? new { missionId = id, result = true }
                : new { missionId = id, result = false, errorMessage = call.Word(refusal) });
        }

        // The one key of the game's answers that starts in capitals.
        return new Dictionary<string, object> { ["MissionRewardResults"] = results, ["gains"] = ToldGain.All(placed) };
    }

    static Refusal? Receive(Call call, int id, List<Placed> placed)
    {
        if (!call.Catalog.TableMissions.TryGetValue(id, out var row))
            return new Refusal("There is no such mission.");
        if (!IsComplete(call.Player, row))
            return new Refusal("The mission is not complete yet.");

        var state = call.Player.TableMissions.GetValueOrDefault(id) ?? new TableMissionState(call.Now);
        if (state.Rewarded is not null)
            return new Refusal("The reward has been received already.");

        call.Player.TableMissions[id] = state with { Rewarded = call.Now };
        placed.AddRange(call.Trade([], [Gain.OrStandIn(row.Reward)]));
        return null;
    }

    static int Progress(PlayerState player, MissionRow row) => row.ConditionType == MissionRow.QuestCleared
        ? Math.Min(player.Quests.GetValueOrDefault(row.ConditionId), row.ConditionValue)
        : 0;

    static bool IsComplete(PlayerState player, MissionRow row) => Progress(player, row) >= row.ConditionValue;

    static object Describe(PlayerState player, MissionRow row)
    {
        var state = player.TableMissions.GetValueOrDefault(row.Id);
        return new
        {
            mission_id = row.Id,
            value = Progress(player, row),
            complete_time = state is null ? "" : JapanTime.Write(state.Completed),
            reward_time = state?.Rewarded is { } rewarded ? JapanTime.Write(rewarded) : "",
        };
    }
}
