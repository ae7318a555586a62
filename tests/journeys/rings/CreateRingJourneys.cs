/*
 * Plays the ring forging screen through its controls and compares what it shows with what the
 * server has stored and been sent. Each journey gets its player from AtTheForge, which writes
 * progress and materials into the account and then relaunches the game so that it loads them.
 * ForgeWithTheFirstMaterial carries one stage as far as the confirmed request and leaves its
 * caller to wait for the outcome. The journeys cover a whole ring, a game killed around a request,
 * refusals by the server and the repeat rate of a held button.
 */
using System.Globalization;

namespace Corvane.Journeys;

public sealed class CreateRingJourneys
{
    const int StarHeart = 20003;
    const int MeteorPiece = 20002;
    /// <summary>
    /// The same item id, 20001, goes by the name RingCrown in RingReturnJourneys.
    /// </summary>
    const int RingMount = 20001;
    const int Ring = 20004;
    const string UpdatePath = "/ring/creation/update";
    const string ProgressPath = "/ring/creation/progress";

    [Journey]
    public async Task ThreeStagesForgeARingAndTheServerHoldsWhatTheScreenShows()
    {
        await using var player = await AtTheForge();
        var before = player.Stored;

        // RingStage counts finished stages, so it equals the stage just forged after the first two
        // and falls back to 0 after the third, when the ring itself is added.
        foreach (var (stage, message) in new[] { (1, "*one stage closer*"), (2, "*one stage closer*") })
        {
            await ForgeWithTheFirstMaterial(player, stage);
            await player.WaitFor(message);
            Assert.Equal(stage, player.Stored.RingStage);
            await player.Tap("OK");
        }

        await ForgeWithTheFirstMaterial(player, 3);
        await player.WaitFor("*The ring is finished*");
        await player.Tap("OK");
        await player.WaitFor("Stage 1: cast the ingot");
        await player.Wait(1);

        var after = player.Stored;
        Assert.Equal(0, after.RingStage);
        Assert.Equal(before.Count(Ring) + 1, after.Count(Ring));
        // The picks of 1, 2 and 3 add up to 6 star hearts. Of the 1200 meteor pieces, stage 1
        // takes 300 and stages 2 and 3 the other 900.
        Assert.Equal(before.Count(StarHeart) - 6, after.Count(StarHeart));
        Assert.Equal(before.Count(MeteorPiece) - 1200, after.Count(MeteorPiece));
        Assert.Equal(before.Count(RingMount) - 3, after.Count(RingMount));
        var meteorShown = (await player.ReadAll("RequiredItems/Held"))[0];
        Assert.Equal(after.Count(MeteorPiece).ToString("N0", CultureInfo.InvariantCulture), meteorShown);
        Assert.Equal(0, await player.ReadNumber("TotalPoints"));
        var stagesSent = player.RequestsTo(UpdatePath).Select(sent => sent["expected_stage"]);
        Assert.Equal(["1", "2", "3"], stagesSent);
    }

    [Journey]
    public async Task AGameKilledAfterAConfirmReopensOnTheServersStage()
    {
        // Killed as the request leaves, the server never hears of it; killed as its answer comes, the game never does.
        foreach (var answered in new[] { false, true })
        {
            await using var player = await AtTheForge();
            await player.WaitFor("Stage 1: cast the ingot");
            var heldBefore = await player.ReadAll("RequiredItems/Held");
            await player.Tap("Material#1/Max");
            await player.Tap("Forge");
            // Set up before the tap on OK, since that tap sends the request whose departure or
            // answer ends the game.
            await (answered ? player.DieAfterAnswers(1, 0) : player.DieAfterSending(1, 0));
            await player.Tap("OK");

            Assert.Equal(["1"], player.RequestsTo(UpdatePath).Select(sent => sent["expected_stage"]));
            player.Relaunch();
            await player.LogIn();
            await player.Tap("TeamButton", "Rings", "CreateRing");
            await player.WaitFor(answered ? "Stage 2: bend the band" : "Stage 1: cast the ingot");
            Assert.Equal(answered ? 1 : 0, player.Stored.RingStage);
            // Stage 2 lists one more item ahead of the meteor pieces, which are down from 2000 to
            // 1,700, and the mounts from 5 to 4. If no answer came, the list must match what was
            // read before the forging.
            Assert.Equal(answered ? ["1", "1,700", "4"] : heldBefore, await player.ReadAll("RequiredItems/Held"));
        }
    }

