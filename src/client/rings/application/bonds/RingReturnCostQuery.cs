/*
 * Reads the number of return tokens from the holdings, while the meteor piece and ring crown
 * counts come straight from RingReturnPolicy.
 */
using Corvane.ApplicationLayer.Item;
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class RingReturnCostQuery(IItemHoldingQuery items)
{
    public int GetReturnTokenCount() => items.GetCount(RingItemId.ReturnToken);

    public bool IsReturnTokenItem(int itemId) => itemId == RingItemId.ReturnToken;

    public int GetMeteorPieceReturnCount() => RingReturnPolicy.MeteorPieceReturnCount;

    public int GetRingCrownReturnCount() => RingReturnPolicy.RingCrownReturnCount;
}
