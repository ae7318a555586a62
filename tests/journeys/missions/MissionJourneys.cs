/*
 * Follows the mission board from the badge on the menu to the claimed reward, and shows what the
 * player sees when the server refuses. The journeys set MissionProgress on the server before the
 * board is opened, then claim by tapping a single row or ReceiveAll. The first one compares the
 * screen with player.Stored and relaunches, to tell a saved claim from one that is merely drawn.
 * CoveredCounts and ClaimAllLooksIdle run inside the game and judge how the rows and the button
 * look.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

namespace Corvane.Journeys;

public class MissionJourneys
{
    const int ClearTenQuests = 1;
    const int ClearThreeQuests = 51;
    const int GuildToken = 1009;

    [Journey]
    public async Task ClearedQuestsRaiseTheBadgeAndClaimedRewardsLowerIt()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Both missions are left one clear short, 9 of 10 and 2 of 3, so a single battle finishes
        // them together.
        Accounts.Edit(player.Server, player.AuthKey!,
            state => (state.MissionProgress[ClearTenQuests], state.MissionProgress[ClearThreeQuests]) = (9, 2));
        await player.LogIn();
        Assert.False(await player.Sees("MissionButton/Count"));

        await new Autopilot(player).ClearQuest(20001);
        await new Autopilot(player).GoHome();
        await player.WaitFor("MissionButton/Count");
        Assert.Equal("3", await player.Read("MissionButton/Count"));
        await player.Tap("HomeButton", "OpenBanners");
        // The row of banners is scrolled before Banner#7 is read. It has to carry the same count
        // as the menu's badge.
        await player.Wheel("Banner#3", 10);
        Assert.Equal("3", await player.Read("Banner#7/Count"));
        await player.Tap("CloseBanners");

        // Taken after the battle and before the first claim, so that the differences checked below
        // come from the claims alone.
        var (stones, tokens) = (player.Stored.Count(2), player.Stored.Count(GuildToken));
        await player.Tap("MissionButton", "A Bearer's Rounds", "Patrol the hedgerow");
        await player.WaitFor("MissionClear");
        Assert.Contains("Glowstone x 2", await player.Read("RewardLines"));
        await player.Tap("MissionClear/Close");
        await player.WaitUntilGone("MissionClear");
        Assert.Equal(1, await player.Count("ReceivedMask"));

        await player.Tap("Guild Errands");
        await player.Wait(0.5);
        // The button must look live while there is something to claim and idle once it is claimed;
        // the same check after the claim expects true.
        Assert.False(await player.Inside(ClaimAllLooksIdle));
        await player.Tap("ReceiveAll");
        await player.WaitFor("MissionClear");
        Assert.Equal("Guild Token x 50", (await player.Read("RewardLines")).Trim());
        await player.Tap("MissionClear/Close");
        await player.WaitUntilGone("MissionClear");
        Assert.Equal(2, await player.Count("ReceivedMask"));
        Assert.True(await player.Inside(ClaimAllLooksIdle));
        Assert.Equal("", await player.Inside(CoveredCounts));
        Assert.Equal($"{tokens + 50}pt", await player.Read("MissionPt0/Points"));
        // The single claim gave the 2 stones and ReceiveAll the 50 tokens. Exact sums on the
        // server show that neither was paid twice.
        Assert.Equal((stones + 2, tokens + 50), (player.Stored.Count(2), player.Stored.Count(GuildToken)));

        await player.Back();
        await player.WaitUntilGone("Mission");
        // The badge has gone from 3 to 1 without a new login. The relaunch below must arrive at
        // the same figure, which shows that it did not rest on what the running game remembered.
        Assert.Equal("1", await player.Read("MissionButton/Count"));

        player.Relaunch();
        await player.LogIn();
        await player.WaitFor("MissionButton/Count");
        Assert.Equal("1", await player.Read("MissionButton/Count"));
        await player.Tap("MissionButton", "A Bearer's Rounds");
        await player.WaitFor("Patrol the hedgerow");
        Assert.Equal(1, await player.Count("ReceivedMask"));
        await player.Tap("Guild Errands");
        await player.Wait(1);
        Assert.Equal(2, await player.Count("ReceivedMask"));
        Assert.Equal($"{tokens + 50}pt", await player.Read("MissionPt0/Points"));
    }

    [Journey]
    public async Task ARefusalIsShownAndTheNextOpeningAsksAgain()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Each of these fakes serves one request, so the second opening of the board gets the
        // server's real list.
        await player.Fake("/mission/missionList", """{"result": false, "errorMessage": "The board is shut."}""");
        await player.Fake("/mission/receiveTermMission", """{"result": false, "errorMessage": "Back after lunch."}""");
        // A progress of 3 completes the mission, so ReceiveAll has something to ask for and meets
        // the faked refusal.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.MissionProgress[ClearThreeQuests] = 3);

        await player.Tap("MissionButton");
        await player.WaitFor("The board is shut.");
        await player.Tap("Popup/Close");
        await player.Tap("Guild Errands", "ReceiveAll");
        await player.WaitFor("MissionClear");

        Assert.Contains("The rewards could not be claimed.", await player.Read("RewardLines"));
        Assert.Contains("Back after lunch.", await player.Read("RewardLines"));
        await player.Tap("MissionClear/Close", "Back");
        await player.WaitUntilGone("Mission");
        await player.Tap("MissionButton");
        await player.WaitFor("Patrol the hedgerow");
        // The refused answer must not be kept as if it were a list: closing and reopening the
        // board makes the second request.
        Assert.Equal(2, player.RequestsTo("/mission/missionList").Count);
    }

    // The counts in sight that a claimed row's mark lies over.
    static string CoveredCounts()
    {
        var marks = Scenes.ActiveObjects
            .Where(each => each.Name == "Badge" && each.IsActive && each.Parent?.Name == "ReceivedMask").ToList();
        var counts = Scenes.ActiveObjects.Where(each => each.Name == "Progress" && each.IsActive);
        // Rectangles are compared and not the drawn shapes, so a mark whose box merely reaches
        // into a count is reported as well.
        var covered = counts.Where(count => marks.Any(mark => mark.WorldRect.Overlaps(count.WorldRect)));
        return string.Join(", ", covered.Select(count => count.Get<Label>()!.PlainText));
    }

    /// <summary>
    /// Single throws unless exactly one active ReceiveAll exists, so a missing or doubled button
    /// fails the journey instead of giving a misleading answer. Inactive ones of the same name are
    /// ignored.
    /// </summary>
    static bool ClaimAllLooksIdle() =>
        Scenes.FindComponents<Button>().Single(button => button.Owner.Name == "ReceiveAll" && button.Owner.IsActive)
            .LooksDisabled;
}
