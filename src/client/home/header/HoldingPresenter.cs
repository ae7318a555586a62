/*
 * Keeps one number equal to the sum of several item counts. It recounts when enabled, when the
 * notifier names one of its item ids, and when the user's items are reset. Each of these only
 * triggers SetHaveValue, which reads the counts afresh. Inject must run before OnStart, which
 * subscribes to the notifier.
 */
using Corvane.ApplicationLayer.Item;

namespace Corvane.Presenter;

/// <summary>Shows how many of some items the player holds together, or a marker when that is above the limit.</summary>
public abstract class HoldingPresenter(int limit, params int[] itemIds) : Component
{
    IItemHoldingChangeNotifier notifier = null!;

    public int Limit => limit;

    public Label haveValue { get; set; } = null!;

    public SceneObject limitValue { get; set; } = null!;

    [Inject]
    public void Inject(IItemHoldingChangeNotifier itemHoldingChangeNotifier) => notifier = itemHoldingChangeNotifier;

    protected override void OnStart() =>
        Observable.Merge(
                this.OnEnableImmediately(),
                notifier.OnChanged.Where(id => itemIds.Contains(id)).AsUnitObservable(),
                DataManager.OnUserItemReset)
            .Subscribe(_ => SetHaveValue()).AddTo(this);

    void SetHaveValue()
    {
        // Widened before adding, because a Sum over int throws when the total overflows.
        var held = itemIds.Sum(id => (long)User_Item.findNumById(id));
        haveValue.Text = $"{held:#,##0}";
        // A holding of exactly the limit still shows its number; one more brings up the marker.
        haveValue.Owner.SetActive(held <= limit);
        limitValue.SetActive(held > limit);
    }
}

/// <summary>
/// Two item ids make up this one figure; ItemsPresenter lists them apart.
/// </summary>
public sealed class MyStonePresenter()
    : HoldingPresenter(CSDEF.UPPER_LIMIT_VIEW_STONE, CSDEF.ITEM_STONE, CSDEF.ITEM_FREESTONE);

public sealed class MyRainbowShardPresenter()
    : HoldingPresenter(CSDEF.UPPER_LIMIT_VIEW_RAINBOW_SHARD, CSDEF.ITEM_STONE_PIECE);
