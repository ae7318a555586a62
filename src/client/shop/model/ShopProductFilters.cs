/*
 * Decides whether a product belongs in a shop category. Cards and equipment each follow a flag,
 * while an item's kind is looked up in Master_Item and compared with the list. An item without a
 * master row fails that comparison in both filters.
 */
using Corvane.MasterData;
using static Corvane.Model.ShopProduct;

namespace Corvane.Model.ShopProductFilter;

/// <summary>Shows every item but those of the listed kinds.</summary>
public sealed class Blacklist(int[]? disableItemTypes, bool isEnableCard = false, bool isEnableEquip = false)
    : AbstractShopProductListFilter
{
    /// <summary>
    /// Cards and equipment are hidden, and items of every kind that have a master row are shown.
    /// </summary>
    public Blacklist() : this([]) { }

    /// <summary>
    /// With a null list the item arm is skipped and the last arm shows the item without a lookup.
    /// </summary>
    public override bool IsProductVisible(ShopProduct product) => product.productItemType switch
    {
        PRODUCT_TYPE.CARD => isEnableCard,
        PRODUCT_TYPE.EQUIP => isEnableEquip,
        PRODUCT_TYPE.ITEM when disableItemTypes is not null =>
            Master_Item.Find(product.productItemId) is { } item && !disableItemTypes.Contains(item.type),
        _ => true,
    };
}

/// <summary>Shows only the items of the listed kinds.</summary>
public sealed class Whitelist(int[]? enableItemTypes, bool isEnableCard = false, bool isEnableEquip = false)
    : AbstractShopProductListFilter
{
    public Whitelist() : this([]) { }

    /// <summary>
    /// Here the last arm hides, so a null list shows no items, just as an empty one does.
    /// </summary>
    public override bool IsProductVisible(ShopProduct product) => product.productItemType switch
    {
        PRODUCT_TYPE.CARD => isEnableCard,
        PRODUCT_TYPE.EQUIP => isEnableEquip,
        PRODUCT_TYPE.ITEM when enableItemTypes is not null =>
            Master_Item.Find(product.productItemId) is { } item && enableItemTypes.Contains(item.type),
        _ => false,
    };
}
