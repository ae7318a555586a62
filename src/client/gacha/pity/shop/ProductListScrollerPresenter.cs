using Corvane.Model;
using State = Corvane.Gacha.PityPointShopModel.ShopState;

namespace Corvane.Gacha;

/// <summary>Fills the pity shop's list with a cell for each product, two to a row.</summary>
public sealed class ProductListScrollerPresenter : Component
{
    public const float RowHeight = 144;

    public required ScrollView productListScroller { get; init; }

    public required SceneObject rows { get; init; }

    public required Func<PityPointShopProductView> productCell { get; init; }

    public PityPointShopModel Model { get; set; } = null!;

    public PityShopChannels Channels { get; set; } = null!;

    public Gate Gate { get; set; } = null!;

    public Shop? Shop { get; private set; }

    public IReadOnlyList<ShopProduct> ShopProducts { get; private set; } = [];

    public int GetNumberOfCells() => (ShopProducts.Count + 1) / 2;

    protected override void OnStart() => Model.State.Where(state => state == State.Hidden)
        .Subscribe(_ => productListScroller.VerticalPosition = 1).AddTo(this);

    protected override void OnEnable() => LoadAsync(Lifetime).Forget();

    async Task LoadAsync(CancellationToken cancellation)
    {
        (Shop, ShopProducts) = await Model.GetShopDataAsync(cancellation);
        cancellation.ThrowIfCancellationRequested();
        var position = productListScroller.VerticalPosition;
        rows.DestroyChildren();
        for (var index = 0; index < ShopProducts.Count; index++)
        {
            var cell = productCell();
            cell.Bind(Model, Channels, Gate);
            cell.Owner.SetParent(rows);
            cell.ResetView();
            cell.SetIndex(index);
        }

        productListScroller.VerticalPosition = position;
    }
}
