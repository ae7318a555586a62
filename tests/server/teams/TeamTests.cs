/*
 * Checks the rules for saving a team and for which equipment suits a card. Most tests send
 * /party/setParty, where cards and equips are lists matched by place, 0 leaves a place empty and
 * 999999999 marks the supporter's place. The limitation test needs no player and calls
 * EquipRow.Suits directly on rows it builds.
 */
namespace Corvane.Server.Tests;

public class TeamTests : ServerTest
{
    [Fact]
    public void ASavedTeamComesBackWholeAndIsTheOneThatFights()
    {
        var player = Account(Accounts.Veteran);

        var saved = player.Do("/party/setParty", new
        {
            party_id = 2,
            party_name = "生垣",
            cards = "117101,999999999,0,0,100101,0",
            equips = "1,2,0,0,0,0",
        });
        var members = player.Do("/battle/start", new { quest_id = 20001, party_number = 2 }).List("party_member");

        Assert.Equal((2, 2, "生垣"), (saved.Int("partyId"), saved.Int("supportPosition"), (string?)saved["partyName"]));
        // Places count from 1, and neither the supporter's place 2 nor the empty ones are listed
        // as members. Piece 2 was sent for that place, so it does not show up on the fighters
        // below either.
        Assert.Equal([1, 5], saved.List("members").Select(member => member.Int("positionId")));
        Assert.Equal([(117101, 1), (100101, 0)], members.Select(m => (m.Int("id"), m["equip"]?.Int("equip_id") ?? 0)));
        Assert.Equal(2, player.Do("/party/list").Int("selectedPartyId"));
    }

    /// <summary>
    /// Among the broken rules are a team of only a supporter, two supporters, a seventh place, and
    /// one piece worn by two cards.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,999999999", "")]
    [InlineData("100101,900101", "")]
    [InlineData("100101,100102", "")]
    [InlineData("100101,999999999,999999999", "")]
    [InlineData("100101,0,0,0,0,0,117101", "")]
    [InlineData("100101,117101", "1,1")]
    [InlineData("100101", "12")]
    [InlineData("117101", "7")]
    public void ATeamThatBreaksARuleIsRefused(string cards, string equips) =>
        Refused(Account(Accounts.Veteran), "/party/setParty", new { party_id = 1, cards, equips });

    // Rows are type:value:logic:group, with logic 0 for and, 1 for or, 2 for not.
    [Theory]
    [InlineData("1:3:0:1 4:3:0:1", true)]
    [InlineData("1:3:0:1 4:4:0:1", false)]
    [InlineData("1:2:1:1 6:171:1:1", true)]
    [InlineData("1:2:1:1 6:171:1:1 5:2:0:2", false)]
    [InlineData("2:6:2:1", false)]
    [InlineData("3:4:2:1", true)]
    public void EquipmentSuitsACardThatPassesEveryGroupOfItsLimitations(string rows, bool suits)
    {
        var card = new CardRow(117101, CharacterId: 171, "", Rarity: 3, Cost: 1, Element: 3, WeaponType: 6);
        var limitations = rows.Split(' ').Select(row => Array.ConvertAll(row.Split(':'), int.Parse))
            .Select(row => new EquipLimitation((LimitationType)row[0], row[1], (LimitationLogic)row[2], row[3]));

        // In a group, "and" rows must all match, one "or" row is enough, and a "not" row must
        // miss. In the third case 1:2 misses but 6:171 matches the character, so group 1 passes;
        // the fourth adds group 2, whose only row misses, and the piece no longer suits.
        Assert.Equal(suits, new EquipRow(1, "", 1) { Limitations = [.. limitations] }.Suits(card, Catalog));
    }

    [Fact]
    public void ATeamOverEitherCostLimitIsRefused()
    {
        var player = Account(Accounts.Veteran);
        var cards = player.Stored.Teams[0].Slots.Select(slot => slot.CardId).ToArray();

        Refused(player, "/party/setParty", new { party_id = 1, cards, equips = "1,2,3,0,4,5" });
        // The same cards go in again without equipment, so this time it is the lower rank's limit
        // that they exceed.
        player.Change(call => call.Player.Rank = 1);
        Refused(player, "/party/setParty", new { party_id = 1, cards });
    }
}
