/*
 * Declares the lookups the ring policies rest on: RingPresentPolicy asks for a receiver's bond and
 * whether a design and background exist, RingReturnPolicy for a bond by its id.
 */
namespace Corvane.Domain.Ring;

public interface IRingBondRepository
{
    bool IsLoaded { get; }

    IReadOnlyList<RingBond> FindAll();

    RingBond? FindById(int ringBondId);

    /// <summary>The character's first bond, in force or not.</summary>
    RingBond? FindByReceiverCharacterId(int receiverCharacterId);

    void MarkLoaded();

    void Add(RingBond ringBond);

    void RemoveById(int ringBondId);

    void RemoveByReceiverCardId(int receiverCardId);
}

public interface IRingDesignRepository
{
    bool Exists(int id);
}

public interface IRingBackgroundRepository
{
    bool Exists(int id);
}
