/*
 * Follows the tap on the title to each end a login can have: a scene of the game, a question to
 * answer first, or a refusal. Accounts supplies players in prepared states, and a journey may
 * still alter the stored state between the title and the tap, as the login is sent only then.
 * Several journeys tell a missing account from a key that cannot be read, because the first leads
 * to a new game and the second must leave the key file as it is.
 */
namespace Corvane.Journeys;

public class LoginJourneys
{
    const string Login = "/account/login";

    /// <summary>
    /// An account at progress 0 is already at 1 once the scene is reached, and holds a reservation
    /// for the first tutorial battle. At 2 the game goes to Home and nothing is reserved.
    /// </summary>
    [Theory]
    [InlineData("tutorial0", SceneName.Adv, 1)]
    [InlineData("tutorial1", SceneName.Adv, 1)]
    [InlineData("tutorial2", SceneName.Home, 2)]
    public async Task TheTutorialProgressChoosesTheSceneAfterTheTitle(string account, string scene, int progress)
    {
        await using var player = await Player.LogIn(account);

        Assert.True(await player.Sees(scene));
        Assert.Equal(progress, player.Stored.Tutorial);
        Assert.Equal(scene == SceneName.Adv ? CSDEF.QUESTID_TUTORIAL_1_1 : null, player.Stored.Reservation?.QuestId);
    }

    /// <summary>
    /// One request is dropped, two answers settle nothing, and the server itself answers the
    /// fourth, hence the count. No tap stands between them, so the repeats need no popup to be
    /// closed.
    /// </summary>
    [Journey]
    public async Task ALoginWithNoClearAnswerIsRepeatedQuietly()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        await player.DropRequest(Login);
        await player.Fake(Login, "{}");
        await player.Fake(Login, """{"result": false, "isAgree": true}""");
        await player.LogIn();

