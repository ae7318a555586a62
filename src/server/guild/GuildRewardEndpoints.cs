namespace Corvane.Server;

/// <summary>Each guild reward is taken once, from the guild rank that it names on.</summary>
static class GuildRewardEndpoints
{
    [Get("/guild/rewardList")]
    public static object List(Call call) => new
    {
        items = call.Catalog.GuildRewards.Values.OrderBy(reward => reward.Id).Select(reward => new
        {
            id = reward.Id,
            exchange_flag = call.Player.GuildRewardsTaken.Contains(reward.Id) ? 1 : 0,
        }),
    };

    /// <summary>Takes the reward, and tells what became of it.</summary>
    [Post("/guild/executeExchange")]
    public static object Exchange(Call call)
    {
        var reward = call.Catalog.GuildRewards.GetValueOrDefault(call.Params.Int("guild_reward_id"))
            ?? throw new Refusal("There is no such reward.");
        Refusal.Unless(!call.Player.GuildRewardsTaken.Contains(reward.Id), "That reward has been taken.");
        Refusal.Unless(reward.GuildRank <= GuildRank(call), "Your guild rank is too low for that reward.");
        return new { gains = ToldGain.All([Take(call, reward)]) };
    }

    /// <summary>Takes every reward that is due, and names them and tells what became of each.</summary>
    [Post("/guild/executeExchangeAll")]
    public static object ExchangeAll(Call call)
    {
        var rank = GuildRank(call);
        var due = call.Catalog.GuildRewards.Values
            .Where(reward => reward.GuildRank <= rank && !call.Player.GuildRewardsTaken.Contains(reward.Id))
            .OrderBy(reward => reward.Id)
            .ToArray();
        Refusal.Unless(due.Length > 0, "No reward is due.");
        var placed = due.Select(reward => Take(call, reward)).ToArray();
        return new { successList = due.Select(reward => reward.Id), gains = ToldGain.All(placed) };
    }

    /// <summary>The highest rank whose experience the player has reached; the first when the table is empty.</summary>
    public static int GuildRank(Call call) =>
        call.Catalog.GuildRanks.LastOrDefault(row => row.Exp <= call.Player.GuildExp)?.Rank ?? 1;

    /// <summary>
    /// Gives the reward: what cannot be held waits in the present box, and a copy that adds nothing leaves its
    /// stand-in.
    /// </summary>
    static Placed Take(Call call, GuildRewardRow reward)
    {
        var placed = call.Trade([], [Gain.OrStandIn(reward.Reward)]).Single();
        call.Player.GuildRewardsTaken.Add(reward.Id);
        return placed;
    }
}
