/*
 * Gives access to the item counts in DataManager and merges its two events into one stream of
 * changed ids. A single change is passed on as it is; a reset is compared with the snapshot, and
 * the ids whose counts differ are sent one by one.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.Domain.Item;

namespace Corvane.Infrastructure;

/// <summary>
/// The store's item counts. A reload of all of them is announced as the single counts that it changed.
/// </summary>
public sealed class ItemHoldingAdapter
    : IItemHoldingRepository, IItemHoldingQuery, IItemHoldingChangeNotifier, IItemHoldingSynchronizer, IDisposable
{
    readonly Subject<int> changedSubject = new();
    readonly IDisposable subscriptions;

    /// <summary>
    /// The counts as last announced. It starts empty, so a reset that comes first announces each
    /// item with a count other than 0.
    /// </summary>
    Dictionary<int, int> snapshot = [];

    public ItemHoldingAdapter() => subscriptions = Disposable.Combine(
        DataManager.OnUserItemChanged.Subscribe(Announce),
        DataManager.OnUserItemReset.Subscribe(_ => AnnounceDifferences()),
        changedSubject);

    public Observable<int> OnChanged => changedSubject;

    public int GetCount(int itemId) => User_Item.findNumById(itemId);

    public ItemHolding GetHolding(int itemId) => new(itemId, GetCount(itemId));

    public IReadOnlyList<ItemHolding> GetAll() => [.. DataManager.Instance.getUser_Item_Keys().Select(GetHolding)];

    public async Task SynchronizeAsync(CancellationToken cancellation)
    {
        DataManager.Instance.CallGetPlayerItemData(true);
        // Waits only for the data to be loaded; the changes are announced through the reset event.
        await Wait.Until(() => DataManager.Instance.IsPlayerItemDataLoaded, cancellation);
    }

    public void Dispose() => subscriptions.Dispose();

    void Announce(int itemId)
    {
        // Noted before it is sent, so that a later reset does not announce the same change again.
        snapshot[itemId] = GetCount(itemId);
        changedSubject.OnNext(itemId);
    }

    void AnnounceDifferences()
    {
        var before = snapshot;
        snapshot = DataManager.Instance.getUser_Item_Keys().ToDictionary(id => id, GetCount);
        // The union also covers items that are gone, and a missing one counts as 0: from {1: 5, 2:
        // 3} to {1: 5, 3: 2}, items 2 and 3 are announced. ToList settles the ids before the first
        // is sent, as a subscriber may cause a change that writes to snapshot.
        before.Keys.Union(snapshot.Keys)
            .Where(id => before.GetValueOrDefault(id) != snapshot.GetValueOrDefault(id))
            .ToList()
            .ForEach(changedSubject.OnNext);
    }
}
