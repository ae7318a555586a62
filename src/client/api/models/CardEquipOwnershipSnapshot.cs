using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane.Model;

/// <summary>What the player owned before a battle's drops arrived, so that the results can mark what is new.</summary>
public sealed class CardEquipOwnershipSnapshot
{
    HashSet<int> OwnedCardIds = [];
    HashSet<int> OwnedEquipIds = [];

    public void Capture()
    {
        OwnedCardIds = [.. UserCard.findAll().Where(card => card.IsHave).Select(card => card.CardId)];
        OwnedEquipIds = [.. EquipmentFactory.Instance.GetEquipments().Where(e => e.IsHave()).Select(e => e.EquipId)];
    }

    public bool WasCardOwned(int cardId) => OwnedCardIds.Contains(cardId);

    public bool WasEquipOwned(int equipId) => OwnedEquipIds.Contains(equipId);
}
