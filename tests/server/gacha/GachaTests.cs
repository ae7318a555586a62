namespace Corvane.Server.Tests;

public class GachaTests : ServerTest
{
    [Fact]
    public void TheTutorialsDrawAlwaysGivesAThirdMember()
    {
        // The total must rise by exactly one, so a draw that gave a character already held would
        // fail. Repeating it on thirty accounts keeps one lucky draw from passing the test.
        for (var attempt = 0; attempt < 30; attempt++)
        {
            var player = Account(Accounts.Tutorial(Tutorial.Draw));
            Assert.Equal(3, player.Do("/gacha/list").List("gachas")[0].Int("gachaType"));
            var characters = player.Stored.Characters.Count;

            player.PlayTutorialTo(Tutorial.ThirdMember + 1);

            Assert.Equal(characters + 1, player.Stored.Characters.Count);
        }
    }

    [Fact]
    public void ATenDrawTellsNewFromDuplicateAndAnnouncesAllThatChanged()
    {
        var player = Account(Accounts.Graduate);
        // The ten draw costs 45 and uses free stones first: all 40 free and 5 of the 6 paid go,
        // which leaves the 0 and 1 asserted below. The last stone is then too little for price
        // type 1.
        player.Change(call => (call.Player.Items[ItemIds.FreeStone], call.Player.Items[ItemIds.PaidStone]) = (40, 6));
        var weaponLevels = player.Stored.Cards.ToDictionary(card => card.Key, card => card.Value.WeaponLv);
        var points = player.Stored.Count(1002);

        var answer = player.Do("/gacha/exec", new { gacha_id = 1, price_type_id = 2 });

        Assert.Equal(10, answer.List("drawCards").Length);
        foreach (var result in answer.List("gachaResults"))
        {
            // A card not held before has no "before", so the level here is null rather than 0.
            var (id, before) = (result.Int("id"), result["before"]?.Int("weaponLv"));
            Assert.Equal(weaponLevels.TryGetValue(id, out var level) ? level : null, before);
            // The sum binds tighter than ??, so a new card, whose before is null, is expected at
            // 1. A duplicate gains 1, 5 or 20 levels for rarity 3, 4 or 5: a rarity 4 card at 7
            // goes to 12. Writing the result back makes a second copy within the same ten count as
            // a duplicate of the first.
            weaponLevels[id] = before + new[] { 1, 5, 20 }[Catalog.Cards[id].Rarity - 3] ?? 1;
            Assert.Equal(weaponLevels[id], result["after"]!.Int("weaponLv"));
        }

        // Comparing the whole map also catches a card that changed without appearing among the
        // results.
        Assert.Equal(weaponLevels, player.Stored.Cards.ToDictionary(card => card.Key, card => card.Value.WeaponLv));
        Assert.Equal((0, 1), (answer.Announced(ItemIds.FreeStone), answer.Announced(ItemIds.PaidStone)));
        // What is announced is the new total, not the gain: the old count plus one point for each
        // of the ten cards.
        Assert.Equal(points + 10, answer.Announced(1002));
        var draws = answer.Actions("progressMission").Single(mission => mission.Int("missionId") == 8);
        Assert.Equal(11, draws.Int("progress"));
        Refused(player, "/gacha/exec", new { gacha_id = 1, price_type_id = 1 });
    }

    [Theory]
    [InlineData(1, 2, 412, 1)]
    [InlineData(3, 2, 1004, 10)]
    public void ACopyThatAddsNothingLeavesAStandInThatWaitsInTheBoxWhenItCannotBeHeld(
        int gacha, int price, int standIn, int perCopy)
    {
        var player = Account(Accounts.Veteran);
        var prizes = Catalog.Gachas.Single(row => row.Id == gacha).Prizes().Select(prize => prize.Reward).ToArray();
        player.Change(call =>
        {
            foreach (var reward in prizes)
            {
                if (reward.Type == RewardType.Card)
                {
                    call.Player.Cards[reward.Id] = new OwnedCard { Id = reward.Id, WeaponLv = Holdings.MaxWeaponLv };
                }
                else
                {
                    call.Player.Equips[reward.Id] = new OwnedEquip(reward.Id, 1, Holdings.MaxEquipLv, 5);
                }
            }

            call.Player.Cards.Remove(prizes[0].Card);
            call.Player.Equips.Remove(prizes[0].Equip);
            // Starting from zero lets the final count be compared directly with the number of
            // replaced copies times perCopy.
            call.Player.Items[standIn] = 0;
        });

        var answer = player.Do("/gacha/exec", new { gacha_id = gacha, price_type_id = price });

        var replaced = answer.List("gachaResults").Where(result => result["instead"] is not null).ToArray();
        // Assert.All passes on an empty list, so this makes sure that some copy really was
        // replaced.
        Assert.NotEmpty(replaced);
        Assert.All(replaced, result =>
        {
            Assert.Equal((2, standIn, perCopy), (result["instead"]!.Int("type"), result["instead"]!.Int("id"),
                result["instead"]!.Int("value")));
            Assert.Equal(result["before"]!.ToJsonString(), result["after"]!.ToJsonString());
            Assert.Null(result["inPresentBox"]);
        });
        Assert.Equal(replaced.Length * perCopy, player.Stored.Count(standIn));

        player.Change(call => call.Player.Items[standIn] = call.Catalog.Items[standIn].HoldingLimit);
        var letters = player.Stored.Letters.Count;
        answer = player.Do("/gacha/exec", new { gacha_id = gacha, price_type_id = price });

        // Letters that were there before the second summon are skipped, so only its own are
        // counted.
        var held = player.Stored.Letters.Skip(letters).Where(letter => letter.Present?.Item == standIn).ToArray();
        var boxed = answer.List("gachaResults").Where(result => result["inPresentBox"] is not null).ToArray();
        Assert.NotEmpty(boxed);
        // Each boxed copy gets its own letter holding perCopy units; they are not merged into one.
        Assert.Equal(boxed.Length, held.Length);
        Assert.All(boxed, result => Assert.Equal(standIn, result["instead"]!.Int("id")));
        Assert.All(held, letter => Assert.Equal(perCopy, letter.Present!.N));
    }

