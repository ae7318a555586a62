/*
 * Covers the editing rules of player teams, quest-given teams and support decks. The constructor
 * loads card and equipment masters and stores one team that most team tests then edit. Positions
 * are one-based, while the expected lists are zero-based with 0 for an empty slot, so position 3
 * is the third entry. The support deck tests build their own decks and answer saves with scripted
 * replies.
 */
using Corvane.Equip;
using Corvane.Infrastructure;
using Corvane.MasterData;
using Corvane.Team;
using Corvane.Team.Card;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

// Cards 11 and 12 are one character; equipment 5 suits only element 1, which card 31 lacks.
public sealed class TeamRecordTests : StoreRig
{
    readonly User_Team team;

    public TeamRecordTests()
    {
        Master_Card.Load("""
            [{"id": 11, "character_id": 1, "element": 1, "cost": 10}, {"id": 12, "character_id": 1, "element": 1},
             {"id": 21, "character_id": 2, "element": 1, "cost": 3, "base_hp": 40},
              {"id": 31, "character_id": 3, "element": 2}]
            """);
        Master_Equip.Load("""[{"equip_id": 5, "limitations": [{"type": 1, "value": 1}]}]""");
        Own(11, 12, 21, 31);
        // Position 7 lies beyond the six slots and ring skill -3 is no usable id; the squeezing
        // test shows that card 31 is absent and that the skill reads as 0. Slot 1 starts empty.
        team = new(Json("""
            {"partyId": 1, "supportPosition": 6, "members": [{"positionId": 7, "cardId": 31},
              {"positionId": 2, "cardId": 11, "ringSkillId": 8, "equip": {"equipId": 5, "equipLv": 3}},
              {"positionId": 3, "cardId": 21, "ringSkillId": -3}]}
            """));
        Store.user_Team = [team];
    }

    /// <summary>
    /// Slot 2 starts with card 11 and ring skill 8. Card 12 is the same character and keeps the 8,
    /// while card 21 resets it to 0.
    /// </summary>
    [Theory]
    [InlineData(12, 8)]
    [InlineData(21, 0)]
    public void ARingSkillStaysOnlyWithTheSameCharacter(int cardId, int ringSkillId)
    {
        team.SetCard(2, UserCard.findById(cardId));

        Assert.Equal((ringSkillId, true), (team.GetRingSkillId(2), team.IsChanged));
    }

