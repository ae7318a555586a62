/*
 * Counts the unpresented rings in the holdings and recognises their item id.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class UnpresentedRingCountQuery(IItemHoldingQuery items)
{
    public int GetCount() => items.GetCount(RingItemId.UnpresentedRing);

    public bool IsUnpresentedRingItem(int itemId) => itemId == RingItemId.UnpresentedRing;
}
