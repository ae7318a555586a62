/*
 * Plays the life of a ring through scripted requests: forging it in three stages, presenting it
 * from one card to another, using its skill in a party and returning it for a refund. Presenter
 * and Forger prepare accounts that meet the conditions, and the refusal tests then break one
 * condition or send one bad request. Accounts.Edit changes the stored state directly between
 * requests, and expected amounts are mostly differences from counts read beforehand.
 */
using System.Text.Json;

namespace Corvane.Server.Tests;

public class RingTests : ServerTest
{
    /// <summary>
    /// Presenting requires this quest among the player's quests; both helpers enter it, and the
    /// "quest" case takes it away again.
    /// </summary>
    const int ReleaseQuest = 10173;
    const int ReturnToken = 9;
    const int Crown = 20001;
    const int Meteor = 20002;
    const int StarHeart = 20003;
    const int Ring = 20004;
    const int RingSkill = 2;

    [Fact]
    public void APresentedRingGivesItsReceiverARingSkillUntilItIsReturned()
    {
        var (player, giver, receiver, _) = Presenter();
        var created = player.Do("/ring/bond/create", Present(giver, receiver, design: 3, background: 2));
        var bond = created["ringBond"]!;
        var listed = player.Do("/ring/bond/list").List("ringBonds").Single();

        // Presenter hands out exactly one ring, so 0 left shows that presenting spends it.
        Assert.Equal(0, created.Announced(Ring));
        Assert.Equal(bond.ToJsonString(), listed.ToJsonString());
        Assert.Equal(
            (CharacterOf(receiver), receiver, 3, 2, 1, "2027-03-01 12:00:00"),
            (bond.Int("receiverCharacterId"), bond.Int("receiverCardId"), bond.Int("ringDesignId"),
                bond.Int("ringBackgroundId"), bond.Int("isActive"), (string?)bond["createdAt"]));
        // The kind is read from the JSON text, as a client would receive it, so a skin id sent as
        // a string fails here.
        Assert.Equal(JsonValueKind.Number, JsonDocument.Parse(bond.ToJsonString()).RootElement
            .GetProperty("giverCardSkinId").ValueKind);
        // The result must be the JSON literal true; a 1 or a quoted "true" would not pass.
        Assert.True(created["result"]!.GetValueKind() == JsonValueKind.True);

        // Two teams carry the skill, so that the return has to clear it from more than the first
        // one.
        Team(player, 1, receiver, RingSkill);
        Team(player, 2, receiver, RingSkill);
        // The battle is started only to read the party it reports, and given up at once.
        var fighting = player.Do("/battle/start", new { quest_id = 20001, party_number = 1 }).List("party_member");
        player.Do("/battle/giveup", new { quest_id = 20001 });
        Assert.Equal(RingSkill, fighting.Single(member => member.Int("id") == receiver).Int("ring_skill_id"));
        Assert.Equal(RingSkill, RingSkillsListed(player)[0][0]);

        // A return costs 50 tokens: 49 are refused, and with exactly 50 it succeeds and leaves 0.
        Accounts.Edit(Server, player.Key, state => state.Items[ReturnToken] = 49);
        Refused(player, "/ring/bond/return", new { ring_bond_id = bond.Int("id") });
        Accounts.Edit(Server, player.Key, state => state.Items[ReturnToken] = 50);
        // Both counts are read before the return. The refund of 1200 and 3 equals what the three
        // stages of forging take in total.
        var (meteors, crowns) = (player.Stored.Count(Meteor), player.Stored.Count(Crown));
        var returned = player.Do("/ring/bond/return", new { ring_bond_id = bond.Int("id") });

        Assert.Equal((0, meteors + 1200, crowns + 3),
            (returned.Announced(ReturnToken), returned.Announced(Meteor), returned.Announced(Crown)));
        Assert.Empty(player.Do("/ring/bond/list").List("ringBonds"));
        // An active ring skill must not outlast its bond, so every slot of every stored team falls
        // back to 0.
        Assert.All(player.Stored.Teams, team => Assert.All(team.Slots, slot => Assert.Equal(0, slot.RingSkillId)));
        Refused(player, "/ring/bond/return", new { ring_bond_id = bond.Int("id") });

        // The first ring stayed spent, so a new one is needed. Its success shows that the return
        // freed both cards for another bond.
        Accounts.Edit(Server, player.Key, state => state.Items[Ring] = 1);
        player.Do("/ring/bond/create", Present(giver, receiver));
    }

