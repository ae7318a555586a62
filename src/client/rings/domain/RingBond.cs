/*
 * Keeps one presented ring as unchangeable data: who gave it, who received it, and its design and
 * background. The constructor and the setters are private, so an instance comes only from
 * Reconstruct.
 */
namespace Corvane.Domain.Ring;

/// <summary>A ring that one card has presented to another.</summary>
public sealed class RingBond
{
    RingBond() { }

    public int Id { get; private init; }

    public int UserId { get; private init; }

    public int GiverCharacterId { get; private init; }

    public int GiverCardId { get; private init; }

    public int GiverCardSkinId { get; private init; }

    public int ReceiverCharacterId { get; private init; }

    public int ReceiverCardId { get; private init; }

    public int ReceiverCardSkinId { get; private init; }

    public int RingDesignId { get; private init; }

    public int RingBackgroundId { get; private init; }

    /// <summary>
    /// RingReturnPolicy accepts only an active bond, whereas RingPresentPolicy treats a receiver's
    /// bond as taken without looking at this value.
    /// </summary>
    public bool IsActive { get; private init; }

    /// <summary>As the server wrote it, in no time zone.</summary>
    public DateTime CreatedAt { get; private init; }

    /// <summary>
    /// Copies its arguments unchecked. The first ten are all int, so a swapped giver and receiver
    /// would still compile; named arguments guard against that.
    /// </summary>
    public static RingBond Reconstruct(
        int id, int userId, int giverCharacterId, int giverCardId, int giverCardSkinId, int receiverCharacterId,
        int receiverCardId, int receiverCardSkinId, int ringDesignId, int ringBackgroundId, bool isActive,
        DateTime createdAt) => new()
        {
            Id = id,
            UserId = userId,
            GiverCharacterId = giverCharacterId,
            GiverCardId = giverCardId,
            GiverCardSkinId = giverCardSkinId,
            ReceiverCharacterId = receiverCharacterId,
            ReceiverCardId = receiverCardId,
            ReceiverCardSkinId = receiverCardSkinId,
            RingDesignId = ringDesignId,
            RingBackgroundId = ringBackgroundId,
            IsActive = isActive,
            CreatedAt = createdAt,
        };
}
