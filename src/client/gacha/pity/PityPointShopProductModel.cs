/*
 * Describes one entry of the pity point shop: which product it is, whether a further copy is of
 * use, whether the points suffice, and its pictures. Setting the index loads the shop's products
 * through PityPointShopModel and picks the entry. The new product updates IsExchangeable, and
 * that, the point count and the price together give CanAffordExchange. The picture methods read
 * the product as it is when they are called, so the index must have been resolved first.
 */
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane.Gacha;

/// <summary>One place in the pity point shop's list: its product, and whether that can be had.</summary>
public sealed class PityPointShopProductModel : IDisposable
{
    public const int MaxCardWeaponLevel = 100;
    public const int MaxEquipLevelLimit = 100;

    readonly ReactiveProperty<ShopProduct?> shopProduct = new();
    readonly ReactiveProperty<bool> isExchangeable = new();
    /// <summary>
    /// -1 finds no product, so the model starts empty.
    /// </summary>
    readonly ReactiveProperty<int> Index = new(-1);
    readonly PityPointShopModel ShopModel;
    readonly CompositeDisposable Disposable;

    public PityPointShopProductModel(PityPointShopModel shopModel)
    {
        ShopModel = shopModel;
        // Needs both an exchangeable product and enough points: 300 points suffice for a price of
        // 300, 299 do not. Without a product the comparison with null is false.
        CanAffordExchange = isExchangeable
            .CombineLatest(shopModel.PityPointCount, shopProduct,
                (open, points, product) => open && points >= product?.priceItemNum)
            .ToReadOnlyReactiveProperty();
        // A finished exchange is checked too, because it may have brought the card or equipment to
        // its limit. Switch drops the load for an old index when a new one is set.
        Disposable =
        [
            shopProduct.AsUnitObservable().Merge(shopModel.OnProductExchangeDone.AsUnitObservable())
                .Subscribe(_ => UpdateIsPurchasable()),
            Index.SubscribeAwait(async (_, newer) => await UpdateShopProductAsync(newer), AwaitOperation.Switch),
            CanAffordExchange, shopProduct, isExchangeable, Index,
        ];
    }

    public ReadOnlyReactiveProperty<ShopProduct?> ShopProduct => shopProduct;

    /// <summary>False once a further copy would raise nothing.</summary>
    public ReadOnlyReactiveProperty<bool> IsExchangeable => isExchangeable;

    public ReadOnlyReactiveProperty<bool> CanAffordExchange { get; }

    public bool IsProductCard => (int?)shopProduct.Value?.productItemType == ResultData.TYPE_CARD;

    public bool IsProductEquip => (int?)shopProduct.Value?.productItemType == ResultData.TYPE_EQUIP;

    /// <summary>
    /// 0 without a product; callers check the product's type first, so that 0 is not looked up.
    /// </summary>
    int ItemId => shopProduct.Value?.productItemId ?? 0;

    /// <summary>
    /// True for a card not yet owned, or owned with a weapon level below 100: 99 passes, 100 does
    /// not. An unknown card matches neither pattern and gives false.
    /// </summary>
    public static bool IsPurchasableCard(int cardId) =>
        UserCard.findById(cardId) is { IsHave: false } or { WeaponLv: < MaxCardWeaponLevel };

    /// <summary>
    /// Goes by the level limit, not the present level: a limit of 99 still allows an exchange, 100
    /// does not.
    /// </summary>
    public static bool IsPurchasableEquip(int equipId) =>
        EquipmentFactory.Instance.GetEquipment(equipId).LevelLimit < MaxEquipLevelLimit;

    /// <summary>
    /// OnNext publishes even the same index, so setting it again loads the entry anew.
    /// </summary>
    public void SetIndex(int index) => Index.OnNext(index);

    public async Task<IReadOnlyList<ShopProduct>> GetShopProductsAsync(CancellationToken token)
    {
        var (_, products) = await ShopModel.GetShopDataAsync(token);
        // Stops a load that was overtaken from writing its product over that of the newer index.
        token.ThrowIfCancellationRequested();
        return products;
    }

    /// <summary>
    /// The index is read after the wait, so the entry matches the latest one set. An index outside
    /// the list gives null and clears the product.
    /// </summary>
    public async Task UpdateShopProductAsync(CancellationToken token) =>
        shopProduct.Value = (await GetShopProductsAsync(token)).ElementAtOrDefault(Index.Value);

    /// <summary>
    /// A product that is neither card nor equipment, or no product at all, is never exchangeable.
    /// </summary>
    public void UpdateIsPurchasable() =>
        isExchangeable.Value = IsProductCard ? IsPurchasableCard(ItemId) : IsProductEquip && IsPurchasableEquip(ItemId);

    public Task<Picture?> GetCardIconSpriteAsync(CancellationToken token) =>
        LoadForCard(card => card.GetIconImageName(0, 0, 0), token);

    public Task<Picture?> GetCardElementSpriteAsync(CancellationToken token) =>
        LoadForCard(card => Master_Element.GetFrameImageAssetBundlePathById(card.elementId), token);

    public Task<Picture?> GetCardWeaponSpriteAsync(CancellationToken token) =>
        LoadForCard(card => Master_Weapon.findIconAssetBundleById(card.weaponId), token);

    public Task<Picture?> GetCardIllustSpriteAsync(CancellationToken token) =>
        LoadForCard(card => card.GetCharacterImageName(0, 0, 0), token);

    public Task<Picture?> GetEquipIconSpriteAsync(CancellationToken token) =>
        LoadForEquip(equip => equip.GetIconFilename(), token);

    public Task<Picture?> GetEquipIllustSpriteAsync(CancellationToken token) =>
        LoadForEquip(equip => equip.GetIllustSpriteFilename(), token);

    public void Dispose() => Disposable.Dispose();

    /// <summary>
    /// Builds the picture's name only when the product is a card with master data; otherwise a null
    /// name goes to the loader, so callers need not check the type themselves.
    /// </summary>
    Task<Picture?> LoadForCard(Func<Master_Card, string?> nameOf, CancellationToken token) =>
        ResourceManager.LoadAsync<Picture>(
            IsProductCard && Master_Card.Get(ItemId) is { isEmpty: false } card ? nameOf(card) : null, token);

    /// <summary>
    /// The same for equipment: asking for an equipment picture while the product is a card passes a
    /// null name.
    /// </summary>
    Task<Picture?> LoadForEquip(Func<Master_Equip, string?> nameOf, CancellationToken token) =>
        ResourceManager.LoadAsync<Picture>(
            IsProductEquip && Master_Equip.Get(ItemId) is { isEmpty: false } equip ? nameOf(equip) : null, token);
}
