/*
 * Rearranges members within a team and whole teams in the list, then checks the stored result and
 * what is shown after a relaunch. Edits on the board reach the server on leaving, so LeaveTeam
 * comes before the stored slots are read. The team list saves its swaps while still open, and the
 * last journey breaks one between its two saves.
 */
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class TeamArrangingJourneys
{
    [Journey]
    public async Task DraggedMembersTakeTheirEquipmentAndStaySoAfterARestart()
    {
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams[0].Slots;
        await player.GetReady();

        // The expected slots follow from the last two drags alone. With the support as S, a b c S
        // e f becomes c b a S e f and then c b S a e f, so dragging the leader onto the support
        // must change nothing.
        foreach (var (from, to) in new[] { (1, 4), (1, 3), (4, 3) })
        {
            await player.Drag($"Member{from}/Card", $"Member{to}/Card");
            await player.Wait(0.5);
        }

        await player.LeaveTeam();
        Assert.Equal([before[2], before[1], default, before[0], before[4], before[5]], player.Stored.Teams[0].Slots);

        player.Relaunch();
        await player.LogIn();
        await player.Tap("QuestButton");
        await player.GetReady();
        Assert.Equal("SUPPORT", await player.Read("Member3/Position"));
        Assert.True(await player.Sees("Member4/EquipmentLevel"));
    }

    [Journey]
    public async Task TeamsAreRenamedCopiedSwappedAndBrokenUp()
    {
        // Tags and braces have to be shown and stored as plain text. The name is exactly 20
        // characters long, and the tail typed after it must be cut off.
        const string Name = "<b>Moths</b> {0} and";
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams;
        await player.GetReady();

        await player.Tap("Rename", "Clear");
        Assert.False(await player.CanTap("Decide"));
        await player.Fill("NameField", Name + " a tail that is too long");
        await player.Tap("Decide", "TeamList", "CopyTab", "TeamBanner#4/Choose");
        Assert.Contains(Name, await player.Read("Question"));
        await player.Tap("Confirm", "TeamList", "SwapTab", "TeamBanner#2/Choose", "Confirm");
        // Team 3 is chosen first because BreakTab works on the chosen team.
        await player.Tap("TeamList", "TeamBanner#3/Choose", "TeamList", "BreakTab", "Confirm", "Close");
        await player.LeaveTeam();

        var after = player.Stored.Teams;
        Assert.Equal(["TEAM2", Name, "TEAM3", "TEAM4"], after.Take(4).Select(team => team.Name));
        // Teams 1 and 2 have changed places and team 4 holds the copy of team 1, but under its own
        // name. Broken-up team 3 must match the slots of the fifth team.
        Assert.Equal([before[1].Slots, before[0].Slots, before[4].Slots, before[0].Slots],
            after.Take(4).Select(team => team.Slots));

        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "EditTeam", "Team2");
        await player.WaitFor(Name);
    }

    [Journey]
    public async Task ASwapThatFailsHalfWayLosesNoTeam()
    {
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams;
        await player.GetReady();

        await player.Tap("TeamList", "SwapTab", "TeamBanner#2/Choose", "Confirm");
        // The first save of the swap must be stored before the drop is set up, so that the loss
        // hits the second one; the next line confirms it.
        await player.Wait(0.5);
        Assert.Equal("TEAM2", player.Stored.Teams[0].Name);
        await player.DropAnswer(SetParty);
        await player.Tap("CLOSE");

        // All teams are compared, since a half-done swap could leave one team twice and lose the
        // other.
        Assert.Equal(before.Select(team => team.Slots), player.Stored.Teams.Select(team => team.Slots));
        Assert.Equal(["TEAM1", "TEAM2"], player.Stored.Teams.Take(2).Select(team => team.Name));
        Assert.Equal("TEAM1", await player.Read("TeamName"));
    }
}
