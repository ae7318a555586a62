using Corvane.Engine;
using Corvane.Gacha;

namespace Corvane.Journeys;

public class PityShopJourneys
{
    const int PityPoints = 1002;
    const int Sedge = 118102;

    [Journey]
    public async Task TheHelpOpensAndACardBoughtWithPointsShowsWhatTheServerGave()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[PityPoints] = 700);
        await player.LogIn();
        await player.Tap("GachaButton", "PityShop", "PityShopHelp");
        await player.WaitFor("*Every draw of a summon that offers them*");
        await player.Back();
        await player.WaitUntilGone("WebView");

        await player.Tap("PityCellExchange#4", "PityExchange");
        await player.WaitFor("The exchange is done.");
        await player.Tap("PityResultClose");
        await player.WaitFor("PityShopList");

        var stored = player.Stored;
        Assert.Equal(400, stored.Count(PityPoints));
        Assert.Equal($"Charge Lv{stored.Cards[Sedge].WeaponLv}", await player.Read("PityProduct#4/Status"));
        Assert.Equal("400", await player.Read("ShopPityPoints"));
    }

    [Journey]
    public async Task PastAProductsEndTheCloseUnlocksLateAndTheShopHides()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[PityPoints] = 700);
        await player.LogIn();
        await player.Tap("GachaButton", "PityShop", "PityCellExchange#5");
        player.MoveServerClock(TimeSpan.FromDays(30));
        await player.Tap("PityExchange");
        await player.WaitFor("The exchange period is over.");

        Assert.False(await player.CanTap("PityResultClose"));
        await player.Tap("PityResultClose");
        await player.WaitUntilGone("PityShopResult");
        Assert.False(await player.Sees("PityShopList"));
        Assert.Equal(700, player.Stored.Count(PityPoints));
    }

    [Journey]
    public async Task WhatThePlayerHasIsToldInRedWhatTheyLackInBlackAndABalanceThatSufficesInWhite()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[PityPoints] = 700);
        await player.LogIn();
        await player.Tap("GachaButton", "PityShop");
        await player.WaitFor("PityCellExchange");

        // The first product is a card that the veteran lacks, the second one that they have.
        var statuses = await player.Inside(() => Scenes.FindComponents<PityPointShopProductView>().Take(2)
            .Select(cell => cell.statusText).Select(label => (label.Text, Rgba(label.Color))).ToArray());
        Assert.Equal([("Not owned", "0 0 0 1"), ("Charge Lv1", $"{230 / 255f} 0 0 1")], statuses);

        await player.Tap("PityCellExchange");
        await player.WaitFor("PityShopConfirm");
        Assert.Equal("1 1 1 1", await player.Inside(() =>
            Rgba(Scenes.FindComponent<ExchangeConfirmPopupPresenter>()!.ownedPointsText.Color)));
    }

    static string Rgba(Color color) => $"{color.R} {color.G} {color.B} {color.A}";
}
