/*
 * Shows one product in a cell of the pity shop's list and sends the player's wish to exchange it.
 * The view holds the cell's index; the presenter passes it to the product model, and the product
 * that comes back returns as texts, a rarity frame and pictures. Texts and frame are written at
 * once, while pictures follow when their loads end. A press of the button publishes the cell's
 * index, and a finished exchange fills the cell again with the player's new state.
 */
using System.Globalization;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane.Gacha;

/// <summary>A product of the pity shop: picture, frame, names, amount, price and the player's state of it.</summary>
public sealed class PityPointShopProductView : CellView
{
    public const int RarityCount = 5;
    public static readonly Color ProductOwnedColor = new(230 / 255f, 0, 0, 1);
    public static readonly Color ProductNotOwnedColor = new(0, 0, 0, 1);

    /// <summary>
    /// Below zero the cell has no product. The click handler relies on this, because the message's
    /// constructor throws on a negative index.
    /// </summary>
    readonly ReactiveProperty<int> index = new(-1);
    readonly Signal refreshCellView = new();

    public required SceneObject cardIconContainer { get; init; }

    public required SceneObject equipIconContainer { get; init; }

    public required Image cardIconImage { get; init; }

    public required Image[] cardIconFrameImages { get; init; }

    public required Image cardIconElementImage { get; init; }

    public required Image cardIconWeaponImage { get; init; }

    public required Image equipIconImage { get; init; }

    public required Image[] equipIconFrameImages { get; init; }

    public required Label cardNameText { get; init; }

    public required Label characterNameText { get; init; }

    public required Label equipNameText { get; init; }

    public required Label amountText { get; init; }

    public required Label statusText { get; init; }

    public required Label priceText { get; init; }

    public required Button exchangeButton { get; init; }

    public required SceneObject disableOverlayImage { get; init; }

    public ReadOnlyReactiveProperty<int> Index => index;

    public Observable<Unit> OnRefreshCellView => refreshCellView.TakeUntilDestroy(this);

