/*
 * Serves two ways to buy: a shop's own pages under /shop, and an event's exchange counter under
 * /exchange. Both find an open shop, build its rows with Goods.Of and pass the purchase to Trade,
 * which makes the checks, swaps price for reward and then counts the exchange. The count is kept
 * by shop and product, so an event's row has one stock through either door. Besides the batch
 * limit, the two differ in how they find the shop, report a refusal and shape the answer.
 */
using System.Text.Json;

namespace Corvane.Server;

static class ShopEndpoints
{
    /// <summary>The client tells a closed shop or a product out of its sale from other refusals by this code.</summary>
    const int OutOfPeriod = 1000;

    /// <summary>The most exchanges at once of an item that feeds a card, in a shop and at an event's counter.</summary>
    const int ShopBatch = 1000;
    const int EventBatch = 50;

    /// <summary>
    /// The event exchange's window has no mark for a row without a limit: it counts what is left from the limit, and
    /// shows a count above 99,999 as no limit.
    /// </summary>
    const int NoEventLimit = int.MaxValue;

    /// <summary>
    /// A closed shop is listed too, with its times; only hidden ones are left out.
    /// </summary>
    [Get("/view/shop/list", Bare = "shops")]
    public static object List(Call call) => new
    {
        shops = call.Catalog.Shops.Where(shop => !shop.Hidden).Select(shop => new
        {
            shop_id = shop.Id,
            banner_filename = shop.Banner,
            sort_id = shop.SortId,
            start_time = Term(call, shop).From,
            end_time = Term(call, shop).To,
            shop_option_flag = 0,
        }),
    };

    [Get("/shop/list/{shopId}")]
    public static object Show(Call call)
    {
        var shop = OpenShop(call, call.Params.Int("shopId"));
        var goods = Goods.Of(call.Catalog, shop);
        return new
        {
            shops = new[] { Describe(call, shop, goods) },
            userShopProducts = goods.Select(product => Tally(call, product)),
        };
    }

    /// <summary>
    /// The answer holds the tally as it stands after Trade has counted this purchase, so the client
    /// can update its stock without loading the shop again.
    /// </summary>
    [Post("/shop/exchange/{shopId}/{productId}")]
    public static object Exchange(Call call)
    {
        var shop = OpenShop(call, call.Params.Int("shopId"));
        var goods = Goods.Of(call.Catalog, shop);
        var productId = call.Params.Int("productId");
        var product = Array.Find(goods, product => product.ProductId == productId);
        // An unknown product and one outside its sale period get the same answer and code.
        Refusal.Unless(
            product is not null && product.IsOnSale(call.Now), "That is not on sale.", new { errorCode = OutOfPeriod });
        Trade(call, goods, product, call.Params.Int("num"), ShopBatch);
        return new { userShopProducts = new[] { Tally(call, product) } };
    }

    [Get("/exchange/exchangeItemList")]
    public static object ExchangeList(Call call)
    {
        var shop = EventShop(call, call.Params.Int("exchange_event_id"));
        var goods = Goods.Of(call.Catalog, shop);
        return new { items = goods.Select(row => DescribeRow(call, shop, row)) };
    }

    [Post("/exchange/executeExchange")]
    public static object ExecuteExchange(Call call)
    {
        var id = call.Params.Int("exchange_item_id");
        var num = call.Params.Int("num");
        // The request names only the row, so the shop is found through it: the first open event
        // shop whose event has a row with this id.
        var shop = call.Catalog.Shops.FirstOrDefault(shop => shop.Event != 0 && IsOpen(call, shop)
            && call.Catalog.EventExchanges.Any(row => row.ExchangeEventId == shop.Event && row.Id == id));
        Refusal.Unless(shop is not null, "That exchange is not offered now.");
        var goods = Goods.Of(call.Catalog, shop);
        // First finds a match because the search above has just seen the row, and Goods.Of reads
        // the same rows. An event's row has no sale period of its own, so the shop being open is
        // the only test of time.
        Trade(call, goods, goods.First(row => row.ProductId == id), num, EventBatch);
        return new { };
    }

