/*
 * Drives the team screen that stands between choosing a quest and fighting it, and compares what
 * it shows with what the server stores and receives. Most journeys reach the map, open a quest
 * with GetReady, change the team and then call SetOut, which hands back the one battle request for
 * inspection. The refusals work the other way round: they check that no team was sent. Expected
 * teams are built from the slots as they stood before the edits.
 */
using System.Globalization;
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class PreQuestJourneys
{
    [Journey]
    public async Task AChangedTeamIsSavedOnceAndFightsWithItsBoost()
    {
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams[0].Slots;
        await player.GetReady();
        Assert.False(await player.Sees("Formation"));

        // Another card of the leader's character: the two change places, and the equipment stays with the character.
        await player.Tap("Member3/Card", $"Card{Bearer}", "Boost", "Dragon Pepper", "Done", "AutoOff");
        // SetOut also checks that exactly one battle request was sent and returns it, so its
        // fields can be read below.
        var start = await player.SetOut();

        Assert.Single(player.RequestsTo(SetParty));
        // Without equipment on the leader, the next check could not tell whether it stayed with
        // the character.
        Assert.NotEqual(0, before[0].EquipId);
        // The third member moves to the front whole. The third slot takes the former leader's slot
        // with only the card replaced by Bearer, so its equipment goes along; the second slot and
        // those after the third are unchanged.
        Assert.Equal([before[2], before[1], before[0] with { CardId = Bearer }, .. before[3..]],
            player.Stored.Teams[0].Slots);
        Assert.Equal("1", start["party_number"]);
        // The request carries only an id, so the name is looked up in the game's own master data.
        var boostId = int.Parse(start["boost_item_id"], CultureInfo.InvariantCulture);
        Assert.Equal("Dragon Pepper", await player.Inside(() => MasterData.Master_Item.Get(boostId).name));
        await player.WaitFor("AutoOn");
        // The boost belongs to the battle just started, so the selection must be back at 0
        // afterwards.
        Assert.Equal(0, await player.Inside(Team.BoostStall.BoostStallManager.GetSelectedBoostItemId));
    }

    // The last two count in the cost but wait off the board until a member falls, and both boards say so.
    [Journey]
    public async Task TheLastTwoSlotsAreTitledAsReservesOnBothBoards()
    {
        await using var player = await HomeMap.Reach();
        await player.GetReady();
        Assert.Equal(["RESERVE", "RESERVE"], await LastTwoTitles(player));

        await new Autopilot(player).GoHome();
        await player.Tap("TeamButton", "EditTeam");
        Assert.Equal(["RESERVE", "RESERVE"], await LastTwoTitles(player));

        static async Task<string[]> LastTwoTitles(Player player) =>
            [await player.Read("Member5/Position"), await player.Read("Member6/Position")];
    }

    // A label cut off by its box fails the journey.
    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public async Task TheBoardShowsAChargeLevelAtItsTopWhole(string language)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new LaunchOptions { Language = language });
        // Edited while the player is still at the title, so that the login that follows already
        // meets the raised cards.
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            foreach (var card in stored.Cards.Values)
                card.WeaponLv = 100;
        });
        await player.LogIn();
        await player.OpenMap();
        await player.GetReady();
        await player.Wait(1);
        // The language is part of the file name, so the two cases do not overwrite each other's
        // picture.
        await player.Shot(Path.Combine(Repository.Root, "build", $"prequest-charge-{language}.png"));

        Assert.Equal("100", await player.Read("Member1/ChargeLevel"));
    }

    [Journey]
    public async Task OverTheCostNothingIsSent()
    {
        // Lowering the rank to 1 leaves the veteran's team as it is but puts it over the cost
        // limit.
        await using var player = await HomeMap.Reach(stored => (stored.Rank, stored.RankExp) = (1, 0));
        await player.GetReady();

        await player.Tap("SetOut");
        await player.WaitFor("*over the cost limit*");
        // Going back would save the team as well, so this way out has to be refused too.
        await player.Tap("Close", "Back");
        await player.WaitFor("*cannot be saved*");

        Assert.Empty(player.RequestsTo(SetParty));
        Assert.Empty(player.RequestsTo("/battle/start"));
    }

    [Theory]
    [InlineData(27, 50001, "*must have learned*")]
    [InlineData(28, 50002, "*Rowan must be the leader*")]
    public async Task ATrialWantsTheLeaderWhoseSkillItTrains(int region, int quest, string refusal)
    {
        // SmallTeam puts Bearer first and Rowan second, which is the wrong order for both trials.
        await using var player = await HomeMap.Reach(SmallTeam);
        await player.Tap($"Region{region}", $"Quest{quest}/Enter", "SupportSelect/Comrade#1", "SetOut");
        await player.WaitFor(refusal);
        Assert.Empty(player.RequestsTo(SetParty));

        // Rowan is already in slot 2, so choosing that card for slot 1 swaps the two instead of
        // adding a copy: Bearer, Rowan becomes Rowan, Bearer.
        await player.Tap("Close", "Member1/Card", $"Card{Rowan}");
        await player.SetOut();
        Assert.Equal([Rowan, Bearer, 0, 0, 0, 0], player.Stored.Teams[0].CardIds());
    }

    [Journey]
    public async Task AFixedTeamCannotBeEditedAndKeepsTheQuestsEquipment()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("Region4", "Quest40002/Enter");
        await player.WaitFor("SetOut");
        // Read before the attempted edits, to be compared with the same field after them.
        var third = await player.Read("Member3/Hp");

        await player.Tap("Member2/Card");
        await player.Drag("Member3/Card", "Member1/Card");
        // Gives a wrongly accepted edit time to show on the board before it is read.
        await player.Wait(1);

        Assert.Equal((third, "20/20"), (await player.Read("Member3/Hp"), await player.Read("Member3/EquipmentLevel")));
        Assert.False(await player.Sees("TeamList") || await player.Sees("Boost") || await player.CanTap("Break"));
        // A fixed team goes out under party number -1 and not under one of the player's own teams.
        Assert.Equal("-1", (await player.SetOut())["party_number"]);
        Assert.Empty(player.RequestsTo(SetParty));
    }

    [Journey]
    public async Task TheBonusWindowsFollowTheMembersAndAFormationCanBeKept()
    {
        await using var player = await HomeMap.Reach();
        await player.GetReady(20002);
        await player.Tap("TeamBonus");
        await player.WaitFor("TeamBonusRow#1/Earned");
        await player.Tap("Close", "EventBonus");
        Assert.Equal("+50%", await player.Read("EventBonusRow#2/Bonus2"));

        // The only witch leaves, and the others move up.
        await player.Tap("Close", "Member2/Card", "Card0", "TeamBonus");
        // The second row is awaited first, so that the missing first row is judged on a window
        // that has been filled.
        await player.WaitFor("TeamBonusRow#2/Earned");
        Assert.False(await player.Sees("TeamBonusRow#1/Earned"));
        await player.Tap("Close", "EventBonus");
        Assert.Equal(("―", "+30%"),
            (await player.Read("EventBonusRow#2/Total"), await player.Read("EventBonusRow#3/Bonus2")));

        await player.Tap("Close", "Formation", "ItemRow#1", "KeepUsing", "Done");
        var start = await player.SetOut();
        // Ruling out 0 first keeps the next comparison from passing with no formation selected on
        // either side.
        Assert.NotEqual("0", start["formation_id"]);
        Assert.Equal(start["formation_id"],
            $"{await player.Inside(Data.Battle.FormationBuffWindowManager.GetSelectedFormationItemId)}");
    }
}
