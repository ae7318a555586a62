/*
 * Drives the point shop of the gacha window through a logged-in player, mostly with the shop's
 * answers faked by path. A fake has to be in place before the tap or call that sends its request.
 * After that, a journey either reads the screen or runs code in the game through player.Inside,
 * where Model() resolves the shop's model from the window's scope. DescribeFirstProducts and
 * ExchangeProduct need that window open, and an exchange by index needs the list loaded first.
 */
using Corvane.DiContainer.Home.Gacha;
using Corvane.Engine;
using Corvane.Gacha;
using Corvane.Utility;
using R3;
using Reason = Corvane.Gacha.PityPointShopProductExchangeResult.FailureReason;

namespace Corvane.Journeys;

/// <summary>These drive the shop's models from inside the gacha window, below its screen.</summary>
public class PityPointJourneys
{
    const string List = "/shop/list/90";
    /// <summary>
    /// Ends in the shop id and product id from Shop below. Product 13 is what index 0 must select
    /// once the list is filtered, so the faked answers are met only if filter and selection agree.
    /// </summary>
    const string Exchange = "/shop/exchange/90/13";

    // An item, a card for other points, a card for the whole balance, and a keepsake for one point more.
    const string Shop = """
        {"result": true, "shops": [{"shopId": 90, "products": [
            {"productId": 11, "productItemType": 2, "productItemId": 1101, "priceItemId": 1002, "priceItemNum": 1},
            {"productId": 12, "productItemType": 1, "productItemId": 117101, "priceItemId": 3, "priceItemNum": 1},
            {"productId": 13, "productItemType": 1, "productItemId": 117101, "priceItemId": 1002, "priceItemNum": 60},
            {"productId": 14, "productItemType": 3, "productItemId": 1, "priceItemId": 1002, "priceItemNum": 61}]}]}
        """;

    [Journey]
    public async Task OnlyWhatThePointsBuyIsOfferedAndAnExchangeTellsWhyItFailed()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Fake(List, Shop);
        await player.Tap("GachaButton");
        await player.WaitFor("PityPoints");

        // Products 11 and 12 are left out of the offer, so index 0 is 13 and index 1 is 14. A
        // balance of 60 covers the price of 60 but not 61. Index 2 lies past the end: its product
        // is null, which prints as an empty id before False.
        Assert.Equal(["13 True", "14 False", " False"], await player.Inside(DescribeFirstProducts));
        // GetShopDataAsync ran in the helper after the window had opened, yet the whole visit sent
        // a single list request.
        Assert.Single(player.RequestsTo(List));

        // Index -1 selects no product, so the exchange fails with Other and nothing is sent to the
        // exchange path.
        Assert.Equal(Reason.Other, await ExchangeProduct(player, index: -1));
        Assert.Empty(player.RequestsTo(Exchange));