    /// <summary>
    /// Equipment 5 starts in slot 2 and is given to slot 3. It leaves slot 2 even when card 31
    /// cannot wear it, and then no slot has it. Card 11 is itself taken from slot 2 and brings no
    /// duplicate.
    /// </summary>
    [Theory]
    [InlineData(21, new[] { 0, 0, 5, 0, 0, 0 })]
    [InlineData(31, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(11, new[] { 0, 0, 5, 0, 0, 0 })]
    public void EquipmentLeavesItsOldSlotAndArrivesOnlyWhereItSuits(int cardId, int[] equips)
    {
        team.SetCard(3, UserCard.findById(cardId), new UserEquip(5));

        Assert.Equal(equips, EquipIds(team));
    }

    /// <summary>
    /// Clearing a card drops the equipment both when it is passed explicitly and when it was
    /// already in the slot.
    /// </summary>
    [Fact]
    public void EquipmentWithoutACardIsDropped()
    {
        var copy = team.Copy();
        team.SetCard(2, null, new UserEquip(5));
        copy.SetCard(2, null);

        Assert.False(copy.CheckCanEquips());
        Assert.All([.. EquipIds(team), .. EquipIds(copy)], id => Assert.Equal(0, id));
    }

    /// <summary>
    /// Members 2 and 3 move to 1 and 2 with their equipment and ring skills. The support goes from
    /// 6 to 4, not to 3, although place 3 is free.
    /// </summary>
    [Fact]
    public void SqueezingMovesMembersWithAllTheyCarryAndPullsTheSupportUp()
    {
        team.MemberSqueeze();

        Assert.Equal([11, 21, 0, 0, 0, 0], team.GetCardIdList());
        Assert.Equal([5, 0, 0, 0, 0, 0], EquipIds(team));
        Assert.Equal([8, 0, 0, 0, 0, 0], team.GetRingSkillIdList());
        Assert.Equal((4, true), (team.supportPosition, team.IsChanged));
    }

    /// <summary>
    /// Card 11 costs 10 as a member and 0 as the support in slot 6, so the total is 10 + 3 = 13. A
    /// ring skill is refused for empty slot 1 and for the support.
    /// </summary>
    [Fact]
    public void TheSupportCostsNothingAndTakesNoRingSkill()
    {
        team.SetCard(6, new SupportCard(UserCard.findById(11)));
        var editor = new TeamEditor();

        Assert.Equal(13, Store.getTeamTotalCost(1));
        Assert.Equal([(2, true, 10), (3, true, 3), (6, false, 0)],
            editor.FindMembers(1).Select(m => (m.PositionId, m.IsOwnMember, m.Cost)));
        Assert.Equal([false, true, false], new[] { 1, 3, 6 }.Select(position => editor.SetRingSkill(1, position, 9)));
    }

    [Fact]
    public void ACopyIsEqualUntilARingSkillDiffers()
    {
        var copy = team.Copy();
        Assert.True(team.IsEqual(copy));

        // Had the copy shared its ring skills with the team, the two would still be equal after
        // this.
        copy.SetRingSkill(3, 4);
        Assert.False(team.IsEqual(copy));
    }

    [Fact]
    public void AQuestsLimitsFillASystemTeamThatKeepsEquipmentWithoutACard()
    {
        Master_TeamCard.Load("""[{"id": 101, "card_id": 21, "lv": 1, "hp": -1, "atk": 2500}]""");
        Master_Quest_Equip_Data.Load("""[{"id": 1, "equip_id": 5, "equip_lv": 2, "equip_max_lv": 9}]""");
        // The limits are JSON text inside a JSON string, hence the escaped quotes. Type names
        // match in mixed case, as "Member_Card" shows: slot 1 takes system card 101, which is card
        // 21. Slot 5 is an object instead of a list, yet its equipment is read and kept without a
        // card.
        var limits = new QuestTeamLimit("""
            "[[{\"type\": \"card\", \"objectId\": 11}, {\"type\": \"Member_Card\", \"objectId\": \"101\"}],
              [{\"type\": \"LOCK\", \"objectId\": 0}, {\"type\": \"CARD\", \"objectId\": 11}],
              [{\"type\": \"lock\", \"objectId\": 0}, {\"type\": \"card\", \"objectId\": 12},
               {\"type\": \"member_equip\", \"objectId\": 1}],
              [{\"type\": \"element\", \"objectId\": 1}, {\"type\": \"card\", \"objectId\": \"\"}],
              {\"a\": {\"type\": \"member_equip\", \"objectId\": 1}}]"
            """);

        var fixedTeam = new User_Team(limits, allowsSupport: false);

        Assert.True(fixedTeam.CheckCanEquips());
        Assert.Equal([21, 0, 12, 0, 0, 0], fixedTeam.GetCardIdList());
        Assert.Equal([0, 0, 5, 0, 5, 0], EquipIds(fixedTeam));
        // The hp of -1 falls back to the base of 40 from card 21, while the atk of 2500 is used as
        // given.
        Assert.True(fixedTeam.Cards[0] is SystemCard { Hp: 40, Atk: 2500 });
    }

    /// <summary>
    /// Text that cannot be read as a list gives no slots; of seven lists, six are kept. Either way
    /// the log quotes the text.
    /// </summary>
    [Theory]
    [InlineData("[[{", 0)]
    [InlineData("\\", 0)]
    [InlineData("{}", 0)]
    [InlineData("[[], [], [], [], [], [], []]", 6)]
    public void BadLimitsAreLoggedAndBreakNothing(string text, int slots)
    {
        Assert.Equal(slots, new QuestTeamLimit(text).MemberLimitList.Count);
        Assert.Contains(Logged, line => line.Contains(text));
    }

    /// <summary>
    /// Slot 0 starts with card 11 and equipment 5. Card 21 has element 1 and keeps it; card 31 or
    /// an emptied slot loses it.
    /// </summary>
    [Theory]
    [InlineData(21, 5)]
    [InlineData(31, 0)]
    [InlineData(null, 0)]
    public void ASupportSlotKeepsItsEquipmentOnlyForACardItSuits(int? cardId, int equipId)
    {
        var deck = SupportDeck.CreateFromJSON(
            Json("""{"support_cards": [{"id": 11}], "support_equips": [{"equip_id": 5}]}"""))!;

        deck.setSupportCard(0, cardId is { } id ? new SupportCard(UserCard.findById(id)) : null);

        Assert.Equal(equipId, deck.getEquipId(0));
    }

    /// <summary>
    /// Refusal, empty reply and failure report false and leave card 21 in place. The accepted reply
    /// lists no cards, and its deck replaces the edited one, so slot 11 is then null. The callback
    /// fetches the deck anew because of that replacement.
    /// </summary>
    [Fact]
    public void ASupportSaveThatIsNotAcceptedReportsFailureAndKeepsTheEdit()
    {
        var setting = User_Support.CreateFromJSON(Json("""{"enable_deck_id": 1}"""));
        setting.EnableSupportDeck!.setSupportCard(11, new SupportCard(UserCard.findById(21)));
        Server.Answer("/support/edit", Reply.Refusal, Reply.Empty, Reply.Failure, """{"enable_deck_id": 1}""");
        var outcomes = new List<(bool, int?)>();

        for (var i = 0; i < 4; i++)
            Finish(setting.save(isSaved =>
                outcomes.Add((isSaved, setting.EnableSupportDeck?.getSupportCard(11)?.CardId))));

        Assert.Equal([(false, 21), (false, 21), (false, 21), (true, null)], outcomes);
    }

    static IEnumerable<int> EquipIds(User_Team of) => of.Equips.Values.Select(equip => equip?.EquipId ?? 0);
}
