/*
 * Keeps the player's exchange counts in a static cache, one record for each pair of shop and
 * product. FromJson updates the cached record in place or stores the fresh one if there is none,
 * and Update tells the listeners of changed counts. The number of exchanges possible now is the
 * smallest of what is still allowed, what the product permits in one go and what the held price
 * items can pay for.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>
/// The player's exchanges of one product. New answers are merged into the cached record, so listeners stay.
/// </summary>
public sealed class UserShopProduct : AbstractModel
{
    const int Unlimited = -1;

    static readonly Dictionary<PrimaryKey, UserShopProduct> cache = [];

    readonly List<IParameterChangedListener<UserShopProduct>> listeners = [];

    [Column("shopId")] public int shopId { get; init; }
    [Column("productId")] public int productId { get; init; }
    [Column("exchangedCount")] public int exchangedCount { get; set; }

    /// <summary>The exchanges still allowed, or -1 for no limit.</summary>
    [Column("exchangeRest")]
    public int exchangeRest { get; set; }

    public PrimaryKey primaryKey => new(shopId, productId);

    /// <summary>
    /// Looked up on each use. When it is null, the player counts as unable to pay and the exchange
    /// maximum is 0.
    /// </summary>
    ShopProduct? Product => Shop.find(shopId)?.FindProduct(productId);

    public static UserShopProduct? find(int shopId, int productId) => cache.GetValueOrDefault(new(shopId, productId));

    /// <summary>
    /// Orders by shop and then by product while product ids stay below 10000: shop 2, product 5
    /// sorts as 20005. The long factor prevents an int overflow.
    /// </summary>
    public static IEnumerable<UserShopProduct> findAll() =>
        cache.Values.OrderBy(record => record.shopId * 10000L + record.productId);

    /// <summary>
    /// Storing a different record under a key drops the old one with its listeners, which is why
    /// FromJson passes the old record back after updating it.
    /// </summary>
    public static UserShopProduct? saveCache(UserShopProduct? record) =>
        record is null ? null : cache[record.primaryKey] = record;

    public static UserShopProduct? FromJson(JsonTree json) =>
        MasterDataBuilder.Nested<UserShopProduct>(json) is { shopId: not 0 } fresh
            ? saveCache(cache.GetValueOrDefault(fresh.primaryKey)?.Update(fresh) ?? fresh)
            : null;

    public static List<UserShopProduct?> FromJsonArray(JsonTree array) => array.ToList(FromJson);

    public UserShopProduct Update(UserShopProduct newData)
    {
        if ((exchangedCount, exchangeRest) != (newData.exchangedCount, newData.exchangeRest))
        {
            (exchangedCount, exchangeRest) = (newData.exchangedCount, newData.exchangeRest);
            listeners.RemoveAll(listener => !listener.IsUnsubscribe(this));
            // A listener must not subscribe or unsubscribe on this record during the call, because
            // List.ForEach throws when the list is changed.
            listeners.ForEach(listener => listener.OnParameterChanged(this));
        }

        return this;
    }

    public void SubscribeOnValueChanged(IParameterChangedListener<UserShopProduct> listener)
    {
        // A listener added twice is still told once, and one removal is enough.
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public bool UnsubscribeListenerOnValueChanged(IParameterChangedListener<UserShopProduct> listener) =>
        listeners.Remove(listener);

    public bool IsRequirePriceHaving() =>
        Product is { } product && User_Item.findNumById(product.priceItemId) >= product.priceItemNum;

    /// <summary>How many exchanges the player can make now.</summary>
    public int GetMaxExchangeValue()
    {
        // This also keeps a price of 0 out of the division below.
        if (Product is not { priceItemNum: not 0 } product)
            return 0;

        // The -1 has to become a large number first, or Min would choose it.
        var allowed = Math.Min(exchangeRest == Unlimited ? int.MaxValue : exchangeRest, product.GetMaxExchangeValue());
        // With 5 exchanges left, 99 allowed in one go and 7 items held at a price of 3, the result
        // is 7 / 3 = 2.
        return Math.Min(allowed, User_Item.findNumById(product.priceItemId) / product.priceItemNum);
    }

    public bool IsEnableExchange() => IsRequirePriceHaving() && GetMaxExchangeValue() > 0;

    public readonly record struct PrimaryKey(int shopId, int productId);
}
