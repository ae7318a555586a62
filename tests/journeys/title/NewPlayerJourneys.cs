/*
 * Takes a newcomer through language, terms, body, voice and name to a registered account, and
 * moves an account to another device by transfer code and password. Both paths end by writing a
 * key on the device, so the journeys check when that key may be replaced and that a failure leaves
 * neither a second account nor a lost key. Player.Stored shows what the server holds for the key
 * in use, which after a transfer is the moved account. The Transfer helper fills in and sends the
 * form for the journeys that need it.
 */
using Corvane.Engine;
using Corvane.Server;

namespace Corvane.Journeys;

public class NewPlayerJourneys
{
    [Journey]
    public async Task ANewcomerMakesABearerAndLogsInWithATapNextTime()
    {
        await using var player = await Player.Launch();
        await player.Tap("DownloadAccept", "TapToStart", "English", "OK", "ReadTerms");
        await player.WaitFor("Terms of Use");
        await player.Tap("WebView/Close", "Disagree", "TermsNeeded/Close");

        // The refusal of the terms has led back to the title, so the path starts again from there.
        await player.Tap("TapToStart", "English", "OK", "Agree", "PreviousBody", "Next");
        // The name is still empty at the third step, which brings up the first NameError.
        await player.Tap("Voice3", "Next", "Next", "NameError/Close");
        // Eleven characters, one too many. The ten of "Ten<b>char" are accepted in the journey of
        // failed registrations.
        await player.Fill("NameField", "Elevenchars");
        await player.Tap("Next", "NameError/Close", "Female");
        await player.Fill("NameField", "ひかり");
        // Change leads back from the summary to the body, and the voice and name chosen before
        // must outlast the detour.
        await player.Tap("Next", "Change", "PreviousBody", "Next", "Next", "Next");
        Assert.Equal("ひかり", await player.Read("PlayerName"));

        await player.Tap("Register");
        await player.WaitFor(SceneName.Adv);
        // Stepping back ends at body 4, while a player who never touches the choice is stored with
        // body 1, so the choice goes round at its low end.
        Assert.Equal(new Identity("ひかり", CSDEF.USERSTATUS_SEX_WOMEN, BodyType: 4, VoiceId: 3), player.Stored.Identity);
        Assert.Equal(CSDEF.QUESTID_TUTORIAL_1_1, player.Stored.Reservation?.QuestId);

        // Taps on until the line with the name shows, at most eight times, so the journey does not
        // depend on how many lines come before it. If it never shows, the WaitFor after the loop
        // fails.
        for (var taps = 0; taps < 8 && !await player.Sees("*ひかり has been a bearer*"); taps++)
            await player.Tap("NextLine");
        await player.WaitFor("*ひかり has been a bearer*");
        await player.Tap("Skip");
        await player.WaitFor(SceneName.Battle);

        player.Relaunch();
        await player.Tap("TapToStart");
        await player.WaitFor("Unfinished battle");
    }

    [Journey]
    public async Task TheLanternThatShowsARegistrationUnderWayLeavesItsButtonInSight()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        await player.Tap("TapToStart", "English", "OK", "Agree", "Next", "Next");
        await player.Fill("NameField", "Ash");
        await player.Tap("Next");
        // Holds back the answer to Register, so that the lantern is still up while its place is
        // measured.
        await player.SetLatency(5);
        await player.Tap("Register");
        await player.WaitFor("LoadingIcon");

