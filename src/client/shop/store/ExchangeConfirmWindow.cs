/*
 * Asks for the number of exchanges of one product and hands the choice to a callback; a second,
 * smaller window shows a result text. SetProduct stores the product, clears isInitializeDone and
 * activates the owner; the Watch routine, started on enable, sees the cleared flag and redraws. A
 * null product takes the same path and ends with the owner switched off, so opening, cancelling
 * and closing share one route. The slider alone holds the count, which the texts and the submit
 * read through Count.
 */
using System.Globalization;
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>Asks how many times to exchange the chosen product; the store sends what is chosen.</summary>
public sealed class ExchangeConfirmWindow : Component, IAsyncInitialize
{
    public Image? productIcon { get; set; }

    public Label? productNameLabel { get; set; }

    public Label? productNoticeLabel { get; set; }

    public Label? exchangeRestCountLabel { get; set; }

    public Slider? exchangeCountSlider { get; set; }

    public Label? exchangeSliderHelpLabel { get; set; }

    public Image? sliderIcon { get; set; }

    public Label? exchangeNoticeLabel { get; set; }

    public SceneObject? windowObject { get; set; }

    public RemainTimer? remainTimer { get; set; }

    public Button? submitButton { get; set; }

    public Action<ExchangeConfirmWindow, ShopProduct, int>? onSubmit { get; set; }

    public bool isInitializeDone { get; private set; }

    public ShopProduct? selectedProduct { get; private set; }

    /// <summary>
    /// Read anew from the slider at each use, so that the texts and the submitted number agree;
    /// without a slider it is 1.
    /// </summary>
    int Count => Round(exchangeCountSlider?.Value ?? 1);

    public void SetProduct(ShopProduct? product)
    {
        selectedProduct = product;
        // Cleared before the owner is activated, so that a Watch started by the activation already
        // finds a redraw to do.
        isInitializeDone = false;
        Owner.SetActive(true);
    }

    public void UpdateExchangeStatus()
    {
        var product = selectedProduct;
        // Comes before the null check, so that without a product the label is emptied and does not
        // keep the last product's text.
        if (exchangeRestCountLabel is not null)
            exchangeRestCountLabel.Text = GetExchangeRestCountLabelText(product, Count) ?? "";
        if (product is null)
            return;
        if (productNoticeLabel is not null)
            productNoticeLabel.Text = GetProductNoticeLabelText(product, Count);
        if (exchangeNoticeLabel is not null)
            exchangeNoticeLabel.Text = GetProductExchangeNoticeLabelText(product, Count);
    }

    /// <summary>
    /// Leaves the window open: ExchangeStoreManager closes it after a successful exchange, and
    /// after a failure the player still has the product and count in front of them.
    /// </summary>
    public void OnSubmitExchange()
    {
        if (selectedProduct is not null)
            onSubmit?.Invoke(this, selectedProduct, Count);
    }

    public void OnCancel() => SetProduct(null);

    public void Close() => SetProduct(null);

    public void SetInteractableSubmitButton(bool interactable)
    {
        if (submitButton is not null)
            submitButton.Interactable = interactable;
    }

    public static string? GetExchangeRestCountLabelText(ShopProduct? product, int count)
    {
        if (product is null || product.maxExchangeCount < 0)
            return null;
        // The player's record knows what is left; without one the full limit applies. With 5 left
        // and a count of 2 the text gets 3; with 1 left and a count of 2 it gets 0, not -1.
        var rest = product.GetUserShopProduct()?.exchangeRest ?? product.maxExchangeCount;
        return Format(ShopTexts.LeftAfter, Math.Max(0, rest - count));
    }

    public static string GetProductNoticeLabelText(ShopProduct product, int count) =>
        Format(product.productItemNum < 2 ? ShopTexts.ExchangeOne : ShopTexts.ExchangeMany, Values(product, count));

    public static string GetProductExchangeNoticeLabelText(ShopProduct product, int count) =>
        Format(ShopTexts.Balance, Values(product, count));

    public static string GetSliderHelpLabelText(Slider slider) => Format(ShopTexts.UpTo, Round(slider.Max));

