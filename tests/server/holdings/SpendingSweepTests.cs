using System.Text.Json;

namespace Corvane.Server.Tests;

/// <summary>
/// Every endpoint that spends, with a holding at its top or at its limit: the request is refused and nothing changes,
/// or every unit spent buys its gain, or what could not be placed waits in the present box.
/// </summary>
public class SpendingSweepTests : ServerTest
{
    const string Exchange = "/shop/exchange/{shopId}/{productId}";
    const int Rowan = ScriptedPlayer.Rowan;
    const int Keepsake = 3;
    const int RainbowShard = 412;
    const int Polish = 1004;
    const int SummonPoints = 1002;

    public enum Outcome
    {
        /// <summary>Refused, with the player as before.</summary>
        Refused,

        /// <summary>Answered, with the player as before: a continue that the battle does not allow.</summary>
        Unchanged,

        /// <summary>Answered, and the case's own check finds each unit spent in the gain.</summary>
        Bought,

        /// <summary>
        /// Answered, and what could not be placed waits in new letters of the present box; the case's own check, if
        /// any, finds that the answer says so.
        /// </summary>
        InBox,
    }

    /// <param name="Arrange">Sets the scene and gives the request's parameters.</param>
    /// <param name="Bought">Whether the gain used every unit spent, or the answer marks what waits in the box.</param>
    sealed record Case(
        string Path,
        Func<ScriptedPlayer, object?> Arrange,
        Outcome Outcome,
        Func<PlayerState, PlayerState, JsonObject, bool>? Bought = null);

