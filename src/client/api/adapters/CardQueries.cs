/*
 * Answers the application layer's questions about cards from two sources: the master data, which
 * describes a card, and the player's own record in DataManager, with its limit breaks, face and
 * skin. The card list's scroll position is kept in DataManager as well.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.Domain.Card;
using Corvane.MasterData;

namespace Corvane.Infrastructure;

public sealed class UserCardRepository : IUserCardRepository
{
    public UserCard FindByCardId(int cardId)
    {
        var (master, card) = (Master_Card.Get(cardId), DataManager.Instance.getUser_Card(cardId));
        return new(cardId, master.charaId, master.rarity, card.LimitBreakCount, card.IsHave);
    }
}

public sealed class CardIconQueryService : ICardIconQuery
{
    public string GetIconKey(int cardId)
    {
        // The face and skin come from the player's record, so the icon can differ between players.
        var card = DataManager.Instance.getUser_Card(cardId);
        return Master_Card.Get(cardId).GetIconImageNameFriendly(card.FaceId, card.SkinId);
    }
}

public sealed class CardIllustrationQueryService : ICardIllustrationQuery
{
    public string? GetFilename(int cardId) => GetFilename(cardId, DataManager.Instance.getUser_Card(cardId).SkinId);

    /// <summary>
    /// Takes the caller's skin in place of the player's. Null if the master data has no such card.
    /// </summary>
    public string? GetFilename(int cardId, int skinId) =>
        Master_Card.Find(cardId)?.GetCharacterImageNameFriendly(0, skinId, 0);
}

public sealed class CharacterNameQueryService : ICharacterNameQuery
{
    public string GetNameByCardId(int cardId) => Master_Card.Get(cardId).getCharaName(true);
}

public sealed class CardListScrollPositionStore : ICardListScrollPositionStore
{
    /// <summary>
    /// While there is no existing DataManager, this reads as 1 and SetPosition drops the value.
    /// </summary>
    public float GetPosition() => DataManager.Existing?.ScrollValue.Get(DataManager.Scroll.Type.CardChara) ?? 1;

    public void SetPosition(float position) =>
        DataManager.Existing?.ScrollValue.Set(DataManager.Scroll.Type.CardChara, position);
}
