/*
 * Exercises the life of a battle through the server's request paths: a start reserves it and hands
 * out a token with its rewards, and a continue, skip, give-up or clear then acts on that
 * reservation. A test opens a prepared account, sends requests through ScriptedPlayer and compares
 * stored holdings before and after. Totals are signed together with the token from the start
 * answer, so a battle has to be started before its totals can be built. Several tests send a
 * request twice to prove that the repeat spends and gives nothing. Kept is static but holds
 * functions, so its cases share no battle.
 */
using System.Text.Json;

namespace Corvane.Server.Tests;

public class BattleTests : ServerTest
{
    /// <summary>A quest that is only a story, with no enemy to fight.</summary>
    const int StoryOnly = 41001;

    /// <summary>
    /// The start answer already carries the drops and the card experience, so the expected result
    /// is computed from it and not from the clear's own answer. AP is compared twice because the
    /// start must leave it alone and the clear must take it.
    /// </summary>
    [Fact]
    public void AClearTakesAndGivesWhatTheStartFixedAndOnlyOnce()
    {
        var player = Account(Accounts.Graduate);
        var quest = Catalog.Quests[10003];
        var before = player.Stored;
        var battle = player.Start(quest.Id);
        Assert.Equal(before.Ap, player.Stored.Ap);

        var answer = player.Clear(battle);
        var after = Snapshot(player);

        var drops = Drops(battle);
        // First-clear rewards sit at the end of the drop list, after the ordinary drops, so the
        // tail of that length is compared in order.
        Assert.Equal(Catalog.BattleOf(quest).FirstClear, drops.TakeLast(Catalog.BattleOf(quest).FirstClear.Length));
        Assert.Equal(drops.Length + 1, answer.List("gains").Length);
        var won = drops.Concat(quest.ClearBonus).ToLookup(reward => reward.Item, reward => reward.N);
        // A lookup gives an empty sequence for an unknown key, which sums to 0. Items that were
        // not won must therefore be unchanged, and an item won several times must have grown by
        // the sum.
        Assert.All(player.Stored.Items, held => Assert.Equal(won[held.Key].Sum(), held.Value - before.Count(held.Key)));
        Assert.Equal(player.Stored.Coins, answer.Announced(ItemIds.Coin));
        Assert.Equal(before.Ap.Value - quest.Ap, player.Stored.Ap.Value);

        var (leader, exp) = (player.Stored.Cards[100101], battle["exp"]!.Int("100101"));
        // The expected level and experience are worked out from the card as it was before the
        // battle plus the experience promised at the start.
        Assert.Equal(CardGrowth.After(Catalog, before.Cards[100101], exp), (leader.Lv, leader.Exp));
        Assert.DoesNotContain(answer.Actions("characterCard"), card => card.Int("cardId") == 100101);

        // The second clear must return the same text as the first and leave the snapshot equal, so
        // a client that lost the answer can ask again without being paid twice.
        Assert.Equal(answer.ToJsonString(), player.Clear(battle).ToJsonString());
        Assert.Equal(after, Snapshot(player));
    }

    /// <summary>
    /// Won plays the whole quest once and reports the stones gained, whether the first-clear
    /// rewards were among the drops, and the bonus flag. The array calls it from left to right, so
    /// the first tuple is the first clear and the second is the replay, which must give (0, false,
    /// false).
    /// </summary>
    [Fact]
    public void TheFirstClearRewardsAreGivenAndListedOnce()
    {
        var player = Account(Accounts.Veteran);
        var rest = Catalog.BattleOf(Catalog.Quests[20001]).FirstClear;
        (int Stones, bool Listed, bool Bonus) Won()
        {
            var before = player.Stored.Stones;
            var battle = player.Start(20001);
            var answer = player.Clear(battle);
            return (player.Stored.Stones - before, rest.All(Drops(battle).Contains), answer.Bool("bonus"));
        }

        // All is true for an empty list, so without this check the Listed value would prove
        // nothing.
        Assert.NotEmpty(rest);
        Assert.Equal([(2, true, true), (0, false, false)], new[] { Won(), Won() });
    }

