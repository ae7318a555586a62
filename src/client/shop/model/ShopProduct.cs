/*
 * Describes one offer of a shop: what is sold, its price in another item, its sale period, its
 * exchange limit and the offers it depends on. Dates are kept as text and parsed on each call, and
 * the sale checks compare them with TimeLib's current time. Names, icons and type labels are
 * chosen by productItemType, which also tells which master table productItemId belongs to. The
 * player's past exchanges are read from the UserShopProduct cache each time, so exhaustion and
 * preconditions follow its changes.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Model;

public sealed class ShopProduct : AbstractModel
{
    const int CardText = 290;
    const int ItemText = 365;
    const int EquipmentText = 1371;
    const int ItemUnitText = 190;

    public enum PRODUCT_TYPE
    {
        NONE,
        CARD,
        ITEM,
        EQUIP,
    }

    [Column("shopId")] public int shopId { get; init; }
    [Column("productId")] public int productId { get; init; }
    [Column("productItemType")] public PRODUCT_TYPE productItemType { get; init; }
    [Column("productItemId")] public int productItemId { get; init; }
    [Column("productItemNum")] public int productItemNum { get; init; }
    [Column("priceItemId")] public int priceItemId { get; init; }
    [Column("priceItemNum")] public int priceItemNum { get; init; }
    [Column("maxExchangeCount")] public int maxExchangeCount { get; init; }
    /// <summary>
    /// With no conditions the product is enabled, since All is true for an empty sequence of
    /// groups.
    /// </summary>
    [Column("preconds")] public ShopProductPrecond[] preconds { get; init; } = [];
    [Column("stock")] public ShopProductStock? stock { get; init; }
    [Column("startTime")] public string startTime { get; init; } = "";
    [Column("endTime")] public string endTime { get; init; } = "";

    /// <summary>
    /// No record counts as zero exchanges. With a limit of 3 the product is exhausted at the third
    /// exchange, as 3 - 3 is below 1.
    /// </summary>
    bool IsExhausted => maxExchangeCount - (GetUserShopProduct()?.exchangedCount ?? 0) < 1;

    /// <summary>
    /// Null means that there is no date, which TimeLib.Never yields without being parsed.
    /// </summary>
    public static DateTimeOffset? StringToDateTime(string? text) =>
        text == TimeLib.Never ? null : TimeLib.StringToDateTime(text);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the player's locale; a null date
    /// gives empty text.
    /// </summary>
    public static string DateTimeToString(DateTimeOffset? date) =>
        date?.ToString(TimeLib.WireFormat, CultureInfo.InvariantCulture) ?? "";

    public DateTimeOffset? GetStartTime() => StringToDateTime(startTime);

    public DateTimeOffset? GetEndTime() => StringToDateTime(endTime);

    public DateTimeOffset? GetStartDateTime() => GetStartTime();

    /// <summary>The end of the sale, if it is one worth counting down to.</summary>
    public DateTimeOffset? GetRemainDateTime() => GetEndTime() is { Year: < 9999 } end ? end : null;

    /// <summary>
    /// Null when there is no stock entry, or when its restock type is not the monthly one.
    /// </summary>
    public DateTimeOffset? GetNextRestockDateTime() => stock?.GetNextRestockDateTime();

    /// <summary>
    /// A comparison with null is false, so the negation makes a product without a start count as
    /// begun. One that starts exactly now has begun too.
    /// </summary>
    public bool IsBegan() => !(GetStartDateTime() > TimeLib.getNowDateTime());

    /// <summary>
    /// Without an end, or with one in the year 9999, the comparison is with null and therefore
    /// false, so the sale goes on.
    /// </summary>
    public bool IsEnded() => GetRemainDateTime() <= TimeLib.getNowDateTime();

    public UserShopProduct? GetUserShopProduct() => UserShopProduct.find(shopId, productId);

    /// <summary>Every group of conditions must hold; within a group, one condition is enough.</summary>
    public bool IsEnablePrecond(IReadOnlyList<ShopProduct> products) =>
        preconds.GroupBy(condition => condition.group).All(group => IsEnablePrecondGroup(products, group));

    /// <summary>
    /// A condNot of 0 asks for an exhausted product, any other value for one still available. A
    /// condId that is not among the given products fails either way. For example, condId 7 with
    /// condNot 0 holds once product 7, limited to 2, has been exchanged twice.
    /// </summary>
    public bool IsEnablePrecondGroup(IReadOnlyList<ShopProduct> products, IEnumerable<ShopProductPrecond> conditions) =>
        conditions.Any(condition => products.Any(product =>
            product.productId == condition.condId && product.IsExhausted == (condition.condNot == 0)));

    public Type? GetProductType() => productItemType switch
    {
        PRODUCT_TYPE.CARD => typeof(Master_Card),
        PRODUCT_TYPE.ITEM => typeof(Master_Item),
        PRODUCT_TYPE.EQUIP => typeof(Master_Equip),
        _ => null,
    };

    /// <summary>
    /// A card's name needs its character as well; if either row is missing, the guard fails and the
    /// last arm gives null.
    /// </summary>
    public string? GetProductName() => productItemType switch
    {
        PRODUCT_TYPE.CARD when Master_Card.Find(productItemId) is { } card
            && Master_Chara.Find(card.charaId) is not null =>
            $"{Texts.Titled(card.name)}{card.getCharaName(false)}",
        PRODUCT_TYPE.ITEM => Master_Item.Find(productItemId)?.name,
        PRODUCT_TYPE.EQUIP => Master_Equip.Find(productItemId)?.Name,
        _ => null,
    };

    public string? GetProductIconFilename() => productItemType switch
    {
        PRODUCT_TYPE.CARD => Master_Card.Find(productItemId)?.GetIconImageNameFriendly(0, 0),
        PRODUCT_TYPE.ITEM => Master_Item.Find(productItemId)?.GetIconImageName(),
        PRODUCT_TYPE.EQUIP => Master_Equip.Find(productItemId)?.GetIconFilename(),
        _ => null,
    };

    public string? GetProductTypeName() => productItemType switch
    {
        PRODUCT_TYPE.CARD => LocalizeManager.GetLocalizeGameText(CardText),
        PRODUCT_TYPE.ITEM => LocalizeManager.GetLocalizeGameText(ItemText),
        PRODUCT_TYPE.EQUIP => LocalizeManager.GetLocalizeGameText(EquipmentText),
        _ => null,
    };

    /// <summary>
    /// Empty text means that the product has no unit word, while null means that its type is not
    /// handled.
    /// </summary>
    public string? GetProductUnitName() => productItemType switch
    {
        PRODUCT_TYPE.CARD or PRODUCT_TYPE.EQUIP => "",
        PRODUCT_TYPE.ITEM => LocalizeManager.GetLocalizeGameText(ItemUnitText),
        _ => null,
    };

    public string GetPriceItemName() => Master_Item.Get(priceItemId).name;

    public string GetPriceIconFilename() => Master_Item.Get(priceItemId).GetIconImageName();

    /// <summary>The most exchanges in one go.</summary>
    public int GetMaxExchangeValue() =>
        productItemType == PRODUCT_TYPE.ITEM ? Master_Item.Get(productItemId).GetMaxExchangeCount() : int.MaxValue;
}
