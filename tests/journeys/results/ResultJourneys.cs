/*
 * Follows a won battle through its result: score, levels, loot, clear bonus, restart and friend
 * request. An account is edited at the title, or followed by a relaunch, so that the game loads
 * the change when it logs in. Win fights a quest to the end, InBattleWithoutTheRareCard stops in
 * the battle with chosen drops, and AfterWinningWithAStranger stops at the loot. The screens are
 * then held against player.Stored, taken before and after, and against the requests sent.
 */
using Corvane.Battle;
using Corvane.Data.Battle;
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Server;
using Corvane.Team.Card;
using static Corvane.BattleInfo;

namespace Corvane.Journeys;

public class ResultJourneys
{
    const int FreeQuest = 20001;
    const int ScoredQuest = 20202;
    const int ScoredQuestsKey = 10173;
    const int SkillQuest = 50001;
    const int StoryOnlyQuest = 41001;
    const int RareCard = 117101;
    const int Hazel = 118501;
    const int HazelsCharacter = 185;
    const string Start = "/battle/start";
    const string SendRequest = "/friend/sendRequest";

    [Journey]
    public async Task TheResultShowsWhatTheServerStored()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, new LaunchOptions { Language = "ja" });
        player.Edit(stored =>
        {
            (stored.RankExp, stored.Quests[ScoredQuestsKey]) = (2100, 1);
            // The leader falls back to level 1 so that the win is sure to raise it, while the
            // others stay as they are; hence the single LvUpObject further down.
            stored.Cards[stored.Teams[0].Slots[0].CardId].Lv = 1;
        });
        await player.Tap("TapToStart");
        await player.WaitFor(SceneName.Home);
        // Taken at home and not at the title, so that whatever the login changes stays out of the
        // differences.
        var before = player.Stored;
        await Win(player, ScoredQuest);
        var after = player.Stored;

        await player.WaitFor("CloseScore");
        Assert.Equal(5, await player.Count("Hits/BattleIconMaxDamegeText"));
        // A tap here must leave the score open, and the next one, elsewhere on the screen, leads
        // on to the ranks and levels.
        await player.Tap("560,400");
        Assert.True(await player.Sees("Score"));
        await player.Tap("1000,300");
        await player.WaitFor($"ランクアップ！{before.Rank}→{after.Rank}");
        var levels =
            after.Teams[0].Slots.Where(slot => slot.CardId != 0).Select(slot => $"{after.Cards[slot.CardId].Lv}");
        // Empty slots hold card 0 and are left out, so the texts line up with the cards in the
        // order of the slots.
        Assert.Equal(string.Join(' ', levels), string.Join(' ', await player.ReadAll("Team/BattleLvText")));
        Assert.Equal(1, await player.Count("LvUpObject"));

        await player.Tap("ShowLoot");
        Assert.Equal(after.Coins - before.Coins, await player.ReadNumber("CoinsGained"));
        Assert.Equal(after.Coins, await player.ReadNumber("CoinsHeld"));
        // ReadNumber has compared the amount; this compares the text, in which 1234567 has to read
        // 1,234,567.
        Assert.Equal($"{after.Coins:#,0}", await player.Read("CoinsHeld"));
        Assert.False(await player.Sees("Restart"));

        await player.Tap("LeaveResult");
        await player.WaitFor("LeaveBonus");
        await player.Tap("LeaveBonus");
        await player.WaitFor(SceneName.Home);
    }

    [Journey]
    public async Task TheLootTellsNewCardsAndEquipmentFromOwnedOnes()
    {
        await using var player = await InBattleWithoutTheRareCard([CSDEF.PLAYER_CARD1_ID, RareCard], [1]);
        Assert.True(await player.AutoFight());
        await player.Tap("ShowLoot");

        // The first card is already owned and raises its weapon, while the rare one was taken from
        // the account and counts as new.
        Assert.Equal(["Weapon Lv+", "GET!"], await player.ReadAll("Drops/BattleResultIconText"));
        Assert.Equal(1, await player.Count("EquipmentDrops/Drop"));
    }

    [Journey]
    public async Task TheLootAndTheBonusTellWhatWaitsInTheBoxAndWhatCameInstead()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        player.Edit(stored =>
        {
            // With 9,999,999 of both held there is no room for more, so what the quest yields goes
            // to the Present Box.
            stored.Items[CSDEF.ITEM_COIN] = stored.Items[ItemIds.FreeStone] = 9_999_999;
            // Hazel's weapon already stands at 100, so another copy cannot raise it and a Rainbow
            // Shard comes instead.
            stored.Cards[Hazel] = new OwnedCard { Id = Hazel, WeaponLv = 100 };
            // TryAdd leaves a character that the veteran already has untouched.
            stored.Characters.TryAdd(HazelsCharacter, new OwnedCharacter());
        });
        await player.Tap("TapToStart");
        await player.WaitFor(SceneName.Home);
        // Read after the login and before the fight, so the difference of one comes from the
        // battle.
        var shards = player.Stored.Count(ItemIds.RainbowShard);
        await Win(player, FreeQuest);
        await player.Tap("ShowLoot");

        Assert.Equal(["In the Present Box", "In the Present Box"], await player.ReadAll("Drops/Waiting"));
        Assert.Contains("waits in the Present Box", await player.Read("LootHelp"));
        // Scrolls the drops on, to bring the last of them into view before it is read.
        await player.Wheel("Drops", 5);
        Assert.Equal("Weapon Lv+", (await player.ReadAll("Drops/BattleResultIconText"))[^1]);
        Assert.Equal("→ Rainbow Shard ×1", await player.Read("Drops/StandIn"));
        await player.Tap("LeaveResult");
        await player.WaitFor("LeaveBonus");
        Assert.Equal("In the Present Box", await player.Read("RewardNote"));

        // The two waiting drops are the first two letters, 220 of item 3 each, and the bonus is
        // the third, 2 of item 2.
        Assert.Equal([(3, 220), (3, 220), (2, 2)], player.Stored.Letters.TakeLast(3).Select(Present));
        Assert.Equal(shards + 1, player.Stored.Count(ItemIds.RainbowShard));

        static (int, int) Present(Letter letter) => (letter.Present!.Item, letter.Present.N);
    }

    [Journey]
    public async Task ALostClearAnswerStillTellsANewCardOnceTheCardsAreLoadedAgain()
    {
        await using var player = await InBattleWithoutTheRareCard([CSDEF.PLAYER_CARD1_ID, RareCard], []);
        // The helper changes the drops on the client. The server's reservation is changed to
        // match, so that it really grants the rare card.
        player.Edit(stored => stored.Reservation = stored.Reservation! with
        {
            Rewards = [Reward.Of(RewardType.Card, CSDEF.PLAYER_CARD1_ID), Reward.Of(RewardType.Card, RareCard)],
        });
        // Unlike a dropped request, this one is carried out by the server and just its answer is
        // lost.
        await player.DropAnswer("/battle/clear");
        await player.UseSpeed(4);
        await player.Tap("AutoOff");

        // The server granted the card, and loading the cards again has told the client so before the retry.
        await player.Inside(() => Wait.Until(() => BattleManager.Instance.getCurrentPhase() == ProcessPhase.Win)
            .AsTask());
        await player.WaitFor("Retry");
        // The retry waits until the client counts the rare card as owned. "GET!" must then come
        // from what was known before the battle, not from the cards as they are now.
        await player.Inside(() => Wait.Until(() => UserCard.findById(RareCard).IsHave).AsTask());
        await player.Tap("Retry", "ShowLoot");
        Assert.Equal(["Weapon Lv+", "GET!"], await player.ReadAll("Drops/BattleResultIconText"));
    }

    /// <summary>
    /// A veteran who lacks the rare card, in the free quest's battle, whose first phase drops one of each of these
    /// cards and pieces of equipment.
    /// </summary>
    static async Task<Player> InBattleWithoutTheRareCard(int[] cards, int[] equipment)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        // Removed at the title, before the login loads the cards.
        player.Edit(stored => stored.Cards.Remove(RareCard));
        await player.LogIn();
        await player.EnterBattle(FreeQuest);
        await player.WaitFor(BattlePlay.YourMove);
        await player.Inside(() =>
        {
            var phases = DataManager.Instance.user_Quest!.phases;
            // The drops of all phases are emptied first, so that the loot consists of nothing but
            // those put into the first phase.
            Array.ForEach(phases, phase => phase.drops = []);
            phases[0].drops =
            [
                .. cards.Select(card => new Data.Battle.Drop(DropType.CARD, card, 1)),
                .. equipment.Select(piece => new Data.Battle.Drop(DropType.EQUIP, piece, 1)),
            ];
        });
        return player;
    }

    [Journey]
    public async Task ARestartThatCostsMissingItemsNamesThemAndStartsNothing()
    {
        await using var player = await AfterWinningWithAStranger();
        // Gives the quest two costs: one coin, which the veteran has, and 9999 of item 1101, which
        // they have not.
        await player.Inside(() => Master_Quest.Load($$"""
            [{"id": {{FreeQuest}}, "needResources": [
              {"className": "UseItem", "itemId": {{CSDEF.ITEM_COIN}}, "useValue": 1},
              {"className": "UseItem", "itemId": 1101, "useValue": 9999}]}]
            """));
        await player.Tap("Restart");
        await player.WaitFor("Cost");

        // A single line may appear, for the missing item; the affordable coin is not named.
        Assert.Contains("9999", Assert.Single(await player.ReadAll("Cost")));
        await player.Tap("Close");
        // The one start is that of the battle already won.
        Assert.Single(player.RequestsTo(Start));
    }

    [Journey]
    public async Task ARestartKeepsTheSupportAndAsksUntilToldNotTo()
    {
        await using var player = await AfterWinningWithAStranger();
        await player.Tap("Restart");
        await player.WaitFor($"AP × 5  (you have {player.Stored.Ap.Value}/*");
        // After a cancel the question must come again, and it is then confirmed with the box
        // ticked.
        await player.Tap("Cancel", "Restart", "DoNotAskAgain", "SetOut");
        await player.WaitUntilGone("Result");
        Assert.True(await player.AutoFight());
        // This restart goes through without a SetOut, because the question has been switched off.
        await player.Tap("ShowLoot", "Restart");
        await player.WaitUntilGone("Result");

        var starts = player.RequestsTo(Start);
        // The first battle and two restarts; the cancelled one sent nothing.
        Assert.Equal(3, starts.Count);
        // One distinct combination over three starts means that team, player and card stayed the
        // same.
        Assert.Single(
            starts.DistinctBy(start => (start["party_number"], start["support_player_id"], start["support_card_id"])));
    }

    [Journey]
    public async Task AFriendRequestThatFailsCanBeSentAgain()
    {
        await using var player = await AfterWinningWithAStranger();
        // Two lost status requests and a lost friend request lie on the way, and the player must
        // still get through.
        await player.DropRequest("/user/status", times: 2);
        await player.DropRequest(SendRequest);
        await player.Tap("LeaveResult");
        await player.WaitFor("SendRequest");
        // The first request is lost and its message closed; the button must still be there for the
        // second.
        await player.Tap("SendRequest", "CLOSE", "SendRequest");
        await player.WaitFor(SceneName.Home);

        var stranger = player.RequestsTo(Start)[0]["support_player_id"];
        // The lost request is recorded too, so the stranger from the first start must appear
        // twice.
        Assert.Equal([stranger, stranger], player.RequestsTo(SendRequest).Select(request => request["player_id"]));
    }

    [Journey]
    public async Task AFullFriendListIsExplainedAndLeadsOn()
    {
        await using var player = await AfterWinningWithAStranger();
        // The refusal carries no message but a flag, from which the client has to make its own
        // explanation.
        await player.Fake(SendRequest, """{"result": false, "isFull": true}""");
        await player.Tap("LeaveResult", "SendRequest");
        await player.WaitFor("The friend list is full.");
        await player.Tap("CLOSE");
        await player.WaitFor(SceneName.Home);
    }

    [Journey]
    public async Task ASkillQuestNamesTheLeadersNewSkill()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Looks up the first card that has the quest's skill, so the journey names no card of its
        // own.
        var leader = await player.Inside(() =>
            Master_Card.All.First(card => card.skillId.Contains(Master_Quest.Get(SkillQuest).skillId)).cardId);
        player.Edit(stored =>
        {
            stored.Cards[leader].LimitCount = 3;
            stored.Teams[0].Slots[0] = new Slot(leader);
        });
        // The account was edited after the login, so the game has to start again to load the new
        // leader.
        player.Relaunch();
        await player.LogIn();
        await Win(player, SkillQuest);

        await player.WaitFor("*has evolved into*");
        await player.Tap("CLOSE", "ShowLoot");
    }

    [Journey]
    public async Task AQuestWithoutABattleGoesStraightToItsBonus()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // No fight follows, since the quest goes from its start straight to the bonus.
        await player.EnterBattle(StoryOnlyQuest);
        await player.Tap("LeaveBonus");
        await player.WaitFor(SceneName.Home);

        Assert.True(player.Stored.HasCleared(StoryOnlyQuest));
    }

    static async Task Win(Player player, int questId, bool withStranger = false)
    {
        await player.UseSpeed(4);
        await player.EnterBattle(questId, withStranger);
        // Fails here when the fight does not succeed, rather than later while waiting for a result
        // that never comes.
        Assert.True(await player.AutoFight());
    }

    /// <summary>At the loot of a quest that has been cleared before.</summary>
    static async Task<Player> AfterWinningWithAStranger()
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        // Stored before the login, so that the win that follows is not a first clear.
        player.Edit(stored => stored.Quests[FreeQuest] = 1);
        await player.Tap("TapToStart");
        await player.WaitFor(SceneName.Home);
        await Win(player, FreeQuest, withStranger: true);
        await player.Tap("ShowLoot");
        return player;
    }
}
