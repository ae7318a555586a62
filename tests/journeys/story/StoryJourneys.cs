/*
 * Plays the opening story as a newcomer and checks reading, choices, the back log, fast-forwarding
 * and recovery from failed downloads. Each journey starts at the title or logs in with a fresh
 * player, and ReadOn carries it through lines whose wording does not matter. Network journeys cut
 * a path off before TapToStart, because the story's files are requested after that.
 */
namespace Corvane.Journeys;

public sealed class StoryJourneys
{
    const string Newcomer = "tutorial0";
    const string FirstLine = "*This is Velthorn*";

    [Journey]
    public async Task TheOpeningIsReadLineByLineWithThePlayersNameAndAnswer()
    {
        await using var player = await Player.LogIn(Newcomer);
        var name = Accounts.PlayerName;

        await player.WaitFor(FirstLine);
        await player.Tap("NextLine");
        Assert.True(await player.Sees(FirstLine), "The first tap only completes the line.");
        await ReadOn(player, lines: 2);
        Assert.Equal($"{name} has been a bearer for about twenty minutes.", await player.Read("Line"));
        await ReadOn(player, lines: 1);
        Assert.Equal(name, await player.Read("Speaker"));

        await ReadOn(player, lines: 5);
        await player.Tap("It's my first night, actually.");
        await player.WaitFor("*only sprouted this morning*");

        // Back opens the log while the story is being read, and closes it when pressed again.
        await player.Back();
        await player.WaitFor("BackLog/It's my first night, actually.");
        // This line follows the first choice, which was not taken, so it must be missing from the
        // log.
        Assert.False(await player.Sees("*swing the lantern*"));
        await player.Back();
        await player.WaitUntilGone("BackLog");

        await ReadOn(player, lines: 3);
        await player.WaitFor("Battle");
        Assert.Contains("bgm_thicket_intro", player.Sounds);
        Assert.Contains("voice_rowan_battlestart", player.Sounds);
    }

    [Journey]
    public async Task ALongPressFastForwardsUntilItEndsAndTheButtonUntilAChoice()
    {
        await using var player = await Player.LogIn(Newcomer);
        await player.WaitFor("NextMark");

        // Just over a second is enough to start fast-forwarding. The line read on release must
        // still be there three seconds later, which shows that letting go stopped it.
        await player.Hold("NextLine", 1.05);
        var reached = await player.Read("Line");
        await player.Wait(3);
        Assert.False(await player.Sees(FirstLine));
        Assert.Equal(reached, await player.Read("Line"));

        // Fast-forwarding halts at the choice, so Choice#1 can be tapped. Five seconds later its
        // first line still shows, so the answer did not set it going again.
        await player.Tap("FastForward", "Choice#1");
        await player.Wait(5);
        Assert.True(await player.Sees("*swing the lantern*"));
    }

    [Journey]
    public async Task WithTheOptionOffALongPressIsOnlyATap()
    {
        await using var player = await Player.LogIn(Newcomer);
        await player.WaitFor("NextMark");
        // The switch sits in the back log, and one tap turns it off.
        await player.Tap("BackLogButton", "HoldToFastForward", "CloseButton");

        // Far longer than the hold that fast-forwards in the journey above, yet it may only move
        // on by one line.
        await player.Hold("NextLine", 3);

        await player.WaitFor("*called a bearer*");
        Assert.False(await player.Sees("FastForward"));
    }

    [Journey]
    public async Task AnUnreachableFileIsFetchedAgainOnRetry()
    {
        await using var player = await Player.AtTitle(Newcomer);
        await player.DropRequest("/fg/fg_imp01.asset", Player.Always);
        // This Retry is tapped while the file is still cut off, so the button has to come back.
        await player.Tap("TapToStart", "Retry");
        await player.WaitFor("Retry");
        Assert.False(await player.Sees("Line"));

        await player.MendNetwork();
        await player.Tap("Retry");
        await player.WaitFor(FirstLine);
    }

    [Journey]
    public async Task AMissingManifestIsAskedForAtIntervalsAndSkipStillLeaves()
    {
        const string Manifest = "/adv2024/Android/Android";
        await using var player = await Player.AtTitle(Newcomer);
        await player.DropRequest(Manifest, Player.Always);
        await player.Tap("TapToStart");
        await player.WaitFor("StoryLoading");

        await player.Wait(10);
        // Over ten seconds this means roughly one request every 1 to 2.5 seconds: at least 4 shows
        // that it keeps asking, at most 10 that it pauses in between.
        Assert.InRange(player.RequestsTo(Manifest).Count, 4, 10);

        // The manifest is still out of reach here, so leaving must not depend on the story having
        // loaded.
        await player.Tap("Skip");
        await player.WaitFor("Battle");
    }

    static async Task ReadOn(Player player, int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            // A tap on an unfinished line only completes it. Waiting for the mark makes each tap
            // count as one line.
            await player.WaitFor("NextMark");
            await player.Tap("NextLine");
        }
    }
}
