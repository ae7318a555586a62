/*
 * Reads bonds from the repository, without a server request, and gives null where none is found.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class RingBondQuery(IRingBondRepository bonds)
{
    public RingBondDto? FindById(int ringBondId) => Describe(bonds.FindById(ringBondId));

    public RingBondDto? FindByReceiverCharacterId(int receiverCharacterId) =>
        Describe(bonds.FindByReceiverCharacterId(receiverCharacterId));

    /// <summary>
    /// False for an empty repository, as it is before the first fetch.
    /// </summary>
    public bool HasActiveRingBond() => bonds.FindAll().Any(bond => bond.IsActive);

    static RingBondDto? Describe(RingBond? bond) => bond is null ? null : RingBondDto.FromEntity(bond);
}
