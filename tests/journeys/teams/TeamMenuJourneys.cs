/*
 * Covers the team menu opened from the home buttons: its title, editing and switching teams, and
 * choosing skins. Edits are made on the screen and then compared with the stored state or the
 * requests sent, because much of the point is when a save happens. A team is sent on Save, on
 * leaving or on switching, and a skin on leaving the top screen. The expected card lists count
 * from slot 1, with 0 for an empty slot.
 */
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public class TeamMenuJourneys
{
    [Theory]
    [InlineData("ja")]
    [InlineData("zh-cn")]
    [InlineData("zh-tw")]
    public async Task TheTeamMenuIsTitledAsTheButtonThatOpensIt(string language)
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new() { Language = language });
        // Read before the tap, while the button is still on screen, so the title is compared with
        // the game's own wording in each language.
        var button = await player.Read("TeamButton");

        await player.Tap("TeamButton");
        await player.WaitFor("EquipmentList");

        Assert.Equal(button, await player.Read("TitleBar/Title"));
    }

    [Journey]
    public async Task EditsBeforeAndAfterASaveBothReachTheTeamThatFights()
    {
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams[0].CardIds();
        await player.Tap("TeamButton", "EditTeam", "Member2/Card", "Card0", "Save");
        await player.WaitFor("The team has been saved.");
        // The others moved up when member 2 left, so the card now at Member5 is not the one that
        // stood there first: before[4] stays in the expected team, further up.
        await player.Tap("Close", "Member5/Card", "Card0");
        await player.LeaveTeam();
        Assert.Equal([before[0], before[2], before[4], 0, 0, 0], player.Stored.Teams[0].CardIds());

        await player.Tap("Back");
        await player.GetReady();
        // The quest's team screen must show the second edit too, not the team as it was at the
        // first save.
        Assert.Equal("-", await player.Read("Member5/Hp"));
    }

    [Journey]
    public async Task MembersAreDraggedToAnotherPlaceInTheMenuToo()
    {
        await using var player = await HomeMap.Reach();
        var before = player.Stored.Teams[0].Slots;
        await player.Tap("TeamButton", "EditTeam");
        await player.Drag("Member2/Card", "Member3/Card");
        await player.Wait(0.5);
        await player.LeaveTeam();

        Assert.Equal([before[0], before[2], before[1], .. before[3..]], player.Stored.Teams[0].Slots);
    }

    [Journey]
    public async Task SwitchingSavesOnlyAChangedTeamAndAFailedSaveKeepsIt()
    {
        await using var player = await HomeMap.Reach();
        // Going back from the first team wraps round to the tenth, and with nothing changed no
        // save may be sent.
        await player.Tap("TeamButton", "EditTeam", "PreviousTeam");
        await player.WaitFor("TEAM10");
        Assert.Empty(player.RequestsTo(SetParty));

        // This refusal meets the first attempt to switch; the second tap on Team2 further down is
        // saved normally.
        await player.Fake(SetParty, """{"result": false, "errorMessage": "Not now."}""");
        await player.Tap("Member2/Card", $"Card{Rowan}", "Team2");
        await player.WaitFor("Not now.");
        await player.Tap("CLOSE");
        // The refused switch stays on team 10, so the edit is still there to be sent again.
        Assert.True(await player.Sees("Team10/Chosen"));

        await player.Tap("Team2");
        await player.WaitFor("TEAM2");
        Assert.Equal([Bearer, Rowan, 0, 0, 0, 0], player.Stored.Teams[9].CardIds());
    }

    [Journey]
    public async Task LeavingTheTopScreenSendsOnlySkinsThatChanged()
    {
        await using var player = await HomeMap.Reach(SmallTeam);
        // Two taps on NextSkin bring Rowan back to the starting skin, and the last tap changes
        // only a face, so leaving must send nothing.
        await player.Tap("TeamButton", "NextCharacter", "NextSkin", "NextSkin", "NextCharacter", "NextFace");
        Assert.Equal("Quill", await player.Read("CharacterName"));
        Assert.True(await player.Sees("Balloon"));
        await player.Tap("Back");
        await player.WaitUntilGone("EditTeam");
        Assert.Empty(player.RequestsTo("/user/cardSkin"));

        await player.Tap("TeamButton", "NextCharacter", "NextSkin", "Back");
        await player.WaitUntilGone("EditTeam");
        // The request list covers the whole session, so a single entry also shows that the first
        // visit sent none.
        var sent = Assert.Single(player.RequestsTo("/user/cardSkin"));
        Assert.Equal(($"{Rowan}", "1", "0"), (sent["card_id"], sent["skin_id"], sent["face_id"]));
        Assert.Equal(1, player.Stored.Cards[Rowan].SkinId);
    }
}
