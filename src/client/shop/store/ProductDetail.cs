/*
 * Draws the panel of the chosen product and alternates its two countdowns when both are showing.
 * SetShopProduct only stores the product and switches the panel on or off; Redraw, started on
 * enable, checks each frame for another product or a raised ForceRedraw and then runs Draw. An
 * exchange or a closing sale therefore raises ForceRedraw instead of drawing. Draw also decides
 * whether both countdowns are visible, and OnFrame cross-fades them for as long as timerUpdate
 * stays set.
 */
using System.Globalization;
using Corvane.Equip;
using Corvane.Model;
using Corvane.Team.Card;

namespace Corvane.Shops;

/// <summary>The chosen product: what it is, what the player has of it, how many are left, and its countdowns.</summary>
public sealed class ProductDetail : Component
{
    /// <summary>
    /// Seconds a countdown stays fully visible; with Fade for each change-over, a whole cycle takes
    /// 2 * (3 + 1) = 8 seconds.
    /// </summary>
    const float Shown = 3;
    const float Fade = 1;

    ShopProduct? remembered;

    public Image? productIcon { get; set; }

    public Label? productNameLabel { get; set; }

    public Image? priceIcon { get; set; }

    public Label? priceValueLabel { get; set; }

    public Label? productHaveCountLabel { get; set; }

    public Label? exchangeRestCountLabel { get; set; }

    public RestockTimer? restockTimer { get; set; }

    public RemainTimer? remainTimer { get; set; }

    public Button? submitButton { get; set; }

    /// <summary>Shown in the panel's place while nothing is chosen.</summary>
    public SceneObject? placeholder { get; set; }

    public ShopProduct? shopProduct { get; private set; }

    public bool ForceRedraw { get; set; }

    public bool timerUpdate { get; private set; }

    public float? timerCount { get; private set; }

    public void SetShopProduct(ShopProduct? product)
    {
        shopProduct = product;
        Owner.SetActive(product is not null);
        placeholder?.SetActive(product is null);
    }

    public void OnExchangedProduct() => ForceRedraw = true;

    /// <summary>
    /// Owned equipment shows its LevelLimit and an owned card its WeaponLv, whereas an item shows
    /// how many are held. Other types give null, which Draw turns into an empty label.
    /// </summary>
    public static string? HaveCountText(ShopProduct product) => product.productItemType switch
    {
        ShopProduct.PRODUCT_TYPE.EQUIP => EquipmentFactory.Instance.CreateEquipment(product.productItemId) is
        { } equip && equip.IsHave()
            ? Format(ShopTexts.EquipmentHeld, equip.LevelLimit)
            : LocalizeManager.GetText(ShopTexts.NotHeld),
        ShopProduct.PRODUCT_TYPE.ITEM => Format(ShopTexts.ItemHeld, User_Item.findNumById(product.productItemId)),
        ShopProduct.PRODUCT_TYPE.CARD => UserCard.findById(product.productItemId) is { IsHave: true } card
            ? Format(ShopTexts.CardHeld, card.WeaponLv)
            : LocalizeManager.GetText(ShopTexts.NotHeld),
        _ => null,
    };

    /// <summary>
    /// A product without a user record gives null and so an empty label. The unlimited text needs
    /// -1 both in the record and in the product's maximum.
    /// </summary>
    public static string? RestCountText(ShopProduct product) => product.GetUserShopProduct() switch
    {
        null => null,
        { exchangeRest: -1 } when product.maxExchangeCount == -1 => LocalizeManager.GetText(ShopTexts.NoLimit),
        var record => Format(ShopTexts.Left, record.exchangeRest),
    };

    /// <summary>
    /// Puts the cycle back to its start: the sale end is opaque, and the restock countdown is
    /// transparent only if the sale end is there to take its place. Clearing timerCount makes the
    /// next fading frame begin at t = 0.
    /// </summary>
    public void ResetTimerUpdate(bool enable)
    {
        timerUpdate = enable;
        restockTimer?.SetTextAlpha(remainTimer is { Owner.ActiveSelf: true } ? 0 : 1);
        remainTimer?.SetTextAlpha(1);
        timerCount = null;
    }

    protected override void OnEnable()
    {
        // Forgetting the last drawn product makes Redraw draw on its first pass, even when the
        // same product is shown again.
        remembered = null;
        StartRoutine(Redraw());
    }

