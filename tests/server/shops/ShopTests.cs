/*
 * Exercises the shop endpoints against a test server: listing, exchanging, refusals, restocking,
 * and the event counter that shares its counts with a shop. A test takes a veteran account, puts
 * it into the state it needs through player.Change, sends its calls with player.Do or Refused, and
 * checks the answer or what player.Stored then holds. Product ids count only within their shop, so
 * product 8 of shop 2 and product 8 of shop 90 are different things. Tests that depend on the time
 * set or advance Clock instead of waiting.
 */
using System.Globalization;

namespace Corvane.Server.Tests;

public class ShopTests : ServerTest
{
    const string Exchange = "/shop/exchange/{shopId}/{productId}";
    const int CoinShop = 2;
    const int Oil = 3;

    /// <summary>
    /// The array is the root of the answer, so the test sends this request itself and parses the
    /// body as a list. Shop 90 is left out of it and is found through a gacha's shopId, while
    /// asking for shop 7 gives an answer whose result is false.
    /// </summary>
    [Fact]
    public async Task TheShopListIsABareListOfEveryShopButThePityShop()
    {
        var player = Account(Accounts.Veteran);
        var parameters = new Dictionary<string, string> { ["auth_key"] = player.Key };
        using var response = await Http.GetAsync($"{Server.ApiUrl}/view/shop/list?auth_key={player.Key}", Cancel);
        var shops = JsonNode.Parse(await response.Content.ReadAsStringAsync(Cancel))!.AsArray();

        Assert.Equal([1, 2], shops.Select(shop => shop!.Int("shop_id")));
        // Shop 2 has no end. This list writes that as a far-off last second, where
        // /shop/list/{shopId} gives a null endTime for the same shop.
        Assert.Equal("9999-12-31 23:59:59", (string)shops[1]!["end_time"]!);
        Assert.Equal("market", (string)shops[1]!["banner_filename"]!);
        Assert.False((await OverHttp("/shop/list/{shopId}", new(parameters) { ["shopId"] = "7" })).Bool("result"));
        Assert.Equal(90, player.Do("/gacha/list").List("gachas")[0].Int("shopId"));
    }

    [Fact]
    public async Task AnExchangePaysEachPriceAndTheServerKeepsTheCount()
    {
        var player = Account(Accounts.Veteran);
        var coins = player.Stored.Coins;

        var answer = player.Do(Exchange, new { shopId = CoinShop, productId = Oil, num = 3 });

        Assert.Equal(coins - 3 * 3_000, player.Stored.Coins);
        Assert.Equal(60 + 6, answer.Announced(1102));
        var tally = Assert.Single(answer.List("userShopProducts"));
        // An exchangeRest of -1 means there is no limit to count down, so it stays -1 after three
        // exchanges, while exchangedCount still rises.
        Assert.Equal((3, -1), (tally.Int("exchangedCount"), tally.Int("exchangeRest")));

        await Restart();
        // The player is built again on the restarted server with the same key, so the count of 3
        // read below must have outlived the restart.
        player = new ScriptedPlayer(Server, player.Key);
        var shown = player.Do("/shop/list/{shopId}", new { shopId = CoinShop });
        var oil = shown.List("userShopProducts").Single(row => row.Int("productId") == Oil);
        Assert.Equal(3, oil.Int("exchangedCount"));
        var shop = Assert.Single(shown.List("shops"));
        Assert.Null(shop["endTime"]);
        Assert.Equal([3], shop.List("currencies").Select(id => (int)id));
        Assert.Equal(-1, shop.List("products").Single(row => row.Int("productId") == Oil).Int("maxExchangeCount"));
    }

    /// <summary>
    /// Oil has no limit of its own, yet a call for 0 or for 1001 is refused. Product 8 can be had
    /// once, so 2 is too many, and product 9 stays closed until 8 is used up.
    /// </summary>
    [Theory]
    [InlineData(Oil, 0)]
    [InlineData(Oil, 1001)]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    public void RefusesCountsOutsideWhatTheProductAllows(int product, int num)
    {
        var player = Account(Accounts.Veteran);

        Refused(player, Exchange, new { shopId = CoinShop, productId = product, num });
    }

