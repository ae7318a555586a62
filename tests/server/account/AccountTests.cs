/*
 * Checks the account side of the server by its rules: tutorial progress, standing, transfer codes,
 * names, login bonuses and friends. A test usually makes an account in a known state, sends
 * requests as that player with Do, Try or Refused, and compares the answer with what is stored.
 * Time passes only when a test advances the Clock, which starts at noon in Japan, so the order and
 * size of the steps decide which day or hour a request falls in. Change and Accounts.Edit set up
 * states that would take long to play to.
 */
namespace Corvane.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public void EachDeedOfTheTutorialRaisesTheProgressAndNothingLowersIt()
    {
        var player = Account(Accounts.Tutorial(0));
        for (var step = 1; step <= Tutorial.Finished; step++)
        {
            player.PlayTutorialTo(step);
            // Posts the step before the one just reached. The login that follows must still tell
            // the higher one.
            player.Do("/account/tutorialProgress", new { progress = step - 1 });

            Assert.Equal(step, player.Do("/account/login").Int("tutorialProgress"));
        }

        Assert.InRange(player.Stored.Id, 100_000_000, 999_999_999);
    }

    /// <summary>
    /// A post is accepted exactly when the tutorial afterwards stands at or past the posted step.
    /// From 8, posting 3 is accepted and leaves 8. From 1, posting 2 is refused and leaves 1,
    /// although it is the very next step.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 8, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 8, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(4, 5, 4)]
    [InlineData(5, 7, 5)]
    [InlineData(7, 8, 8)]
    [InlineData(8, 8, 8)]
    [InlineData(8, 3, 8)]
    public void OnlyTheStepsThatTheGamePostsMoveTheTutorialOn(int from, int posted, int after)
    {
        var player = Account(from < Tutorial.Finished ? Accounts.Tutorial(from) : Accounts.Graduate);
        player.Change(call => call.Player.Tutorial = from);

        var answer = player.Try("/account/tutorialProgress", new { progress = posted });

        Assert.Equal(after, player.Stored.Tutorial);
        Assert.Equal(posted <= after, answer.Bool("result"));
    }

    // The step that ends a won battle is reported whatever became of its clear, so it may come first. It is taken by
    // the clear alone: a battle given up after it leaves the tutorial where it stood.
    [Theory]
    [InlineData(Tutorial.FirstBattle, Tutorial.FirstQuest, 2, true)]
    [InlineData(Tutorial.SecondBattle, Tutorial.SecondQuest, 5, true)]
    [InlineData(Tutorial.FirstBattle, Tutorial.FirstQuest, 3, false)]
    [InlineData(Tutorial.SecondBattle, Tutorial.SecondQuest, 6, false)]
    public void AWonBattlesStepMayBeReportedBeforeItsClear(int from, int quest, int posted, bool isAccepted)
    {
        var player = Account(Accounts.Tutorial(from));
        var battle = player.Start(quest);

        var answer = player.Try("/account/tutorialProgress", new { progress = posted });
        // Even an accepted report leaves the stored step alone at this point. Only the clear below
        // raises it, by one, and it does so whether the report was accepted or refused.
        Assert.Equal((isAccepted, from), (answer.Bool("result"), player.Stored.Tutorial));

        player.Clear(battle);
        Assert.Equal(from + 1, player.Stored.Tutorial);
    }

    // The guild room is announced once the player has a guild, and the rings once their quest is cleared.
    [Theory]
    [InlineData(8, 9, "", 8)]
    [InlineData(8, 9, "guild", 9)]
    [InlineData(8, 10, "guild", 8)]
    [InlineData(8, 10, "rings", 10)]
    [InlineData(9, 10, "guild", 9)]
    [InlineData(9, 10, "rings", 10)]
    public void TheAnnouncementsOfLaterFeaturesWaitForThem(int from, int posted, string cleared, int after)
    {
        var player = Account(Accounts.Graduate);
        player.Change(call =>
        {
            call.Player.Tutorial = from;
            // The "rings" rows clear the guild quest as well, so they stand for a player who has
            // both features. From 8 such a player may go straight to 10, without posting 9.
            if (cleared != "")
                call.Player.Quests[Tutorial.GuildQuest] = 1;
            if (cleared == "rings")
                call.Player.Quests[RingEndpoints.ReleaseQuest] = 1;
        });

        var answer = player.Try("/account/tutorialProgress", new { progress = posted });

        Assert.Equal(after, player.Stored.Tutorial);
        Assert.Equal(posted == after, answer.Bool("result"));
    }

    /// <summary>
    /// The key tells the client which case it has, and its value matters too: "delete" comes as
    /// false for one account and as true for another.
    /// </summary>
    [Theory]
    [InlineData(Accounts.Banned, "ban", true)]
    [InlineData(Accounts.Deleted, "delete", false)]
    [InlineData(Accounts.Erased, "delete", true)]
    [InlineData(Accounts.Reagree, "isAgree", false)]
    public void AnAccountInBadStandingIsToldWhyAndCannotPlay(string account, string key, bool value)
    {
        var player = Account(account);

        var answer = Refused(player, "/account/login");

        Assert.Equal(value, answer.Bool(key));
        // The answer still names the player, unlike the answer to a key that has been replaced,
        // where the id is 0.
        Assert.NotEqual(0, answer.Int("playerId"));
        // A battle is refused too, so the standing is checked beyond the login.
        Refused(player, "/battle/start", new { quest_id = 10003, party_number = 1 });
    }

    [Fact]
    public void AgreeingAndRecoveringLetThePlayerBackInButNotPastABanOrTheRecoveryTime()
    {
        var (reagree, deleted) = (Account(Accounts.Reagree), Account(Accounts.Deleted));
        reagree.Do("/account/setAgree");
        reagree.Do("/account/login");
        Assert.Equal(0, deleted.Do("/account/setStatus", new { account_status = 0 }).Int("account_status"));
        deleted.Do("/account/login");

        // The same account that has just recovered is set to status 2 again. At once the way back
        // was open, but 30 days later it is shut.
        deleted.Do("/account/setStatus", new { account_status = 2 });
        Clock.Advance(TimeSpan.FromDays(30));

        Refused(deleted, "/account/setStatus", new { account_status = 0 });
        Refused(Account(Accounts.Banned), "/account/setStatus", new { account_status = 0 });
    }

    [Fact]
    public void ATransferNeedsThePasswordAndEndsTheOldKey()
    {
        var old = Account(Accounts.Graduate);
        var id = old.Stored.Id;
        var code = old.Do("/account/setPassword", new { password = "灯火 1" })["inheritingCode"];

        // Neither a wrong password nor an empty pair uses up the code, which still works with the
        // right password below.
        Refused(old, "/account/reconnection", new { inheriting_code = code, password = "灯火 2" });
        Refused(old, "/account/reconnection", new { inheriting_code = "", password = "" });
        var key = old.Do("/account/reconnection", new { inheriting_code = code, password = "灯火 1" })["authKey"];

        Assert.Equal(id, new ScriptedPlayer(Server, $"{key}").Do("/account/login").Int("playerId"));
        // The old key now belongs to nobody: its login gives the id 0, and the title no longer
        // hands out a key for it.
        Assert.Equal(0, old.Try("/account/login").Int("playerId"));
        Assert.Null(old.Do("/config/title")["authKey"]);
    }

    /// <summary>
    /// The clock moves before each try, so the ten failures fall at minutes 5, 10 and so on to 50.
    /// At minute 50 even the right password is refused. At minute 66 the first failure is 61
    /// minutes old, the last hour holds only the other nine, and the right password works again.
    /// </summary>
    [Fact]
    public void TenWrongPasswordsInAnHourShutATransferCodeToEveryPassword()
    {
        var old = Account(Accounts.Graduate);
        var code = old.Do("/account/setPassword", new { password = "thorn" })["inheritingCode"];
        for (var attempt = 0; attempt < 10; attempt++)
        {
            Clock.Advance(TimeSpan.FromMinutes(5));
            Refused(old, "/account/reconnection", new { inheriting_code = code, password = $"thorn{attempt}" });
        }

        var shut = Refused(old, "/account/reconnection", new { inheriting_code = code, password = "thorn" });
        Assert.Contains("hour", $"{shut["errorMessage"]}");

        Clock.Advance(TimeSpan.FromMinutes(16));
        old.Do("/account/reconnection", new { inheriting_code = code, password = "thorn" });
    }

    /// <summary>
    /// The characters stand at the end, at the start and inside the name, so trimming the ends
    /// would not be enough to pass.
    /// </summary>
    [Theory]
    [InlineData("Ash\u202e")]
    [InlineData("\u2066Ash")]
    [InlineData("A\u200bsh")]
    [InlineData("A\u2028sh")]
    [InlineData("\ufeffAsh")]
    public void NamesHoldNoInvisibleOrDirectionCharacters(string name)
    {
        var player = Account(Accounts.Graduate);

        Assert.False(new ScriptedPlayer(Server, "")
            .Try("/account/register", new { player_name = name, body_type = 1, gender = 0 }).Bool("result"));
        Refused(player, "/account/edit", new { player_name = name, body_type = 1, gender = 0 });
        // The name itself is fine here, so the refusal can only come from the nickname.
        Refused(player, "/account/edit", new { player_name = "A", body_type = 1, gender = 0, player_nickname = name });
        var cards = new[] { NewPlayer.CardId };
        Refused(player, "/party/setParty", new { party_id = 1, party_name = name, cards });
        // The same party and cards pass with an ordinary Japanese name, which shows that the
        // request above failed for its name alone.
        player.Do("/party/setParty", new { party_id = 1, party_name = "灯火の組", cards });
    }

    [Fact]
    public void TheLoginBonusComesOnceAJapanDayInACycleOfSeven()
    {
        // Starts one step short of the end of the tutorial, since the first check is that no bonus
        // comes before it is finished.
        var player = Account(Accounts.Tutorial(7));
        (bool IsNew, int Day, int Total) LogInAfter(double hours)
        {
            Clock.Advance(TimeSpan.FromHours(hours));
            var held = player.Stored.Items.Values.Sum();
            var bonus = player.Do("/account/login")["loginBonus"]!;
            var shown = bonus.List("continuous").Concat(bonus.List("total")).ToArray();
            Assert.Equal(bonus.Bool("dateUpdated"), shown.Length > 0);
            // The items held must grow by exactly what the bonus lists, so a login may give
            // nothing that it does not show.
            Assert.Equal(shown.Sum(item => item.Int("value")), player.Stored.Items.Values.Sum() - held);
            Assert.All(shown, item => Assert.False(item.Bool("inPresentBox")));
            return (bonus.Bool("dateUpdated"), bonus.Int("continuousDaysN"), bonus.Int("totalDaysN"));
        }

        Assert.Equal((false, 0, 0), LogInAfter(0));
        player.PlayTutorialTo(Tutorial.Finished);
        Assert.Equal((true, 1, 1), LogInAfter(0));
        // From noon, 11.99 hours lead to 36 seconds before midnight in Japan, still the same day.
        // The next 0.02 hours lead to 36 seconds after it, and day 2 begins.
        Assert.Equal((false, 1, 1), LogInAfter(11.99));
        Assert.Equal((true, 2, 2), LogInAfter(0.02));
        // Seven logins a day apart go on from day 2, through 7 and round to 1 and 2, which makes
        // nine days in total.
        Assert.Equal([3, 4, 5, 6, 7, 1, 2], Enumerable.Range(0, 7).Select(_ => LogInAfter(24).Day));
        // After 48 hours one day has been missed: the cycle starts again at 1, while the total
        // only goes up, from 9 to 10.
        Assert.Equal((true, 1, 10), LogInAfter(48));
    }

    [Fact]
    public void ALoginBonusThatWouldPassTheLimitWaitsInThePresentBox()
    {
        var player = Account(Accounts.Graduate);
        var limit = Catalog.Items[ItemIds.Coin].HoldingLimit;
        player.Change(call =>
        {
            // There is room for 1,000 coins and for no friend points, while the bonus brings 2,000
            // of each.
            call.Player.Items[ItemIds.Coin] = limit - 1_000;
            call.Player.Items[ItemIds.FriendPoint] = Catalog.Items[ItemIds.FriendPoint].HoldingLimit;
        });

        var earlier = player.Do("/message/list").List("messages").Length;
        var answer = player.Do("/account/login");
        var bonus = answer["loginBonus"]!;
        var listed = bonus.List("continuous").Concat(bonus.List("total"))
            .Select(item => (item.Int("id"), item.Int("value")));
        Assert.Equal([(ItemIds.Coin, 2_000), (ItemIds.FriendPoint, 2_000)], listed);
        Assert.All(bonus.List("continuous").Concat(bonus.List("total")),
            item => Assert.True(item.Bool("inPresentBox")));
        Assert.DoesNotContain("getItem", answer.ToJsonString());
        Assert.Equal(1, player.Stored.Streak?.TotalDays);
        // A bonus is not split: although 1,000 coins would fit, all 2,000 wait in the box.
        Assert.Equal(limit - 1_000, player.Stored.Coins);

        var box = player.Do("/message/list").List("messages");
        // Relies on the list putting new letters last, so that what follows the earlier count is
        // what this login sent.
        var waiting = box[earlier..];
        Assert.Equal(listed, waiting.Select(letter => (letter.Int("objectId"), letter["objectValues"]!.Int("num"))));
        var coins = waiting[0].Int("messageId");
        var text = $"{player.Do("/message/read", new { message_id = coins })["messageText"]}";
        // The subject and the text are keys into the catalog's words, and each must have a text in
        // every language listed there.
        Assert.All([$"{waiting[0]["subject"]}", text], word => Assert.All(Catalog.Words[word], Assert.NotEmpty));
        Refused(player, "/message/receive", new { message_id = coins });
        // Exactly 2,000 below the limit, so that the letter just fits: reaching the limit is
        // allowed, passing it is not.
        player.Change(call => call.Player.Items[ItemIds.Coin] = limit - 2_000);
        player.Do("/message/receive", new { message_id = coins });
        Assert.Equal(limit, player.Stored.Coins);

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(player.Do("/account/login")["loginBonus"]!.Bool("dateUpdated"));
        // The count stays the same: the second login sends nothing more, and the letter already
        // received remains in the list.
        Assert.Equal(box.Length, player.Do("/message/list").List("messages").Length);
    }

    [Fact]
    public void TheDaysFirstLoginBringsAStrangersRequestWhileFewerThanThreeWait()
    {
        var player = Account(Accounts.Graduate);
        int[] LogInAfter(double hours)
        {
            Clock.Advance(TimeSpan.FromHours(hours));
            player.Do("/account/login");
            return [.. player.Stored.FriendRequests];
        }

        Assert.Empty(LogInAfter(1));
        // The login on the first day brought nobody. The next day's brings one, and another an
        // hour later adds none.
        var first = Assert.Single(LogInAfter(24));
        Assert.Single(LogInAfter(1));
        Assert.Contains(first, GeneratedPlayers.Ids(Catalog));
        Assert.DoesNotContain(first, player.Stored.Friends);
        Assert.Equal([2, 3, 3], [LogInAfter(24).Length, LogInAfter(24).Length, LogInAfter(24).Length]);

        // Sending a request to someone whose own request is waiting makes the two friends and
        // frees a place, so the next day brings the count from two back to three.
        player.Do("/friend/sendRequest", new { player_id = first });
        Assert.Contains(first, player.Stored.Friends);
        Assert.Equal(3, LogInAfter(24).Length);
        Assert.DoesNotContain(first, player.Stored.FriendRequests);

        // With every generated player already a friend, no stranger is left to ask, even though no
        // request waits.
        Accounts.Edit(Server, player.Key, stored =>
        {
            stored.FriendRequests.Clear();
            stored.Friends.UnionWith(GeneratedPlayers.Ids(Catalog));
        });
        Assert.Empty(LogInAfter(24));
    }

    [Fact]
    public void GeneratedPlayersAcceptFriendsAtOnceAndRealOnesMustAnswer()
    {
        var (ash, birch) = (Account(Accounts.Graduate), Account(Accounts.Graduate));
        var generated = GeneratedPlayers.Ids(Catalog).First();
        int[] Ids(ScriptedPlayer player, string path, string key) =>
            [.. player.Do(path).List(key).Select(other => other["player_info"]!.Int("player_id"))];

        ash.Do("/friend/sendRequest", new { player_id = generated });
        ash.Do("/friend/sendRequest", new { player_id = birch.Stored.Id });
        Assert.Equal([generated], Ids(ash, "/friend/list", "friends"));
        Assert.Equal([ash.Stored.Id], Ids(birch, "/friend/requestList", "friendRequests"));

        // Birch answers by sending a request the other way, which both lists then treat as a
        // friendship.
        birch.Do("/friend/sendRequest", new { player_id = ash.Stored.Id });
        Assert.Equal([generated, birch.Stored.Id], Ids(ash, "/friend/list", "friends"));

        ash.Do("/friend/leave", new { player_id = birch.Stored.Id });
        // Ash alone ended the friendship, yet it is gone from Birch's side as well.
        Assert.Empty(birch.Stored.Friends);
        Refused(ash, "/friend/sendRequest", new { player_id = ash.Stored.Id });
    }

    [Fact]
    public async Task NoMoreRequestsWaitThanTheFriendListCouldTake()
    {
        var birch = Account(Accounts.Graduate);
        var most = Catalog.Ranks[birch.Stored.Rank].FriendMax;
        var senders = Enumerable.Range(0, most + 1).Select(n => ScriptedPlayer.Register(Server, $"Ash{n}")).ToList();
        var target = new { player_id = birch.Stored.Id };
        senders[..most].ForEach(sender => sender.Do("/friend/sendRequest", target));
        // This sender already waits in the full list, so the repeated request goes through without
        // taking another place.
        senders[0].Do("/friend/sendRequest", target);

        Http.DefaultRequestHeaders.Add("Accept-Language", "ja");
        // Goes over HTTP because the language of the message is chosen by a request header.
        var refused = await OverHttp(
            "/friend/sendRequest", new() { ["auth_key"] = senders[most].Key, ["player_id"] = $"{target.player_id}" });
        Assert.Equal("そのプレイヤーはこれ以上フレンド申請を受け取れません。", $"{refused["errorMessage"]}");
        Assert.Equal(most, birch.Stored.FriendRequests.Count);

        // Leaving also turns down somebody who is only asking. That frees one place, which the
        // sender refused above then takes.
        birch.Do("/friend/leave", new { player_id = senders[0].Stored.Id });
        senders[most].Do("/friend/sendRequest", target);
        Assert.Equal(most, birch.Do("/friend/requestList").List("friendRequests").Length);
    }
}