    protected override void OnFrame()
    {
        if (!timerUpdate)
            return;
        if (restockTimer is not { Owner.ActiveSelf: true } || remainTimer is not { Owner.ActiveSelf: true })
        {
            timerUpdate = false;
            return;
        }

        timerCount ??= Time.Now;
        var t = Time.Now - timerCount.Value;
        // At t = 3.25 the sale end has alpha 0.75 and the restock 0.25; from 4 to 7 only the
        // restock shows; at t = 7.25 they are back to 0.25 and 0.75. From 8 on the sale end is
        // full again and the clock restarts.
        var (end, restock) = t switch
        {
            < Shown => (1f, 0f),
            < Shown + Fade => (1 - (t - Shown), t - Shown),
            < 2 * Shown + Fade => (0, 1),
            < 2 * (Shown + Fade) => (t - 2 * Shown - Fade, 1 - (t - 2 * Shown - Fade)),
            _ => (1, 0),
        };
        if (t >= 2 * (Shown + Fade))
            timerCount = Time.Now;
        remainTimer.SetTextAlpha(end);
        restockTimer.SetTextAlpha(restock);
    }

    IEnumerator Redraw()
    {
        while (true)
        {
            // The loop can end here because SetShopProduct activates the owner for the next
            // product, and OnEnable then starts a new loop.
            if (shopProduct is null)
            {
                placeholder?.SetActive(true);
                Owner.SetActive(false);
                yield break;
            }

            // The flag is cleared before drawing, so a request raised while Draw is still loading
            // icons is kept and causes another pass afterwards.
            if (shopProduct != remembered || ForceRedraw)
            {
                (remembered, ForceRedraw) = (shopProduct, false);
                yield return Draw(shopProduct);
            }

            yield return null;
        }
    }

    IEnumerator Draw(ShopProduct product)
    {
        // Without a user record both flags are false: the submit button is disabled and the price
        // takes the Ember colour.
        var record = product.GetUserShopProduct();
        var canExchange = record?.IsEnableExchange() ?? false;
        var priceHeld = record?.IsRequirePriceHaving() ?? false;
        var restock = product.GetNextRestockDateTime();
        // Setting the target also shows or hides the restock timer, so this must come before the
        // visibility checks below.
        restockTimer?.SetTargetDateTime(restock);
        if (product.GetRemainDateTime() is { } end)
        {
            if (remainTimer is not null)
            {
                remainTimer.Owner.SetActive(true);
                remainTimer.SetTargetDateTime(end);

                // Only an end still ahead can close: one already past would redraw the panel every frame.
                remainTimer.SetClosedAction(end > TimeLib.getNowDateTime() ? () => ForceRedraw = true : null);
            }

            canExchange = canExchange && !product.IsEnded();
            // A restock after the sale has ended is of no use to the player: with an end on the
            // 10th and a restock on the 12th, only the sale end is shown.
            if (restock is { } next && end < next)
                restockTimer?.Owner.SetActive(false);
        }
        else
        {
            remainTimer?.Owner.SetActive(false);
        }

        ResetTimerUpdate(restockTimer is { Owner.ActiveSelf: true } && remainTimer is { Owner.ActiveSelf: true });
        // Both icons load side by side and are awaited last, so the texts and the button do not
        // wait for pictures.
        var loads = new List<Routine>();
        if (productIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetProductIconFilename(), productIcon)));
        if (productNameLabel is not null)
            productNameLabel.Text = RichText.Escape(string.Format(
                CultureInfo.InvariantCulture, "{0} x {1}", product.GetProductName(), product.productItemNum));
        if (priceIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetPriceIconFilename(), priceIcon)));
        if (priceValueLabel is not null)
        {
            priceValueLabel.Text = product.priceItemNum.ToString("0", CultureInfo.InvariantCulture);
            priceValueLabel.Color = priceHeld ? Theme.Text : Theme.Ember;
        }

        if (productHaveCountLabel is not null)
            productHaveCountLabel.Text = HaveCountText(product) ?? "";
        if (exchangeRestCountLabel is not null)
            exchangeRestCountLabel.Text = RestCountText(product) ?? "";
        if (submitButton is not null)
            submitButton.Interactable = canExchange;
        foreach (var load in loads)
            yield return load;
    }

    static string Format(int text, int value) =>
        string.Format(CultureInfo.InvariantCulture, LocalizeManager.GetText(text), value);
}
