namespace Corvane.Journeys;

/// <summary>A class to a language, so that they run side by side.</summary>
public abstract class TutorialJourneys(string language, string homeButton)
{
    readonly HashSet<string> toCheck = ["TeamButton", "EditTeam", "LevelUp", "Decide", "Submit", "GachaButton"];
    string advice = "";

    [Journey]
    public async Task ANewcomerGetsFromAnEmptyFolderToTheHomeView()
    {
        await using var player = await Player.Launch(Accounts.New, new() { Language = language });
        var pilot = new Autopilot(player) { BeforeDeed = deed => CheckTheGuide(player, deed) };
        await pilot.PlayTutorial();
        await player.Tap(homeButton);
        await player.WaitFor("Notice");
        await pilot.GoHome();
        await player.WaitFor("HomeView");

        Assert.Empty(toCheck);
        var stored = player.Stored;
        Assert.Equal(Server.Tutorial.Finished, stored.Tutorial);
        Assert.Equal(3, stored.Teams[0].CardIds().Count(card => card != 0));
        Assert.Single(player.RequestsTo("/character/strengthenCard"));
        Assert.Single(player.RequestsTo("/gacha/exec"));
        Assert.Equal(2, player.RequestsTo("/battle/clear").Count);
    }

    // The guide must call a button what its label does.
    async Task CheckTheGuide(Player player, string deed)
    {
        if (deed == "TutorialOK")
            advice = await player.Read("TutorialMessage");
        else if (toCheck.Remove(deed))
            Assert.Contains(await player.Read(deed), advice);
    }

    public class Japanese() : TutorialJourneys("ja", "ホーム");

    public class English() : TutorialJourneys("en", "Home");

    public class SimplifiedChinese() : TutorialJourneys("zh-cn", "主页");

    public class TraditionalChinese() : TutorialJourneys("zh-tw", "主頁");
}
