/*
 * Describes a shop and keeps the known ones in a static cache keyed by shopId. FromJson builds a
 * record and stores it, and find and findAll read from that cache, so a shop can be looked up only
 * after it has been saved. The texts, dates and categories are worked out from the stored fields
 * on each call.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>An exchange shop. Every answer that carries one replaces the cached record.</summary>
public sealed class Shop : AbstractModel
{
    static readonly Dictionary<int, Shop> cache = [];

    [Column("shopId")] public int shopId { get; init; }
    [Column("nameId")] public int nameId { get; init; }
    [Column("backgroundFilename")] public string? backgroundFilename { get; init; }
    [Column("bgmFilename")] public string? bgmFilename { get; init; }
    [Column("startTime")] public string? startTime { get; init; }
    [Column("endTime")] public string? endTime { get; init; }
    [Column("orderId")] public int orderId { get; init; } = 100;
    [Column("products")] public ShopProduct[] products { get; init; } = [];
    [Column("characters")] public ShopCharacter[] characters { get; init; } = [];
    [Column("commandMenus")] public ShopCommandMenu[] commandMenus { get; init; } = [];
    [Column("currencies")] public int[] currencies { get; init; } = [];

    /// <summary>
    /// The wire format has no way to describe a category, so the server's shops use the default ones.
    /// </summary>
    public ShopProductCategory[]? categories { get; init; }

    public static Shop? find(int shopId) => cache.GetValueOrDefault(shopId);

    /// <summary>
    /// Sorted when enumerated, so it reflects the cache at that moment. An orderId left unset
    /// counts as 100, after 99 and before 101.
    /// </summary>
    public static IEnumerable<Shop> findAll() => cache.Values.OrderBy(shop => shop.orderId);

    public static Shop? saveCache(Shop? shop) => shop is null ? null : cache[shop.shopId] = shop;

    /// <summary>
    /// A record with shopId 0 gives null and is not cached, so callers have to allow for null.
    /// </summary>
    public static Shop? FromJson(JsonTree json) =>
        MasterDataBuilder.Nested<Shop>(json) is { shopId: not 0 } shop ? saveCache(shop) : null;

    public static List<Shop?> FromJsonArray(JsonTree array) => array.ToList(FromJson);

    public string GetShopName() => LocalizeManager.GetLocalizeGameText(nameId);

    public DateTimeOffset? GetStartDateTime() => TimeLib.StringToDateTime(startTime);

    public DateTimeOffset? GetEndDateTime() => TimeLib.StringToDateTime(endTime);

    /// <summary>
    /// Only null falls back to the defaults; an empty array is returned as it is.
    /// </summary>
    public IReadOnlyList<ShopProductCategory> GetProductCategories() =>
        categories ?? ShopProductCategory.DEFAULT_PRODUCT_CATEGORIES;

    public string? GetBackgroundSpriteFilename() => backgroundFilename;

    public ShopProduct? FindProduct(int productId) => Array.Find(products, product => product.productId == productId);
}