    [Theory]
    [InlineData("quest")]
    [InlineData("rarity")]
    [InlineData("limit")]
    [InlineData("owned")]
    [InlineData("same character")]
    [InlineData("design")]
    [InlineData("background")]
    [InlineData("no ring")]
    [InlineData("received")]
    public void APresentThatBreaksARuleIsRefused(string broken)
    {
        var (player, giver, receiver, spare) = Presenter();
        var (design, background) = (1, 1);
        switch (broken)
        {
            case "quest": Accounts.Edit(Server, player.Key, state => state.Quests.Remove(ReleaseQuest)); break;
            // Swaps in a held card below rarity 3; First throws if the player has none, so the
            // account must hold one.
            case "rarity": giver = player.Stored.Cards.Keys.First(card => Catalog.Cards[card].Rarity < 3); break;
            // Presenter set the count to 3, so 2 is just below what a receiver needs.
            case "limit": Accounts.Edit(Server, player.Key, state => state.Cards[receiver].LimitCount = 2); break;
            case "owned": Accounts.Edit(Server, player.Key, state => state.Cards.Remove(giver)); break;
            case "same character": giver = receiver; break;
            case "design": design = 99; break;
            case "background": background = 99; break;
            case "no ring": Accounts.Edit(Server, player.Key, state => state.Items.Remove(Ring)); break;
            case "received":
                // Two rings are needed: one goes to the earlier bond, and the one left proves that
                // the refusal is about the receiver and not about a missing ring.
                Accounts.Edit(Server, player.Key, state => state.Items[Ring] = 2);
                player.Do("/ring/bond/create", Present(spare, receiver));
                break;
        }

        Refused(player, "/ring/bond/create", Present(giver, receiver, design, background));
    }

    [Fact]
    public void ThreeStagesForgeARingAndSpendEveryChosenItem()
    {
        var player = Forger();
        // The sums below are differences from this state, so it is read before the first stage
        // spends anything.
        var stored = player.Stored;
        Assert.Equal(0, player.Do("/ring/creation/progress").Int("currentStage"));

        // Items are written as id:count pairs. The expected stage is the one about to be
        // completed, one above the current stage, and the stage takes 300 of Meteor on top of the
        // chosen items.
        var first = player.Do("/ring/creation/update", new { items = "20003:1,10:3", expected_stage = 1 });
        Assert.Equal(1, first.Int("currentStage"));
        Assert.Equal((stored.Count(StarHeart) - 1, stored.Count(10) - 3, stored.Count(Meteor) - 300),
            (first.Announced(StarHeart), first.Announced(10), first.Announced(Meteor)));

        player.Do("/ring/creation/update", new { items = "20003:2", expected_stage = 2 });
        Assert.Equal(2, player.Do("/ring/creation/progress").Int("currentStage"));
        var last = player.Do("/ring/creation/update", new { items = "20003:2,92:20", expected_stage = 3 });

        // The third stage does not stay at 3: it adds the ring and sets progress back to 0 for the
        // next one.
        Assert.Equal((0, stored.Count(Ring) + 1), (last.Int("currentStage"), last.Announced(Ring)));
        // The three stages cost 1200 of Meteor in all, 300 of it in the first, so the later two
        // take 900 between them.
        Assert.Equal((stored.Count(Crown) - 3, stored.Count(Meteor) - 1200),
            (player.Stored.Count(Crown), player.Stored.Count(Meteor)));
        Assert.Equal(0, player.Stored.RingStage);
    }

    [Fact]
    public void ARingWhoseRefundWouldPassTheLimitLeavesItInThePresentBox()
    {
        var (player, giver, receiver, _) = Presenter();
        var bond = player.Do("/ring/bond/create", Present(giver, receiver))["ringBond"]!.Int("id");
        // With 9,999,000 held, the refund of 1200 would reach 10,200 above 9,990,000, that is
        // 10,000,200, which is more than may be held.
        Accounts.Edit(Server, player.Key, state => (state.Items[ReturnToken], state.Items[Meteor]) = (50, 9_999_000));
        var crowns = player.Stored.Count(Crown);

        player.Do("/ring/bond/return", new { ring_bond_id = bond });

        Assert.Empty(player.Do("/ring/bond/list").List("ringBonds"));
        // The refund is not split: the count stays at 9,999,000 and all 1200 go to the letter,
        // while the crowns, which still fit, are added at once.
        Assert.Equal((0, 9_999_000, crowns + 3),
            (player.Stored.Count(ReturnToken), player.Stored.Count(Meteor), player.Stored.Count(Crown)));
        var held = player.Stored.Letters[^1];
        Assert.Equal((Reward.OfItem(Meteor, 1200), false), (held.Present, held.Received));
    }

    [Fact]
    public void TheLastStageIsRefusedWhileNoMoreRingsCanBeHeld()
    {
        var player = Forger();
        player.Do("/ring/creation/update", new { items = "20003:1,10:3", expected_stage = 1 });
        player.Do("/ring/creation/update", new { items = "20003:2", expected_stage = 2 });
        // The rings are filled up to the limit only after two stages have passed, since no earlier
        // stage yields a ring.
        Accounts.Edit(Server, player.Key, state => state.Items[Ring] = Catalog.Items[Ring].HoldingLimit);

        Refused(player, "/ring/creation/update", new { items = "20003:2,92:20", expected_stage = 3 });
    }

