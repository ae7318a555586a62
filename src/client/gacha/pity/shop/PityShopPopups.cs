/*
 * Drives the two popups that follow the product list: the confirmation of an exchange and the
 * report of its result. In the confirmation the shop's selected index feeds a product model, whose
 * product then fills the names, cost, balance and picture; the exchange button publishes a message
 * and leaves the exchange to its subscriber. The result popup takes its text from the shop's
 * state, and its close button sets the state that comes next. Neither popup hides itself: both
 * change the state in PityPointShopModel.
 */
using System.Globalization;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Model;
using State = Corvane.Gacha.PityPointShopModel.ShopState;

namespace Corvane.Gacha;

/// <summary>The confirmation of one product: its names, picture, cost and the balance.</summary>
public sealed class ExchangeConfirmPopupPresenter : Component
{
    public const int RarityCount = 5;
    public static readonly Color PointsNormalColor = new(1, 1, 1, 1);
    public static readonly Color PointsWarningColor = new(230 / 255f, 0, 0, 1);

    public required Button closeButton { get; init; }

    public required Button exchangeButton { get; init; }

    public required Label cardNameText { get; init; }

    public required Label characterNameText { get; init; }

    public required Label equipNameText { get; init; }

    public required Label ownedPointsText { get; init; }

    public required Label costPointsText { get; init; }

    public required Image productImage { get; init; }

    public required Image[] equipFrameImages { get; init; }

    public PityPointShopModel ShopModel { get; private set; } = null!;

    /// <summary>The confirmation's own product, apart from the cells'.</summary>
    public PityPointShopProductModel ProductModel { get; private set; } = null!;

