namespace Corvane.Server.Tests;

/// <summary>
/// Every endpoint that gives without taking, with a holding at its limit or a card or keepsake at its top: each gain
/// is placed, or waits in the present box, or leaves its stand-in, a copy that would add nothing; none is dropped.
/// </summary>
public class GivingSweepTests : ServerTest
{
    const int ShardsPerCard = 1;
    const int PolishPerKeepsake = 10;
    const string Clear = "/battle/clear";
    const string Skip = "/battle/skip";
    const int Patrol = 20001;
    const int BoarCrossing = 20002;
    const int StolenLamps = 10172;
    const int Teatime = 41001;
    const int SkipTicket = 1008;

    public enum Outcome
    {
        /// <summary>Answered, and every gain is held as it was given.</summary>
        Placed,

        /// <summary>Answered, and what could not be held waits in the present box.</summary>
        InBox,

        /// <summary>Answered, and some copy that would have added nothing left its stand-in.</summary>
        Instead,

        /// <summary>Refused, with the player as before: the gain still waits in its letter.</summary>
        StillWaits,
    }

    /// <summary>The request's parameters, and what it owes the player beyond what already waits in the box.</summary>
    sealed record Scene(object? Parameters, Reward[] Owed);

    /// <param name="Arrange">Sets the scene.</param>
    /// <param name="Check">The case's own check of the answer, such as that it says what waits in the box.</param>
    sealed record Case(
        string Path,
        Func<ScriptedPlayer, Scene> Arrange,
        Outcome Outcome,
        Func<PlayerState, JsonObject, bool>? Check = null);

