namespace Corvane.Journeys;

public class TutorialMapJourneys
{
    [Theory]
    [InlineData(2, "TeamButton")]
    [InlineData(3, "TeamButton")]
    [InlineData(4, "Region1")]
    [InlineData(5, "GachaButton")]
    [InlineData(6, "TeamButton")]
    public async Task EachStepPointsAtTheOneThingToTap(int step, string next)
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(step));
        await player.Tap("TutorialOK");
        await player.WaitFor($"{next}/TutorialPointer");
        await player.Wait(1);

        Assert.Equal(1, await player.Count("TutorialPointer"));
        string[] buttons = ["HomeButton", "QuestButton", "TeamButton", "GachaButton", "Region1", "MapSelectButton"];
        foreach (var button in buttons)
            Assert.True(button == next || !await player.CanTap(button), button);
    }

    [Journey]
    public async Task NeitherTheBackKeyNorALockedTapLeavesTheStepAndTheLockedTapIsAnswered()
    {
        const string LevelUpTile = "608,355";
        await using var player = await Player.LogIn(Accounts.Tutorial(2));
        await player.Tap("TutorialOK", "TeamButton", "TutorialOK");
        await player.WaitFor("EditTeam/TutorialPointer");

        await player.Back();
        await player.Wait(1);
        Assert.True(await player.Sees("EditTeam/TutorialPointer"));

        var sounds = player.Sounds.Count;
        await player.Tap(LevelUpTile);
        Assert.Contains("se_beep", player.Sounds.Skip(sounds));
        Assert.True(await player.Sees("EditTeam/TutorialPointer"));
    }

    [Journey]
    public async Task TheFourthStepLeadsToTheSecondQuest()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(4));
        await player.Tap("TutorialOK", "Region1");
        await player.WaitFor("Quest10002/Enter");
    }

    [Journey]
    public async Task TheLastOkEndsTheTutorialAndFreesTheMenuAtOnce()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(7));
        await player.WaitFor("TutorialOK");
        Assert.False(await player.Sees("MapBadge"));
        await player.Tap("TutorialOK");
        await player.Tap("Popup/OK", "LoginBonus/Close");

        Assert.Equal(8, player.Stored.Tutorial);
        Assert.Equal(2, player.RequestsTo("/account/login").Count);
        await player.WaitFor("MapBadge");
        await player.WaitFor("EventButton");
        await player.Tap("HomeButton");
        await player.WaitFor("HomeView");
    }
}