    /// <summary>
    /// A new Forger stands at stage 0, so only an expected stage of 1 fits, and 2 and 0 are
    /// refused. The remaining cases ask for stage 1 and vary the items, among them a count of zero,
    /// an empty list, an id given twice and an id without a count. Forger holds 600 of item 10, so
    /// 499 is not refused for want of stock.
    /// </summary>
    [Theory]
    [InlineData("20003:1", 2)]
    [InlineData("20003:1", 0)]
    [InlineData("58:1000", 1)]
    [InlineData("20003:0,10:500", 1)]
    [InlineData("20003:61", 1)]
    [InlineData("10:499", 1)]
    [InlineData("", 1)]
    [InlineData("20003:1,20003:1", 1)]
    [InlineData("20003", 1)]
    public void AStageThatBreaksARuleIsRefused(string items, int expectedStage) =>
        Refused(Forger(), "/ring/creation/update", new { items, expected_stage = expectedStage });

    [Theory]
    [InlineData(Meteor)]
    [InlineData(Crown)]
    public void AStageWithoutItsOwnMaterialsIsRefused(int missing)
    {
        var player = Forger();
        // One below the 300 that the first stage takes, or no crown at all; the other material
        // stays in full supply.
        Accounts.Edit(Server, player.Key, state => state.Items[missing] = missing == Meteor ? 299 : 0);
        Refused(player, "/ring/creation/update", new { items = "20003:1", expected_stage = 1 });
    }

    [Fact]
    public void OnlyAnOwnMemberWithARingTakesAKnownRingSkill()
    {
        var (player, giver, receiver, _) = Presenter();
        player.Do("/ring/bond/create", Present(giver, receiver));
        // The four places are the receiver, the giver, an empty slot and the support marker. Ring
        // skills are matched to them by position.
        var cards = $"{receiver},{giver},0,{ScriptedPlayer.SupportMarker}";

        // The refusals go through the places in turn: an unknown skill on the receiver, then a
        // known one on the giver, who received no ring, on the empty slot and on the support.
        Refused(player, "/party/setParty", new { party_id = 1, cards, ring_skills = "99" });
        Refused(player, "/party/setParty", new { party_id = 1, cards, ring_skills = $"0,{RingSkill}" });
        Refused(player, "/party/setParty", new { party_id = 1, cards, ring_skills = $"0,0,{RingSkill}" });
        Refused(player, "/party/setParty", new { party_id = 1, cards, ring_skills = $"0,0,0,{RingSkill}" });
        var saved = player.Do("/party/setParty", new { party_id = 1, cards, ring_skills = $"{RingSkill},0" });

        // Only the two real members are listed, so neither the empty slot nor the support appears.
        Assert.Equal([RingSkill, 0], saved.List("members").Select(member => member.Int("ringSkillId")));
    }

    /// <summary>
    /// The JSON has no ring skill, so reading it must give the same slot as the constructor called
    /// without one.
    /// </summary>
    [Fact]
    public void ASlotStoredBeforeRingSkillsHasNone() =>
        Assert.Equal(new Slot(117101, 2), JsonSerializer.Deserialize<Slot>("""{"CardId":117101,"EquipId":2}"""));

    /// <summary>A player free to present rings, with three cards fit to give or take one, of three people.</summary>
    (ScriptedPlayer Player, int Giver, int Receiver, int Spare) Presenter()
    {
        var player = Account(Accounts.Veteran);
        // A bond needs two different characters, so the cards are taken one per character. Fewer
        // than three would fail at the last index below.
        var cards = Eligible(player).DistinctBy(CharacterOf).Take(3).ToArray();
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Quests[ReleaseQuest] = 1;
            state.Items[Ring] = 1;
            foreach (var card in cards)
            {
                state.Cards[card].LimitCount = 3;
            }
        });
        return (player, cards[0], cards[1], cards[2]);
    }

    /// <summary>
    /// Stocks more than the 1200 and 3 that a whole ring costs. StarHeart is not set here, so the
    /// account must already hold the five that the full run spends.
    /// </summary>
    ScriptedPlayer Forger()
    {
        var player = Account(Accounts.Veteran);
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Quests[ReleaseQuest] = 1;
            state.Items[Meteor] = 1500;
            state.Items[Crown] = 5;
            (state.Items[10], state.Items[92]) = (600, 60);
        });
        return player;
    }

    /// <summary>
    /// Rarity 3 is the lowest that may take part in a bond.
    /// </summary>
    IEnumerable<int> Eligible(ScriptedPlayer player) =>
        player.Stored.Cards.Keys.Where(card => Catalog.Cards[card].Rarity >= 3);

    int CharacterOf(int cardId) => Catalog.Cards[cardId].CharacterId;

    static object Present(int giver, int receiver, int design = 1, int background = 1) => new
    {
        giver_card_id = giver,
        receiver_card_id = receiver,
        ring_design_id = design,
        ring_background_id = background,
    };

    /// <summary>
    /// Saves a party of one card, so the single ring skill falls on the receiver.
    /// </summary>
    static void Team(ScriptedPlayer player, int number, int receiver, int ringSkill) => player.Do(
        "/party/setParty", new { party_id = number, cards = $"{receiver}", ring_skills = $"{ringSkill}" });

    /// <summary>
    /// The outer index is the party and the inner one the member, both in the order of the answer.
    /// </summary>
    static int[][] RingSkillsListed(ScriptedPlayer player) =>
    [
        .. player.Do("/party/list").List("parties")
            .Select(party => party.List("members").Select(member => member.Int("ringSkillId")).ToArray()),
    ];
}