    static readonly Dictionary<string, Case> Sweep = new()
    {
        ["level items at the level cap"] = new(
            "/character/strengthenCard", AtLevel(cap => cap, 1103, 1), Outcome.Refused),
        ["level items past the level cap"] = new(
            "/character/strengthenCard", AtLevel(cap => cap - 1, 1103, 20), Outcome.Refused),
        ["HP seeds past the top"] = new(
            "/character/strengthenCard", WithPlus((c, _) => c.HpPlus = 990, 1401, 5), Outcome.Refused),
        ["an HP seed at the top"] = new(
            "/character/strengthenCard", WithPlus((c, _) => c.HpPlus = 1_000, 1401, 1), Outcome.Refused),
        ["an HP seed after an HP flower past the seeds' top"] = new(
            "/character/strengthenCard", WithPlus((c, _) => c.HpPlus = 990, [1405, 1401]), Outcome.Refused),
        ["ATK flowers past the top"] = new(
            "/character/strengthenCard", WithPlus((c, _) => c.AtkPlus = 1_970, 1406, 3), Outcome.Refused),
        ["an HP seed that reaches the top"] = new(
            "/character/strengthenCard",
            WithPlus((c, _) => c.HpPlus = 990, 1401, 1),
            Outcome.Bought,
            (before, after, answer) => Spent(before, after, 1401) == 1 && answer.Int("afterHpPlus") == 1_000),
        ["level seeds past the top"] = new(
            "/character/strengthenCard", WithPlus((_, card) => card.LvPlus = 19, 1403, 2), Outcome.Refused),
        ["skill manuals past the top"] = new(
            "/character/strengthenSkill", AtSkill(99, 0, 1203, 60), Outcome.Refused),
        ["a skill manual at the top"] = new(
            "/character/strengthenSkill", AtSkill(100, 0, 1203, 1), Outcome.Refused),
        ["skill seeds past the top"] = new(
            "/character/strengthenSkill", AtSkill(100, 9, 1404, 2), Outcome.Refused),
        ["a limit break past the last"] = new(
            "/character/limitBreak",
            player =>
            {
                player.Change(call =>
                {
                    var card = call.Player.Cards[Rowan];
                    while (call.Catalog.CardLimits.ContainsKey((Rowan, card.LimitCount + 1)))
                    {
                        card.LimitCount++;
                    }

                    card.Lv = CardGrowth.LevelCap(call.Catalog, card);
                });
                return new { card_id = Rowan };
            },
            Outcome.Refused),
        ["polish at the level limit"] = new(
            "/equip/combine", AtEquipLevel(20, 20, 1), Outcome.Refused),
        ["polish past the level limit"] = new(
            "/equip/combine", AtEquipLevel(19, 20, 60), Outcome.Refused),
        ["ring forging with no room for the ring"] = new(
            "/ring/creation/update",
            player =>
            {
                player.Change(call =>
                {
                    Forger(call);
                    call.Player.RingStage = 2;
                    call.Player.Items[RingEndpoints.UnpresentedRing] =
                        call.Catalog.Items[RingEndpoints.UnpresentedRing].HoldingLimit;
                });
                return new { items = "20003:2,92:20", expected_stage = 3 };
            },
            Outcome.Refused),
        ["ring return with no room for the refund"] = new(
            "/ring/bond/return",
            player =>
            {
                var parameters = RingToReturn(player);
                player.Change(call => call.Player.Items[RingEndpoints.MeteorPiece] = 9_999_000);
                return parameters;
            },
            Outcome.InBox),
        ["a shop item at the holding limit"] = new(
            Exchange, AtLimit(1102, new { shopId = 2, productId = 3, num = 1 }), Outcome.Refused),
        ["a shop card at its top"] = new(
            Exchange,
            player =>
            {
                player.Change(call => call.Player.Cards[117301] = new OwnedCard { Id = 117301, WeaponLv = 100 });
                return new { shopId = 2, productId = 1, num = 1 };
            },
            Outcome.Refused),
        ["a shop keepsake at its top"] = new(
            Exchange,
            player =>
            {
                player.Change(call => call.Player.Equips[Keepsake] = new OwnedEquip(Keepsake, 1, 100, 5));
                return new { shopId = 2, productId = 2, num = 1 };
            },
            Outcome.Refused),
        ["a pity shop keepsake at its top"] = new(
            Exchange,
            player =>
            {
                player.Change(call =>
                {
                    call.Player.Items[SummonPoints] = 50;
                    call.Player.Equips[7] = new OwnedEquip(7, 1, 100, 5);
                });
                return new { shopId = 90, productId = 8, num = 1 };
            },
            Outcome.Refused),
        ["an event exchange at the holding limit"] = new(
            "/exchange/executeExchange",
            player =>
            {
                var row = CatalogOf(player).EventExchanges.First(row => row.Id == 3);
                player.Change(call =>
                {
                    call.Player.Items[row.NeedItemId] = row.NeedItemValue;
                    if (row.IsCard == 0)
                    {
                        call.Player.Items[row.ItemId] = call.Catalog.Items[row.ItemId].HoldingLimit;
                    }
                    else
                    {
                        call.Player.Cards[row.ItemId] = new OwnedCard { Id = row.ItemId, WeaponLv = 100 };
                    }
                });
                return new { exchange_item_id = 3, num = 1 };
            },
            Outcome.Refused),
        ["a ten-draw with every card at its top"] = new(
            "/gacha/exec", AtTop(gacha: 1, price: 2, prizes => prizes), Outcome.Refused),
        ["a summon ticket with every card at its top"] = new(
            "/gacha/exec", AtTop(gacha: 1, price: 3, prizes => prizes), Outcome.Refused),
        ["the once-only ten-draw with every card at its top"] = new(
            "/gacha/exec", AtTop(gacha: 2, price: 2, prizes => prizes), Outcome.Refused),
        ["a ten-draw with all cards but one at their top"] = new(
            "/gacha/exec", AtTop(gacha: 1, price: 2, prizes => prizes.Skip(1)), Outcome.Bought, EachDrawAdds),
        ["a ten-draw with summon points at the holding limit"] = new(
            "/gacha/exec",
            AtLimit(SummonPoints, new { gacha_id = 1, price_type_id = 2 }),
            Outcome.InBox,
            (_, _, answer) => answer["gains"]?.AsArray() is [{ } points]
                && (points.Int("id"), points.Int("value"), points.Bool("inPresentBox")) == (SummonPoints, 10, true)),
        ["a keepsake ticket with every keepsake at its top"] = new(
            "/gacha/exec", AtTop(gacha: 3, price: 3, prizes => prizes), Outcome.Refused),
        ["a keepsake ten-draw with all keepsakes but one at their top"] = new(
            "/gacha/exec", AtTop(gacha: 3, price: 2, prizes => prizes.Skip(1)), Outcome.Bought, EachDrawAdds),
        ["a friend ten-draw with its items at the holding limit"] = new(
            "/gacha/exec",
            player =>
            {
                player.Change(call =>
                {
                    call.Player.Items[ItemIds.FriendPoint] = 2_000;
                    foreach (var prize in FindGacha(call.Catalog, 4).Prizes().Where(p => p.Reward.Item != 0))
                    {
                        call.Player.Items[prize.Reward.Item] = call.Catalog.Items[prize.Reward.Item].HoldingLimit;
                    }
                });
                return new { gacha_id = 4, price_type_id = 2 };
            },
            Outcome.InBox,
            (before, after, answer) => EachDrawAdds(before, after, answer)
                && Held(before, after).Length == answer.List("gachaResults").Count(r => r["inPresentBox"] is not null)),
        ["a community effect at its top"] = new(
            "/community/combine", AtEffectLevel(CommunityEndpoints.MaxLevel, seals: 1), Outcome.Refused),
        ["seals past a community effect's top"] = new(
            "/community/combine", AtEffectLevel(CommunityEndpoints.MaxLevel - 1, seals: 60), Outcome.Refused),
        ["tea at the AP ceiling"] = new(
            "/user/useRepairItem",
            player =>
            {
                player.Change(call => call.Ap.Restore(Stamina.Ceiling - call.Ap.Value));
                return new { item_id = ItemIds.SmallApPotion, num = 1 };
            },
            Outcome.Refused),
        ["a candle at the DP ceiling"] = new(
            "/item/use",
            player =>
            {
                player.Change(call => call.Dp.Restore(Stamina.Ceiling - call.Dp.Value));
                return new { item_id = 1001, value = 1 };
            },
            Outcome.Refused),
        ["a continue past the battle's limit"] = new(
            "/battle/resurrect",
            player =>
            {
                player.Start(70001);
                return new { quest_id = 70001 };
            },
            Outcome.Unchanged),
        ["a continue with no stones"] = new(
            "/battle/resurrect",
            player =>
            {
                player.Start(10172);
                player.Change(call => call.Trade([new Cost(ItemIds.FreeStone, call.Player.Stones)], []));
                return new { quest_id = 10172 };
            },
            Outcome.Refused),
    };