    [Fact]
    public void APreconditionOpensOnceItsProductIsUsedUp()
    {
        var player = Account(Accounts.Veteran);
        Refused(player, Exchange, new { shopId = CoinShop, productId = 9, num = 1 });

        player.Do(Exchange, new { shopId = CoinShop, productId = 8, num = 1 });

        player.Do(Exchange, new { shopId = CoinShop, productId = 9, num = 1 });
    }

    [Fact]
    public void RefusesWhatCouldNotBeHeldOrWhatIsOffSale()
    {
        var player = Account(Accounts.Veteran);
        // Fills what three products give: the card of product 1 is at weapon level 100, the piece
        // of product 2 has the top level limit, and item 1102 is one short of its holding limit,
        // where a single exchange of Oil adds more than fits.
        player.Change(call =>
        {
            call.Player.Cards[117301] = new OwnedCard { Id = 117301, WeaponLv = 100 };
            call.Player.Equips[3] = new OwnedEquip(3, Lv: 1, MaxLv: 100, Count: 5);
            call.Player.Items[1102] = call.Catalog.Items[1102].HoldingLimit - 1;
        });

        Refused(player, Exchange, new { shopId = CoinShop, productId = 1, num = 1 });
        Refused(player, Exchange, new { shopId = CoinShop, productId = 2, num = 1 });
        Refused(player, Exchange, new { shopId = CoinShop, productId = Oil, num = 1 });
        // Nothing above stands in the way of product 12. It is off sale, and that refusal carries
        // error code 1000.
        var late = Refused(player, Exchange, new { shopId = CoinShop, productId = 12, num = 1 });
        Assert.Equal(1000, late.Int("errorCode"));
    }

    // The pity shop's keepsake has no limit of its own: each copy raises its level limit by 20, up to 100.
    [Theory]
    [InlineData(20, 4, true)]
    [InlineData(20, 5, false)]
    [InlineData(20, 199_999, false)]
    [InlineData(90, 1, true)]
    [InlineData(90, 2, false)]
    [InlineData(0, 5, true)]
    [InlineData(0, 6, false)]
    public void KeepsakeCopiesAreSoldOnlyUpToTheTopLimit(int heldLimit, int num, bool isSold)
    {
        const int Keepsake = 7;
        var player = Account(Accounts.Veteran);
        player.Change(call =>
        {
            // The points are filled to their holding limit so that the price of 50 a copy is not
            // what refuses the small counts.
            call.Player.Items[1002] = call.Catalog.Items[1002].HoldingLimit;
            // The piece is removed first, so that a heldLimit of 0 means it is not owned at all.
            call.Player.Equips.Remove(Keepsake);
            if (heldLimit > 0)
                call.Player.Equips[Keepsake] = new OwnedEquip(Keepsake, Lv: 1, MaxLv: heldLimit, Count: 1);
        });
        var exchange = new { shopId = 90, productId = 8, num };

        if (!isSold)
        {
            Refused(player, Exchange, exchange);
            return;
        }

        var points = player.Stored.Items[1002];
        var answer = player.Do(Exchange, exchange);
        // Each row that sells ends at 100: 20 + 4 × 20, 90 + 20 cut to 100, and with none held a
        // first copy at 20 raised by four more. One copy more would raise nothing, and then the
        // whole count is refused, not just the surplus.
        Assert.Equal(100, player.Stored.Equips[Keepsake].MaxLv);
        Assert.Equal(points - 50 * num, player.Stored.Items[1002]);
        Assert.Equal(num, answer.Actions("equipCard").Length);
    }

    /// <summary>
    /// From weapon level 99 one copy reaches 100 and a second would raise nothing, so a count of 2
    /// is refused whole and leaves the single copy still for sale.
    /// </summary>
    [Fact]
    public void ACardIsSoldOnlyWhileACopyRaisesItsWeaponLevel()
    {
        var player = Account(Accounts.Veteran);
        player.Change(call => call.Player.Cards[117301] = new OwnedCard { Id = 117301, WeaponLv = 99 });

        Refused(player, Exchange, new { shopId = CoinShop, productId = 1, num = 2 });
        player.Do(Exchange, new { shopId = CoinShop, productId = 1, num = 1 });
        Assert.Equal(100, player.Stored.Cards[117301].WeaponLv);
    }

