/*
 * Looks up a card's state, with ownership as a flag.
 */
namespace Corvane.Domain.Card;

public interface IUserCardRepository
{
    UserCard FindByCardId(int cardId);
}

public sealed record UserCard(int CardId, int CharacterId, int Rarity, int LimitBreakCount, bool IsOwned);