    [Fact]
    public async Task ASummonThatCanAddNothingIsRefusedInThePlayersLanguageBeforeItIsPaidFor()
    {
        var player = Account(Accounts.Veteran);
        player.Change(call =>
        {
            foreach (var prize in call.Catalog.Gachas.Single(row => row.Id == 1).Prizes())
            {
                // With every prize of the pool at its top, no draw could add anything, whichever
                // came up.
                call.Player.Cards[prize.Reward.Card] = new OwnedCard { Id = prize.Reward.Card, WeaponLv = 100 };
            }
        });
        var stones = player.Stored.Stones;

        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Server.ApiUrl}/gacha/exec")
        {
            Content = new FormUrlEncodedContent(
                player.Form(new { gacha_id = 1, price_type_id = 2 })),
        };
        // The request is built by hand so that it can carry this header, which the Japanese
        // message asserted below depends on.
        request.Headers.AcceptLanguage.ParseAdd("ja");
        using var response = await Http.SendAsync(request, Cancel);
        var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync(Cancel))!;

        Assert.False(answer.Bool("result"));
        Assert.Equal("この召喚で出るものは、どれもすでに最大です。", (string)answer["errorMessage"]!);
        // Unchanged stones show that the refusal comes before payment.
        Assert.Equal(stones, player.Stored.Stones);
    }

    [Fact]
    public void TheOnceOnlyGachaLocks()
    {
        var player = Account(Accounts.Veteran);
        var once = new { gacha_id = 2, price_type_id = 2 };

        player.Do("/gacha/exec", once);

        Refused(player, "/gacha/exec", once);
        // The list is read by position: the locked gacha is expected second, with its lock on the
        // first price.
        Assert.False(player.Do("/gacha/list").List("gachas")[1].List("priceTypes")[0]["condition"]!.Bool("isEnable"));
    }

    [Fact]
    public async Task TheRatesPageEndsEachLineAsOnEverySystem()
    {
        var page = await Http.GetStringAsync($"{Server.CdnUrl}/pages/gacha/1?lang=ja", Cancel);

        // Line ends taken from the operating system would put a carriage return here on Windows.
        Assert.DoesNotContain('\r', page);
        Assert.StartsWith("<!DOCTYPE html>\n<html lang=\"ja\">", page);
        Assert.EndsWith("</ul>\n</body></html>\n", page);
    }

    [Fact]
    public async Task DrawsFollowTheRatesThatThePageShows()
    {
        var player = Account(Accounts.Veteran);
        // Enough for exactly 300 ten draws at 45 stones each, 13,500 in all.
        player.Change(call => call.Player.Items[ItemIds.FreeStone] = 45 * 300);

        // Copies at their top would leave shards, and a pool all at its top is refused: each draw starts afresh.
        var rarities = Enumerable.Range(0, 300)
            .SelectMany(_ =>
            {
                player.Change(call => call.Player.Cards.Clear());
                // The query is lazy: ToDictionary drives the draws, one after another. Enumerating
                // it a second time would draw and pay again.
                return player.Do("/gacha/exec", new { gacha_id = 1, price_type_id = 2 }).List("drawCards");
            })
            .CountBy(card => Catalog.Cards[card.Int("id")].Rarity)
            .ToDictionary();
        var page = await Http.GetStringAsync($"{Server.CdnUrl}/pages/gacha/1?lang=en", Cancel);

        Assert.Contains("<h2>★★★★★ 5.000%</h2>", page);
        Assert.Contains("Rowan: 1.000%", page);
        // Of 3,000 cards, 5% is 150 and the other 95% is 2,850. Both ranges are centred on those
        // numbers and leave room for chance.
        Assert.InRange(rarities[5], 110, 190);
        Assert.InRange(rarities[4], 2770, 2930);
    }
}