    [Fact]
    public void StockComesBackAtTheMonthlyRestock()
    {
        var player = Account(Accounts.Veteran);
        player.Do(Exchange, new { shopId = CoinShop, productId = 4, num = 10 });
        Refused(player, Exchange, new { shopId = CoinShop, productId = 4, num = 1 });

        // The restock falls on the first at midnight in Japan, fifteen hours after noon on the last of March there.
        Clock.SetUtcNow(new DateTimeOffset(2027, 3, 31, 14, 59, 0, TimeSpan.Zero));
        Refused(player, Exchange, new { shopId = CoinShop, productId = 4, num = 1 });
        Clock.Advance(TimeSpan.FromMinutes(1));

        var answer = player.Do(Exchange, new { shopId = CoinShop, productId = 4, num = 10 });
        // Ten more leave a rest of 0, so the restock brought back the full stock of ten.
        Assert.Equal(0, answer.List("userShopProducts")[0].Int("exchangeRest"));
    }

    /// <summary>
    /// A restock day past the end of a month falls on its last day, so day 31 means the 28th in
    /// this February. Until this month's restock has come, the last one is the previous month's:
    /// noon on the 27th goes back to 31 January. The very moment of a restock already counts, as
    /// the row with 05:00 on both sides shows.
    /// </summary>
    [Theory]
    [InlineData(31, 0, "2027-02-28 12:00", "2027-02-28 00:00")]
    [InlineData(31, 0, "2027-02-27 12:00", "2027-01-31 00:00")]
    [InlineData(15, 5, "2027-03-10 12:00", "2027-02-15 05:00")]
    [InlineData(15, 5, "2027-03-15 05:00", "2027-03-15 05:00")]
    [InlineData(1, 0, "2027-01-01 00:00", "2027-01-01 00:00")]
    public void TheLastRestockIsClampedToShortMonths(int day, int hour, string now, string last)
    {
        static DateTimeOffset InJapan(string text) =>
            DateTimeOffset.Parse($"{text}+09:00", CultureInfo.InvariantCulture);

        Assert.Equal(InJapan(last), Restocking.Last(new Restock(day, hour), InJapan(now)));
    }

    /// <summary>
    /// Item 3 of the counter and product 3 of shop 1 are one record behind two sets of endpoints,
    /// so two exchanges made at the counter must show up in both lists.
    /// </summary>
    [Fact]
    public void TheEventsCounterAndItsShopShareOneCount()
    {
        var player = Account(Accounts.Veteran);

        player.Do("/exchange/executeExchange", new { exchange_item_id = 3, num = 2 });

        var items = player.Do("/exchange/exchangeItemList", new { exchange_event_id = 1 }).List("items");
        Assert.Equal(2, items.Single(item => item.Int("id") == 3).Int("exchange_count"));
        var card = items.Single(item => item.Int("id") == 5);
        Assert.Equal((1, 1, false), (card.Int("is_card"), card["precond"]!["exchange"]![0]!.Int("exchange_item_id"),
            card["precond"]!["exchange"]![0]!.Bool("not")));
        var shop = player.Do("/shop/list/{shopId}", new { shopId = 1 });
        Assert.Equal(2, shop.List("userShopProducts").Single(row => row.Int("productId") == 3).Int("exchangedCount"));
        Assert.Equal("OpenMission", (string)Assert.Single(shop.List("shops")[0].List("commandMenus"))["onTap"]!);
    }

    [Fact]
    public void TheEventsCounterTakesFiftyAtATimeAndOnlyWhileTheEventRuns()
    {
        var player = Account(Accounts.Veteran);
        player.Change(call => call.Player.Items[1702] = 15 * 60);

        Refused(player, "/exchange/executeExchange", new { exchange_item_id = 3, num = 51 });
        // Item 5 has a precondition on item 1, which this test never exchanges.
        Refused(player, "/exchange/executeExchange", new { exchange_item_id = 5, num = 1 });
        player.Do("/exchange/executeExchange", new { exchange_item_id = 3, num = 50 });
        Refused(player, "/exchange/exchangeItemList", new { exchange_event_id = 7 });
    }
}
