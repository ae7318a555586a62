/*
 * Checks how the two kinds of mission pay out: table missions through /mission/reward, which
 * answers for each id, and term missions through /mission/receiveTermMission, which takes pairs of
 * category and mission. The tests write quest clears or progress straight into the player, claim,
 * and then claim again to see that nothing is paid twice. A reward that would pass the holding
 * limit goes to the present box, and the mission still counts as received.
 */
namespace Corvane.Server.Tests;

public class MissionTests : ServerTest
{
    [Fact]
    public void TableMissionsFollowClearedQuestsAndPayOnce()
    {
        var player = Account(Accounts.Graduate);
        var stones = player.Stored.Count(ItemIds.FreeStone);
        // Asks the server anew at each call, so asserts before and after a claim see the state of
        // that moment. The list comes in groups, which are flattened before the search.
        JsonNode Mission(int id) =>
            player.Do("/mission/missionList").List("items").SelectMany(group => group!.AsArray())
                .Single(mission => mission!.Int("mission_id") == id)!;
        Assert.Equal((0, ""), (Mission(1).Int("value"), $"{Mission(1)["complete_time"]}"));

        // One clear of quest 20001 completes mission 1 but not mission 2, so the claim for "1,2"
        // gets one true and one false.
        player.Change(call => call.Player.Quests[20001] = 1);
        var answer = player.Do("/mission/reward", new { mission_id = "1,2" });

        var results = answer.List("MissionRewardResults");
        Assert.Equal([(1, true), (2, false)], results.Select(entry => (entry.Int("missionId"), entry.Bool("result"))));
        Assert.NotEmpty($"{results[1]["errorMessage"]}");
        Assert.Equal(stones + 2, player.Stored.Count(ItemIds.FreeStone));
        Assert.NotEqual("", $"{Mission(1)["reward_time"]}");
        var again = player.Do("/mission/reward", new { mission_id = 1 });
        Assert.False(again.List("MissionRewardResults")[0].Bool("result"));
        Assert.Equal(stones + 2, player.Stored.Count(ItemIds.FreeStone));
    }

    [Fact]
    public void ATermReceiveGrantsWhatIsDueAndMarksItReceived()
    {
        var player = Account(Accounts.Graduate);
        player.Change(call => (call.Player.MissionProgress[51], call.Player.MissionProgress[53]) = (3, 2));
        var tokens = player.Stored.Count(1009);

        // Mission 52 has no progress set and 53 is named twice; only 51 and 53 pay, once each: 30
        // + 20 = 50 tokens.
        var answer = player.Do("/mission/receiveTermMission", new { mission_ids = "50_51,50_52,50_53,50_53" });

        Assert.Equal(tokens + 50, player.Stored.Count(1009));
        Assert.Equal([30, 20], answer.Actions("missionReward").Select(reward => reward["reward"]!.Int("num")));
        Assert.All(answer.List("userMissions"), mission => Assert.Equal(2, mission.Int("status")));
        var listed = player.Do("/mission/termMissionList").List("userMissions");
        Assert.Equal(2, listed.Single(mission => mission.Int("missionId") == 51).Int("status"));
        Assert.Equal([1009], player.Do("/mission/termMissionList").List("missionCategories")
            .Single(category => category.Int("missionCategoryId") == 50).List("currencies").Select(id => (int)id));
        Refused(player, "/mission/receiveTermMission", new { mission_ids = "50_51,50_52" });
        // Mission 51 belongs to category 50, so naming it under category 1 is refused.
        Refused(player, "/mission/receiveTermMission", new { mission_ids = "1_51" });
    }

    [Fact]
    public void ATermRewardThatWouldPassTheLimitWaitsInThePresentBox()
    {
        var player = Account(Accounts.Graduate);
        var limit = Catalog.Items[1009].HoldingLimit;
        player.Change(call =>
        {
            (call.Player.MissionProgress[51], call.Player.MissionProgress[53]) = (3, 2);
            // Room for 25 is left: the 30 does not fit and goes to the box whole, then the 20
            // does, which ends at limit - 25 + 20 = limit - 5.
            call.Player.Items[1009] = limit - 25;
        });
        var letters = player.Stored.Letters.Count;

        var answer = player.Do("/mission/receiveTermMission", new { mission_ids = "50_51,50_53" });

        Assert.Equal(limit - 5, player.Stored.Count(1009));
        Assert.Equal([30, 20], answer.Actions("missionReward").Select(reward => reward["reward"]!.Int("num")));
        Assert.Equal([(51, 2), (53, 2)], answer.List("userMissions").Select(mission =>
            (mission.Int("missionId"), mission.Int("status"))));
        // Skipping the letters held before leaves only the new one, with all 30 in it rather than
        // the 5 that would not fit.
        Assert.Equal([Reward.OfItem(1009, 30)], player.Stored.Letters.Skip(letters).Select(letter => letter.Present));
        Refused(player, "/mission/receiveTermMission", new { mission_ids = "50_51" });
    }

    [Fact]
    public void ATableRewardThatWouldPassTheLimitWaitsInThePresentBox()
    {
        var player = Account(Accounts.Graduate);
        var limit = Catalog.Items[ItemIds.FreeStone].HoldingLimit;
        player.Change(call =>
        {
            call.Player.Quests[20001] = 1;
            call.Player.Items[ItemIds.FreeStone] = limit;
        });
        var letters = player.Stored.Letters.Count;

        var result = player.Do("/mission/reward", new { mission_id = 1 }).List("MissionRewardResults").Single();

        Assert.True(result.Bool("result"));
        // The mission is marked as rewarded although the stones went to the box; otherwise the
        // second claim below would pay again.
        Assert.NotNull(player.Stored.TableMissions[1].Rewarded);
        Assert.Equal(limit, player.Stored.Count(ItemIds.FreeStone));
        var held = player.Stored.Letters.Skip(letters).Select(letter => letter.Present);
        Assert.Equal([Reward.OfItem(ItemIds.FreeStone, 2)], held);
        var again = player.Do("/mission/reward", new { mission_id = 1 }).List("MissionRewardResults").Single();
        Assert.False(again.Bool("result"));
    }
}
