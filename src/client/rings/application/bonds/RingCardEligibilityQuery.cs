/*
 * Answers the ring conditions one at a time: rarity and limit break by card id, a ring already
 * received by character id.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class RingCardEligibilityQuery(RingPresentPolicy policy, CharacterRingStateQuery ringState)
{
    public bool MeetsRarity(int cardId) => policy.MeetsRarity(cardId);

    public bool MeetsLimitBreak(int cardId) => policy.MeetsLimitBreak(cardId);

    public bool HasAlreadyReceivedRing(int characterId) => ringState.HasAlreadyReceivedRing(characterId);
}
