/*
 * Builds one tab per category, joins the tabs in a single toggle group, and tells the store
 * manager when a tab changes. AddProductCategories creates each tab and hands it its category,
 * while the tab's own routine waits for that category before filling in the name and icon. The
 * choice is not stored: GetEnableProductCategoryInfo reads it from the group's active toggles
 * whenever the product list filters.
 */
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>The category tabs above the products; the first is chosen at the start.</summary>
public sealed class ProductCategoryList : Component, IAsyncInitialize
{
    public ExchangeStoreManager? parentManager { get; set; }

    public SceneObject? contentArea { get; set; }

    public required Func<ProductCategory> categoryTemplate { get; init; }

    public List<ProductCategory> instancedCategories { get; } = [];

    public ToggleGroup group { get; } = new();

    public bool isInitializeDone { get; private set; }

    public void AddProductCategories(IEnumerable<ShopProductCategory> categories)
    {
        foreach (var category in categories)
        {
            var tab = categoryTemplate();
            tab.Owner.SetParent(contentArea ?? Owner);
            tab.SetProductCategory(category);
            tab.toggle.Group = group;
            tab.toggle.Changed.Add(_ => OnCategoryChanegd(tab));
            instancedCategories.Add(tab);
        }

        // A tab that is already on keeps its place, so adding more categories later does not move
        // the choice. With no categories nothing is switched on, GetEnableProductCategoryInfo
        // gives null, and ProductList then filters by no category.
        if (!group.ActiveToggles.Any() && instancedCategories.Count > 0)
            instancedCategories[0].toggle.IsOn = true;
        isInitializeDone = true;
    }

    public ShopProductCategory? GetEnableProductCategoryInfo() => group.ActiveToggles
        .Select(toggle => toggle.Get<ProductCategory>()?.productCategory)
        .FirstOrDefault(category => category is not null);

    public void OnCategoryChanegd(ProductCategory category) => parentManager?.UpdateFilteringCondition();

    protected override void OnCreate() => Owner.Add(group);
}

/// <summary>One category tab: its icon and name.</summary>
public sealed class ProductCategory : Component, IAsyncInitialize
{
    public required Toggle toggle { get; init; }

    public Image? iconImage { get; set; }

    public Label? labelText { get; set; }

    public ShopProductCategory? productCategory { get; private set; }

    public bool beforeStatus { get; private set; }

    public bool isInitializeDone { get; private set; }

    public void SetProductCategory(ShopProductCategory category) => productCategory = category;

    public void OnSelectedAction(bool isOn)
    {
        if (isOn == beforeStatus)
            return;
        if (isOn)
            BGMManager.Instance.PlaySE(SoundEffect.PING);
        beforeStatus = isOn;
    }

    protected override void OnStart()
    {
        // The state is taken before subscribing, so a tab that is already on here counts as
        // unchanged and makes no sound until it goes off and on again.
        beforeStatus = toggle.IsOn;
        toggle.Changed.Add(OnSelectedAction);
    }

    protected override void OnEnable() => StartRoutine(Initialize());

    IEnumerator Initialize()
    {
        if (isInitializeDone)
            yield break;
        // The tab may be enabled before SetProductCategory has been called on it.
        yield return Wait.Until(() => productCategory is not null);
        if (labelText is not null)
            labelText.Text = ShopTexts.CategoryName(productCategory!.categoryName);
        if (iconImage is not null)
            yield return ShopPictures.Load(productCategory!.iconFilename, iconImage, own: true);
        isInitializeDone = true;
    }
}
