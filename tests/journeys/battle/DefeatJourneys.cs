/*
 * Loses a hard quest on purpose and tries each way on from the game over panel: continuing for a
 * stone, skipping with a ticket or giving up. Outmatched prepares the account and enters the
 * battle, and FightUntil plays until the panel shows. The checks compare the server's stored
 * account with the screen, so that a payment is neither missed nor taken twice.
 */
using Corvane.Server;
using static Corvane.Journeys.BattlePlay;

namespace Corvane.Journeys;

public class DefeatJourneys
{
    const int HardQuest = 10173;
    const int SkipTicket = 1008;
    const string GameOver = "GameOverManager";
    const string ResurrectPath = "/battle/resurrect";

    [Journey]
    public async Task AReserveStepsInAndAStoneBringsEveryoneBack()
    {
        await using var player = await Outmatched();
        // The last slot of the first team holds a card that waits off the board until a place
        // falls free.
        var reserve = $"member_{player.Stored.Teams[0].Slots[^1].CardId}";
        await player.WaitFor(YourMove);
        Assert.False(await player.Sees(reserve));
        await player.FightUntil(reserve);

        await player.FightUntil(GameOver);
        var stones = Stones(player.Stored);
        await player.Tap("Continue");
        await player.WaitFor(YourMove);

        Assert.True(Stones(player.Stored) < stones);
        Assert.Equal(4, await player.Count("MemberStatus"));
        // The continue restores the first line-up, so the reserve is off the board again.
        Assert.False(await player.Sees(reserve));

        await player.FightUntil(GameOver);
        await player.Tap("GiveUp");
        await player.WaitFor("Home");
        Assert.Single(player.RequestsTo("/battle/giveup"));
        Assert.False(player.Stored.HasCleared(HardQuest));
    }

    [Journey]
    public async Task ALostQuestIsSkippedOnlyOnceThatIsConfirmed()
    {
        await using var player = await Outmatched();
        var tickets = player.Stored.Items[SkipTicket];
        await player.FightUntil(GameOver);
        await player.Tap("Skip", "Cancel");
        Assert.Empty(player.RequestsTo("/battle/skip"));

        // Gives the cancelled question time to go before Skip is tapped again.
        await player.Wait(0.3);
        await player.Tap("Skip", "Yes");
        await player.WaitUntilGone("BattleManager");

        Assert.True(player.Stored.HasCleared(HardQuest));
        Assert.Equal(tickets - 1, player.Stored.Items[SkipTicket]);
    }

    [Theory]
    [InlineData("ja", "閉じる")]
    [InlineData("zh-cn", "关闭")]
    public async Task ARefusedContinueIsClosedInThePlayersLanguage(string language, string close)
    {
        await using var player = await Outmatched(new() { Language = language, ChecksLanguage = true });
        await player.FightUntil(GameOver);
        await player.Fake("/battle/resurrect", """{"result": false, "errorMessage": "…"}""");
        await player.Tap("Continue");
        await player.WaitFor("Popup");

        Assert.Equal(close, await player.Read("Popup/Button"));
    }

    // Tried again on the panel, or on the panel of the battle resumed after the game was closed, which reads the
    // stones again: the one that was lost with the answer may have been the last, and more may have come meanwhile,
    // as a login bonus brings them.
    [Theory]
    [InlineData("en", false, false, 0)]
    [InlineData("ja", false, false, 0)]
    [InlineData("en", true, false, 0)]
    [InlineData("en", false, true, 0)]
    [InlineData("ja", true, true, 0)]
    [InlineData("en", true, true, 44)]
    public async Task AContinueWhoseAnswerWasLostIsPaidForOnce(
        string language, bool restarts, bool lastStone, int gained)
    {
        await using var player = await Outmatched(new() { Language = language, ChecksLanguage = true }, lastStone);
        await player.FightUntil(GameOver);
        var stones = Stones(player.Stored);
        // The request itself arrives, so the server takes the stone and only the game fails to
        // learn of it.
        await player.DropAnswer(ResurrectPath);

        await player.Tap("Continue");
        await player.WaitFor("Popup");
        await player.Shot(Path.Combine(Repository.Root, "build", $"continue-lost-{language}.png"));
        if (restarts)
        {
            // The stones must be added before the relaunch, so that the login of the resumed game
            // can read them.
            Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Items[ItemIds.FreeStone] += gained);
            player.Relaunch();
            await player.ReachTitle();
            await player.Tap("TapToStart", "Continue");
            await player.WaitFor(GameOver);
        }
        else
        {
            await player.Tap("Popup/Button");
        }

        await player.Tap("Continue");
        await player.WaitFor(YourMove);

        // Both requests reached the server, yet only one continue may be counted and paid for.
        Assert.Equal(2, player.RequestsTo(ResurrectPath).Count);
        // With the last stone and 44 gained, 1 - 1 + 44 leaves 44; with none gained it leaves 0,
        // and the second try must still go through.
        Assert.Equal(stones - 1 + gained, Stones(player.Stored));
        Assert.Equal(1, player.Stored.Reservation!.Continues);
        // The game's own count must match the server's, although the answer that told of the
        // payment was lost.
        Assert.Equal(stones - 1 + gained, await player.Inside(() =>
            User_Item.findNumById(CSDEF.ITEM_STONE) + User_Item.findNumById(CSDEF.ITEM_FREESTONE)));
        await player.Shot(
            Path.Combine(Repository.Root, "build", $"continue-again-{language}-{restarts}-{lastStone}-{gained}.png"));
    }

    static long Stones(PlayerState stored) => stored.Items[ItemIds.PaidStone] + stored.Items[ItemIds.FreeStone];

    static async Task<Player> Outmatched(LaunchOptions? options = null, bool lastStone = false)
    {
        // Stops at the title because the account has to be changed before LogIn loads it into the
        // game.
        var player = await Player.AtTitle(Accounts.Veteran, options);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            // Marks the quest before this one as cleared.
            stored.Quests[HardQuest - 1] = 1;
            // Cards at level 1 make the defeat certain enough to wait for.
            foreach (var card in stored.Cards.Values)
                card.Lv = 1;
            // Leaves a single free stone, so that the first continue uses up all there is.
            if (lastStone)
                (stored.Items[ItemIds.PaidStone], stored.Items[ItemIds.FreeStone]) = (0, 1);
        });
        await player.LogIn();
        await player.EnterBattle(HardQuest);
        return player;
    }
}
