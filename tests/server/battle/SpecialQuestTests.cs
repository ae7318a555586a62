/*
 * Checks quests with rules of their own: event bonuses, team effects, fixed teams, skill trials
 * and items held back for a clear. Holding prepares an account with the cards a test needs, the
 * test sets a team and starts a quest, and Scripts turns the start answer's party effects into
 * short strings to compare. Team order matters throughout, because effects are listed by place and
 * the first card is the leader. One test skips the requests and builds BattleBonuses directly
 * inside a pipeline call.
 */
using System.Text.Json;

namespace Corvane.Server.Tests;

public class SpecialQuestTests : ServerTest
{
    const int Rowan = ScriptedPlayer.Rowan;
    const int Barley = 117201;
    const int Marlo = 117301;
    const int Candy = 1702;

    [Fact]
    public void EventBonusesRaiseDropsExperienceAndStats()
    {
        var player = Holding(Rowan, Barley, Marlo);
        // The equips line up with the cards by position, so equip 2 goes to Barley in the second
        // place.
        player.Do("/party/setParty", new { party_id = 1, cards = new[] { Rowan, Barley, Marlo }, equips = "0,2,0" });

        // The percentage is applied first and rounded down, and the fixed extra is added after it:
        // 15 * 130 / 100 gives 19, and 19 + 2 gives 21.
        var battle = player.Start(60002);

        // Barley's guild adds 30% to the 15 sweets, and his loaf two more.
        Assert.Equal(21, battle.List("phases")[^1].List("drops").Single(drop => drop.Int("id") == Candy).Int("num"));
        Assert.Equal(battle["exp"]!.Int($"{Barley}") * 3 / 2, battle["exp"]!.Int($"{Rowan}"));
        Assert.Equal(["", "", "atk 30"], Scripts(battle));
    }

    [Fact]
    public void AQuestsOwnBonusPatternReplacesTheEventsStandingBonus()
    {
        var player = Holding(Rowan, Barley, Marlo);
        player.SetTeam(Rowan, Barley, Marlo);
        player.Clear(player.Start(60002));

        // Marlo's effect is "atk 100" here and not "atk 30" as in 60002, so the two bonuses are
        // not added together.
        Assert.Equal(["", "hp 60", "atk 100"], Scripts(player.Start(60201)));

        var stones = player.Stored.Stones;
        // This quest allows no continue: the request is answered with false instead of being
        // refused, and it must cost no stone.
        Assert.False(player.Do("/battle/resurrect", new { quest_id = 60201 }).Bool("isContinuable"));
        Assert.Equal(stones, player.Stored.Stones);
    }

    /// <summary>
    /// The new player's first card leads in both cases, so the second member alone decides whether
    /// both places get the script or neither does.
    /// </summary>
    [Theory]
    [InlineData(Rowan, "atk 15")]
    [InlineData(Barley, "")]
    public void ATeamEffectReachesEveryoneWhenOneMemberHasItsWeapon(int member, string script)
    {
        var player = Holding(member);
        player.SetTeam(NewPlayer.CardId, member);
        player.Change(call => call.Player.Quests.Remove(10101));

        Assert.Equal([script, script], Scripts(player.Start(10101)));
    }

    /// <summary>
    /// Starts from 200 of the dropped item and a script for coins with value 50. As a percentage it
    /// gives 300, as a fixed amount 250, and a drop of another item stays at 200.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Coin, "true", 300)]
    [InlineData(ItemIds.Coin, "false", 250)]
    [InlineData(Candy, "true", 200)]
    public void ADropScriptRaisesOnlyTheDropThatItNames(int dropped, string isPercent, int count)
    {
        var script = JsonElement.Parse($$"""
            {"class": "dropValue", "isPercent": {{isPercent}},
             "value": [{"object_type": "item", "object_id": {{ItemIds.Coin}}, "value": 50}]}
            """);
        var boost = new Boost([script], [Sides.Team], ConsumeFlag: 0);

        var bonuses = Server.Pipeline.Run(call => new BattleBonuses(call, Catalog.Quests[20001], new(1, []), boost));

        Assert.Equal(count, bonuses.CountOf(new Drop { Item = dropped, N = 200 }));
    }

    /// <summary>
    /// Just card 117401 is granted, yet the battle lists three members, so the team and its equip
    /// come from the quest.
    /// </summary>
    [Fact]
    public void AFixedTeamTakesThePlaceOfThePlayers()
    {
        var battle = Holding(117401).Do("/battle/start", new { quest_id = 40002, party_number = -1 });
        var members = battle.List("party_member");

        Assert.Equal([Barley, Rowan, 117401], members.Select(member => member.Int("id")));
        Assert.All(members, member => Assert.True(member.Bool("is_system")));
        Assert.Equal(10, members[2]["equip"]!.Int("equip_id"));
    }

    [Fact]
    public void ASkillQuestEvolvesItsLeadersSkillOnce()
    {
        var player = Holding(Rowan);
        var trial = new { quest_id = 50001, party_number = 1 };
        player.SetTeam(NewPlayer.CardId, Rowan);
        // Rowan stands second here, and the trial demands its card as leader.
        Refused(player, "/battle/start", trial);

        player.SetTeam(Rowan);
        player.Clear(player.Do("/battle/start", trial));

        var card = player.Do("/user/cardList").List("cards").Single(card => card.Int("cardId") == Rowan);
        Assert.Equal(1, card["skillEvolution"]!.Int($"{Catalog.Quests[50001].SkillId}"));
        Refused(player, "/battle/start", trial);
    }

    /// <summary>
    /// Of 3 books the first strengthening uses one, and the remaining 2 are held for the running
    /// quest, so the second is refused. The clear takes those 2 and leaves 0. With no battle
    /// running, a single book can be spent again.
    /// </summary>
    [Fact]
    public void ItemsThatARunningQuestNeedsAreHeldForItsClear()
    {
        const int Book = 1202;
        var player = Holding(Rowan);
        player.SetTeam(Rowan);
        player.Change(call => call.Player.Items[Book] = 3);
        var battle = player.Do("/battle/start", new { quest_id = 50001, party_number = 1 });

        player.Do("/character/strengthenSkill", new { card_id = Rowan, items = Book });
        Refused(player, "/character/strengthenSkill", new { card_id = Rowan, items = Book });
        var answer = player.Clear(battle);

        Assert.Equal((0, 0), (player.Stored.Count(Book), answer.Announced(Book)));
        player.Change(call => call.Player.Items[Book] = 1);
        player.Do("/character/strengthenSkill", new { card_id = Rowan, items = Book });
    }

    /// <summary>
    /// Gives one string for each party member in team order, and an empty string for a member
    /// without effects.
    /// </summary>
    static IEnumerable<string> Scripts(JsonObject battle) => battle.List("party_member").Select(member =>
        string.Join(", ", member.List("effect").Select(script => $"{script["class"]} {script["value"]}")));

    ScriptedPlayer Holding(params int[] cards)
    {
        var player = Account(Accounts.Veteran);
        player.Change(call =>
        {
            call.Player.Quests[60001] = 1;
            Array.ForEach(cards, id => call.Grant(new Reward { Card = id }));
        });
        return player;
    }
}
