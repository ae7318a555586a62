namespace Corvane.Server;

/// <summary>
/// One thing a shop sells, from its own list or from its event's exchange rows. Both the shop and the event's
/// exchange read these, so a row has one count for both.
/// </summary>
sealed record Goods(int ShopId, int ProductId, Reward Reward, ShopPrice Price, int? Max)
{
    public Precondition[] Preconds { get; init; } = [];

    public Restock? Restock { get; init; }

    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;

    /// <summary>The shop's list, or its event's rows in id order.</summary>
    public static Goods[] Of(Catalog catalog, ShopContent shop) => shop.Event == 0
        ? [.. shop.Products.Select(offer => new Goods(shop.Id, offer.Id, offer.Reward, offer.Price, offer.Max)
        {
            Preconds = offer.Preconds,
            Restock = offer.Restock,
            From = offer.From,
            To = offer.To,
        })]
        : [.. catalog.EventExchanges.Where(row => row.ExchangeEventId == shop.Event).OrderBy(row => row.Id)
            .Select(row => new Goods(
                shop.Id,
                row.Id,
                Reward.Of(row.IsCard != 0 ? RewardType.Card : RewardType.Item, row.ItemId, row.ItemValue),
                new ShopPrice(row.NeedItemId, row.NeedItemValue),
                row.ExchangeCountMax)
            {
                Preconds = shop.Preconds.GetValueOrDefault(row.Id) ?? [],
            })];

    /// <summary>Exchanges made since the last restock.</summary>
    public int Exchanged(PlayerState player, DateTimeOffset now) =>
        player.ShopExchanges.GetValueOrDefault(ShopId)?.GetValueOrDefault(ProductId) is { } tally
        && !(Restock is { } restock && tally.At < Restocking.Last(restock, now))
            ? tally.Count
            : 0;

    /// <summary>Exchanges left, or -1 for no limit.</summary>
    public int Rest(PlayerState player, DateTimeOffset now) =>
        Max is { } max ? Math.Max(0, max - Exchanged(player, now)) : -1;

    /// <summary>As the client judges it in a precondition, where a product without a limit counts as used up.</summary>
    public bool IsUsedUp(PlayerState player, DateTimeOffset now) => (Max ?? -1) - Exchanged(player, now) < 1;

    /// <summary>Every group must hold, and within a group one condition is enough.</summary>
    public bool IsOffered(IReadOnlyList<Goods> all, PlayerState player, DateTimeOffset now) =>
        Preconds.GroupBy(condition => condition.Group).All(group => group.Any(condition =>
            all.FirstOrDefault(goods => goods.ProductId == condition.Product) is { } other
            && other.IsUsedUp(player, now) == (condition.Not == 0)));

    public bool IsOnSale(DateTimeOffset now) => JapanTime.InTerm(From, To, now);

    public void Count(PlayerState player, int num, DateTimeOffset now)
    {
        player.ShopExchanges.TryAdd(ShopId, []);
        player.ShopExchanges[ShopId][ProductId] = new ShopTally(Exchanged(player, now) + num, now);
    }
}