    static readonly Dictionary<string, Case> Sweep = new()
    {
        ["a login bonus at the holding limit"] = new(
            "/account/login",
            player =>
            {
                var catalog = CatalogOf(player);
                var streak = player.Stored.Streak!;
                var owed = catalog.LoginBonuses
                    .Where(row => row.IsTotal == 0 && row.DayN == streak.DayOfCycle % LoginBonus.CycleDays + 1)
                    .Select(row => Reward.OfItem(row.ItemId, row.ItemValue))
                    .ToArray();
                player.Change(call =>
                {
                    call.Player.Streak = streak with { Day = streak.Day.AddDays(-1) };
                    AtLimit(call, owed);
                });
                return new(null, owed);
            },
            Outcome.InBox,
            (_, answer) => answer["loginBonus"]!.List("continuous").All(row => row.Bool("inPresentBox"))),
        ["a guild reward at the holding limit"] = new(
            "/guild/executeExchange",
            player =>
            {
                var reward = GuildRewardsDue(player, 1).Single();
                return new(new { guild_reward_id = reward.Id }, [reward.Reward]);
            },
            Outcome.InBox),
        ["every guild reward due at the holding limit"] = new(
            "/guild/executeExchangeAll",
            player => new(null, [.. GuildRewardsDue(player, 1, 3).Select(reward => reward.Reward)]),
            Outcome.InBox,
            (_, answer) => answer.List("successList").Select(id => (int)id).SequenceEqual([1, 3])),
        ["a term mission's reward at the holding limit"] = new(
            "/mission/receiveTermMission",
            player =>
            {
                var mission = CatalogOf(player).Missions.Single(category => category.Id == 1).Missions[0];
                player.Change(call =>
                {
                    call.Player.MissionProgress[mission.Id] = mission.Times;
                    call.Player.MissionsReceived.Remove(mission.Id);
                    AtLimit(call, [mission.Reward]);
                });
                return new(new { mission_ids = $"1_{mission.Id}" }, [mission.Reward]);
            },
            Outcome.InBox,
            (after, answer) => answer.List("userMissions").Single().Int("status") == 2
                && answer.Actions("missionReward").Length == 1),
        ["a mission's reward at the holding limit"] = new(
            "/mission/reward",
            player =>
            {
                var mission = CatalogOf(player).TableMissions[1];
                player.Change(call =>
                {
                    call.Player.Quests[mission.ConditionId] = Math.Max(1, call.Player.Quests.GetValueOrDefault(
                        mission.ConditionId));
                    call.Player.TableMissions.Remove(mission.Id);
                    AtLimit(call, [mission.Reward]);
                });
                return new(new { mission_id = mission.Id }, [mission.Reward]);
            },
            Outcome.InBox,
            (after, answer) => answer.List("MissionRewardResults").Single().Bool("result")
                && after.TableMissions[1].Rewarded is not null),
        ["a ring's refund at the holding limit"] = new(
            "/ring/bond/return",
            player =>
            {
                var parameters = SpendingSweepTests.RingToReturn(player);
                Reward[] refund =
                    [Reward.OfItem(RingEndpoints.MeteorPiece, 1200), Reward.OfItem(RingEndpoints.RingCrown, 3)];
                player.Change(call => AtLimit(call, refund));
                return new(parameters, refund);
            },
            Outcome.InBox,
            (after, _) => after.RingBonds.Count == 0),
        ["a letter of a card at its top"] = new(
            "/message/receive", player => FromLetter(player, 3, AtLimit), Outcome.StillWaits),
        ["a letter of a keepsake at its top"] = new(
            "/message/receive", player => FromLetter(player, 4, AtLimit), Outcome.StillWaits),
        ["a letter of two copies with one level left"] = new(
            "/message/receive", TwoCopiesOneLevelLeft, Outcome.Instead, Taken),
        ["a letter of two copies with one level left, with shards at the holding limit"] = new(
            "/message/receive",
            player =>
            {
                var scene = TwoCopiesOneLevelLeft(player);
                player.Change(call => AtLimit(call, [Reward.OfItem(ItemIds.RainbowShard, 1)]));
                return scene;
            },
            Outcome.InBox,
            Taken),
        ["taking out two copies with one level left beside coins past the limit"] = new(
            "/message/bulkReceive",
            player =>
            {
                var (copies, coins) = (TwoCopiesOneLevelLeft(player), FromLetter(player, 2, AtLimit));
                return new(new { message_ids = $"{Id(copies)},{Id(coins)}" }, []);
            },
            Outcome.Instead,
            (_, answer) => answer["successList"]!.ToJsonString() == """{"card":2}"""
                && answer["failedList"]!.ToJsonString() == """{"coin":20000}"""),
        ["a letter of items past the holding limit"] = new(
            "/message/receive", player => FromLetter(player, 2, AtLimit), Outcome.StillWaits),
        ["a battle won with every gain placed"] = new(Clear, Won(StolenLamps), Outcome.Placed),
        ["a battle won with coins at the holding limit"] = new(
            Clear, Won(Patrol, call => AtLimit(call, [Reward.OfItem(ItemIds.Coin, 1)])), Outcome.InBox, TellsTheBox),
        ["a battle won again with every drop at its holding limit"] = new(
            Clear,
            Won(Patrol, call =>
            {
                call.Player.Quests[Patrol] = 1;
                AtLimit(call, [Reward.OfItem(ItemIds.Coin, 1), .. DropsOf(call, Patrol)]);
            }),
            Outcome.InBox,
            TellsTheBox),
        ["a first clear with more than one reward, each at its limit or its top"] = new(
            Clear,
            Won(StolenLamps, call => AtLimit(call, FirstClearOf(call, StolenLamps))),
            Outcome.InBox,
            (after, answer) => TellsTheBox(after, answer) && NamesTheStandIn(after, answer)),
        ["a first clear with its card at its top"] = new(
            Clear, Won(Patrol, call => AtTop(call, FirstClearOf(call, Patrol))), Outcome.Instead, NamesTheStandIn),
        ["a first clear with its keepsake at its top"] = new(
            Clear,
            Won(BoarCrossing, call => AtTop(call, FirstClearOf(call, BoarCrossing))),
            Outcome.Instead,
            NamesTheStandIn),
        ["a first clear with its keepsake at its top and polish at the holding limit"] = new(
            Clear,
            Won(BoarCrossing, call =>
            {
                AtTop(call, FirstClearOf(call, BoarCrossing));
                AtLimit(call, [Reward.OfItem(ItemIds.Polish, 1)]);
            }),
            Outcome.InBox,
            TellsTheBox),
        ["a first clear whose bonus is at the holding limit"] = new(
            Clear,
            Won(Patrol, call => AtLimit(call, [Reward.OfItem(ItemIds.FreeStone, 1)])),
            Outcome.InBox,
            (_, answer) => answer.List("gains")[^1]["inPresentBox"] is not null),
        ["a first clear of a story at the holding limit"] = new(
            Clear, Won(Teatime, call => AtLimit(call, FirstClearOf(call, Teatime))), Outcome.InBox, TellsTheBox),
        ["a first clear of a story whose letter would bring a card at its top"] = new(
            Clear,
            StoryBringing(call => new Reward { Card = ScriptedPlayer.Rowan }),
            Outcome.Instead,
            TellsTheBox),
        ["a first clear of a story whose letter would bring a keepsake at its top"] = new(
            Clear, StoryBringing(call => new Reward { Equip = call.Catalog.Equips.Keys.First() }), Outcome.Instead),
        ["friend points at the holding limit"] = new(
            Clear,
            Won(StolenLamps, call => AtLimit(call, [Reward.OfItem(ItemIds.FriendPoint, 1)]), withFriend: true),
            Outcome.InBox,
            TellsTheBox),
        ["a skip paid with a ticket, its drops at their holding limits"] = new(
            Skip,
            Skipped(
                StolenLamps, call => AtLimit(call, [Reward.OfItem(ItemIds.Coin, 1), .. DropsOf(call, StolenLamps)])),
            Outcome.InBox,
            TellsTheBox),
        ["a skip of a first clear with its card at its top"] = new(
            Skip,
            Skipped(StolenLamps, call => AtTop(call, FirstClearOf(call, StolenLamps))),
            Outcome.Instead,
            NamesTheStandIn),
    };

