/*
 * Creates a button for each product, orders the buttons and decides which are visible. AddProducts
 * fills the list, sorts it and filters it; UpdateFiltering can then run again whenever the
 * category, the currencies or the holdings change. The buttons share one toggle group, whose
 * active toggle is the selection passed on to ProductDetail. After an exchange, OnExchangedProduct
 * refreshes the filter, the order, the detail panel and the buttons whose price is affected.
 */
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>The products of the store, in order, filtered by the chosen category and currencies.</summary>
public sealed class ProductList : Component, IAsyncInitialize
{
    public required Func<ProductButton> productButtonTemplate { get; init; }

    public required SceneObject content { get; init; }

    public ProductDetail? productDetail { get; set; }

    public ProductCategoryList? productCategoryList { get; set; }

    public ShopCurrencyList? shopCurrencyList { get; set; }

    public List<ProductButton> contentsProductButtonList { get; } = [];

    public ToggleGroup group { get; } = new() { AllowsNone = true };

    public bool isInitializeDone { get; private set; }

    public void AddProducts(IEnumerable<ShopProduct> products)
    {
        foreach (var product in products)
        {
            var button = productButtonTemplate();
            button.Owner.SetParent(content);
            button.SetProductInfo(product);
            button.toggle.Group = group;
            contentsProductButtonList.Add(button);
        }

        Sort();
        // Must be set before UpdateFiltering, which returns at once while it is false.
        isInitializeDone = true;
        UpdateFiltering();
    }

    /// <summary>What can still be had first, then by product id.</summary>
    public void Sort()
    {
        // A missing user record counts as exhausted, just like a rest of 0; an unlimited rest of
        // -1 does not.
        static bool IsExhausted(ProductButton button) =>
            button.shopProduct?.GetUserShopProduct() is not { exchangeRest: not 0 };
        // False sorts before true, so products 7 (exhausted), 9 and 4 end up as 4, 9, 7.
        contentsProductButtonList.Sort((a, b) => IsExhausted(a) != IsExhausted(b)
            ? IsExhausted(a).CompareTo(IsExhausted(b))
            : (a.shopProduct?.productId ?? 0).CompareTo(b.shopProduct?.productId ?? 0));
        // Each button in turn is moved to the last place, which leaves the children in the sorted
        // order.
        contentsProductButtonList.ForEach(button => button.Owner.SiblingIndex = content.Children.Count - 1);
    }

    public void UpdateFiltering()
    {
        if (!isInitializeDone)
            return;
        // Preconditions are checked against the products of all live buttons, hidden ones
        // included.
        var products = contentsProductButtonList.Where(button => button.Owner.IsAlive)
            .Select(button => button.shopProduct).OfType<ShopProduct>().ToList();
        foreach (var button in contentsProductButtonList.Where(button => button.Owner.IsAlive))
            button.Owner.SetActive(IsActiveProductButton(button, products));
    }

    // Outside its sale window a product stays hidden whatever the filters say.
    bool IsActiveProductButton(ProductButton button, IReadOnlyList<ShopProduct> products)
    {
        if (button.shopProduct is not { } product || !product.IsEnablePrecond(products)
            || !product.IsBegan() || product.IsEnded())
            return false;
        if (productCategoryList?.GetEnableProductCategoryInfo()?.productFilter is { } filter
            && !filter.IsProductVisible(product))
            return false;
        // Until the currency list is ready its filter is skipped. Afterwards the price item must
        // match a currency that is on, so switching them all off hides all products.
        if (shopCurrencyList is not { isInitializeDone: true } currencies)
            return true;
        return currencies.GetActiveCurrencies().Any(currency => currency.currencyItem?.itemId == product.priceItemId);
    }

    public void OnExchangedProduct()
    {
        UpdateFiltering();
        Sort();
        productDetail?.OnExchangedProduct();
        DataManager.Instance.CallGetPlayerData(true);
        if (GetSelectedShopProduct() is not { } selected)
            return;
        // Covers products paid with the currency just spent and those paid with the item just
        // received: trading item 5 for item 8 updates the buttons priced in 5 or in 8.
        foreach (var button in contentsProductButtonList.Where(button => button.shopProduct is { } product
            && (product.priceItemId == selected.priceItemId || product.priceItemId == selected.productItemId)))
            button.UpdateProductButtonStatus();
    }

    public ShopProduct? GetSelectedShopProduct() => group.ActiveToggles
        .Select(toggle => toggle.Get<ProductButton>()?.shopProduct).FirstOrDefault(product => product is not null);

    /// <summary>
    /// The arguments are not used: reading the group gives the current selection whichever button
    /// reports, and null when none is on, which brings up the placeholder.
    /// </summary>
    public void OnSelectedItemChanged(ProductButton button, bool isOn) =>
        productDetail?.SetShopProduct(GetSelectedShopProduct());

    protected override void OnCreate() => Owner.Add(group);
}