    public static TheoryData<string> Cases => [.. Sweep.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachUnitSpentBuysItsGainOrWaitsInTheBoxOrNothingIsSpent(string name)
    {
        var (path, arrange, outcome, bought) = Sweep[name];
        var player = Account(Accounts.Veteran);
        var parameters = arrange(player);
        var before = player.Stored;

        if (outcome == Outcome.Refused)
        {
            Refused(player, path, parameters);
            return;
        }

        var answer = player.Do(path, parameters);
        var after = player.Stored;
        switch (outcome)
        {
            case Outcome.Unchanged:
                Assert.Equal(JsonSerializer.Serialize(before), JsonSerializer.Serialize(after));
                break;
            case Outcome.Bought:
                Assert.True(bought!(before, after, answer), $"{name}: {answer.ToJsonString()}");
                break;
            case Outcome.InBox:
                Assert.NotEmpty(Held(before, after));
                Assert.True(bought?.Invoke(before, after, answer) ?? true, $"{name}: {answer.ToJsonString()}");
                break;
        }
    }

    /// <summary>Presents a ring between two cards that may take one, and gives what returning it costs.</summary>
    internal static object RingToReturn(ScriptedPlayer player)
    {
        player.Change(call =>
        {
            Forger(call);
            call.Player.Items[RingEndpoints.UnpresentedRing] = 1;
        });
        var eligible = player.Stored.Cards.Keys
            .Where(card => CatalogOf(player).Cards[card].Rarity >= 3)
            .DistinctBy(card => CatalogOf(player).Cards[card].CharacterId)
            .Take(2)
            .ToArray();
        player.Change(call =>
        {
            foreach (var card in eligible)
            {
                call.Player.Cards[card].LimitCount = 3;
            }
        });
        var bond = player.Do("/ring/bond/create", new
        {
            giver_card_id = eligible[0],
            receiver_card_id = eligible[1],
            ring_design_id = 1,
            ring_background_id = 1,
        })["ringBond"]!.Int("id");
        return new { ring_bond_id = bond };
    }

    static Catalog CatalogOf(ScriptedPlayer player)
    {
        Catalog? catalog = null;
        player.Change(call => catalog = call.Catalog);
        return catalog!;
    }

    static int Spent(PlayerState before, PlayerState after, int item) => before.Count(item) - after.Count(item);

    static Func<ScriptedPlayer, object?> AtLevel(Func<int, int> level, int item, int count) => player =>
    {
        player.Change(call =>
        {
            var card = call.Player.Cards[Rowan];
            card.Lv = level(CardGrowth.LevelCap(call.Catalog, card));
            card.Exp = 0;
            call.Player.Items[item] = count;
        });
        return new { card_id = Rowan, items = Enumerable.Repeat(item, count) };
    };

    static Func<ScriptedPlayer, object?> WithPlus(Action<OwnedCharacter, OwnedCard> set, int item, int count) =>
        WithPlus(set, [.. Enumerable.Repeat(item, count)]);

    /// <summary>Holds just the pieces named, which the request names in that order.</summary>
    static Func<ScriptedPlayer, object?> WithPlus(Action<OwnedCharacter, OwnedCard> set, int[] items) =>
        player =>
        {
            player.Change(call =>
            {
                var card = call.Player.Cards[Rowan];
                card.LimitCount = Math.Max(card.LimitCount, CardGrowth.LimitCountForSeeds);
                set(call.CharacterOf(call.Player, Rowan), card);
                foreach (var (item, count) in items.CountBy(item => item))
                {
                    call.Player.Items[item] = count;
                }
            });
            return new { card_id = Rowan, items };
        };

    static Func<ScriptedPlayer, object?> AtSkill(int skillLv, int skillPlus, int item, int count) => player =>
    {
        player.Change(call =>
        {
            (call.Player.Cards[Rowan].SkillLv, call.Player.Cards[Rowan].SkillPlus) = (skillLv, skillPlus);
            call.Player.Items[item] = count;
        });
        return new { card_id = Rowan, items = Enumerable.Repeat(item, count) };
    };

    static Func<ScriptedPlayer, object?> AtEquipLevel(int lv, int maxLv, int count) => player =>
    {
        player.Change(call =>
        {
            call.Player.Equips[Keepsake] = new OwnedEquip(Keepsake, lv, maxLv, 1);
            call.Player.Items[Polish] = count;
        });
        return new { equip_id = Keepsake, use_items = $"{Polish}_{count}" };
    };

    static Func<ScriptedPlayer, object?> AtEffectLevel(int lv, int seals) => player =>
    {
        const int River = 102;
        player.Do("/community/release", new { tag_id = River, use_items = "1006_1" });
        player.Change(call =>
        {
            call.Player.Communities[River][1].Lv = lv;
            call.Player.Items[1007] = seals;
        });
        return new { tag_id = River, sequence_id = 1, use_items = $"1007_{seals}" };
    };

    static Func<ScriptedPlayer, object?> AtLimit(int item, object parameters) => player =>
    {
        player.Change(call => call.Player.Items[item] = call.Catalog.Items[item].HoldingLimit);
        return parameters;
    };

    /// <summary>Sets the named prizes of a summon at their top and gives the price.</summary>
    static Func<ScriptedPlayer, object?> AtTop(int gacha, int price, Func<Reward[], IEnumerable<Reward>> which) =>
        player =>
        {
            player.Change(call =>
            {
                var summon = FindGacha(call.Catalog, gacha);
                var cost = summon.Prices.Single(row => row.Id == price);
                call.Player.Items[cost.Item] = cost.Price;
                foreach (var reward in which([.. summon.Prizes().Select(prize => prize.Reward)]))
                {
                    if (reward.Type == RewardType.Card)
                    {
                        var top = new OwnedCard { Id = reward.Id, WeaponLv = Holdings.MaxWeaponLv };
                        call.Player.Cards[reward.Id] = top;
                        call.Player.Characters.TryAdd(call.Catalog.Cards[reward.Id].CharacterId, new OwnedCharacter());
                    }
                    else
                    {
                        call.Player.Equips[reward.Id] = new OwnedEquip(reward.Id, 1, Holdings.MaxEquipLv, 5);
                    }
                }
            });
            return new { gacha_id = gacha, price_type_id = price };
        };

    static Server.Gacha FindGacha(Catalog catalog, int id) => catalog.Gachas.Single(gacha => gacha.Id == id);

    static void Forger(Call call)
    {
        call.Player.Quests[RingEndpoints.ReleaseQuest] = 1;
        call.Player.Items[RingEndpoints.MeteorPiece] = 1500;
        call.Player.Items[RingEndpoints.RingCrown] = 5;
        call.Player.Items[RingEndpoints.ReturnToken] = 50;
        (call.Player.Items[10], call.Player.Items[92]) = (600, 60);
    }

    static Letter[] Held(PlayerState before, PlayerState after) =>
        [.. after.Letters.Skip(before.Letters.Count).Where(letter => letter.Present is not null)];

    /// <summary>Each draw raised what it brought, or left a stand-in, or waits in the box.</summary>
    static bool EachDrawAdds(PlayerState before, PlayerState after, JsonObject answer) =>
        answer.List("gachaResults").All(result =>
            result["instead"] is not null
            || result["inPresentBox"] is not null
            || result["before"]?.ToJsonString() != result["after"]?.ToJsonString());
}
