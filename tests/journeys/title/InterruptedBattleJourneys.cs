/*
 * Checks the panel that offers to continue, start over or give up a battle left unfinished. Such a
 * battle exists twice, as a reservation on the server and as the file battleStatus on the device,
 * and the journeys watch how the two part and meet again. AtPanel makes both and taps into the
 * title, so each journey begins at the open panel and then cuts the network or fakes a refusal at
 * one step.
 */
namespace Corvane.Journeys;

public class InterruptedBattleJourneys
{
    const int FreeQuest = 20001;
    const string GiveUp = "/battle/giveup";

    /// <summary>
    /// Two dropped requests are repeated and the refusal, the third, is not, which makes exactly
    /// three. The save is gone by then, yet Continue still works, because the server kept the
    /// reservation for quest 20001.
    /// </summary>
    [Journey]
    public async Task StartingOverOutlastsTheNetworkButNotARefusal()
    {
        await using var player = await AtPanel();
        player.Allow("No entry");
        await player.DropRequest("/battle/start", times: 2);
        await player.Fake("/battle/start", """{"result": false, "errorMessage": "No entry"}""");
        await player.Tap("StartOver", "Yes", "CLOSE");
        Assert.Equal(3, player.RequestsTo("/battle/start").Count);
        Assert.False(File.Exists(SaveOf(player)));

        await player.Tap("Continue");
        await player.WaitFor(SceneName.Battle);
        Assert.Equal($"{FreeQuest}", player.RequestsTo("/battle/start")[^1]["quest_id"]);
    }

    [Journey]
    public async Task TheSaveIsKeptUntilTheServerAcceptsTheGivingUp()
    {
        await using var player = await AtPanel();
        // The request never arrives, so the server still holds the battle and the save must stay.
        // Only the second, answered try may delete it.
        await player.DropRequest(GiveUp);
        await player.Tap("GiveUp", "Yes", "CLOSE");
        await player.WaitFor("InterruptedBattle");
        Assert.True(File.Exists(SaveOf(player)));

        await player.Tap("GiveUp", "Yes");
        await player.WaitFor(SceneName.Home);
        Assert.False(File.Exists(SaveOf(player)));
        Assert.Null(player.Stored.Reservation);
    }

    [Journey]
    public async Task AGivingUpWhoseAnswerIsLostStillLeadsHome()
    {
        await using var player = await AtPanel();
        // Here the server does give the battle up and only its answer is lost. The game has to ask
        // again what is reserved, which makes the second reserveCheck.
        await player.DropAnswer(GiveUp);
        await player.Tap("GiveUp", "Yes");
        await player.WaitFor(SceneName.Home);

        Assert.Equal(2, player.RequestsTo("/battle/reserveCheck").Count);
        Assert.False(File.Exists(SaveOf(player)));

        await player.WaitFor("You gave up the interrupted battle.");
        // The notice lies over Home, so it is closed before the quest button is tapped.
        await player.Tap("Popup/OK", "QuestButton");
        await player.WaitFor("RegionName");
    }

    // What stands where no save of the battle could go is kept aside, and the battle is saved as it is played.
    [Theory]
    [InlineData("StartOver", "battleStatus", null)]
    [InlineData("StartOver", "battleStatus", Standing.Folder)]
    [InlineData("Continue", "battleActionLog", Standing.LinkToItself)]
    public async Task GivingUpReportsTheBattleAsFarAsItWasPlayed(string choice, string file, string? standing)
    {
        if (OperatingSystem.IsWindows() && standing == Standing.LinkToItself)
            return;

        await using var player = await AtPanel();
        var place = Path.Combine(player.DataFolder, file);
        // Put returns a description of what it placed, to be compared with what is kept aside.
        // Null means that nothing is in the way.
        var stood = standing is null ? null : Standing.Put(place, standing);
        if (choice == "StartOver")
            await player.Tap("StartOver", "Yes");
        else
            await player.Tap(choice);
        await player.WaitFor(SceneName.Battle);
        // Gives the battle time to be played and saved, since the report sent after the relaunch
        // is made from what the device kept.
        await player.Wait(10);

        player.Relaunch();
        await player.Tap("TapToStart", "GiveUp", "Yes");
        await player.WaitFor(SceneName.Home);

        var sent = Assert.Single(player.RequestsTo(GiveUp));
        Assert.NotEmpty(sent["info"]);
        Assert.Contains($"{FreeQuest}", sent["raw"]);
        Assert.Null(player.Stored.Reservation);
        if (stood is not null)
            Assert.Equal(stood, Standing.Describe(place + ".damaged"));
    }

    static string SaveOf(Player player) => Path.Combine(player.DataFolder, "battleStatus");

    /// <summary>
    /// The battle is started on the server with the player's own key, and before the tap, because
    /// the login is what finds it. The save is empty: its presence is enough to bring up the panel.
    /// The caller disposes the player.
    /// </summary>
    static async Task<Player> AtPanel()
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        new ScriptedPlayer(player.Server, player.AuthKey!).Start(FreeQuest);
        File.WriteAllText(SaveOf(player), "");
        await player.Tap("TapToStart");
        return player;
    }
}
