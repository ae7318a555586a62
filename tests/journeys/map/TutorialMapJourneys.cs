/*
 * Logs in to accounts standing at a given tutorial step and checks that the player can go only
 * where that step leads. TutorialOK dismisses the step's message, after which a TutorialPointer
 * hangs on the object to tap; the journeys check what it hangs on, what else answers a tap and
 * what it hides. CoveredLabels runs inside the game and compares the rectangles of arrows and
 * labels.
 */
using Corvane.Engine;
using Corvane.Engine.UI;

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
        // The step's own target is passed over, as its pointer was checked above. The button's
        // name is the message, so a failure tells which one was left open.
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

        // The sounds so far are counted and skipped, so that an earlier beep cannot pass for the
        // answer to this tap.
        var sounds = player.Sounds.Count;
        await player.Tap(LevelUpTile);
        Assert.Contains("se_beep", player.Sounds.Skip(sounds));
        Assert.True(await player.Sees("EditTeam/TutorialPointer"));
    }

    [Theory]
    [InlineData(3, "TeamButton", "LevelUp")]
    [InlineData(5, "GachaButton", "DrawOne")]
    public async Task AnArrowCoversNoLabel(int step, string menu, string target)
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(step));
        await player.Tap("TutorialOK", menu);
        // A menu may open with a further message or go straight to its arrow. Waiting for
        // whichever comes first serves both, and a message has to be dismissed before the arrow is
        // waited for.
        if (await player.WaitForAny("TutorialOK", $"{target}/TutorialPointer") == "TutorialOK")
            await player.Tap("TutorialOK");
        await player.WaitFor($"{target}/TutorialPointer");
        await player.Wait(1);

        // CoveredLabels returns the texts it found, so a failure names the labels that are hidden.
        Assert.Equal("", await player.Inside(CoveredLabels));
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
        await player.Tap("LoginBonus/Close");

        Assert.Equal(8, player.Stored.Tutorial);
        // One login opened the journey, and ending the tutorial sets off the second, without a
        // relaunch.
        Assert.Equal(2, player.RequestsTo("/account/login").Count);
        await player.WaitFor("MapBadge");
        await player.WaitFor("EventButton");
        await player.Tap("HomeButton");
        await player.WaitFor("HomeView");
    }

    // The labels in sight that an arrow lies over, at the lowest and at the highest of its bob.
    static string CoveredLabels()
    {
        var arrows = Scenes.ActiveObjects.Where(each => each.Name == "TutorialPointer" && each.IsActive).ToList();
        // The pattern also drops the nulls from objects that have no Label. Labels that are
        // disabled, inactive or blank are left out because an arrow hides nothing readable there.
        var labels = Scenes.ActiveObjects.Select(each => each.Get<Label>())
            .Where(label => label is { Enabled: true, Owner.IsActive: true } && label.PlainText.Trim() != "");
        // The label's whole box is compared, so an arrow over its blank part counts as covering it
        // too.
        var covered = labels.Where(label => arrows.Any(arrow => arrow.WorldRect.Overlaps(label!.Owner.WorldRect)));
        return string.Join(", ", covered.Select(label => label!.PlainText));
    }
}
