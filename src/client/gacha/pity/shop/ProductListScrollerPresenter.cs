/*
 * Feeds the shop's products to a recycling list, two to a row. OnCreate makes the presenter the
 * list's source, and each enable starts a load that stores the products and then calls Reload. The
 * list's callbacks work from ShopProducts, so their answers change only with a load. Inject has to
 * come before OnStart and OnEnable, which use the model.
 */
using Corvane.Model;
using State = Corvane.Gacha.PityPointShopModel.ShopState;

namespace Corvane.Gacha;

/// <summary>A row of the pity shop's list: two product cells side by side.</summary>
public sealed class PityPointShopProductListRow : CellView
{
    public required PityPointShopProductView[] cells { get; init; }

    public override void RefreshCellView()
    {
        foreach (var cell in cells)
            cell.RefreshCellView();
    }
}

/// <summary>Fills the pity shop's list with its products, two to a row.</summary>
public sealed class ProductListScrollerPresenter : Component, IListSource
{
    public const float RowHeight = 144;

    CancellationTokenSource? loading;

    public required RecyclingList productListScroller { get; init; }

    public required Func<PityPointShopProductListRow> pityPointShopProductListRow { get; init; }

    public PityPointShopModel Model { get; private set; } = null!;

    /// <summary>The shop's scope, under which each cell's scope is made.</summary>
    public LifetimeScope LifetimeScope { get; private set; } = null!;

    public Shop? Shop { get; private set; }

    public IReadOnlyList<ShopProduct> ShopProducts { get; private set; } = [];

    [Inject]
    public void Inject(PityPointShopModel model, LifetimeScope scope) => (Model, LifetimeScope) = (model, scope);

    /// <summary>
    /// Rounds up, so that an odd last product gets a row: 5 products give (5 + 1) / 2 = 3 rows, and
    /// 0 give none.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => (ShopProducts.Count + 1) / 2;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        PityPointShopProductListRow row;
        // The parent is overridden only while the row is obtained, so that scopes made for its
        // cells find the shop's registrations.
        using (LifetimeScope.OverrideParent(LifetimeScope))
            row = list.Obtain(pityPointShopProductListRow);
        for (var place = 0; place < row.cells.Length; place++)
        {
            // Row 2 shows products 4 and 5; with 5 products its second cell is hidden. The factor
            // 2 has to match the number of cells in a row and the division in GetNumberOfCells.
            var (cell, index) = (row.cells[place], dataIndex * 2 + place);
            cell.ResetView();
            cell.Owner.SetActive(index < ShopProducts.Count);
            if (index < ShopProducts.Count)
                cell.SetIndex(index);
        }

        return row;
    }

    protected override void OnCreate() => productListScroller.Source = this;

    protected override void OnStart()
    {
        Model.State.Where(state => state == State.Hidden).Subscribe(_ => productListScroller.ScrollPosition = 0)
            .AddTo(this);
    }

    protected override void OnEnable()
    {
        loading?.Cancel();
        loading?.Dispose();
        loading = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        LoadAsync(loading.Token).Forget();
    }

    protected override void OnDestroy() => loading?.Cancel();

    async Task LoadAsync(CancellationToken cancellation)
    {
        (Shop, ShopProducts) = await Model.GetShopDataAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        // Passing the present position keeps the list where it was; the return to the top is made
        // when the state becomes Hidden.
        productListScroller.Reload(productListScroller.NormalizedPosition);
    }
}