        var covered = await player.Inside(() =>
        {
            // The button may lie under any root of the scene. FindDeep gives null for the others,
            // and First skips them.
            var button = Scenes.Active.Roots.Select(root => root.FindDeep("Register")).First(each => each is not null)!
                .WorldRect;
            var front = FrontCanvasManager.Instance.Owner;
            // Returns the names of the parts that overlap the button, so that a failure says which
            // one is in the way.
            return new[] { "LoadingIcon", "LoadingText" }
                .Where(part => front.FindDeep(part)!.WorldRect.Overlaps(button)).ToArray();
        });
        Assert.Empty(covered);
    }

    [Journey]
    public async Task TheChosenLanguageOutlastsDecliningTheTerms()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        await player.Tap("TapToStart", "Toggles/ChineseTraditional", "OK", "Disagree", "TermsNeeded/Close");
        // No language is tapped this time. OK takes the one already selected, and the terms must
        // come up in it.
        await player.Tap("TapToStart", "OK");

        Assert.Equal("同意", await player.Read("Agree"));
    }

    [Journey]
    public async Task FailuresOfTheRegistrationAreShownAndMakeOneAccount()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        player.Allow("No entry");
        await player.Tap("TapToStart", "English", "OK", "Agree", "Next", "Next");
        await player.Fill("NameField", "Ten<b>char");
        // Success without a key: the game has nothing to log in with, so it must report a failure
        // and ask for no status.
        await player.Fake("/account/register", """{"result": true}""");
        await player.Tap("Next", "Register");
        await player.WaitFor("*could not be signed up*");
        Assert.Empty(player.RequestsTo("/user/status"));

        // Now the account is made and only the tutorial battle is refused. The login after it must
        // use that account, which keeps the registrations at two.
        await player.Fake("/battle/start", """{"result": false, "errorMessage": "No entry"}""");
        await player.Tap("CLOSE", "Register");
        await player.WaitFor("No entry");
        await player.Tap("CLOSE");
        await player.LogIn();

        Assert.Equal(2, player.RequestsTo("/account/register").Count);
        // The markup in the name is stored as typed.
        Assert.Equal(new Identity("Ten<b>char", Gender: 0, BodyType: 1, VoiceId: 1), player.Stored.Identity);
    }

    [Journey]
    public async Task AnAccountMovesToAnotherDeviceOnlyWithItsPassword()
    {
        await using var player = await Player.AtTitle(Accounts.Tutorial(2));
        var ownKey = player.AuthKey;
        // A second account on the same server stands for the player's other device. Its password
        // yields the code that the form asks for.
        var elsewhere = new ScriptedPlayer(player.Server, Accounts.Create(player.Server, Accounts.Veteran)!);
        var movingId = elsewhere.Stored.Id;
        var code = elsewhere.Do("/account/setPassword", new { password = "moth-proof" })["inheritingCode"]!.ToString();

        await Transfer(player, code, "wrong");
        await player.WaitFor("The transfer code or the password is wrong.");
        await player.Tap("CLOSE", "TransferEnd");

        player.Allow("アカウント情報の端末保存に失敗しました。");
        // The server accepts but sends no key, so there is nothing to save. The player's own key
        // must survive that, which the auth_key of the first request after the relaunch shows.
        await player.Fake("/account/reconnection", """{"result": true}""");
        await Transfer(player, code, "moth-proof");
        await player.WaitFor("TransferFailed");

        player.Relaunch();
        await player.ReachTitle();
        Assert.Equal(ownKey, player.RequestsTo("/config/title")[^1]["auth_key"]);

        await Transfer(player, code, "moth-proof");
        await player.WaitFor("TransferSucceeded");
        await player.Tap("TransferEnd");
        await player.LogIn();
        Assert.Equal(movingId, player.Stored.Id);
    }

    /// <summary>
    /// The first start of the transfer only asks, and Cancel must leave the file as it was with
    /// nothing sent. The form keeps its fields, so a tap on TransferStart is enough to be asked
    /// again.
    /// </summary>
    [Journey]
    public async Task ATransferWritesOverAKeyThatCannotBeReadOnlyWhenThePlayerSaysSoAgain()
    {
        await using var player = await Player.AtTitle(Accounts.Tutorial(2));
        var keyFile = Path.Combine(player.DataFolder, "Data", "AuthKey");
        File.WriteAllText(keyFile, "sealeD:" + player.AuthKey);
        player.Allow("AuthKey Error");
        player.Relaunch();
        await player.ReachTitle();
        var elsewhere = new ScriptedPlayer(player.Server, Accounts.Create(player.Server, Accounts.Veteran)!);
        var movingId = elsewhere.Stored.Id;
        var code = elsewhere.Do("/account/setPassword", new { password = "moth-proof" })["inheritingCode"]!.ToString();

        await Transfer(player, code, "moth-proof");
        await player.WaitFor("*cannot be read, and a transfer writes over it*");
        await player.Tap("Popup/Cancel");
        Assert.Empty(player.RequestsTo("/account/reconnection"));
        Assert.Equal("sealeD:" + player.AuthKey, File.ReadAllText(keyFile));

        await player.Tap("TransferStart");
        await player.Tap("Popup/Transfer");
        await player.WaitFor("TransferSucceeded");
        await player.Tap("TransferEnd");
        await player.LogIn();
        Assert.Equal(movingId, player.Stored.Id);
    }

    /// <summary>
    /// The code is checked before the password: with both empty only the missing code is named, and
    /// the password's turn comes once a code is filled in.
    /// </summary>
    [Journey]
    public async Task ATransferWithAnEmptyFieldSaysWhatIsMissingAndSendsNothing()
    {
        await using var player = await Player.AtTitle(Accounts.New);
        await player.Tap("Transfer", "TransferStart");
        await player.WaitFor("The transfer code is missing.");
        await player.Tap("Popup/Close");
        await player.Fill("TransferCode", "CODE");
        await player.Tap("TransferStart");
        await player.WaitFor("The password is missing.");
        await player.Tap("Popup/Close");

        Assert.False(await player.Sees("*is missing*"));
        Assert.Empty(player.RequestsTo("/account/reconnection"));
    }

    /// <summary>
    /// The refused tutorial battle leaves a player at the title who has already logged in. A
    /// transfer then changes the account under a running game, so the only way on is to quit.
    /// </summary>
    [Journey]
    public async Task ATransferAfterALoginOnlyOffersToQuit()
    {
        await using var player = await Player.AtTitle(Accounts.Tutorial(1));
        player.Allow("No entry");
        await player.Fake("/battle/start", """{"result": false, "errorMessage": "No entry"}""");
        await player.Tap("TapToStart", "CLOSE");

        await player.Fake("/account/reconnection", """{"result": true, "authKey": "other"}""");
        await Transfer(player, "CODE", "moth-proof");
        await player.Tap("Close the game");
        await player.WaitForQuit();
    }

    /// <summary>
    /// Expects the title with the form closed, so a caller whose earlier try left it open taps
    /// TransferEnd first. It returns right after sending, and the caller waits for the outcome. The
    /// check in between makes sure that the password is not shown in plain text.
    /// </summary>
    static async Task Transfer(Player player, string code, string password)
    {
        await player.Tap("Transfer");
        await player.Fill("TransferCode", code);
        await player.Fill("Password/Area", password);
        Assert.False(await player.Sees(password));
        await player.Tap("TransferStart");
    }
}
