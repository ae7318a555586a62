/*
 * Checks the rules a team must meet before it may set out, and how rings and equipment count on
 * the board. The first two journeys alter the stored player before reaching the map, so the game
 * loads a team that already breaks a rule. Both are stopped at the first SetOut tap, with no team
 * sent, and then go through once the team is in order. The last one fakes the server's lists
 * instead and only reads the board.
 */
using Corvane.Server;
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class TeamRuleJourneys
{
    const int RowanCharacter = 171;
    const int Tansy = 117401;
    const int TansyCharacter = 174;
    const int Gloves = 1;
    const int WaterCompass = 7;
    const int FirstLantern = 12;

    [Journey]
    public async Task ADateWantsThePartnerAsLeader()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            // SmallTeam puts Bearer in front, so the team starts without the partner as leader.
            SmallTeam(stored);
            // TryAdd leaves a Tansy card the account already has as it is.
            stored.Cards.TryAdd(Tansy, new() { Id = Tansy });
            stored.Characters[RowanCharacter].LoverId = TansyCharacter;
            (stored.Quests[40001], stored.Cards[Rowan].LimitCount) = (1, 2);
        });
        await player.Tap("Region4", "Quest40101/Enter", "SupportSelect/Comrade#1", "SetOut");
        await player.WaitFor("*the leader must be the one*");
        Assert.Empty(player.RequestsTo(SetParty));

        await player.Tap("Close", "Member1/Card");
        await player.WaitFor($"Card{Tansy}");
        // Rowan is in the team but is not offered for the leader's place, since only the partner
        // will do.
        Assert.False(await player.Sees($"Card{Rowan}"));
        await player.Tap($"Card{Tansy}");
        await player.SetOut();

        Assert.Equal(Tansy, player.Stored.Reservation?.LeaderCardId);
    }

    [Journey]
    public async Task RepeatedAndUnsuitedEquipmentComesOffBeforeTheTeamIsSent()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            stored.Cards.TryAdd(Tansy, new() { Id = Tansy });
            // The leader and Rowan carry the same Gloves, and Tansy a compass that does not suit.
            // Only the leader's Gloves may stay, so the three end as Gloves, 0, 0 and the cost
            // reads 1/3.
            Slot[] slots = [new(Bearer, Gloves), new(Rowan, Gloves), new(Tansy, WaterCompass), .. new Slot[3]];
            stored.Teams[0] = stored.Teams[0] with { Slots = slots };
        });
        await player.GetReady();
        // A plain tap, because the SetOut helper would wait for a battle or story that this
        // warning holds back.
        await player.Tap("SetOut");
        await player.WaitFor("*the same keepsake*");
        await player.Tap("CLOSE");
        Assert.Empty(player.RequestsTo(SetParty));
        Assert.Equal("1/3", await player.Read("EquipmentCost"));

        await player.SetOut();

        Assert.Equal([Gloves, 0, 0], player.Stored.Teams[0].Slots[..3].Select(slot => slot.EquipId));
    }

    [Journey]
    public async Task ARingAndAKeepsakeForTheWholeTeamCountOnTheBoard()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Both fakes are set before the login, so that the lists it loads are already these. The
        // three dollar signs are needed because the JSON itself closes two braces in a row, which
        // two would not allow as text.
        await player.Fake("/party/list", times: Player.Always, body: $$$"""
            {"result": true, "selectedPartyId": 1, "parties": [{"partyId": 1, "supportPosition": 4, "members": [
              {"positionId": 1, "cardId": {{{Bearer}}}, "equip": {"equip_id": {{{FirstLantern}}}, "equip_lv": 1}},
              {"positionId": 2, "cardId": {{{Rowan}}}, "ringSkillId": 2}]}]}
            """);
        await player.Fake("/ring/bond/list", times: Player.Always, body: $$"""
            {"result": true, "ringBonds": [{"id": 1, "userId": 1, "isActive": 1, "createdAt": "2027-01-01 00:00:00",
              "giverCharacterId": 1, "giverCardId": {{Bearer}}, "giverCardSkinId": 0, "ringDesignId": 1,
              "receiverCharacterId": {{RowanCharacter}}, "receiverCardId": {{Rowan}}, "receiverCardSkinId": 0,
              "ringBackgroundId": 1}]}
            """);
        await player.LogIn();
        await player.OpenMap();
        await player.GetReady();
        await player.Wait(1);

        // The two cards have the same ATK of their own.
        Assert.EndsWith("↑", await player.Read("Member1/Atk"));
        // Only the second member has a ring skill, so that card must lead by at least 150: if
        // Member1 reads 1000, Member2 must read 1150 or more.
        Assert.True(await player.ReadNumber("Member2/Atk") >= await player.ReadNumber("Member1/Atk") + 150);
    }
}
