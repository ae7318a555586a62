/*
 * Lists the shop's currencies with the player's holdings and lets each one act as a filter switch.
 * SetCurrencyList creates the entries and links each back to the list; a tap flips isOn and
 * reports through that link to the store manager. ProductList reads the outcome from
 * GetActiveCurrencies. Each entry keeps its own count up to date by checking the holdings every
 * frame.
 */
using Corvane.MasterData;

namespace Corvane.Shops;

/// <summary>The shop's currencies with the player's holdings; each also shows or hides what it buys.</summary>
public sealed class ShopCurrencyList : Component, IAsyncInitialize
{
    public ExchangeStoreManager? parentManager { get; set; }

    public required Func<ShopCurrency> currencyTemplate { get; init; }

    public required SceneObject contents { get; init; }

    public List<ShopCurrency> currencies { get; } = [];

    public bool isInitializeDone { get; private set; }

    public void SetCurrencyList(IEnumerable<int>? itemIds)
    {
        // Null leaves isInitializeDone false, so ProductList applies no currency filter. An empty
        // sequence does set it, and then no product matches a currency.
        if (itemIds is null)
            return;
        foreach (var id in itemIds)
        {
            var currency = currencyTemplate();
            currency.Owner.SetParent(contents);
            currency.SetCurrency(Master_Item.Find(id));
            currency.parentList = this;
            currencies.Add(currency);
        }

        isInitializeDone = true;
    }

    public IEnumerable<ShopCurrency> GetActiveCurrencies() => currencies.Where(currency => currency.isOn);

    public void OnCurrencyStatusChanged(ShopCurrency currency) => parentManager?.UpdateFilteringCondition();
}

/// <summary>One currency: its icon and held count; a tap switches its products off and on.</summary>
public sealed class ShopCurrency : Component, IAsyncInitialize
{
    public Image? currencyIconImage { get; set; }

    public Label? currencyHaveCountLabel { get; set; }

    public SceneObject? maskGraphic { get; set; }

    /// <summary>
    /// Starts on, so that products of this currency are not filtered out until the player taps it.
    /// </summary>
    public bool isOn { get; private set; } = true;

    public ShopCurrencyList? parentList { get; set; }

    public Master_Item? currencyItem { get; private set; }

    public int? currencyHaveCountValue { get; private set; }

    public bool isInitializeDone { get; private set; }

    public bool SetIsOn(bool value)
    {
        isOn = value;
        UpdateMaskGraphic();
        parentList?.OnCurrencyStatusChanged(this);
        return isOn;
    }

    public void OnTap() => SetIsOn(!isOn);

    public void UpdateMaskGraphic() => maskGraphic?.SetActive(!isOn);

    public void SetCurrency(Master_Item? item) => currencyItem = item;

    protected override void OnEnable()
    {
        UpdateMaskGraphic();
        StartRoutine(Initialize());
    }

    protected override void OnFrame()
    {
        if (currencyItem is null || currencyHaveCountLabel is null)
            return;
        var held = (int)User_Item.findNumById(currencyItem.itemId);
        // The last value starts as null, so the first check writes the label even for a holding of
        // 0; after that only a change, say from 12 to 7, builds a new text.
        if (held == currencyHaveCountValue)
            return;
        currencyHaveCountValue = held;
        currencyHaveCountLabel.Text = held.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }

    IEnumerator Initialize()
    {
        // The entry may be enabled as soon as it gets its parent, which is before SetCurrency is
        // called.
        yield return Wait.Until(() => currencyItem is not null);
        if (currencyIconImage is not null)
            yield return ShopPictures.Load(currencyItem!.GetIconImageName(), currencyIconImage);
        isInitializeDone = true;
    }
}