    public static TheoryData<string> Cases => [.. Sweep.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachGainIsPlacedOrWaitsInTheBoxOrLeavesItsStandIn(string name)
    {
        var (path, arrange, outcome, check) = Sweep[name];
        var player = Account(Accounts.Veteran);
        var (parameters, owed) = arrange(player);
        var before = player.Stored;

        if (outcome == Outcome.StillWaits)
        {
            Refused(player, path, parameters);
            return;
        }

        var counted = CopiesThatCount(player);
        var answer = player.Do(path, parameters);
        var after = player.Stored;
        var (sent, replaced) = Ledger(before, after, owed, counted, CopiesThatCount(player));
        var (toBox, standIns) = (sent.Values.Any(n => n > 0), replaced.Values.Any(n => n > 0));
        switch (outcome)
        {
            case Outcome.Placed:
                Assert.False(toBox || standIns, $"{name}: something was not placed");
                break;
            case Outcome.InBox:
                Assert.True(toBox, $"{name}: nothing waits in the box");
                break;
            case Outcome.Instead:
                Assert.True(standIns, $"{name}: no stand-in was left");
                break;
        }

        // The answer tells the player the fate of each gain as the ledger found it, as a summon tells each prize; the
        // login bonus tells it in its own rows.
        if (path != "/account/login")
        {
            var (toldSent, toldReplaced) = Told(answer.List("gains"));
            Assert.Equal(Listed(sent), Listed(toldSent));
            Assert.Equal(Listed(replaced), Listed(toldReplaced));
        }

        Assert.True(check?.Invoke(after, answer) ?? true, $"{name}: {answer.ToJsonString()}");
    }

    /// <summary>
    /// Checks that each unit owed is held, or waits in the box, or left its stand-in, and that no copy left one while
    /// it could still have raised something. Letters that the request took out or threw away count as owed.
    /// </summary>
    /// <returns>
    /// The units that the request sent to the box, and the copies of each card and keepsake that left their stand-in.
    /// </returns>
    static (Dictionary<Key, int> Sent, Dictionary<Key, int> Replaced) Ledger(
        PlayerState before, PlayerState after, Reward[] owed, Dictionary<Key, int> counted, Dictionary<Key, int> left)
    {
        var (boxBefore, boxAfter) = (Box(before), Box(after));
        var keys = owed.Select(KeyOf).Concat(boxBefore.Keys).Concat(boxAfter.Keys).Distinct().ToArray();
        int Owed(Key key) => owed.Where(reward => KeyOf(reward) == key).Sum(reward => reward.N);
        int Boxed(Key key) => boxAfter.GetValueOrDefault(key) - boxBefore.GetValueOrDefault(key);

        var standIns = new Dictionary<int, int>();
        var replaced = new Dictionary<Key, int>();
        foreach (var key in keys.Where(key => key.Type != RewardType.Item))
        {
            var raised = counted.GetValueOrDefault(key) - left.GetValueOrDefault(key);
            var instead = replaced[key] = Owed(key) - Boxed(key) - raised;
            Assert.True(instead >= 0, $"{key} was raised past what was given");
            Assert.True(instead == 0 || left.GetValueOrDefault(key) == 0, $"{key} left a stand-in with room to rise");
            var (item, per) = StandInOf(key);
            standIns[item] = standIns.GetValueOrDefault(item) + (instead * per);
        }

        foreach (var item in keys.Where(key => key.Type == RewardType.Item).Select(key => key.Id)
            .Concat(standIns.Keys).Distinct())
        {
            var key = new Key(RewardType.Item, item);
            Assert.Equal(
                Owed(key) + standIns.GetValueOrDefault(item),
                after.Count(item) - before.Count(item) + Boxed(key));
        }

        var sent = after.Letters.Where(letter => letter.Id > before.LastLetterId && letter.Present is not null)
            .GroupBy(letter => KeyOf(letter.Present!))
            .ToDictionary(group => group.Key, group => group.Sum(letter => letter.Present!.N));
        return (sent, replaced);
    }

    /// <summary>What the answer's gains say was sent to the box, and how many copies of each left a stand-in.</summary>
    static (Dictionary<Key, int> Sent, Dictionary<Key, int> Replaced) Told(IEnumerable<JsonNode> gains)
    {
        Dictionary<Key, int> sent = [], replaced = [];
        static Key Of(JsonNode entry) => new((RewardType)entry.Int("type"), entry.Int("id"));
        foreach (var gain in gains)
        {
            if (gain["instead"] is { } instead)
            {
                var key = Of(gain);
                replaced[key] = replaced.GetValueOrDefault(key) + (instead.Int("value") / StandInOf(key).Per);
            }

            if (gain["inPresentBox"] is not null)
            {
                var boxed = gain["instead"] ?? gain;
                sent[Of(boxed)] = sent.GetValueOrDefault(Of(boxed)) + boxed.Int("value");
            }
        }

        return (sent, replaced);
    }

    static (int Item, int Per) StandInOf(Key key) => key.Type == RewardType.Card
        ? (ItemIds.RainbowShard, ShardsPerCard)
        : (ItemIds.Polish, PolishPerKeepsake);

    /// <summary>The counts that are not zero, in order, as one line that a failure can show.</summary>
    static string Listed(Dictionary<Key, int> counts) => string.Join(
        ", ",
        counts.Where(count => count.Value != 0)
            .OrderBy(count => (count.Key.Type, count.Key.Id))
            .Select(count => $"{count.Value} of {count.Key.Type} {count.Key.Id}"));

    readonly record struct Key(RewardType Type, int Id);

    static Key KeyOf(Reward reward) => new(reward.Type, reward.Id);

    /// <summary>What waits in the box, unit by unit: every present neither taken out nor thrown away.</summary>
    static Dictionary<Key, int> Box(PlayerState player) => player.Letters
        .Where(letter => letter is { Deleted: false, Received: false, Present: not null })
        .GroupBy(letter => KeyOf(letter.Present!))
        .ToDictionary(group => group.Key, group => group.Sum(letter => letter.Present!.N));

    /// <summary>How many more copies of each card and keepsake would raise something.</summary>
    static Dictionary<Key, int> CopiesThatCount(ScriptedPlayer player)
    {
        var counts = new Dictionary<Key, int>();
        player.Change(call =>
        {
            var keys = call.Catalog.Cards.Keys.Select(id => new Key(RewardType.Card, id))
                .Concat(call.Catalog.Equips.Keys.Select(id => new Key(RewardType.Equip, id)));
            foreach (var key in keys)
            {
                counts[key] = call.CopiesThatCount(key.Type, key.Id);
            }
        });
        return counts;
    }

    static int Id(Scene letter) =>
        (int)letter.Parameters!.GetType().GetProperty("message_id")!.GetValue(letter.Parameters)!;

    /// <summary>Whether the letter of the request was taken out.</summary>
    static bool Taken(PlayerState after, JsonObject answer) => answer.Bool("receiveResult");

    /// <summary>Makes the guild rewards named due, and fills what they give to its holding limit.</summary>
    static GuildRewardRow[] GuildRewardsDue(ScriptedPlayer player, params int[] ids)
    {
        var rewards = ids.Select(id => CatalogOf(player).GuildRewards[id]).ToArray();
        player.Change(call =>
        {
            call.Player.GuildExp = call.Catalog.GuildRanks[^1].Exp;
            call.Player.GuildRewardsTaken.Clear();
            call.Player.GuildRewardsTaken.UnionWith(call.Catalog.GuildRewards.Keys.Except(ids));
            AtLimit(call, rewards.Select(reward => reward.Reward));
        });
        return rewards;
    }

    /// <summary>A letter of two copies of a card that one more copy raises to its top.</summary>
    static Scene TwoCopiesOneLevelLeft(ScriptedPlayer player)
    {
        var id = 0;
        player.Change(call =>
        {
            call.Player.Cards[ScriptedPlayer.Rowan].WeaponLv = Holdings.MaxWeaponLv - 1;
            var copies = new Reward { Card = ScriptedPlayer.Rowan, N = 2 };
            Letters.Send(call, Trades.HeldSubject, Trades.HeldSubject, copies);
            id = call.Player.LastLetterId;
        });
        return new(new { message_id = id }, []);
    }

    /// <summary>Sets the scene around a letter of the content, still unopened, and names it.</summary>
    static Scene FromLetter(ScriptedPlayer player, int content, Action<Call, IEnumerable<Reward>> set)
    {
        player.Do("/message/list");
        var id = 0;
        player.Change(call =>
        {
            var subject = call.Catalog.Letters.Single(row => row.Id == content).Subject;
            var letter = call.Player.Letters.First(letter => letter.Subject == subject);
            (letter.Received, letter.Deleted, id) = (false, false, letter.Id);
            set(call, [letter.Present!]);
        });
        return new(new { message_id = id }, []);
    }

    /// <summary>Sets the scene and starts the battle, to be won a minute on, alone or with a friend's card.</summary>
    static Func<ScriptedPlayer, Scene> Won(int quest, Action<Call>? set = null, bool withFriend = false) => player =>
    {
        player.Change(call => set?.Invoke(call));
        JsonObject battle;
        if (withFriend)
        {
            var friend = player.Do("/quest/supportList", new { quest_id = quest })
                .Select(entry => entry.Value).OfType<JsonObject>()
                .First(other => (bool?)other["player_info"]!["is_friend"] == true);
            battle = player.Do("/battle/start", new
            {
                quest_id = quest,
                party_number = 1,
                support_type = "friend",
                support_player_id = friend["player_info"]!["player_id"],
                support_card_id = friend["support"]!.List("support_cards")[0].Int("id"),
            });
            player.Change(call => call.Player.Reservation = call.Player.Reservation! with
            {
                StartedAt = call.Now - TimeSpan.FromMinutes(1),
            });
        }
        else
        {
            battle = player.Start(quest);
        }

        return new(new { quest_id = quest, info = player.Totals((string)battle["token"]!) }, OwedByTheBattle(player));
    };

    /// <summary>
    /// Starts the story with a copy at its top as the rest of its first clear, in its letter, as no content has yet.
    /// </summary>
    static Func<ScriptedPlayer, Scene> StoryBringing(Func<Call, Reward> copy) => Won(Teatime, call =>
    {
        var reward = copy(call);
        call.Catalog.BattleOf(call.Catalog.Quests[Teatime]).FirstClear[0] = reward;
        AtTop(call, [reward]);
    });

    /// <summary>Sets the scene, starts the battle and gives the ticket that skips it.</summary>
    static Func<ScriptedPlayer, Scene> Skipped(int quest, Action<Call> set) => player =>
    {
        player.Change(call =>
        {
            set(call);
            call.Player.Items[SkipTicket] = 1;
        });
        var token = (string)player.Start(quest)["token"]!;
        return new(new { quest_id = quest, quest_token = token }, OwedByTheBattle(player));
    };

    /// <summary>What the running battle fixed at its start, and on a first clear every reward of that.</summary>
    static Reward[] OwedByTheBattle(ScriptedPlayer player)
    {
        Reward[] owed = [];
        player.Change(call =>
        {
            var battle = call.Player.Reservation!;
            var quest = call.Catalog.Quests[battle.QuestId];
            var firstClear = call.Player.HasCleared(quest.Id)
                ? []
                : quest.ClearBonus.Concat(call.Catalog.BattleOf(quest).FirstClear);
            Reward[] support = battle.FriendPoints > 0 ? [Reward.OfItem(ItemIds.FriendPoint, battle.FriendPoints)] : [];
            owed = [.. battle.Rewards, .. firstClear, .. support];
        });
        return owed;
    }

    static Reward[] FirstClearOf(Call call, int quest)
    {
        var row = call.Catalog.Quests[quest];
        return [.. row.ClearBonus, .. call.Catalog.BattleOf(row).FirstClear];
    }

    /// <summary>Every item that the quest may drop.</summary>
    static Reward[] DropsOf(Call call, int quest)
    {
        var battle = call.Catalog.BattleOf(call.Catalog.Quests[quest]);
        return [.. battle.Waves.SelectMany(wave => wave.Drops).Concat(battle.Drops).Where(drop => drop.Item != 0)];
    }

    /// <summary>Sets each card or keepsake of the rewards at its top, and leaves the items as they are.</summary>
    static void AtTop(Call call, IEnumerable<Reward> rewards) =>
        AtLimit(call, rewards.Where(reward => reward.Type != RewardType.Item));

    /// <summary>The answer lists what waits in the box, and marks each gain of the result that does.</summary>
    static bool TellsTheBox(PlayerState after, JsonObject answer)
    {
        var listed = answer.List("overflow").Select(entry => (entry.Int("id"), entry.Int("value"))).ToList();
        var marked = Shown(answer).Where(entry => entry["inPresentBox"] is not null)
            .Select(entry => entry["instead"] ?? entry)
            .Select(entry => (entry.Int("id"), entry.Int("value")));
        return listed.Count > 0 && marked.All(listed.Remove);
    }

    /// <summary>The answer names the stand-in of a gain of the result.</summary>
    static bool NamesTheStandIn(PlayerState after, JsonObject answer) =>
        Shown(answer).Any(entry => entry["instead"] is not null);

    static IEnumerable<JsonNode> Shown(JsonObject answer) => answer.List("gains");

    static Catalog CatalogOf(ScriptedPlayer player)
    {
        Catalog? catalog = null;
        player.Change(call => catalog = call.Catalog);
        return catalog!;
    }

    /// <summary>Fills each item owed to its holding limit, and sets each card or keepsake owed at its top.</summary>
    static void AtLimit(Call call, IEnumerable<Reward> owed)
    {
        foreach (var reward in owed)
        {
            switch (reward.Type)
            {
                case RewardType.Item:
                    call.Player.Items[reward.Item] = call.Catalog.Items[reward.Item].HoldingLimit;
                    break;
                case RewardType.Card:
                    var top = new OwnedCard { Id = reward.Card, WeaponLv = Holdings.MaxWeaponLv };
                    call.Player.Cards[reward.Card] = top;
                    call.Player.Characters.TryAdd(call.Catalog.Cards[reward.Card].CharacterId, new OwnedCharacter());
                    break;
                default:
                    call.Player.Equips[reward.Equip] = new OwnedEquip(reward.Equip, 1, Holdings.MaxEquipLv, 5);
                    break;
            }
        }
    }
}