        // An answer with no result field counts as success, and code 1000 has a reason of its own.
        // A failure without a code and an empty body both end as Other.
        foreach (var (answer, reason) in new[]
        {
            ("{}", Reason.None),
            ("""{"result": false, "errorCode": 1000}""", Reason.OutOfExchangePeriod),
            ("""{"result": false}""", Reason.Other),
            ("", Reason.Other),
        })
        {
            await player.Fake(Exchange, answer);
            Assert.Equal(reason, await ExchangeProduct(player, index: 0));
        }
    }

    [Journey]
    public async Task TheShopAndItsConfirmationEachHaveATapGateOfTheirOwnAndACellSharesTheShops()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Fake(List, Shop);
        await player.Tap("GachaButton", "PityShop", "PityCellExchange");
        // The confirmation has to be open before the scopes are read, because its own scope is
        // looked up along with the other two.
        await player.WaitFor("PityShopConfirm");

        // A tap in the window beneath, or in the shop, must not drop the next tap in the shop, or in its confirmation.
        // The list is hidden behind the confirmation, so its cells are looked for among inactive objects too.
        var scopes = await player.Inside(() =>
        {
            var window = Scenes.FindComponent<GachaLifetimeScope>()!;
            var shop = Scenes.FindComponent<PityPointShopLifetimeScope>()!;
            var confirm = Scenes.FindComponent<ExchangeConfirmPopupLifetimeScope>()!;
            var cells = Scenes.FindComponents<ShopProductLifetimeScope>(includeInactive: true);
            Gate[] gates = [window.Resolve<Gate>(), shop.Resolve<Gate>(), confirm.Resolve<Gate>()];
            // The count is 3 only if no two scopes share a gate, and Single throws unless all
            // three have the same cool time. All is true for an empty list, so the cells are
            // counted first. A cell must resolve the shop's gate and click subject and the
            // window's shop model, but a product model of its own: two cells and the confirmation
            // make three distinct ones.
            return (gates.Distinct().Count(), gates.Select(gate => gate.CoolTimeMs).Distinct().Single(),
                cells.Count > 0 && cells.All(cell => cell.Resolve<Gate>() == gates[1]
                    && cell.Resolve<Subject<ShopProductExchangeButtonClicked>>()
                        == shop.Resolve<Subject<ShopProductExchangeButtonClicked>>()
                    && cell.Resolve<PityPointShopModel>() == window.Resolve<PityPointShopModel>()),
                cells.Select(cell => cell.Resolve<PityPointShopProductModel>())
                    .Append(confirm.Resolve<PityPointShopProductModel>()).Distinct().Count() == cells.Count + 1);
        });

        Assert.Equal((3, 200d, true, true), scopes);
    }

    [Journey]
    public async Task AnOddProductLeavesTheSecondCellOfTheLastRowEmpty()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        const string Third = """
            {"productId": 15, "productItemType": 1, "productItemId": 117101, "priceItemId": 1002, "priceItemNum": 5},
            """;
        // The extra product goes in just before 14 and brings its own trailing comma, so the array
        // stays valid JSON. The offer becomes 13, 15 and 14.
        await player.Fake(List, Shop.Replace("""{"productId": 14""", Third + """{"productId": 14"""));
        await player.Tap("GachaButton", "PityShop");
        await player.WaitFor("PityCellExchange");

        // With two cells to a row, three products take two rows, and the unused fourth cell must
        // not count as a product.
        Assert.Equal((2, 3), (await player.Count("PityProductRow"), await player.Count("PityProduct")));
    }

    // The shop follows the summon on show: one without points hides it, and the way back shows it again.
    [Journey]
    public async Task TheShopComesAndGoesWithTheSummonOnShow()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("GachaButton");
        await player.WaitFor("PityShop");
        await player.Tap("Friend Summon");
        await player.WaitUntilGone("PityShop");
        Assert.False(await player.Inside(() => Model().IsPityPointSet.CurrentValue));

        await player.Tap("Lantern Summon");
        await player.WaitFor("PityShop");
        // The flag alone would not show whose points came back, so the item id is compared as
        // well.
        Assert.Equal((1002, true), await player.Inside(() =>
            (Model().PityPointItemId.CurrentValue, Model().IsPityPointSet.CurrentValue)));
    }

    /// <summary>
    /// The model is reached through the gacha window's scope, so this works only inside the game
    /// while that window exists.
    /// </summary>
    static PityPointShopModel Model() => Scenes.FindComponent<GachaLifetimeScope>()!.Resolve<PityPointShopModel>();

    /// <summary>
    /// Steps a product model of its own over the window's shop model, so no cell on the screen is
    /// disturbed, and returns one line per index.
    /// </summary>
    static async Task<string[]> DescribeFirstProducts()
    {
        await Model().GetShopDataAsync(CancellationToken.None);
        using var cell = new PityPointShopProductModel(Model());
        List<string> offers = [];
        for (var index = 0; index < 3; index++)
        {
            cell.SetIndex(index);
            // The values are read two frames after the index is set, which gives them time to
            // follow it; sooner, they could still describe the previous index.
            await Wait.Frames(2, CancellationToken.None);
            offers.Add($"{cell.ShopProduct.CurrentValue?.productId} {cell.CanAffordExchange.CurrentValue}");
        }

        return [.. offers];
    }

    /// <summary>
    /// ExchangeAsync takes no product, so the index has to be stored in the model first.
    /// </summary>
    static Task<Reason> ExchangeProduct(Player player, int index) => player.Inside(async () =>
    {
        Model().SetSelectedProductIndex(index);
        return (await Model().ExchangeAsync(CancellationToken.None)).Reason;
    });
}