    /// <summary>
    /// The tests come before any change, and the exchange is counted last. The goods of the whole
    /// shop are passed in because a product's preconditions look at the stock of its neighbours.
    /// </summary>
    static void Trade(Call call, Goods[] goods, Goods product, int num, int batch)
    {
        var player = call.Player;
        Refusal.Unless(product.IsOffered(goods, player, call.Now), "That is not offered yet.");
        // This also turns away zero and negative numbers, on which the products and comparisons
        // below depend.
        Refusal.Unless(num >= 1 && num <= MaxAtOnce(call, product, batch), "That many cannot be exchanged at once.");
        var rest = product.Rest(player, call.Now);
        // Rest gives -1 for a product without a limit, which a plain comparison would take for
        // less than nothing left.
        Refusal.Unless(rest == -1 || num <= rest, "Not that many are left.");

        var reward = product.Reward;
        // One exchange may hand out several units, so the limits below are tested on units, not
        // exchanges. It is a long because num can be very large: 1,000,000 exchanges of 5,000 make
        // 5,000,000,000.
        var count = (long)num * reward.N;
        if (reward.Type == RewardType.Item)
        {
            // The purchase must fit whole. With 90 held and a limit of 99, two exchanges of 5
            // would make 100 and are refused, while one makes 95 and passes.
            Refusal.Unless(
                player.Count(reward.Id) + count <= call.Catalog.Items[reward.Id].HoldingLimit,
                "You cannot hold that many.");
        }
        else
        {
            // Cards and equips are bounded by the copies that still count for the player, not by a
            // holding limit. With 3 such copies and 2 in each exchange, one exchange passes and
            // two, making 4, are refused.
            var useful = call.CopiesThatCount(reward.Type, reward.Id);
            Refusal.Unless(
                useful > 0,
                reward.Type == RewardType.Card
                    ? "That card is at its highest weapon level."
                    : "That keepsake is at its highest limit.");
            Refusal.Unless(count <= useful, "That many cannot be exchanged at once.");
        }

        var price = (long)num * product.Price.N;
        // Cost takes an int, and without this test the cast below could wrap a huge price round to
        // a small or negative one.
        Refusal.Unless(price <= int.MaxValue, "Not enough items.");
        call.Trade([new Cost(product.Price.Item, (int)price)], [Gain.OrRefuse(reward with { N = (int)count })]);
        // Counted only once the trade has gone through, so an exception from Trade uses up no
        // stock. Count starts from what was exchanged since the last restock, so older exchanges
        // drop out here.
        product.Count(player, num, call.Now);
    }

    /// <summary>Items that feed a card come in batches; anything else is limited only by its price.</summary>
    static int MaxAtOnce(Call call, Goods product, int batch) =>
        product.Reward.Type == RewardType.Item
        && call.Catalog.Items[product.Reward.Id].ItemKind is ItemKind.LevelUp or ItemKind.SkillUp or ItemKind.Seed
            ? batch
            : int.MaxValue;

    /// <summary>
    /// A missing shop is refused without a code and a closed one with OutOfPeriod, so the client
    /// can tell them apart. Hidden is not looked at: such a shop opens by its id.
    /// </summary>
    static ShopContent OpenShop(Call call, int id)
    {
        var shop = call.Catalog.Shops.FirstOrDefault(shop => shop.Id == id);
        Refusal.Unless(shop is not null, "There is no such shop.");
        Refusal.Unless(IsOpen(call, shop), "This shop is closed.", new { errorCode = OutOfPeriod });
        return shop;
    }

    /// <summary>
    /// Shops without an event carry 0, so the second test stops a request for event 0 from matching
    /// one of them.
    /// </summary>
    static ShopContent EventShop(Call call, int eventId)
    {
        var shop = call.Catalog.Shops.FirstOrDefault(shop => shop.Event == eventId && shop.Event != 0);
        Refusal.Unless(shop is not null && IsOpen(call, shop), "That event's exchange is not open.");
        return shop;
    }

    /// <summary>
    /// Uses the same Term that is sent to the client, so the times shown and the times enforced
    /// agree.
    /// </summary>
    static bool IsOpen(Call call, ShopContent shop) =>
        JapanTime.InTerm(Term(call, shop).From, Term(call, shop).To, call.Now);

