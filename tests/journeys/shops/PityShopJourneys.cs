using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Gacha;

namespace Corvane.Journeys;

public class PityShopJourneys
{
    const int PityPoints = 1002;
    const int Sedge = 118102;

    /// <summary>The veteran, holding the summon points given, at home.</summary>
    static async Task<Player> LogInWithPoints(int points)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        try
        {
            Accounts.Edit(player.Server, player.AuthKey!, state => state.Items[PityPoints] = points);
            await player.LogIn();
            return player;
        }
        catch
        {
            await player.DisposeAsync();
            throw;
        }
    }

    [Journey]
    public async Task TheHelpOpensAndACardBoughtWithPointsShowsWhatTheServerGave()
    {
        await using var player = await LogInWithPoints(700);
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
        await using var player = await LogInWithPoints(700);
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

    // The server takes the points but its answer is lost: the game tells of a failure, and the balance it then shows
    // is the one that the reload of the player's items brought, not the one from before the exchange.
    [Journey]
    public async Task AnExchangeWhoseAnswerIsLostShowsTheBalanceThatTheServerKept()
    {
        await using var player = await LogInWithPoints(700);
        await player.Tap("GachaButton", "PityShop", "PityCellExchange#4");
        await player.DropAnswer("/shop/exchange/90/4");
        await player.Tap("PityExchange");
        await player.WaitFor("*The exchange failed*");
        await player.Tap("PityResultClose");
        await player.WaitFor("PityShopList");

        Assert.Equal(400, player.Stored.Count(PityPoints));
        Assert.Equal("400", await player.Read("ShopPityPoints"));
        Assert.Equal($"Charge Lv{player.Stored.Cards[Sedge].WeaponLv}", await player.Read("PityProduct#4/Status"));
    }

    [Journey]
    public async Task WhatThePlayerHasIsToldInRedWhatTheyLackInBlackAndABalanceThatSufficesInWhite()
    {
        await using var player = await LogInWithPoints(700);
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

    // Black and red need a light ground: every word of a cell, the owned one in red and the lacking one in black
    // among them, stands out from what lies under it as far as small print asks, 4.5 to 1.
    [Journey]
    public async Task EveryWordOfAProductCellReadsOnItsGround()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("GachaButton", "PityShop");
        await player.WaitFor("PityCellExchange");

        var faint = await player.Inside(() => Scenes.FindComponents<PityPointShopProductView>().Take(2)
            .SelectMany(cell => cell.Owner.SelfAndDescendants())
            .Select(each => each.Get<Label>())
            .Where(label => label is { Owner.IsActive: true, PlainText: not "" })
            .Select(label => (label!.PlainText, Ratio: Contrast(label.Color, GroundOf(label.Owner))))
            .Where(word => word.Ratio < 4.5)
            .Select(word => $"{word.PlainText} {word.Ratio:0.0}").ToArray());
        Assert.Empty(faint);
    }

    // The surfaces that hold it, laid one over the other on the night of the screen behind the shop.
    static Color GroundOf(SceneObject word)
    {
        var surfaces = new List<Color>();
        for (var holder = word.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Shape>() is { Enabled: true } shape)
                surfaces.Add(shape.Style.Fill * shape.Color);
        }

        return Enumerable.Reverse(surfaces).Aggregate(Theme.Night, (under, over) => Color.Lerp(under, over, over.A));
    }

    static double Contrast(Color one, Color other)
    {
        var (first, second) = (Luminance(one), Luminance(other));
        return (Math.Max(first, second) + 0.05) / (Math.Min(first, second) + 0.05);
    }

    static double Luminance(Color color)
    {
        static double Linear(float channel) =>
            channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
    }

    static string Rgba(Color color) => $"{color.R} {color.G} {color.B} {color.A}";
}
