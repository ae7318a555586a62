/*
 * Keeps ring bonds in memory for as long as the instance lives.
 */
using Corvane.Domain.Ring;

namespace Corvane.Infrastructure.Ring;

public sealed class RingBondMemoryRepository : IRingBondRepository
{
    readonly List<RingBond> cache = [];

    /// <summary>
    /// Separate from the contents, so a player with no bonds can be told from a list not yet
    /// fetched. Add does not set it; whoever fills the cache must call MarkLoaded.
    /// </summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// This is the live list: later changes show through it, and it must not be changed while being
    /// enumerated.
    /// </summary>
    public IReadOnlyList<RingBond> FindAll() => cache;

    public RingBond? FindById(int ringBondId) => cache.Find(bond => bond.Id == ringBondId);

    public RingBond? FindByReceiverCharacterId(int receiverCharacterId) =>
        cache.Find(bond => bond.ReceiverCharacterId == receiverCharacterId);

    public void MarkLoaded() => IsLoaded = true;

    public void Add(RingBond ringBond) => cache.Add(ringBond);

    public void RemoveById(int ringBondId) => cache.RemoveAll(bond => bond.Id == ringBondId);

    public void RemoveByReceiverCardId(int receiverCardId) =>
        cache.RemoveAll(bond => bond.ReceiverCardId == receiverCardId);
}
