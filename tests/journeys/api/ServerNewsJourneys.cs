/*
 * Plays logins at the title while chosen server answers carry news in their headers, get lost or
 * come back broken, and checks what the player then sees and which requests go out. Each test
 * plants its fakes before it taps TapToStart, because that tap starts the login that uses them up.
 */
namespace Corvane.Journeys;

/// <summary>What a player meets when the server breaks news, or breaks down, in the middle of a session.</summary>
public class ServerNewsJourneys
{
    [Theory]
    [InlineData("Maintenance", "1", "*under maintenance*")]
    [InlineData("ClientVersion", "99.0", "*new version*")]
    public async Task NewsThatEndsTheSessionLeavesOnlyTheWayOut(string header, string value, string news)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        await player.Fake("/user/cardList", "{}", headers: new() { [header] = value });

        await player.Tap("TapToStart");
        await player.WaitFor(news);
        // A repeated request would need time to go out, so without this pause the check for a
        // single one could pass too early.
        await player.Wait(10);

        Assert.Single(player.RequestsTo("/user/cardList"));
        await player.Tap("CLOSE");
        await player.WaitForQuit();
    }

    [Journey]
    public async Task MaintenanceNewsIsClosedInThePlayersLanguage()
    {
        var options = new LaunchOptions { Language = "ja", ChecksLanguage = true };
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        await player.Fake("/user/cardList", "{}", headers: new() { ["Maintenance"] = "1" });

        // The button is found by its Japanese label, so a label in another language fails the tap.
        await player.Tap("TapToStart", "閉じる");
        await player.WaitForQuit();
    }

    [Journey]
    public async Task NewerTablesAnnouncedDuringTheLoginAreToldAtHomeAndRestartTheGame()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // No int is greater than int.MaxValue, so the announced tables count as newer whatever
        // version the game holds.
        await player.Fake(
            "/quest/questList", """{"quests": []}""", headers: new() { ["CDNDataVersion"] = $"{int.MaxValue}" });

        await player.Tap("TapToStart");
        await player.WaitFor("Home");
        await player.WaitFor("*New game data*");
        // Launching may already have asked for the versions, so only a count that grows after OK
        // proves the restart.
        var lists = player.RequestsTo("/Versions").Count;
        await player.Tap("OK");
        await player.ReachTitle();

        Assert.True(player.RequestsTo("/Versions").Count > lists);
    }

    [Journey]
    public async Task TheLoginOutlastsAnswersThatAreLostEmptyOrGarbage()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        await player.DropRequest("/user/status", times: 2);
        await player.DropAnswer("/party/list");
        await player.Fake("/user/cardList", "garbage");
        await player.Fake("/user/itemList");
        await player.Fake("/wallpaper/get");
        await player.Fake("/equip/list", """{"result": false}""");
        await player.Fake("/community/list", "{");

        await player.Tap("TapToStart");
        await player.Tap("QuestButton");

        Assert.False(await player.Sees("CLOSE"));
        // The status requests were lost twice, so equal AP shows that the real answer got through
        // in the end.
        Assert.Equal(player.Stored.Ap.Value, await player.Inside(() => User_Player.GetNowAP()));
    }
}