    /// <summary>An event's shop is open while the event runs.</summary>
    static (string From, string To) Term(Call call, ShopContent shop) =>
        call.Catalog.Events.GetValueOrDefault(shop.Event) is { } held
            ? (held.StartTime ?? JapanTime.NoStart, held.EndTime ?? JapanTime.NoEnd)
            : (shop.From, shop.To);

    /// <summary>
    /// A shop without an end sends null as its endTime, while a product sends its own as it stands.
    /// A clerk's id is its place in the list, counted from 1, so reordering clerks renumbers them.
    /// The restock goes out as JSON inside a string, such as {"day":1,"hour":0}. Currencies start
    /// with the configured ones and add the price items not yet among them.
    /// </summary>
    static object Describe(Call call, ShopContent shop, Goods[] goods) => new
    {
        shopId = shop.Id,
        nameId = shop.Name,
        backgroundFilename = shop.Background,
        bgmFilename = shop.Bgm,
        startTime = Term(call, shop).From,
        endTime = Term(call, shop).To is JapanTime.NoEnd ? null : Term(call, shop).To,
        orderId = shop.SortId,
        products = goods.Select(product => new
        {
            shopId = shop.Id,
            productId = product.ProductId,
            productItemType = (int)product.Reward.Type,
            productItemId = product.Reward.Id,
            productItemNum = product.Reward.N,
            priceItemId = product.Price.Item,
            priceItemNum = product.Price.N,
            maxExchangeCount = product.Max ?? -1,
            preconds = product.Preconds.Select(condition =>
                new { condition.Group, condId = condition.Product, condNot = condition.Not }),
            stock = product.Restock is { } restock
                ? new
                {
                    restockType = 1,
                    restockValue = JsonSerializer.Serialize(new { day = restock.Day, hour = restock.Hour }),
                }
                : null,
            startTime = product.From,
            endTime = product.To,
        }),
        characters = shop.Clerks.Select((clerk, index) => new
        {
            shopId = shop.Id,
            shopCharacterId = index + 1,
            nameTextId = clerk.Name,
            clerk.Filename,
            skinId = clerk.Skin,
            faceId = clerk.Face,
            pos = new { x = clerk.X, y = clerk.Y },
            clerk.Scale,
            bg_filename = shop.Background,
            serif = clerk.Lines.Select(line => new
            {
                serifId = line.Id,
                textId = line.Text,
                line.Voice,
                skinId = line.Skin,
                faceId = line.Face,
            }),
        }),
        commandMenus = shop.Commands.Select(command => new
        {
            menuId = command.Id,
            command.OnTap,
            command.Data,
            imageFilename = command.Image,
            altTextId = command.Text,
        }),
        currencies = shop.Currencies.Union(goods.Select(product => product.Price.Item)),
    };

    /// <summary>
    /// With a limit of 5 and 2 exchanged, the rest is 3; without a limit it is -1, and the count
    /// still goes up.
    /// </summary>
    static object Tally(Call call, Goods product) => new
    {
        shopId = product.ShopId,
        productId = product.ProductId,
        exchangedCount = product.Exchanged(call.Player, call.Now),
        exchangeRest = product.Rest(call.Player, call.Now),
    };

    /// <summary>
    /// The keys are written in the form they are sent in. A row without conditions sends null, not
    /// an empty list. Without a limit, 3 exchanges leave 2,147,483,644, still far above the 99,999
    /// at which the window stops counting.
    /// </summary>
    static object DescribeRow(Call call, ShopContent shop, Goods row) => new
    {
        exchange_event_id = shop.Event,
        id = row.ProductId,
        is_card = row.Reward.Type == RewardType.Card ? 1 : 0,
        item_id = row.Reward.Id,
        item_value = row.Reward.N,
        need_item_id = row.Price.Item,
        need_item_value = row.Price.N,
        exchange_count_max = row.Max ?? NoEventLimit,
        exchange_count = row.Exchanged(call.Player, call.Now),
        precond = row.Preconds.Length == 0 ? null : new
        {
            exchange = row.Preconds.OrderBy(condition => condition.Group).Select(condition => new
            {
                group = condition.Group,
                exchange_item_id = condition.Product,
                not = condition.Not != 0,
            }),
        },
    };
}
