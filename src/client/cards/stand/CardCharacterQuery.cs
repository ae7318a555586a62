/*
 * Answers which character a card belongs to and how rare it is, by a new lookup in the repository
 * on each call; registration makes one shared instance of each query.
 */
using Autofac;
using Corvane.Domain.Card;

namespace Corvane.ApplicationLayer.Card;

public sealed class CardCharacterQuery(IUserCardRepository cards)
{
    public int GetCharacterId(int cardId) => cards.FindByCardId(cardId).CharacterId;
}

public sealed class CardRarityQuery(IUserCardRepository cards)
{
    public int GetRarity(int cardId) => cards.FindByCardId(cardId).Rarity;
}

static class CardQueryRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void Register(ContainerBuilder builder) =>
        builder.RegisterTypes(typeof(CardCharacterQuery), typeof(CardRarityQuery)).SingleInstance();
}