    [Journey]
    public async Task ARefusedForgingShowsTheErrorAndTheServersStageAfresh()
    {
        await using var player = await AtTheForge();
        await player.WaitFor("Phase1");
        await player.Tap("Material#1/Max");
        Assert.False(await player.CanTap("Material#2/More"));
        await player.Tap("Forge");
        await player.WaitFor("*Points past the target*");
        await player.Back();
        await player.WaitUntilGone("*Points past the target*");
        await player.Tap("Forge", "Cancel", "Forge");
        await player.WaitFor("*Points past the target*");
        // Back and Cancel both close the confirmation without sending anything; the request leaves
        // only on OK, so the refusal is faked just before that tap.
        Assert.Empty(player.RequestsTo(UpdatePath));

        await player.Fake(UpdatePath, """{"result": false, "errorMessage": "The forge is cold."}""");
        await player.Tap("OK");
        await player.WaitFor("*The connection failed*");
        await player.Tap("OK");
        await player.WaitFor("Phase1");

        Assert.Equal(0, player.Stored.RingStage);
        Assert.Equal(0, await player.ReadNumber("TotalPoints"));
        // The first progress request came with opening the screen; the second is the refresh after
        // the refusal.
        Assert.Equal(2, player.RequestsTo(ProgressPath).Count);
        Assert.False(await player.CanTap("Forge"));
    }

    [Journey]
    public async Task AStartThatTheServerRefusesStillShowsTheScreenAndGoesBack()
    {
        // Stops at the ring menu, because the faked refusal has to be in place before CreateRing
        // asks for progress.
        await using var player = await AtTheForge(open: false);
        await player.Fake(ProgressPath, """{"result": false, "errorMessage": "The forge is cold."}""");
        await player.Tap("CreateRing");
        await player.WaitFor("*Check your connection*");
        await player.Tap("OK");

        Assert.False(await player.CanTap("Forge"));
        await player.Tap("Back");
        await player.WaitFor("UnlockNote");
        Assert.Empty(player.RequestsTo(UpdatePath));
    }

    [Journey]
    public async Task HoldingMoreAddsOneAfterTheDelayAndThenOneEveryTenthOfASecond()
    {
        await using var player = await AtTheForge();
        await player.WaitFor("Phase1");

        await player.Hold("Material#2/More", 2.5);

        // One at 0.45 s, then one each 0.1 s up to 2.45 s; the release adds none.
        Assert.Equal(21, await player.ReadNumber("Material#2/Chosen"));
    }

    /// <summary>
    /// Expects an untouched stage, with Forge off until material is chosen. One piece of the first
    /// material is worth 1000 points, so stage 2 takes two pieces for 2000. Returns right after OK,
    /// before the outcome is known.
    /// </summary>
    static async Task ForgeWithTheFirstMaterial(Player player, int stage)
    {
        await player.WaitFor($"Phase{stage}");
        Assert.False(await player.CanTap("Forge"));
        await player.Tap("Material#1/Max");
        Assert.Equal(stage * 1000, await player.ReadNumber("TotalPoints"));
        Assert.Equal(stage, await player.ReadNumber("Material#1/Chosen"));
        await player.Tap("Forge");
        await player.WaitFor("*Points past the target*");
        await player.Tap("OK");
    }

    static async Task<Player> AtTheForge(bool open = true)
    {
        var player = await Player.LogIn(Accounts.Veteran);
        // The stored experience keeps the introduction story from playing, and the quests open the
        // menu. The 2000 and 5 cover the 1200 and 3 that a whole ring takes; star hearts are not
        // set, so the account itself must hold at least 6.
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            stored.Quests[10172] = 1;
            stored.Quests[10173] = 1;
            stored.Tutorial = 10;
            stored.Experiences.Add("RingEnhanceTopFirstTime");
            stored.Items[MeteorPiece] = 2000;
            stored.Items[RingMount] = 5;
        });
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "Rings");
        if (open)
            await player.Tap("CreateRing");

        return player;
    }
}
