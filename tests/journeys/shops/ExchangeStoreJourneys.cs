/*
 * Exercises the exchange shops through the running game: trading, stock limits, sale ends,
 * filters, language and the window's heading. Every journey logs in a fresh veteran player, walks
 * from ShopButton or the home's ExchangeButton to a shop, and checks what the screen shows. Trades
 * are also checked against Player.Stored, the server's side, and once against the client's own
 * item table. Some journeys shift the clock, drop an answer or edit the account first, and the
 * point at which they do so decides what the client has already loaded.
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Server;
using Corvane.Shops;

namespace Corvane.Journeys;

public class ExchangeStoreJourneys
{
    /// <summary>
    /// The shop's key in Stored.ShopExchanges and in the path of the exchange request; ShopBanner#2
    /// opens this shop.
    /// </summary>
    const int CoinShop = 2;

    [Journey]
    public async Task TheCoinStoreTradesWhatTheSliderShowsAndTheServerKeepsTheCount()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
        await player.WaitFor("Morning! Had your breakfast? Have a look around.");
        Assert.Contains("voice_barley_greeting", player.Sounds);
        await player.Tap("Touch");
        await player.Wait(2);
        // The clerk answers a touch with one of several lines, so any of the three counts as an
        // answer.
        Assert.Contains(player.Sounds, sound => sound is "voice_barley_touch" or "voice_barley_conv2"
            or "voice_barley_chara2");

        // Read before the trade, so that the check below measures only what this trade spends.
        var coins = player.Stored.Coins;
        await player.Tap("Product#6", "Exchange");
        // The tap on the slider itself sets the amount. It comes to three units here: 3 x 6000
        // gives the 18000 Coins in the text, the coins taken and the count of 3 stored.
        await player.Tap("ExchangeConfirm/Count");
        await player.WaitFor("*spending 18000 Coins*");
        await player.Tap("OK");
        await player.WaitFor("*Exchanged!*");

        Assert.Equal(coins - 3 * 6_000, player.Stored.Coins);
        await player.Wait(2);
        Assert.Contains("voice_barley_shop_open", player.Sounds);
        Assert.Equal(3, player.Stored.ShopExchanges[CoinShop][6].Count);
    }

    [Journey]
    public async Task AnExchangeWhoseAnswerIsLostShowsTheCoinsThatTheServerKept()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
        await player.WaitFor("Product");
        // Only the answer is lost. The request still reaches the server, which is why the stored
        // coins drop below.
        await player.DropAnswer($"/shop/exchange/{CoinShop}/6");
        player.Allow("[Error]");

        await player.Tap("Product#6", "Exchange", "OK");
        await player.WaitFor("Popup");
        await player.Wait(2);

        // No slider is touched, so one unit is bought: 5,000,000 - 6,000 leaves 4,994,000.
        Assert.Equal(5_000_000 - 6_000, player.Stored.Coins);
        // Stored is the server's balance, while Inside reads the one the client holds. Equality
        // shows that the client learned of the spending without the exchange's own answer.
        Assert.Equal(player.Stored.Coins, await player.Inside(() => User_Item.findNumById(3)));
    }

    [Journey]
    public async Task TheLastUnitIsExchangedSortsLastAndRevealsItsDependant()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Put into the account at the title, before the login, so that the client starts with this
        // card when the shop works out its products.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Cards[117301] = new OwnedCard
        {
            Id = 117301,
            WeaponLv = 100,
        });
        await player.LogIn();
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
        await player.WaitFor("Product");
        Assert.True(await player.Sees("OUT OF STOCK"));
        Assert.False(await player.Sees("*Guild Medal*"));

        await player.Tap("Category#7", "Product", "Exchange", "OK");
        await player.WaitFor("*Exchanged!*");
        await player.Tap("ExchangeResult/Close");

        // The texts are checked in list order: the product just exchanged has moved to the end
        // with its mask, and the one showing 90000 stands ahead of it.
        var shown = await player.ReadAll("Product");
        Assert.Equal(2, shown.Length);
        Assert.Contains("90000", shown[0]);
        Assert.Contains("EXCHANGED", shown[1]);
    }

    [Journey]
    public async Task TheTabsAndMasksAreInThePlayersLanguage()
    {
        var options = new LaunchOptions { Language = "ja", ChecksLanguage = true };
        await using var player = await Player.LogIn(Accounts.Veteran, options);
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
        await player.WaitFor("すべて");

        // The tab is tapped by its Japanese text, so a tab left in another language fails here,
        // before any trade.
        await player.Tap("免状", "Product", "Exchange", "OK");
        await player.WaitFor("*交換しました*");
        await player.Tap("ExchangeResult/Close");

        Assert.True(await player.Sees("交換済み"));
    }

    [Journey]
    public async Task ASaleEndStopsTheExchangeAndAMonthRestocks()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#2");
        await player.Tap("Product#11");
        Assert.True(await player.CanTap("Exchange"));

        // The first product tried can be exchanged now, and these 14 days carry the clock past the
        // end of its sale while the shop stays open. The screen has to turn to Ended by itself,
        // without being entered again.
        player.PassTime(TimeSpan.FromDays(14));
        await player.WaitFor("Ended");
        Assert.False(await player.CanTap("Exchange"));

        await player.Tap("Product#4", "Exchange", "ExchangeConfirm/Count");
        // Dragging the slider to its far end takes all that is left, which the EXCHANGED mask
        // confirms below.
        await player.Drag("ExchangeConfirm/Count", "900,268");
        await player.Tap("OK");
        await player.WaitFor("*Exchanged!*");
        await player.Tap("ExchangeResult/Close");
        Assert.True(await player.Sees("EXCHANGED"));

        // A second 14 days, 28 in all since the login, brings the clock into a month later than
        // that of the purchase, so the limit of 10 is whole again.
        player.PassTime(TimeSpan.FromDays(14));
        // The shop is left and entered again before the count is read.
        await player.Back();
        await player.Tap("ShopBanner#2", "Product#4");
        await player.WaitFor("10 left");
    }

    [Journey]
    public async Task TabsAndCurrenciesFilterTheProducts()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ShopButton", "ExchangeShops", "ShopBanner#1");
        await player.WaitFor("Product");
        Assert.Equal(4, await player.Count("Product"));

        await player.Tap("Category#3");
        Assert.Equal(2, await player.Count("Product"));
        // Category#1 comes first to lift the filter of Category#3; otherwise the currency counts
        // would cover only that tab's products.
        await player.Tap("Category#1", "Currency#1");
        Assert.Equal(2, await player.Count("Product"));
        // Tapped without undoing Currency#1, so the 0 is the outcome of both taps together.
        await player.Tap("Currency#2");
        Assert.Equal(0, await player.Count("Product"));
    }

    [Journey]
    public async Task TheStallsTabsShowWhichWayMoreOfThemLie()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ExchangeButton");
        await player.WaitFor("Product");
        Assert.True(await player.Sees("MoreRight"));
        Assert.False(await player.Sees("MoreLeft"));

        // Pulling a tab leftwards scrolls the row, so tabs now lie hidden beyond its left edge and
        // the mark for that side must appear.
        await player.Drag("Category#4", "380,100");
        await player.Wait(1);
        Assert.True(await player.Sees("MoreLeft"));
    }

    [Journey]
    public async Task BeforeAShopOpensItsBannerIsDead()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Moved back before the list of shops is opened, so that the banners are built for a time
        // when the second shop is still closed and the first is already open.
        player.MoveServerClock(TimeSpan.FromDays(-10));
        await player.Tap("ShopButton", "ExchangeShops");
        await player.WaitFor("ShopBanner#2");
        await player.Wait(1);

        Assert.True(await player.CanTap("ShopBanner#1"));
        Assert.False(await player.CanTap("ShopBanner#2"));
        Assert.Equal("Exchange Shops", await player.Read("ShopHeading"));
        Assert.Equal("Opens 2026-12-31 15:00 UTC", await player.Read("ShopBanner#2/Opens"));
        Assert.False(await player.Sees("ShopBanner#1/Opens"));

        // Dimmed as a whole, not faded: the shelves behind must not show through the picture.
        Assert.Equal(1f, await player.Inside(() => Scenes.FindComponents<ExchangeShopContent>()
            .Select(banner => banner.Get<Button>()!).Single(button => !button.Interactable).Tints.Disabled.A));

        // Leaving the list must also put the heading back, from Exchange Shops to Shop.
        await player.Back();
        Assert.Equal("Shop", await player.Read("ShopHeading"));
    }

    /// <summary>
    /// Stands among the steps for a press of back. The loop compares each step with it before
    /// treating the step as an element's name, so no element may be called this.
    /// </summary>
    const string Back = "(back)";

    // The heading names the panel that shows, whichever way the player came back to the window: from the list, from
    // a shop of the list (the festival stall is the first), after a trade there, and from the festival exchange.
    [Theory]
    [InlineData("Shop", "ShopButton")]
    [InlineData("Exchange Shops", "ShopButton", "ExchangeShops")]
    [InlineData("Shop", "ShopButton", "ExchangeShops", Back)]
    [InlineData("Exchange Shops", "ShopButton", "ExchangeShops", "ShopBanner#1", Back)]
    [InlineData("Shop", "ShopButton", "ExchangeShops", "ShopBanner#1", Back, Back)]
    [InlineData("Exchange Shops", "ShopButton", "ExchangeShops", "ShopBanner#2", "Product#6", "Exchange", "OK",
        "ExchangeResult/Close", Back)]
    [InlineData("Shop", "ShopButton", "EventExchange", Back)]
    [InlineData("Exchange Shops", "ShopButton", "EventExchange", Back, "ExchangeShops", "ShopBanner#1", Back)]
    public async Task TheHeadingNamesWhatTheWindowShows(string heading, params string[] steps)
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        foreach (var step in steps)
        {
            if (step == Back)
                await player.Back();
            else
                await player.Tap(step);
            // Gives the window a second to settle after each step, so that the next tap, or the
            // final reading of the heading, meets the panel that the step led to.
            await player.Wait(1);
        }

        Assert.Equal(heading, await player.Read("ShopHeading"));
    }
}