    /// <summary>
    /// A story has no drops, so its first-clear rewards travel as letters while the clear bonus is
    /// given directly. The clear is sent twice before anything is checked, and the state is read
    /// between the two, so that the last assertions can show that the repeat adds no letters.
    /// </summary>
    [Theory]
    [InlineData(StoryOnly)]
    [InlineData(41002)]
    public void AStorysFirstClearGivesItsBonusAndSendsTheRestInLettersThatNameIt(int questId)
    {
        var player = Account(Accounts.Veteran);
        var quest = Catalog.Quests[questId];
        // Marks the quest that triggers this one as cleared, so that the start is allowed. TryAdd
        // keeps a count that the account already has.
        player.Change(call => call.Player.Quests.TryAdd(quest.TriggerQuestId, 1));
        var rest = Catalog.BattleOf(quest).FirstClear;
        var before = player.Stored;
        var battle = player.Start(questId);
        var first = player.Clear(battle);
        var after = player.Stored;
        var again = player.Clear(battle);

        Assert.NotEmpty(rest);
        Assert.Empty(Drops(battle));
        // New letters are appended, so skipping the earlier count leaves those that this clear
        // sent, one for each reward and in the same order.
        var letters = after.Letters.Skip(before.Letters.Count).ToArray();
        Assert.Equal(rest, letters.Select(letter => letter.Present));
        Assert.All(letters, letter => Assert.Equal(quest.Name, letter.Subject));
        Assert.NotEmpty(quest.Name);
        // The rewards exist only in the letters at this point, so the held counts must not have
        // moved.
        Assert.All(rest, reward => Assert.Equal(before.Count(reward.Item), after.Count(reward.Item)));
        // Gains list the clear bonus first and the letters' rewards after it. A missing
        // inPresentBox reads as null, so one bonus and two rewards would give false, true, true.
        Assert.Equal(
            [.. quest.ClearBonus.Select(_ => false), .. rest.Select(_ => true)],
            first.List("gains").Select(gain => gain["inPresentBox"] is not null));
        Assert.True(first.Bool("bonus"));

        Assert.Equal(first.ToJsonString(), again.ToJsonString());
        Assert.Equal(after.Letters.Count, player.Stored.Letters.Count);
    }

    /// <summary>
    /// Flattens the drops of the phases, in phase order, into rewards that can be compared with
    /// those of the catalog.
    /// </summary>
    static Reward[] Drops(JsonObject battle) =>
    [
        .. battle.List("phases").SelectMany(phase => phase.List("drops"))
            .Select(drop => Reward.Of((RewardType)drop.Int("type"), drop.Int("id"), drop.Int("num"))),
    ];

    /// <summary>
    /// Starting 10172 replaces the reservation of 20001, so the first token is dead even for its
    /// own quest. The refusals cover a replaced battle, a token from another battle, totals edited
    /// after signing and an empty token.
    /// </summary>
    [Fact]
    public void OnlyTheRunningBattlesSignedTokenClearsIt()
    {
        var player = Account(Accounts.Veteran);
        var abandoned = player.Totals($"{player.Start(20001)["token"]}");
        var battle = player.Start(10172);
        var info = player.Totals($"{battle["token"]}");

        Refused(player, "/battle/clear", new { quest_id = 20001, info = abandoned });
        Refused(player, "/battle/clear", new { quest_id = 10172, info = abandoned });
        // The text is changed without signing it again. It must contain "turn=3" for this to test
        // anything, as Replace would otherwise return the valid totals and the clear would be
        // accepted.
        Refused(player, "/battle/clear", new { quest_id = 10172, info = info.Replace("turn=3", "turn=1") });
        Refused(player, "/battle/clear", new { quest_id = 10172, info = player.Totals("") });

        // The refused clears must not have ended the battle: it is still reserved, and starting
        // the same quest again returns the same answer, token included, instead of a new battle.
        Assert.Equal(10172, player.Do("/battle/reserveCheck").Int("questId"));
        Assert.Equal(battle.ToJsonString(), player.Do("/battle/start", new { quest_id = 10172 }).ToJsonString());
        player.Clear(battle);
        Assert.False(player.Try("/battle/reserveCheck").Bool("result"));
    }