    public Subject<ShopProductExchangeButtonClicked> ExchangeButtonClickedPublisher { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(Subject<ShopProductExchangeButtonClicked> publisher, Gate gate) =>
        (ExchangeButtonClickedPublisher, Gate) = (publisher, gate);

    /// <summary>
    /// Rarity 0 matches no frame, so both frame sets go dark. The index goes last, so its
    /// subscribers run when the cell has already been emptied.
    /// </summary>
    public void ResetView()
    {
        cardIconContainer.SetActive(false);
        equipIconContainer.SetActive(false);
        (cardIconImage.Picture, cardIconElementImage.Picture, equipIconImage.Picture) = (null, null, null);
        SetCardRarity(0);
        SetEquipRarity(0);
        cardNameText.Text = characterNameText.Text = equipNameText.Text = statusText.Text = priceText.Text = "";
        SetPurchasable(false);
        SetIndex(-1);
    }

    public void SetIndex(int value)
    {
        index.Value = value;
        // Setting an equal value notifies nobody, so the forced notice lets a cell that is given
        // the same index look its product up again. Going from 3 to 3 notifies once, and from 2 to
        // 3 twice, so subscribers must bear repeats.
        index.ForceNotify();
    }

    /// <summary>
    /// Writes everything but the pictures, which the presenter sets as they load. The card and
    /// equipment groups share one place in the cell, so showing one means hiding the other.
    /// </summary>
    public void SetCard(string? character, string card, int rarity, int price, int amount, bool owned, int weaponLv)
    {
        cardIconContainer.SetActive(true);
        equipIconContainer.SetActive(false);
        SetCardName(character, card, amount);
        SetCardRarity(rarity);
        SetPrice(price);
        SetWeaponLv(owned, weaponLv);
    }

    public void SetEquip(string? name, int rarity, int price, int amount, bool owned, int levelCap)
    {
        equipIconContainer.SetActive(true);
        cardIconContainer.SetActive(false);
        SetEquipName(name, amount);
        SetEquipRarity(rarity);
        SetPrice(price);
        SetLevelCap(owned, levelCap);
    }

    /// <summary>
    /// Clears the equipment's label as well, since a cell that showed equipment before would
    /// otherwise keep that name beside the card's. SetEquipName does the reverse.
    /// </summary>
    public void SetCardName(string? character, string card, int amount)
    {
        cardNameText.Text = RichText.Escape(Texts.Titled(card).Trim());
        characterNameText.Text = RichText.Escape(character ?? "");
        equipNameText.Text = "";
        SetProductAmount(amount);
    }

    public void SetEquipName(string? name, int amount)
    {
        equipNameText.Text = RichText.Escape(name ?? "");
        cardNameText.Text = characterNameText.Text = "";
        SetProductAmount(amount);
    }

    public void SetProductAmount(int amount) => amountText.Text = "×" + amount.ToString(CultureInfo.InvariantCulture);

    public void SetPrice(int price) => priceText.Text =
        LocalizeManager.GetLocalizeGameText(GameTextNumber.SUMMON_PITY_POINT) + " "
        + price.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Without ownership the level is ignored and the not-owned text takes its place, so callers
    /// may pass any level then.
    /// </summary>
    public void SetWeaponLv(bool owned, int weaponLv) =>
        SetStatus(owned, owned ? GetCardWeaponLvText(weaponLv) : GetNotOwnedText());

    public void SetLevelCap(bool owned, int levelCap) =>
        SetStatus(owned, owned ? GetEquipLevelCapText(levelCap) : GetNotOwnedText());

    public static string GetCardWeaponLvText(int weaponLv) =>
        LocalizeManager.GetLocalizeGameText(GameTextNumber.ARTIFACT_LV)
        + weaponLv.ToString(CultureInfo.InvariantCulture);

    public static string GetEquipLevelCapText(int levelCap) => Texts.Labelled(
        LocalizeManager.GetLocalizeGameText(GameTextNumber.MAX_LEVEL), levelCap.ToString(CultureInfo.InvariantCulture));

    public static string GetNotOwnedText() => LocalizeManager.GetLocalizeGameText(GameTextNumber.NOT_OWNED);

    public void SetCardRarity(int rarity) => ShowFrame(cardIconFrameImages, rarity);

    public void SetEquipRarity(int rarity) => ShowFrame(equipIconFrameImages, rarity);

    public void SetCardIconSprite(Picture? picture) => cardIconImage.Picture = picture;

    public void SetElementSprite(Picture? picture) => cardIconElementImage.Picture = picture;

    public void SetWeaponSprite(Picture? picture) => cardIconWeaponImage.Picture = picture;

    public void SetEquipIconSprite(Picture? picture) => equipIconImage.Picture = picture;

    /// <summary>
    /// Button and cover change together: a cell that can't be bought is both covered and dead to
    /// presses.
    /// </summary>
    public void SetPurchasable(bool purchasable)
    {
        exchangeButton.Interactable = purchasable;
        disableOverlayImage.SetActive(!purchasable);
    }

    public override void RefreshCellView() => refreshCellView.Invoke();

    /// <summary>
    /// The index is read at the moment of the press, so a cell that has moved to another product
    /// sends the current one. The filter stands before the gate and keeps a cell without a product
    /// from building a message.
    /// </summary>
    protected override void OnStart() => exchangeButton.Clicked.Where(_ => index.Value >= 0)
        .SubscribeWithGate(Gate,
            _ => ExchangeButtonClickedPublisher.OnNext(new ShopProductExchangeButtonClicked(index.Value)))
        .AddTo(this);

    protected override void OnDestroy() => index.Dispose();

    void SetStatus(bool owned, string text)
    {
        statusText.Text = text;
        statusText.Color = owned ? ProductOwnedColor : ProductNotOwnedColor;
    }

    /// <summary>
    /// Frames are ordered by rarity from 1, so frames[i] belongs to rarity i + 1. Rarity 3 lights
    /// frames[2] alone; 0, or a number above the array's length, lights none.
    /// </summary>
    static void ShowFrame(Image[] frames, int rarity)
    {
        for (var i = 0; i < frames.Length; i++)
            frames[i].Owner.SetActive(rarity == i + 1);
    }
}

/// <summary>Follows a cell's index to its product, and fills the cell. Its scope starts it and disposes it.</summary>
public sealed class PityPointShopProductPresenter(
    PityPointShopProductView view, PityPointShopProductModel model, PityPointShopModel shop) : IEntryPoint, IDisposable
{
    /// <summary>
    /// Holds all the subscriptions made in Start, so that disposing the presenter cuts the view
    /// loose from the models in one step.
    /// </summary>
    readonly CompositeDisposable disposable = [];

    public PityPointShopProductView ProductView => view;

    public PityPointShopProductModel ProductModel => model;

    public PityPointShopModel ShopModel => shop;

    public void Start()
    {
        // Index replays its current value on subscription, so the model gets the cell's index at
        // once, even when it is still -1.
        view.Index.Subscribe(model.SetIndex).AddTo(disposable);
        // A null product is passed over and leaves the cell's contents alone. Switch cancels the
        // loads of the product before, whose pictures might otherwise arrive late and land on the
        // new one.
        model.ShopProduct.Where(product => product is not null)
            .SubscribeAwait(async (product, cancel) => await ApplyDataToViewAsync(product, cancel),
                AwaitOperation.Switch)
            .AddTo(disposable);
        model.IsExchangeable.Subscribe(view.SetPurchasable).AddTo(disposable);
        // An exchange can change ownership or level without changing the product, in which case
        // ShopProduct has nothing new to send. The current product is therefore applied again.
        shop.OnProductExchangeDone
            .SubscribeAwait(async (_, cancel) => await ApplyDataToViewAsync(model.ShopProduct.CurrentValue, cancel),
                AwaitOperation.Switch)
            .AddTo(disposable);
    }

    public void Dispose() => disposable.Dispose();

    public async Task ApplyDataToViewAsync(ShopProduct? product, CancellationToken cancellation)
    {
        // A missing product gives a null type, so one case covers both and the later cases can use
        // the product without a check.
        switch (product?.productItemType)
        {
            case null:
                return;
            case ShopProduct.PRODUCT_TYPE.EQUIP:
                await ApplyEquipDataToViewAsync(product, cancellation);
                break;
            case ShopProduct.PRODUCT_TYPE.CARD:
                await ApplyCardDataToViewAsync(product, cancellation);
                break;
            default:
                // An unknown type is logged and the cell keeps its former contents.
                Log.Warning($"未知の商品タイプ: {product.productItemType}, 商品ID: {product.productId}");
                break;
        }
    }

    public async Task ApplyCardDataToViewAsync(ShopProduct product, CancellationToken cancellation)
    {
        if (Master_Card.Find(product.productItemId) is not { } card)
        {
            Log.Error($"Master_Cardが存在しません。Card Id: {product.productItemId}");
            return;
        }

        var owned = UserCard.findById(product.productItemId);
        view.SetCard(card.getCharaName(false), card.name, card.rarity, product.priceItemNum, product.productItemNum,
            owned.IsHave, owned.WeaponLv);
        // The texts are already in place here. The three pictures load side by side, and each is
        // shown as soon as its own load ends.
        await Task.WhenAll(LoadAndSetCardIconSpriteAsync(cancellation), LoadAndSetElementSpriteAsync(cancellation),
            LoadAndSetWeaponSpriteAsync(cancellation));
    }

    public async Task ApplyEquipDataToViewAsync(ShopProduct product, CancellationToken cancellation)
    {
        if (Master_Equip.Find(product.productItemId) is not { } equip)
        {
            Log.Error($"Master_Equipが存在しません。Equip Id: {product.productItemId}");
            return;
        }

        // Zero doubles as the sign for not owned. With no equipment found the cap is 0 and the
        // status says not owned; with a LevelLimit of 40 it counts as owned and shows 40.
        var levelCap = EquipmentFactory.Instance.GetEquipment(product.productItemId)?.LevelLimit ?? 0;
        view.SetEquip(equip.Name, equip.Rarity, product.priceItemNum, product.productItemNum, levelCap > 0, levelCap);
        await Load(model.GetEquipIconSpriteAsync, view.SetEquipIconSprite, cancellation);
    }

    public Task LoadAndSetCardIconSpriteAsync(CancellationToken cancellation) =>
        Load(model.GetCardIconSpriteAsync, view.SetCardIconSprite, cancellation);

    public Task LoadAndSetElementSpriteAsync(CancellationToken cancellation) =>
        Load(model.GetCardElementSpriteAsync, view.SetElementSprite, cancellation);

    public Task LoadAndSetWeaponSpriteAsync(CancellationToken cancellation) =>
        Load(model.GetCardWeaponSpriteAsync, view.SetWeaponSprite, cancellation);

    static async Task Load(
        Func<CancellationToken, Task<Picture?>> loader, Action<Picture?> show, CancellationToken cancellation)
    {
        var picture = await loader(cancellation);
        // A loader may still return after its token was cancelled. Checking here keeps that late
        // picture out of a cell that has gone on to another product.
        cancellation.ThrowIfCancellationRequested();
        show(picture);
    }
}