        Assert.Equal(4, player.RequestsTo(Login).Count);
    }

    [Journey]
    public async Task ABannedPlayerIsToldEveryReason()
    {
        await using var player = await Player.AtTitle(Accounts.Banned);
        // The reasons are stored one to a line, and the message sets a dot before each of them.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.BanReasons = "Trampling\nWhistling");
        await player.Tap("TapToStart");
        await player.WaitFor("*・Trampling ・Whistling*");
        await player.Tap("Support");

        Assert.EndsWith("/pages/about.html", Assert.Single(player.OpenedPages));
        // The player's status is asked for only after a login that succeeds, so no request means
        // that the ban stopped it there.
        Assert.Empty(player.RequestsTo("/user/status"));
    }

    [Journey]
    public async Task ADeletedAccountIsRecoveredAtTheSecondTry()
    {
        await using var player = await Player.AtTitle(Accounts.Deleted);
        // Claims success while the server changes nothing, so the account is still deleted when
        // the game goes on. The second try reaches the real server and clears DeletedAt.
        await player.Fake("/account/setStatus", """{"result": true}""");
        await player.Tap("TapToStart", "Log in");
        await player.WaitFor("The account could not be restored.");

        await player.Tap("Close", "TapToStart", "Log in");
        await player.WaitFor(SceneName.Home);
        Assert.Null(player.Stored.DeletedAt);
    }

    [Theory]
    [InlineData(Accounts.Erased, false, "*has been deleted*")]
    [InlineData(Accounts.Veteran, true, "*could not be found*")]
    public async Task AnAccountThatIsGoneLeadsToANewGame(string account, bool isForgotten, string message)
    {
        await using var player = await Player.AtTitle(account);
        // Without the hash the server cannot match the key the device sends, though the account
        // itself still exists.
        if (isForgotten)
            Accounts.Edit(player.Server, player.AuthKey!, state => state.KeyHash = null);

        await player.Tap("TapToStart");
        await player.WaitFor(message);
        await player.Tap("OK");
        await player.WaitFor("日本語");
    }

    // A key that is neither sealed nor one plain key is damaged: the server would not know it, and a new game would
    // write over it.
    [Theory]
    [InlineData("sealeD:")]
    [InlineData("Rowan's list: bread, string, more string\n")]
    public async Task AKeyFileThatIsNeitherSealedNorAKeyIsReportedAndLeftAlone(string damage)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Saving the key through the game puts the file into its sealed form, which the next lines
        // check and then spoil.
        await player.Inside(() => CorvaneAPI.SaveAuthKey(CorvaneAPI.GetAuthKey()));
        var keyFile = Path.Combine(player.DataFolder, "Data", "AuthKey");
        var sealedKey = File.ReadAllText(keyFile);
        Assert.StartsWith("sealed:", sealedKey);
        // The first row changes only the case of one letter in the prefix and keeps the sealed
        // rest. The other replaces the whole file.
        var damaged = damage == "sealeD:" ? damage + sealedKey["sealed:".Length..] : damage;
        File.WriteAllText(keyFile, damaged);
        player.Allow("GetAuthKey Error");
        player.Relaunch();
        await player.ReachTitle();

        await player.Tap("TapToStart");
        await player.WaitFor("*account key on this device cannot be read*");
        // That message would lead to a new game, whose key would take this file's place.
        Assert.False(await player.Sees("*could not be found*"));
        Assert.Empty(player.RequestsTo(Login));
        Assert.Equal(damaged, File.ReadAllText(keyFile));
    }

    // A key kept on a drive that is away, or a folder in the key's place, is no missing account: a new game would leave
    // the player's key behind.
    [Theory]
    [InlineData(Standing.LinkToAbsent)]
    [InlineData(Standing.Folder)]
    [InlineData(Standing.LinkToFolder)]
    public async Task WhatStandsInTheKeysPlaceIsReportedAndLeftAlone(string kind)
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        var keyFile = Path.Combine(player.DataFolder, "Data", "AuthKey");
        var stood = Standing.Put(keyFile, kind);
        player.Allow("GetAuthKey Error");
        player.Relaunch();
        await player.ReachTitle();

        await player.Tap("TapToStart");
        await player.WaitFor("*account key on this device cannot be read*");
        Assert.Equal("Account Key Unreadable", await player.Read("Popup/Title"));
        // The second tap must end at the same message: closing it once may not count as leave to
        // start anew.
        await player.Tap("CLOSE", "TapToStart");
        await player.WaitFor("*account key on this device cannot be read*");
        Assert.False(await player.Sees("日本語"));
        Assert.Empty(player.RequestsTo(Login));
        Assert.Empty(player.RequestsTo("/account/register"));
        Assert.Equal(stood, Standing.Describe(keyFile));
    }

    [Journey]
    public async Task AnAccountLostAfterALoginOnlyOffersToQuit()
    {
        await using var player = await Player.AtTitle(Accounts.Tutorial(1));
        // The login itself succeeds and the refused tutorial battle brings the player back to the
        // title. The next login then finds no account in a game that already holds one's data, so
        // it offers only to quit.
        player.Allow("No entry");
        await player.Fake("/battle/start", """{"result": false, "errorMessage": "No entry"}""");
        await player.Tap("TapToStart", "CLOSE");
        Assert.Single(player.RequestsTo("/battle/start"));

        await player.Fake(Login, """{"result": false, "playerId": 0}""");
        await player.Tap("TapToStart", "Close the game");
        await player.WaitForQuit();
    }

    [Journey]
    public async Task NewTermsAreAgreedToBeforeTheLogin()
    {
        await using var player = await Player.AtTitle(Accounts.Reagree);
        // The agreement is lost once, so the terms must still be open after the popup for the
        // second Agree.
        await player.DropRequest("/account/setAgree");
        await player.Tap("TapToStart", "Agree");
        await player.WaitFor("The connection failed.");

        await player.Tap("Popup/Close", "Agree");
        await player.WaitFor(SceneName.Home);
    }
}