    /// <summary>Halves go to the even neighbour, as everywhere in this window.</summary>
    public static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    protected override void OnEnable() => StartRoutine(Watch());

    /// <summary>
    /// The order is fixed by the places in the game texts: 5 repeats the items per exchange of
    /// place 2, then come the count, the items in total, the price paid, the amount held and the
    /// balance. A count of 3 for a product that gives 10 for 50, with 200 held, fills places 5 to
    /// 10 with 10, 3, 30, 150, 200 and 50.
    /// </summary>
    static object?[] Values(ShopProduct product, int count)
    {
        var held = (long)User_Item.findNumById(product.priceItemId);
        var paid = (long)count * product.priceItemNum;
        return
        [
            RichText.Escape(product.GetProductName() ?? ""), product.GetProductTypeName(), product.productItemNum,
            product.GetProductUnitName(), RichText.Escape(product.GetPriceItemName()), product.productItemNum, count,
            (long)count * product.productItemNum, paid, held, held - paid,
        ];
    }

    static string Format(int text, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocalizeManager.GetText(text), values);

    IEnumerator Watch()
    {
        while (true)
        {
            if (!isInitializeDone)
            {
                yield return RedrawProductInfo(selectedProduct);
                // Set only when the redraw is over, pictures included, so that whoever waits for
                // it finds a finished window.
                isInitializeDone = true;
            }

            yield return null;
        }
    }

    IEnumerator RedrawProductInfo(ShopProduct? product)
    {
        // Hides the panel while texts and pictures are exchanged; the last line shows it again, so
        // the old product's picture is not seen beside the new name.
        windowObject?.SetActive(false);
        if (product is null)
        {
            Owner.SetActive(false);
            yield break;
        }

        var record = product.GetUserShopProduct();
        var loads = new List<Routine>();
        if (productIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetProductIconFilename(), productIcon)));
        if (productNameLabel is not null)
            productNameLabel.Text = RichText.Escape(string.Format(
                CultureInfo.InvariantCulture, "{0} x {1:0}", product.GetProductName(), product.productItemNum));
        if (sliderIcon is not null)
            loads.Add(StartRoutine(ShopPictures.Load(product.GetProductIconFilename(), sliderIcon)));
        if (exchangeCountSlider is not null)
        {
            exchangeCountSlider.WholeNumbers = true;
            // Goes back to 1 without the change callback, which would run UpdateExchangeStatus
            // before the new limits are set.
            exchangeCountSlider.SetWithoutNotify(1);
            exchangeCountSlider.Min = 1;
            // At least 1, so that Max never falls below Min, even without a record or with one
            // that allows 0.
            exchangeCountSlider.Max = Math.Max(1, record?.GetMaxExchangeValue() ?? 1);
            if (exchangeSliderHelpLabel is not null)
                exchangeSliderHelpLabel.Text = GetSliderHelpLabelText(exchangeCountSlider);
        }

        // Lifts the lock that an earlier product's timer may have left, and so must come before
        // the new timer is set up.
        SetInteractableSubmitButton(true);
        UpdateExchangeStatus();
        if (remainTimer is not null)
        {
            if (product.GetRemainDateTime() is { } end)
            {
                remainTimer.Owner.SetActive(true);
                // Given before the target time, so that the action is in place should the time
                // already be up.
                remainTimer.SetClosedAction(() => SetInteractableSubmitButton(false));
                remainTimer.SetTargetDateTime(end);
            }
            else
            {
                remainTimer.Owner.SetActive(false);
                // Drops the action of an earlier timed product, which could otherwise lock the
                // button of one without an end.
                remainTimer.SetClosedAction(null);
            }
        }

        // The loads already run side by side, so waiting for them in turn takes only as long as
        // the slowest.
        foreach (var load in loads)
            yield return load;
        windowObject?.SetActive(true);
    }
}

/// <summary>Says how an exchange went.</summary>
public sealed class ExchangeResultWindow : Component
{
    public Label? resultText { get; set; }

    public void Open(string text)
    {
        if (resultText is not null)
            resultText.Text = text;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
