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
        Assert.Equal([1, 5], saved.List("members").Select(member => member.Int("positionId")));
        Assert.Equal([(117101, 1), (100101, 0)], members.Select(m => (m.Int("id"), m["equip"]?.Int("equip_id") ?? 0)));
        Assert.Equal(2, player.Do("/party/list").Int("selectedPartyId"));
    }

    [Theory]
    [InlineData("0,0,0,999999999", "")]
    [InlineData("100101,900101", "")]
    [InlineData("100101,100102", "")]
    [InlineData("100101,999999999,999999999", "")]
    [InlineData("100101,0,0,0,0,0,117101", "")]
    [InlineData("100101,117101", "1,1")]
    [InlineData("100101", "12")]
    public void ATeamThatBreaksARuleIsRefused(string cards, string equips) =>
        Refused(Account(Accounts.Veteran), "/party/setParty", new { party_id = 1, cards, equips });

    [Fact]
    public void ATeamOverEitherCostLimitIsRefused()
    {
        var player = Account(Accounts.Veteran);
        var cards = player.Stored.Teams[0].Slots.Select(slot => slot.CardId).ToArray();

        Refused(player, "/party/setParty", new { party_id = 1, cards, equips = "1,2,3,0,4,5" });
        player.Change(call => call.Player.Rank = 1);
        Refused(player, "/party/setParty", new { party_id = 1, cards });
    }
}
