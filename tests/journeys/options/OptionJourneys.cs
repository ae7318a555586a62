/*
 * Walks through the option menu's pages: settings, player details, transfer code, account
 * deletion, web pages, items, cache clearing and the way back to the title. Each journey logs in
 * as the veteran and enters through OpenOptions, which MovieJourneys uses too. Results are checked
 * on the screen and, where they must last, again after a relaunch or in what the server has
 * stored. The transfer and deletion journeys end the client's run, so their last steps begin anew
 * at the title.
 */
using Corvane.Adv;

namespace Corvane.Journeys;

public sealed class OptionJourneys
{
    [Journey]
    public async Task VolumesSwitchesAndTheLanguageLastBeyondARestart()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OpenOptions(player);
        await player.Tap("Settings");
        // The setting is read first, so the check after the restart holds whichever way it stood:
        // it must be the opposite.
        var fastForward = await player.Inside(AdvFastForwardManager.GetFastForward);
        await player.Tap("MusicVolume", "VoiceVolume", "FastForward", "BatterySaving");
        Assert.Equal("50", await player.Read("MusicVolumePercent"));
        await player.Tap("Japanese", "Back");
        await player.WaitFor("設定");
        Assert.True(await player.Sees("オプション"));

        player.Relaunch();
        await player.LogIn();
        await OpenOptions(player);
        await player.Tap("Settings");
        Assert.Equal(["50", "50"], [await player.Read("MusicVolumePercent"), await player.Read("VoiceVolumePercent")]);
        Assert.Equal(!fastForward, await player.Inside(AdvFastForwardManager.GetFastForward));
        Assert.True(await player.Inside(() => BatterySaving.ConfigData));
        Assert.True(await player.Sees("オプション"));
        // The 50 per cent on the screen is 0.5 in the sound manager, compared to two decimals.
        Assert.Equal(0.5f, await player.Inside(() => BGMManager.Instance.GetBGMVolume()), 2);
    }

    [Journey]
    public async Task ANewNameShowsInThePlayerInfoAndOnTheServer()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OpenOptions(player);
        await player.Tap("PlayerSettings");
        // Eleven characters, one more than the limit of ten.
        await player.Fill("GivenName", "Elevenchars");
        await player.Tap("SubmitPlayer");
        await player.WaitFor("*at most 10 characters*");
        await player.Tap("PlayerResultOK");

        // Nine characters with the tags, so it is within the limit, and it must be shown and
        // stored with the tags as typed.
        await player.Fill("GivenName", "<b>Bo</b>");
        await player.Fill("Nickname", "Thorny");
        await player.Tap("Voice3", "Voice3", "SubmitPlayer");
        await player.WaitFor("*Your details have been changed.*");
        Assert.Contains("Given name: <b>Bo</b>", await player.Read("PlayerResult"));
        await player.Tap("PlayerResultOK", "Back", "PlayerInfo");

        var lines = await player.Read("PlayerInfoLines");
        Assert.Contains("Name: <b>Bo</b>", lines);
        Assert.Contains("Nickname: Thorny", lines);
        // A separate session with the same key asks the server, so the name is not taken from what
        // the client remembers.
        var status = new ScriptedPlayer(player.Server, player.AuthKey!).Do("/user/status");
        Assert.Equal(("<b>Bo</b>", 3), (status["playerName"]!.ToString(), player.Stored.Identity.VoiceId));
        Assert.Contains("voice_player3_skill", player.Sounds);
    }

    [Journey]
    public async Task ATransferCodeMovesThePlayerToAFreshProfile()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        var veteran = player.Stored.Id;
        await OpenOptions(player);
        await player.Tap("Account", "Transfer");
        await player.Fill("Password1/Area", "moth-proof");
        // Two zeros in place of the two letters o make the passwords differ.
        await player.Fill("Password2/Area", "moth-pr00f");
        Assert.False(await player.Sees("moth-proof"));
        await player.Tap("SubmitPassword");
        await player.WaitFor("*The two passwords differ.*");
        // The difference is found in the client, before anything is sent.
        Assert.Empty(player.RequestsTo("/account/setPassword"));

        await player.Tap("CloseTransferResult");
        await player.Fill("Password2/Area", "moth-proof");
        await player.Tap("SubmitPassword");
        await player.WaitFor("*transfer code is ready*");
        // The code stands between curly quotes. Splitting at both gives the text before, the code
        // and the text after, so for “AB12” index 1 is AB12.
        var code = (await player.Read("TransferResult")).Split('“', '”')[1];

        // The client is stopped before its folder is deleted, so it cannot write there again. The
        // relaunch then finds no account, and the transfer has to start from the title.
        player.Kill();
        Directory.Delete(player.DataFolder, recursive: true);
        player.Relaunch();
        await player.ReachTitle();
        await player.Tap("Transfer");
        await player.Fill("TransferCode", code);
        await player.Fill("Password/Area", "moth-proof");
        await player.Tap("TransferStart");
        await player.WaitFor("TransferSucceeded");
        await player.Tap("TransferEnd");
        await player.LogIn();
        // The same id as before the folder was deleted: the old account was moved, not a new one
        // made.
        Assert.Equal(veteran, player.Stored.Id);
    }

    [Journey]
    public async Task ADeletedAccountQuitsAndIsOfferedRecoveryAtTheTitle()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OpenOptions(player);
        await player.Tap("Account", "DeleteAccount");
        Assert.False(await player.CanTap("DeleteAccountButton"));
        await player.Tap("ConsentDelete", "DeleteAccountButton");
        await player.Fill("DeleteWord", "DEL");
        // DEL is the beginning of DELETE, so it brings no warning yet but does not unlock the
        // button either. The lower-case word is wrong at once, as case counts.
        Assert.False(await player.Sees("WrongWord"));
        Assert.False(await player.CanTap("DeleteConfirm"));
        await player.Fill("DeleteWord", "delete");
        Assert.True(await player.Sees("WrongWord"));
        await player.Fill("DeleteWord", "DELETE");
        await player.Tap("DeleteConfirm");

        await player.Tap("QuitGame");
        await player.WaitForQuit();
        // Deletion marks the account with a time; its record can still be read.
        Assert.NotNull(player.Stored.DeletedAt);

        player.Relaunch();
        await player.ReachTitle();
        await player.Tap("TapToStart");
        await player.WaitFor("Log in");
    }

    [Journey]
    public async Task TheMenuOpensItsPagesItemsAndCacheClearing()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await OpenOptions(player);
        await player.Tap("Website", "Credits");
        // Just the paths are compared, in the order in which the pages were opened.
        Assert.Equal(["/cdn/site", "/cdn/site/illustrators-staffs"],
            player.OpenedPages.Select(page => new Uri(page).AbsolutePath));
        await player.Tap("Help");
        await player.WaitFor("*Help*");
        Assert.Single(player.RequestsTo("/cdn/pages/help_en.html"));
        await player.Back();

        await player.Tap("Items");
        await player.WaitFor("ItemGrid/Item");
        await player.Tap("ItemGrid/Item#1");
        await player.WaitFor("RecommendQuest");
        await player.Back();
        await player.Tap("Back", "Settings", "ClearCache");
        await player.WaitFor("*1 / 3*");
        await player.WaitFor("*3 / 3*");
        await player.WaitFor("The cache has been cleared.");
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "bundles")));

        // Cancel must leave the player in the menu; the second attempt, with OK, goes to the
        // title.
        await player.Tap("CloseResult", "Back", "ToTitle", "Cancel");
        Assert.True(await player.Sees("Menu"));
        await player.Tap("ToTitle", "OK");
        await player.ReachTitle();
    }

    internal static async Task OpenOptions(Player player)
    {
        await player.Tap("OpenTray", "OptionButton");
        await player.WaitFor("Menu");
    }
}