    public Subject<ShopProductExchangeConfirmButtonClicked> ExchangeConfirmPublisher { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(
        PityPointShopModel shop, PityPointShopProductModel product,
        Subject<ShopProductExchangeConfirmButtonClicked> publisher, Gate gate) =>
        (ShopModel, ProductModel, ExchangeConfirmPublisher, Gate) = (shop, product, publisher, gate);

    public void UpdateName(ShopProduct? product)
    {
        // All three labels are emptied first, so a null product, an unknown type or a missing
        // record leaves blanks and not the names of the product before.
        cardNameText.Text = characterNameText.Text = equipNameText.Text = "";
        if (product?.productItemType == ShopProduct.PRODUCT_TYPE.EQUIP)
            SetEquipName(product.productItemId);
        else if (product?.productItemType == ShopProduct.PRODUCT_TYPE.CARD)
            UpdateCardName(product.productItemId);
    }

    public void UpdateCardName(int cardId)
    {
        // Both the card and its character must exist with ids above zero. If the character is
        // missing, the card's own name stays blank too.
        if (Master_Card.Find(cardId) is not { cardId: > 0 } card
            || Master_Chara.Find(card.charaId) is not { charaId: > 0 })
            return;
        if (card.name.Length > 0)
            cardNameText.Text = RichText.Escape(Texts.Titled(card.name).Trim());
        characterNameText.Text = RichText.Escape(card.getCharaName(false) ?? "");
    }

    public void SetEquipName(int equipId)
    {
        if (Master_Equip.Find(equipId) is { EquipId: > 0 } equip)
            equipNameText.Text = RichText.Escape(equip.Name ?? "");
    }

    /// <summary>
    /// A null product gives an empty label, not a zero.
    /// </summary>
    public void UpdateCostPoints(ShopProduct? product) =>
        costPointsText.Text = product?.priceItemNum.ToString(CultureInfo.InvariantCulture) ?? "";

    public void UpdateOwnedPoints(int owned, ShopProduct? product)
    {
        ownedPointsText.Text = owned.ToString(CultureInfo.InvariantCulture);
        // The warning is for a balance strictly below the cost: 150 against 200 turns red, while
        // 200 against 200 stays normal. Without a product the cost counts as 0.
        ownedPointsText.Color = owned < (product?.priceItemNum ?? 0) ? PointsWarningColor : PointsNormalColor;
    }

    public void SetEquipRarity(int rarity)
    {
        // Position i stands for rarity i + 1, so rarity 5 shows the fifth frame, and 0 hides them
        // all.
        for (var i = 0; i < equipFrameImages.Length; i++)
            equipFrameImages[i].Owner.SetActive(rarity == i + 1);
    }

    public async Task UpdateProductInfoAsync(ShopProduct? product, CancellationToken cancellation)
    {
        // Names, cost and balance are written before the first await, so they are right at once
        // even if the picture takes long to load.
        UpdateName(product);
        UpdateCostPoints(product);
        UpdateOwnedPoints(ShopModel.PityPointCount.CurrentValue, product);
        await UpdateProductImageAsync(product, cancellation);
    }

    public async Task UpdateProductImageAsync(ShopProduct? product, CancellationToken cancellation)
    {
        // Cleared before loading, so the former product's picture doesn't stand beside the new
        // names while the load runs or if it fails.
        productImage.Picture = null;
        if (product?.productItemType == ShopProduct.PRODUCT_TYPE.EQUIP)
            await UpdateEquipImageAsync(product, cancellation);
        else if (product?.productItemType == ShopProduct.PRODUCT_TYPE.CARD)
            await UpdateCardImageAsync(cancellation);
    }

    public async Task UpdateCardImageAsync(CancellationToken cancellation)
    {
        // The frames belong to equipment. One left from the product before would otherwise
        // surround the card.
        SetEquipRarity(0);
        var picture = await ProductModel.GetCardIllustSpriteAsync(cancellation);
        // A newer selection cancels this token, and a picture that arrives after that must not
        // replace the newer one.
        cancellation.ThrowIfCancellationRequested();
        productImage.Picture = picture;
    }

    /// <summary>Without its master record the frames are left as they were.</summary>
    public async Task UpdateEquipImageAsync(ShopProduct product, CancellationToken cancellation)
    {
        if (Master_Equip.Find(product.productItemId) is null)
        {
            Log.Error($"Master_Equipが存在しません。Equip Id: {product.productItemId}");
            return;
        }

        SetEquipRarity(EquipmentFactory.Instance.GetEquipment(product.productItemId).Rarity);
        var picture = await ProductModel.GetEquipIllustSpriteAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        productImage.Picture = picture;
    }

    protected override void OnStart()
    {
        closeButton.Clicked.SubscribeWithGate(Gate, _ => ShopModel.SetState(State.ProductList)).AddTo(this);
        // The index is read at the press. It has to be zero or more, because the message's
        // constructor throws on a negative one.
        exchangeButton.Clicked.SubscribeWithGate(Gate, _ => ExchangeConfirmPublisher.OnNext(
            new ShopProductExchangeConfirmButtonClicked(ShopModel.SelectedProductIndex.CurrentValue))).AddTo(this);
        // The start of the chain: the selected index goes into the popup's product model, and the
        // product it yields reaches UpdateProductInfoAsync through the subscription below.
        ShopModel.SelectedProductIndex.Subscribe(ProductModel.SetIndex).AddTo(this);
        // The balance can change while the product stays the same, so it has its own subscription.
        // UpdateProductInfoAsync covers the opposite case, a new product with an unchanged
        // balance.
        ShopModel.PityPointCount.Subscribe(count => UpdateOwnedPoints(count, ProductModel.ShopProduct.CurrentValue))
            .AddTo(this);
        // Switch drops the update still running for the former product when another is selected.
        ProductModel.ShopProduct.SubscribeAwait(
                async (product, cancel) => await UpdateProductInfoAsync(product, cancel), AwaitOperation.Switch)
            .AddTo(this);
        ProductModel.CanAffordExchange.Subscribe(can => exchangeButton.Interactable = can).AddTo(this);
    }
}

/// <summary>How the exchange went. After the period has ended, the close unlocks late and closes the shop.</summary>
public sealed class PityPointShopResultPopupPresenter : Component
{
    /// <summary>
    /// Belongs to the latest unlocking run. Each enabling of the popup cancels and replaces it.
    /// </summary>
    CancellationTokenSource? unlocking;

