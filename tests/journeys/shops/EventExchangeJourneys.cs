/*
 * Drives the festival exchange through the game's screens and checks that what they show agrees
 * with what the server stored. Each journey logs in its own veteran player, taps elements by name,
 * waits for text and then compares Player.Stored with the labels. The exchange is reached from the
 * home's button and from the shop menu, and both ways are expected to list four products.
 */
namespace Corvane.Journeys;

public class EventExchangeJourneys
{
    const int Festival = 1;
    const int Candy = 1702;
    const int Lantern = 1701;
    const int SummonTicket = 4;

    [Journey]
    public async Task TheHomesExchangeButtonAndTheMenusCounterShareTheirCounts()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ExchangeButton");
        await player.WaitFor("Festival Stall");
        await player.WaitFor("Product");
        Assert.Equal(4, await player.Count("Product"));
        await player.Back();

        await player.Tap("ShopButton", "EventExchange");
        await player.WaitFor("*No end date*");
        await player.WaitFor("Entry");
        Assert.Equal(4, await player.Count("Entry"));
        Assert.Equal("Time left: No end date", await player.Read("TimeLeft"));
        // One tap on PlusButton makes the amount two, so the 30 candy asked for is 15 each. Two
        // taken with 58 left means a limit of 60.
        await player.Tap("Entry#3", "PlusButton");
        await player.WaitFor("*spends 30 Festival Candy*");
        await player.Tap("OKButton");
        await player.WaitFor("*Exchanged!*");
        await player.Tap("ExchangeResult/OK");

        Assert.Equal(60 - 30, player.Stored.Count(Candy));
        Assert.Equal(2, player.Stored.ShopExchanges[Festival][3].Count);
        Assert.Equal("58", await player.Read("Entry#3/Left"));
        Assert.Equal("30", await player.Read("Currency#2/HaveCountText"));

        await player.Back();
        // The same product, now seen from the other counter, has to show the 58 that the trade
        // above left.
        await player.Tap("ExchangeShops", "ShopBanner#1", "Product#3");
        await player.WaitFor("58 left");
    }

    // The answer itself raises the holding, so the entry shows that and adds nothing of its own.
    [Journey]
    public async Task AnExchangedTicketShowsWhatThePlayerNowHolds()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("ShopButton", "EventExchange");
        await player.WaitFor("Entry");
        Assert.Equal("60", await player.Read("Entry#1/Held"));
        await player.Tap("Entry#1", "OKButton");
        await player.WaitFor("*Exchanged!*");
        await player.Tap("ExchangeResult/OK");

        // One ticket on top of 60 makes 61. A label that added the gain to the raised holding
        // would read 62.
        Assert.Equal(61, player.Stored.Count(SummonTicket));
        Assert.Equal(0, player.Stored.Count(Lantern));
        Assert.Equal("61", await player.Read("Entry#1/Held"));
    }

    [Journey]
    public async Task TooLittleCurrencyLeavesTheExchangeDead()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        // Edited at the title so that the login brings in the 10 candy, less than the 15 that one
        // unit of Entry#3 costs.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[Candy] = 10);
        await player.LogIn();
        await player.Tap("ShopButton", "EventExchange", "Entry#3");
        await player.WaitFor("ExchangeConfirm/ConfirmText");

        Assert.False(await player.CanTap("OKButton"));
    }
}
