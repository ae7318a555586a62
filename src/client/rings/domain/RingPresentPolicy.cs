/*
 * Decides whether one card may present a ring to another, from the cards, the release quest,
 * existing bonds, the chosen design and background, and the rings held.
 */
using Corvane.Domain.Card;
using Corvane.Domain.Item;
using Corvane.Domain.Quest;

namespace Corvane.Domain.Ring;

/// <summary>A card may give any number of rings; a character can receive only one.</summary>
public sealed class RingPresentPolicy(
    IUserCardRepository cards,
    IUserQuestRepository quests,
    IRingBondRepository bonds,
    IItemHoldingRepository items,
    IRingDesignRepository designs,
    IRingBackgroundRepository backgrounds)
{
    public const int RequiredRarity = 3;
    public const int RequiredLimitBreakCount = 3;

    /// <summary>
    /// Looks at rarity alone; ownership is checked only in FindEligible.
    /// </summary>
    public bool MeetsRarity(int cardId) => cards.FindByCardId(cardId).Rarity >= RequiredRarity;

    public bool MeetsLimitBreak(int cardId) => cards.FindByCardId(cardId).LimitBreakCount >= RequiredLimitBreakCount;

    /// <summary>
    /// The characters are compared, not the cards, so two cards of one character cannot exchange a
    /// ring. At least one unpresented ring must be held.
    /// </summary>
    public bool CanPresent(int giverCardId, int receiverCardId, int ringDesignId, int ringBackgroundId) =>
        quests.FindByQuestId(RingQuestId.ReleaseQuestId).IsCleared
        && FindEligible(giverCardId) is { } giver
        && FindEligible(receiverCardId) is { } receiver
        && giver.CharacterId != receiver.CharacterId
        && designs.Exists(ringDesignId)
        && backgrounds.Exists(ringBackgroundId)
        && bonds.FindByReceiverCharacterId(receiver.CharacterId) is null
        && items.GetCount(RingItemId.UnpresentedRing) > 0;

    /// <summary>
    /// Gives the card only when it is owned and both rarity and limit break are 3 or more;
    /// otherwise null, which ends CanPresent with false.
    /// </summary>
    UserCard? FindEligible(int cardId) =>
        cards.FindByCardId(cardId) is
        { IsOwned: true, Rarity: >= RequiredRarity, LimitBreakCount: >= RequiredLimitBreakCount } card
            ? card
            : null;
}