    public required Button closeButton { get; init; }

    public required Label messageText { get; init; }

    public required Gauge closeButtonUnlockAnimator { get; init; }

    public PityPointShopModel ShopModel { get; private set; } = null!;

    [Inject]
    public void Inject(PityPointShopModel shop) => ShopModel = shop;

    public static string GetExchangeCompleteText() =>
        LocalizeManager.GetLocalizeGameText(GameTextNumber.EXCHANGE_COMPLETE);

    public static string GetOutOfExchangePeriodText() =>
        LocalizeManager.GetLocalizeGameText(GameTextNumber.OUT_OF_EXCHANGE_PERIOD);

    /// <summary>
    /// Joins two texts with a line break in markup: what happened, then what the player can do.
    /// </summary>
    public static string GetExchangeFailText() => LocalizeManager.GetLocalizeGameText(GameTextNumber.EXCHANGE_FAIL)
        + "<BR>" + LocalizeManager.GetLocalizeGameText(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN);

    /// <summary>
    /// States that aren't results give an empty text, so no old message remains when the popup next
    /// opens.
    /// </summary>
    public void UpdateMessageText() => messageText.Text = ShopModel.State.CurrentValue switch
    {
        State.Success => GetExchangeCompleteText(),
        State.FailureOutOfExchangePeriod => GetOutOfExchangePeriodText(),
        State.FailureOther => GetExchangeFailText(),
        _ => "",
    };

    /// <summary>
    /// After a success or an ordinary failure the player returns to the list and can go on
    /// exchanging. From FailureOutOfExchangePeriod the state goes to Hidden, which shows no popup.
    /// </summary>
    public void HandleCloseButtonClicked() => ShopModel.SetState(
        ShopModel.State.CurrentValue is State.Success or State.FailureOther ? State.ProductList : State.Hidden);

    public async Task DisableCloseButtonWithAnimation(CancellationToken cancellation)
    {
        // The unlocked look is restored first in every case. A run cancelled halfway leaves the
        // button locked and the gauge showing, and the next result may need neither.
        closeButtonUnlockAnimator.Owner.SetActive(false);
        closeButton.Interactable = true;
        if (ShopModel.State.CurrentValue != State.FailureOutOfExchangePeriod)
            return;
        closeButton.Interactable = false;
        closeButtonUnlockAnimator.Owner.SetActive(true);
        const float seconds = 2;
        // Time is added up frame by frame, so the wait is about two seconds at any frame rate.
        // With frames of 0.5 seconds the gauge shows 0, 0.25, 0.5 and 0.75, then the loop ends
        // without writing 1.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            closeButtonUnlockAnimator.Value = elapsed / seconds;
            await Wait.Frames(1, cancellation);
        }

        cancellation.ThrowIfCancellationRequested();
        closeButtonUnlockAnimator.Owner.SetActive(false);
        closeButton.Interactable = true;
    }

    protected override void OnStart()
    {
        closeButton.Clicked.Subscribe(_ => HandleCloseButtonClicked()).AddTo(this);
        // State replays its current value on subscription, so the message is right from the start
        // and not just after the next change.
        ShopModel.State.Subscribe(_ => UpdateMessageText()).AddTo(this);
    }

    protected override void OnEnable()
    {
        // The earlier run must stop before a new one starts, or it would write to the same gauge
        // and unlock the button too soon.
        unlocking?.Cancel();
        unlocking?.Dispose();
        // Linked to Lifetime, so the run ends with the component as well as with the next
        // enabling.
        unlocking = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        // The state is read at once in this call, so ShopModel must have been injected before the
        // popup is first enabled.
        DisableCloseButtonWithAnimation(unlocking.Token).Forget();
    }
}