    /// <summary>
    /// The totals in these cases are signed with the real salt, so a refusal comes from the values
    /// and not from the signature. With 60 seconds gone since the start, 60 turns pass and 61 do
    /// not. No turns at all is refused for a fight but accepted for a story. Negative numbers,
    /// exponent notation, missing fields and a repeated field are refused, while damage as large as
    /// 2 to the power of 62 is accepted.
    /// </summary>
    [Theory]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=4611686018427387904&pmdmg=0&turn=60", true)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=900&pmdmg=0&turn=61", false)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=900&pmdmg=0&turn=0", false)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=-900&pmdmg=0&turn=3", false)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=1e3&pmdmg=0&turn=3", false)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pmdmg=0&turn=3", false)]
    [InlineData(20001, "turn=3", false)]
    [InlineData(20001, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=900&pmdmg=0&turn=3&turn=4", false)]
    [InlineData(StoryOnly, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=0&pmdmg=0&turn=0", true)]
    [InlineData(StoryOnly, "ecs=0&edmg=0&emdmg=0&pcs=0&pdmg=-1&pmdmg=0&turn=0", false)]
    public void AClearIsAcceptedOnlyWithTotalsThatABattleCouldGive(int quest, string totals, bool isPlausible)
    {
        var player = Account(Accounts.Veteran);
        var token = player.Do("/battle/start", new { quest_id = quest, party_number = 1 })["token"];
        Clock.Advance(TimeSpan.FromSeconds(60));
        var info = BattleTotals.Sign($"{totals}&token={token}", Settings.TokenSalt);

        if (isPlausible)
        {
            player.Do("/battle/clear", new { quest_id = quest, info });
        }
        else
        {
            Refused(player, "/battle/clear", new { quest_id = quest, info });
        }
    }

    /// <summary>
    /// Reaching the maximum exactly does not raise the rank. The second gain then leaves max1 +
    /// max2 + 1 in total: passing rank 1 takes max1, passing rank 2 takes max2, and 1 point remains
    /// at rank 3. A single gain can thus raise the rank twice.
    /// </summary>
    [Fact]
    public void RankRisesOnlyPastTheMaximum() => Account(Accounts.Tutorial(0)).Change(call =>
    {
        Assert.False(call.AddRankExp(Catalog.Ranks[1].RankExpMax));
        Assert.True(call.AddRankExp(Catalog.Ranks[2].RankExpMax + 1));
        Assert.Equal((3, 1), (call.Player.Rank, call.Player.RankExp));
    });

    /// <summary>
    /// The order matters: the clock first stops one second before the day changes, then crosses it,
    /// and only then is AP drained, so each refusal of the weekday quest has a single cause.
    /// </summary>
    [Fact]
    public void AQuestNeedsItsTurnItsDayAndItsAp()
    {
        var player = Account(Accounts.Veteran);
        // Picks a weekday quest whose lowest day bit is clear and whose next one is set, so it is
        // closed on the day the test clock starts in and open on the day after.
        var weekday = Catalog.Quests.Values
            .First(quest => quest.QuestType == QuestType.Weekday && (quest.DayOfWeek & 0b11) == 0b10);
        var tuesdays = new { quest_id = weekday.Id, party_number = 1 };

        Refused(player, "/battle/start", new { quest_id = 10173, party_number = 1 });
        Refused(player, "/battle/start", new { quest_id = 10003, party_number = 1 });
        // Party number -1 stands for a team that the quest itself supplies, which 10172 does not
        // have.
        Refused(player, "/battle/start", new { quest_id = 10172, party_number = -1 });
        Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Refused(player, "/battle/start", tuesdays);

        Clock.Advance(TimeSpan.FromSeconds(1));
        // Leaves exactly one point too few. With 50 AP and a cost of 10 it drains 41 and leaves 9,
        // and the 480 seconds below must bring back the missing point.
        player.Change(call => call.Ap.Drain(call.Ap.Value - weekday.Ap + 1));
        Refused(player, "/battle/start", tuesdays);
        Clock.Advance(TimeSpan.FromSeconds(480));
        player.Do("/battle/start", tuesdays);
    }

    /// <summary>
    /// Follows the stones, AP and items through each way out of a battle. A continue needs a
    /// running battle and a stone, giving up charges no AP, and a skip is paid with item 1008.
    /// </summary>
    [Fact]
    public void ContinuingAndSkippingArePaidForAndGivingUpIsFree()
    {
        var player = Account(Accounts.Veteran);
        var quest = new { quest_id = 10172 };
        var before = player.Stored;
        Refused(player, "/battle/resurrect", quest);

        player.Start(10172);
        Assert.True(player.Do("/battle/resurrect", quest).Bool("isContinuable"));
        player.Do("/battle/giveup", quest);
        // The one missing stone is the price of the continue. AP is back at its first value
        // because neither the start nor the give-up took it.
        Assert.Equal((before.Stones - 1, before.Ap), (player.Stored.Stones, player.Stored.Ap));

        var skip = new { quest_id = 10172, quest_token = player.Start(10172)["token"] };
        // Trades away the remaining stones for nothing, so that the continue below is refused for
        // lack of them although a battle is running.
        player.Change(call => call.Trade([new Cost(ItemIds.FreeStone, call.Player.Stones)], []));
        Refused(player, "/battle/resurrect", quest);
        player.Do("/battle/skip", skip);
        // The same skip is sent again on purpose: the quest must count one clear and one item must
        // be gone, not two.
        player.Do("/battle/skip", skip);
        Assert.Equal((1, before.Count(1008) - 1), (player.Stored.Quests[10172], player.Stored.Count(1008)));
    }

    // The totals at a defeat tell it from the next one: after a continue the enemies must hurt the party again.
    [Fact]
    public void AContinueSentAgainForTheSameDefeatIsAnsweredAsBeforeAndSpendsNothingMore()
    {
        var player = Account(Accounts.Veteran);
        var token = $"{player.Start(10172)["token"]}";
        // Builds a signed defeat in which just the damage and the token vary, so equal arguments
        // make the same request and a different damage makes a new defeat.
        object Defeat(int enemyDamage, string battle) => new
        {
            quest_id = 10172,
            info = BattleTotals.Sign(
                $"ecs=0&edmg={enemyDamage}&emdmg=50&pcs=0&pdmg=90&pmdmg=30&token={battle}&turn=2", Settings.TokenSalt),
        };
        var stones = player.Stored.Stones;

        var first = player.Do("/battle/resurrect", Defeat(400, token));
        // The whole stored account is kept as text, so the repeat is shown to change nothing at
        // all and not merely no stones.
        var afterFirst = JsonSerializer.Serialize(player.Stored);
        var again = player.Do("/battle/resurrect", Defeat(400, token));

        Assert.True(first.Bool("isContinuable"));
        Assert.Equal(first.ToJsonString(), again.ToJsonString());
        Assert.Equal(afterFirst, JsonSerializer.Serialize(player.Stored));
        Assert.Equal(stones - 1, player.Stored.Stones);

        // Other totals mean another defeat, so a second stone is taken and the reservation counts
        // two continues.
        Assert.True(player.Do("/battle/resurrect", Defeat(900, token)).Bool("isContinuable"));
        Assert.Equal((stones - 2, 2), (player.Stored.Stones, player.Stored.Reservation!.Continues));

        // The first request is signed but names a token that is not the running battle's, and the
        // second has the right token but no signature. Both must leave the stones alone.
        Refused(player, "/battle/resurrect", Defeat(900, "another"));
        Refused(player, "/battle/resurrect", new { quest_id = 10172, info = "ecs=0&edmg=900&token=" + token });
        Assert.Equal(stones - 2, player.Stored.Stones);
    }

    // A party that falls at a turn's end to what the totals do not count falls with the totals of its last defeat.
    [Fact]
    public void TheNextDefeatWithTheSameTotalsIsToldApartByTheContinuesBeforeIt()
    {
        var player = Account(Accounts.Veteran);
        var token = $"{player.Start(10172)["token"]}";
        var totals = BattleTotals.Sign(
            $"ecs=0&edmg=400&emdmg=50&pcs=0&pdmg=90&pmdmg=30&token={token}&turn=2", Settings.TokenSalt);
        // The totals stay identical here, so continue_count, the continues made before this
        // defeat, is the sole difference between requests.
        object Defeat(int continues) => new { quest_id = 10172, info = totals, continue_count = continues };
        var stones = player.Stored.Stones;

        player.Do("/battle/resurrect", Defeat(0));
        player.Do("/battle/resurrect", Defeat(0));
        // Count 0 was sent twice but paid once. Count 1 then matches the stored Continues, so it
        // is a new defeat and costs the second stone, and its own repeat is free.
        Assert.Equal((stones - 1, 1), (player.Stored.Stones, player.Stored.Reservation!.Continues));

        Assert.True(player.Do("/battle/resurrect", Defeat(1)).Bool("isContinuable"));
        player.Do("/battle/resurrect", Defeat(1));
        Assert.Equal((stones - 2, 2), (player.Stored.Stones, player.Stored.Reservation!.Continues));
    }

    /// <summary>Requests whose answer the server keeps, each sent for the first time into its battle.</summary>
    static readonly Dictionary<string, Func<ScriptedPlayer, (string Path, object Parameters)>> Kept = new()
    {
        ["a continue"] = player =>
        {
            // The battle is started when the entry is called, not when the dictionary is built,
            // because the token belongs to the player passed in.
            var token = $"{player.Start(10172)["token"]}";
            return ("/battle/resurrect", new { quest_id = 10172, info = player.Totals(token), continue_count = 0 });
        },
        ["a clear that gives a card"] = player =>
            ("/battle/clear", new { quest_id = 20001, info = player.Totals($"{player.Start(20001)["token"]}") }),
        ["a clear that gives a keepsake"] = player =>
            ("/battle/clear", new { quest_id = 20002, info = player.Totals($"{player.Start(20002)["token"]}") }),
        ["a skip"] = player => ("/battle/skip", new { quest_id = 10172, quest_token = player.Start(10172)["token"] }),
    };

    /// <summary>
    /// Hands the test runner plain names, and the test looks up the function by name, so the cases
    /// stay readable and a new entry in Kept is tested without further change.
    /// </summary>
    public static TheoryData<string> KeptAnswers => [.. Kept.Keys];

    // The client sets each holding from what the actions say it is now, so an answer given again after other gains
    // must say what is held then, or the client would show the counts of the first answer.
    [Theory]
    [MemberData(nameof(KeptAnswers))]
    public void AnAnswerGivenAgainTellsTheHoldingsAsTheyStandNowAndSpendsNothing(string name)
    {
        var player = Account(Accounts.Veteran);
        var (path, parameters) = Kept[name](player);
        var first = player.Do(path, parameters);
        Clock.Advance(TimeSpan.FromSeconds(100));
        player.Change(call => ChangeWhatIsTold(call, first));
        // Taken after the test's own changes, so any difference found later comes from the
        // repeated request.
        var before = Snapshot(player);

        var again = player.Do(path, parameters);

        Assert.Equal(before, Snapshot(player));
        Assert.Equal(WithoutActions(first), WithoutActions(again));
        Assert.Equal(ActionsAndAmounts(first), ActionsAndAmounts(again));
        TellsWhatIsHeldNow(player, again);
        // Guards the test itself: if the actions were the same text as before, the changes made in
        // between would not have reached anything that the answer tells.
        Assert.NotEqual(first["actions"]!.ToJsonString(), again["actions"]!.ToJsonString());
    }

    /// <summary>
    /// Works on a deep copy because the caller still needs the actions of the same answer for its
    /// later checks.
    /// </summary>
    static string WithoutActions(JsonObject answer)
    {
        var rest = answer.DeepClone().AsObject();
        rest.Remove("actions");
        return rest.ToJsonString();
    }

    /// <summary>
    /// Reduces each action to its kind and amount, which must survive a repeat, and leaves out the
    /// current holdings, which may differ. An action without "num" gives an empty amount.
    /// </summary>
    static string[] ActionsAndAmounts(JsonObject answer) =>
        [.. answer.List("actions").Select(entry => $"{entry["action"]} {entry["data"]!["num"]}")];

    /// <summary>Changes each holding that an answer's actions tell of, as other requests might.</summary>
    static void ChangeWhatIsTold(Call call, JsonObject answer)
    {
        foreach (var entry in answer.List("actions"))
        {
            var data = entry["data"]!;
            switch ($"{entry["action"]}")
            {
                case "getItem" or "useItem":
                    // Count is read before the write, so this adds 44 to what is held now and not
                    // to what the first answer said.
                    call.Player.Items[data.Int("itemId")] = call.Player.Count(data.Int("itemId")) + 44;
                    break;
                // Only AP is changed. An entry for another stamina type matches no case and is
                // passed over.
                case "getStamina" or "useStamina" when data.Int("staminaType") == (int)StaminaType.Ap:
                    call.Player.Ap = call.Player.Ap with { Value = call.Ap.Value + 3 };
                    break;
                case "characterCard":
                    call.Player.Cards[data.Int("cardId")].Exp += 7;
                    break;
                case "equipCard":
                    // The equip is replaced by a changed copy, while the card above is altered in
                    // place.
                    var equip = call.Player.Equips[data.Int("equipId")];
                    call.Player.Equips[equip.Id] = equip with { Count = equip.Count + 1 };
                    break;
                case "progressMission":
                    // Marks the mission as received, which moves its expected status to 2.
                    call.Player.MissionsReceived.Add(data.Int("missionId"));
                    break;
            }
        }
    }

    /// <summary>Checks that each action of the answer tells its holding as the server holds it.</summary>
    void TellsWhatIsHeldNow(ScriptedPlayer player, JsonObject answer)
    {
        var held = player.Stored;
        var stamina = new Dictionary<int, JsonObject>();
        // Stamina recovers with time, so its expected figures are taken from a call at the current
        // clock and not from the stored account.
        player.Change(call =>
        {
            stamina[(int)StaminaType.Ap] = Wire.ToObject(call.Ap.ToWire());
            stamina[(int)StaminaType.Dp] = Wire.ToObject(call.Dp.ToWire());
        });
        foreach (var entry in answer.List("actions"))
        {
            var data = entry["data"]!;
            switch ($"{entry["action"]}")
            {
                case "getItem" or "useItem":
                    Assert.Equal(held.Count(data.Int("itemId")), data.Int("nowValue"));
                    break;
                case "getStamina" or "useStamina":
                    var now = stamina[data.Int("staminaType")];
                    // The two sides name the countdown differently: nextRepairSec in the stamina
                    // object and nextRepairTime in the action.
                    Assert.Equal(
                        (now.Int("nowValue"), now.Int("nextRepairSec")),
                        (data.Int("nowValue"), data.Int("nextRepairTime")));
                    break;
                case "characterCard":
                    var card = held.Cards[data.Int("cardId")];
                    Assert.Equal(
                        (card.Exp, card.Lv, card.WeaponLv, card.SkillLv, card.LimitCount),
                        (data.Int("exp"), data.Int("lv"), data.Int("weaponLv"), data.Int("skillLv"),
                            data.Int("limitCount")));
                    break;
                case "equipCard":
                    var equip = held.Equips[data.Int("equipId")];
                    Assert.Equal((equip.Lv, equip.MaxLv, equip.Count), (data.Int("lv"), data.Int("maxLv"),
                        data.Int("haveCount")));
                    break;
                case "progressMission":
                    var id = data.Int("missionId");
                    // Single throws unless exactly one mission in the catalog has this id, so an
                    // unknown mission fails the test.
                    var times = Catalog.Missions.SelectMany(category => category.Missions)
                        .Single(mission => mission.Id == id).Times;
                    var progress = held.MissionProgress.GetValueOrDefault(id);
                    // Being received wins over progress. With 3 times needed, progress 2 gives 0,
                    // progress 3 gives 1, and a received mission gives 2 whatever its progress.
                    var status = held.MissionsReceived.Contains(id) ? 2 : progress >= times ? 1 : 0;
                    Assert.Equal((progress, status), (data.Int("progress"), data.Int("status")));
                    break;
            }
        }
    }

    /// <summary>
    /// Takes a friend and one of the cards that friend really offers from the support list, since
    /// the server checks the choice against it. A card that is not offered is refused with a flag
    /// that asks for a fresh list.
    /// </summary>
    [Fact]
    public void ASupportStandsInItsPlaceAndEarnsFriendPoints()
    {
        var player = Account(Accounts.Veteran);
        var offered = player.Do("/quest/supportList", new { quest_id = 10172 })
            .Select(entry => entry.Value).OfType<JsonObject>();
        Assert.All(offered, other => Assert.Equal(12, other["support"]!.List("support_cards").Length));
        // The nullable cast lets an entry without is_friend read as null and be skipped instead of
        // throwing.
        var friend = offered.First(other => (bool?)other["player_info"]!["is_friend"] == true);
        object With(int cardId) => new
        {
            quest_id = 10172,
            party_number = 1,
            support_type = "friend",
            support_player_id = friend["player_info"]!["player_id"],
            support_card_id = cardId,
        };

        Assert.True(Refused(player, "/battle/start", With(900101)).Bool("needSupportRefresh"));
        var battle = player.Do("/battle/start", With(friend["support"]!.List("support_cards")[0].Int("id")));
        var answer = player.Clear(battle);

        Assert.True(battle.List("party_member")[3].Bool("is_friend"));
        // Announced gives the total held after the clear, as with the coins in the first test, so
        // this is not the amount earned by one battle.
        Assert.Equal(20_025, answer.Announced(ItemIds.FriendPoint));
    }

    // A stranger lends cards at about the level of its rank: one far above the player's would win the battle alone.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(30)]
    public void TheStrangersOfferedAsSupportsStandNearThePlayersRank(int rank)
    {
        // The rank is written straight into the stored account, so one prepared account serves for
        // every case.
        var player = Account(Accounts.Graduate);
        Accounts.Edit(Server, player.Key, stored => stored.Rank = rank);

        var strangers = player.Do("/quest/supportList", new { quest_id = 10003 })
            .Select(entry => entry.Value).OfType<JsonObject>()
            .Select(entry => entry["player_info"]!)
            .Where(other => (bool?)other["is_friend"] == false)
            .Select(other => other.Int("rank"))
            .ToList();

        // Assert.All passes on an empty list, so the range check needs at least one stranger to
        // mean anything. At rank 1 it allows 1 and 2, at rank 30 it allows up to 31.
        Assert.NotEmpty(strangers);
        Assert.All(strangers, other => Assert.InRange(other, 1, rank + 1));
    }

    /// <summary>
    /// Item 1601 is refused as a boost, and as a formation on quest 20001, yet accepted as a
    /// formation on 20102: both the kind of item and the quest decide. The final counts are read
    /// after the two clears.
    /// </summary>
    [Fact]
    public void BoostAndFormationItemsBecomeScriptsAndAreTakenAtTheClear()
    {
        var player = Account(Accounts.Veteran);
        Refused(player, "/battle/start", new { quest_id = 20001, party_number = 1, boost_item_id = 1601 });
        Refused(player, "/battle/start", new { quest_id = 20001, party_number = 1, formation_id = 1601 });

        var boosted = player.Do("/battle/start", new { quest_id = 20001, party_number = 1, boost_item_id = 1501 });
        player.Clear(boosted);
        var formed = player.Do("/battle/start", new { quest_id = 20102, party_number = 1, formation_id = 1601 });
        player.Clear(formed);

        Assert.All(boosted.List("party_member"), member => Assert.Contains("\"atk\"", $"{member["effect"]}"));
        Assert.NotEmpty(formed.List("formation_skill")[0].List("effect")[0].List("target"));
        Assert.Equal((59, 59), (player.Stored.Count(1501), player.Stored.Count(1601)));
    }
}
