/*
 * Plays the two tutorial steps that fill a team slot, and checks that the step advances only
 * through the intended card and slot. Each test logs in at the step itself, edits the team and
 * leaves, which saves it and raises the stored step by one.
 */
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class TeamTutorialJourneys
{
    [Journey]
    public async Task RowanGoesIntoTheSecondSlotAndNowhereElse()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(2));
        await player.Tap("TutorialOK", "TeamButton", "TutorialOK");
        Assert.False(await player.CanTap("LevelUp"));

        // The third slot and the next team are tapped on purpose: neither may respond at this
        // step.
        await player.Tap("EditTeam", "TutorialOK", "Member3/Card", "NextTeam");
        await player.Wait(1);
        Assert.False(await player.Sees($"Card{Rowan}"));
        Assert.False(await player.CanTap("Team2") || await player.CanTap("Break"));

        await player.Tap("Member2/Card", "TutorialOK", $"Card{Rowan}", "TutorialOK");
        await player.LeaveTeam();
        await player.Tap("TutorialOK");

        Assert.Equal(3, player.Stored.Tutorial);
        Assert.Equal([Bearer, Rowan, 0, 0, 0, 0], player.Stored.Teams[0].CardIds());
        Assert.Single(player.RequestsTo(SetParty));
        // The guide has moved on: team editing is now closed and levelling up open, the reverse of
        // the start.
        Assert.Equal((false, true), (await player.CanTap("EditTeam"), await player.CanTap("LevelUp")));
    }

    [Journey]
    public async Task TheDrawnCardGoesIntoTheThirdSlot()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(6));
        // The drawn card is found as one that is neither of the two starting cards; First throws
        // if the account has no other.
        var drawn = player.Stored.Cards.Keys.Except([Bearer, Rowan]).First();

        await player.Tap("TutorialOK", "TeamButton", "EditTeam", "Member3/Card", $"Card{drawn}");
        await player.LeaveTeam();

        Assert.Equal(7, player.Stored.Tutorial);
        Assert.Equal([Bearer, Rowan, drawn, 0, 0, 0], player.Stored.Teams[0].CardIds());
    }
}
