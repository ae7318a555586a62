/*
 * Carries a bond's values out of the domain layer, so callers never hold the entity itself.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed record RingBondDto(
    int Id, int UserId, int GiverCharacterId, int GiverCardId, int GiverCardSkinId, int ReceiverCharacterId,
    int ReceiverCardId, int ReceiverCardSkinId, int RingDesignId, int RingBackgroundId, bool IsActive,
    DateTime CreatedAt)
{
    /// <summary>
    /// Arguments go by position and most are integers, so two swapped ids would still compile.
    /// </summary>
    public static RingBondDto FromEntity(RingBond bond) => new(
        bond.Id, bond.UserId, bond.GiverCharacterId, bond.GiverCardId, bond.GiverCardSkinId, bond.ReceiverCharacterId,
        bond.ReceiverCardId, bond.ReceiverCardSkinId, bond.RingDesignId, bond.RingBackgroundId, bond.IsActive,
        bond.CreatedAt);
}
