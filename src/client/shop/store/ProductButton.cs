/*
 * Shows one product in the store's list and keeps its price colour and mask in step with the
 * player's record. SetProductInfo only stores the product; Initialize, started on enable, waits
 * for it, subscribes to its record, fills the texts and loads the pictures. Later changes of the
 * record arrive in OnParameterChanged and redo the status alone. Taps go through the toggle to the
 * ProductList found on the toggle's group.
 */
using System.Globalization;
using Corvane.Equip;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane.Shops;

/// <summary>One product of the list: what it gives, its price, and a mask once it cannot be had.</summary>
public sealed class ProductButton : Component, IAsyncInitialize, IParameterChangedListener<UserShopProduct>
{
    public required Toggle toggle { get; init; }

    public Image? productIcon { get; set; }

    public Label? productNumLabel { get; set; }

    public Image? priceIcon { get; set; }

    public Label? priceValueLabel { get; set; }

    public SceneObject? disableMask { get; set; }

    public Label? disableLabel { get; set; }

    public ShopProduct? shopProduct { get; private set; }

    public bool isInitializeDone { get; private set; }

    public void SetProductInfo(ShopProduct product) => shopProduct = product;

    public void SendNotifyButtonStatusChanged(bool isOn)
    {
        // Told of switching off as well as on, so that the list can drop a selection; the sound is
        // for switching on only.
        toggle.Group?.Get<ProductList>()?.OnSelectedItemChanged(this, isOn);
        if (isOn)
            BGMManager.Instance.PlaySE(SoundEffect.PING2);
    }

    public void UpdateProductButtonStatus()
    {
        if (shopProduct is not { } product)
            return;
        // Outside its sale period the whole cell disappears, so price and mask need no update.
        if (!product.IsBegan() || product.IsEnded())
        {
            Owner.SetActive(false);
            return;
        }

        if (product.GetUserShopProduct() is not { } record)
            return;
        if (priceValueLabel is not null)
            priceValueLabel.Color = record.IsRequirePriceHaving() ? Theme.Text : Theme.Ember;
        var mask = GetDisableLabelText(product, record);
        if (disableLabel is not null)
            disableLabel.Text = mask ?? "";
        disableMask?.SetActive(mask is not null);
    }

    public static string? GetDisableLabelText(ShopProduct product, UserShopProduct record)
    {
        // A card is full when the player has it with a WeaponLv above 99: 99 gives no mask, 100
        // does. Types other than card and equipment are never full here.
        var atMost = product.productItemType switch
        {
            ShopProduct.PRODUCT_TYPE.CARD => UserCard.findById(product.productItemId) is { IsHave: true } card
                && card.WeaponLv > 99,
            ShopProduct.PRODUCT_TYPE.EQUIP =>
                EquipmentFactory.Instance.CreateEquipment(product.productItemId) is { } equip && equip.IsMaxDuplicate(),
            _ => false,
        };
        // Being full comes before being used up, so a product that is both shows OutOfStock. Null
        // means no mask.
        return atMost ? LocalizeManager.GetText(ShopTexts.OutOfStock)
            : record.exchangeRest == 0 ? LocalizeManager.GetText(ShopTexts.AlreadyExchanged) : null;
    }

    public void OnParameterChanged(UserShopProduct record) => UpdateProductButtonStatus();

    public bool IsUnsubscribe(UserShopProduct record) => Owner.IsAlive;

    protected override void OnStart() => toggle.Changed.Add(SendNotifyButtonStatusChanged);

    protected override void OnEnable() => StartRoutine(Initialize());

    protected override void OnDisable()
    {
        // Switching off runs the Changed handler, so the list hears that a hidden product is no
        // longer selected.
        if (toggle.IsOn)
            toggle.IsOn = false;
    }

    IEnumerator Initialize()
    {
        // After one complete run a cell that is enabled again neither subscribes nor loads a
        // second time.
        if (isInitializeDone)
            yield break;
        yield return Wait.Until(() => shopProduct is not null);
        var product = shopProduct!;
        product.GetUserShopProduct()?.SubscribeOnValueChanged(this);
        var loads = new List<Routine>();
        if (productIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetProductIconFilename(), productIcon)));
        if (productNumLabel is not null)
            productNumLabel.Text = $"x{product.productItemNum.ToString(CultureInfo.InvariantCulture)}";
        if (priceIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetPriceIconFilename(), priceIcon)));
        if (priceValueLabel is not null)
            priceValueLabel.Text = product.priceItemNum.ToString(CultureInfo.InvariantCulture);
        // Runs before the pictures are waited for, so that price colour and mask are right while
        // they still load.
        UpdateProductButtonStatus();
        foreach (var load in loads)
            yield return load;
        isInitializeDone = true;
    }
}
