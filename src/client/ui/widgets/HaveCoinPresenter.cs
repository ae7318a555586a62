using System.Globalization;
using Corvane.ApplicationLayer.Item;

namespace Corvane;

/// <summary>Keeps a label at the number of coins that the player holds.</summary>
public sealed class HaveCoinPresenter : Component
{
    public SceneObject coin { get; set; } = null!;

    public Label haveCoinValue { get; set; } = null!;

    /// <summary>The application's own, unless another is set before the start.</summary>
    public IItemHoldingChangeNotifier? ItemHoldingChangeNotifier { get; set; }

    public void SetHaveCoinValue() =>
        haveCoinValue.Text = User_Item.findNumById(CSDEF.ITEM_COIN).ToString("#,##0", CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        ItemHoldingChangeNotifier ??= LifetimeScope.Root?.Resolve<IItemHoldingChangeNotifier>();
        coin.OnEnableImmediately().Subscribe(_ => SetHaveCoinValue()).AddTo(this);
        ItemHoldingChangeNotifier?.OnChanged.Where(id => id == CSDEF.ITEM_COIN)
            .Subscribe(_ => SetHaveCoinValue()).AddTo(this);
    }
}
