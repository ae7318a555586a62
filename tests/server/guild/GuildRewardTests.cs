/*
 * Checks how guild rewards are exchanged, all at once or one by one, against the guild rank, what
 * was already taken and the holding limit. Expected ids and amounts come from the catalog, and
 * results are read from both the answer and the stored player. The account starts at the first
 * rank with nothing taken, and raising GuildExp opens the second.
 */
namespace Corvane.Server.Tests;

public class GuildRewardTests : ServerTest
{
    const int RankTwoExp = 200;

    [Fact]
    public void ExchangingAllAtTheFirstRankGivesItsRewardsOnceAndFlagsThem()
    {
        var player = Account(Accounts.Veteran);
        int[] firstRank = [.. Catalog.GuildRewards.Values.Where(row => row.GuildRank == 1).Select(row => row.Id)];
        var before = player.Stored;

        var answer = player.Do("/guild/executeExchangeAll");

        // The comparison is ordered, so the ids must come back in the catalog's order.
        Assert.Equal(firstRank, answer.List("successList").Select(id => (int)id));
        var after = player.Stored;
        Assert.All(firstRank.Select(id => Catalog.GuildRewards[id]), row =>
        {
            // This holds while no two first-rank rewards give the same item; otherwise the gain
            // would be their sum.
            Assert.Equal(before.Count(row.ItemId) + row.ItemValue, after.Count(row.ItemId));
            Assert.Equal(after.Count(row.ItemId), answer.Announced(row.ItemId));
        });
        var flags = player.Do("/guild/rewardList").List("items")
            .ToDictionary(item => item.Int("id"), item => item.Int("exchange_flag"));
        Assert.Equal(Catalog.GuildRewards.Keys.Order(), flags.Keys);
        Assert.All(flags, flag => Assert.Equal(firstRank.Contains(flag.Key) ? 1 : 0, flag.Value));
        // With nothing left to exchange, the request is refused rather than answered with an empty
        // list.
        Refused(player, "/guild/executeExchangeAll");
    }

    [Fact]
    public void ASingleRewardIsRefusedWhenUnknownTakenOrAboveTheRankAndWaitsInTheBoxPastTheHoldingLimit()
    {
        var player = Account(Accounts.Veteran);
        var rankTwo = Catalog.GuildRewards.Values.First(row => row.GuildRank == 2);
        var rankOne = Catalog.GuildRewards.Values.First(row => row.GuildRank == 1);
        // Taken first, so that the second refusal below is for a reward already taken.
        player.Do("/guild/executeExchange", new { guild_reward_id = rankOne.Id });

        Refused(player, "/guild/executeExchange", new { guild_reward_id = 999 });
        Refused(player, "/guild/executeExchange", new { guild_reward_id = rankOne.Id });
        Refused(player, "/guild/executeExchange", new { guild_reward_id = rankTwo.Id });

        player.Change(call => call.Player.GuildExp = RankTwoExp);
        var limit = Catalog.Items[rankTwo.ItemId].HoldingLimit;
        Accounts.Edit(Server, player.Key, state => state.Items[rankTwo.ItemId] = limit);
        var letters = player.Stored.Letters.Count;
        player.Do("/guild/executeExchange", new { guild_reward_id = rankTwo.Id });
        Assert.Contains(rankTwo.Id, player.Stored.GuildRewardsTaken);
        Assert.Equal(limit, player.Stored.Count(rankTwo.ItemId));
        // The whole reward goes into one new letter, while the count stays at the limit and the
        // reward is marked as taken.
        Assert.Equal([rankTwo.Reward], player.Stored.Letters.Skip(letters).Select(letter => letter.Present));
        Refused(player, "/guild/executeExchange", new { guild_reward_id = rankTwo.Id });
        var all = player.Do("/guild/executeExchangeAll").List("successList").Select(id => (int)id);
        Assert.DoesNotContain(rankTwo.Id, all);
        // The first and last rows of rank two must differ, or this would contradict the line
        // above.
        Assert.Contains(Catalog.GuildRewards.Values.Last(row => row.GuildRank == 2).Id, all);
    }
}
