/*
 * Decides whether a presented ring can be returned: its bond must be active and 50 return tokens
 * held.
 */
using Corvane.Domain.Item;

namespace Corvane.Domain.Ring;

public sealed class RingReturnPolicy(IRingBondRepository bonds, IItemHoldingRepository items)
{
    public const int NeedReturnTokenCount = 50;

    // The refund: the required items of all three stages.
    public const int RingCrownReturnCount = 3;
    /// <summary>
    /// 300 + 400 + 500 from RingCreationStage's table; change both together.
    /// </summary>
    public const int MeteorPieceReturnCount = 1200;

    public bool CanReturn(int ringBondId) => bonds.FindById(ringBondId) is { IsActive: true } && HasEnoughReturnToken();

    public bool HasEnoughReturnToken() => items.GetCount(RingItemId.ReturnToken) >= NeedReturnTokenCount;
}
