/*
 * Answers from the ring bonds whether a character counts as a receiver, for which only active
 * bonds matter.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class CharacterRingStateQuery(IRingBondRepository bonds)
{
    public bool IsLoaded => bonds.IsLoaded;

    public bool HasAlreadyReceivedRing(int characterId) =>
        bonds.FindAll().Any(bond => bond.IsActive && bond.ReceiverCharacterId == characterId);
}
