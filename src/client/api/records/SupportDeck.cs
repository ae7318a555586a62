/*
 * Holds the cards, equipment and communities of one support deck, built from the server's JSON or
 * as an empty default, and edited slot by slot. An index means the same slot in each list, so
 * CreateFromJSON fills a missing list to the number of cards. The lookups by index give null
 * outside a list. Cards are changed through setSupportCard, because it also pads the list and
 * clears equipment that no longer suits.
 */
using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>What a player lends to others. The three lists run side by side, with one entry for each slot.</summary>
public sealed class SupportDeck(int deckId = 0)
{
    /// <summary>A free slot, and one for each element.</summary>
    public const int DECK_MAX_NUMBER = 12;

    public int deckId { get; } = deckId;

    public List<SupportCard?>? supportCards { get; set; }

    public List<UserEquip?> supportEquips { get; set; } = [];

    public List<SupportCommunity?> supportCommunity { get; set; } = [];

    /// <summary>
    /// The card list starts empty, not padded: lookups give null until setSupportCard pads it at
    /// the first edit.
    /// </summary>
    public static SupportDeck CreateDefaultSupportDeck(int deckId) => new(deckId) { supportCards = [] };

    public static SupportDeck[] CreateDefaultSupportDeckArray(int deckId) => [CreateDefaultSupportDeck(deckId)];

    public static SupportDeck? CreateFromJSON(JsonTree? json)
    {
        if (json is not { IsObject: true })
            return null;

        // Padding comes first, because the fallbacks below make one entry for each element of this
        // list: 3 cards sent still give 12 empty equipment entries.
        var cards = Padded([.. SupportCard.CreateListFromJSON(json["support_cards"])]);
        return new SupportDeck(json["deck_id"].AsInt)
        {
            supportCards = cards,
            supportEquips = json.Has("support_equips")
                ? [.. UserEquip.CreateListFromJSON(json["support_equips"], true)]
                : [.. cards.Select(_ => new UserEquip())],
            supportCommunity = json.Has("support_communities")
                ? [.. SupportCommunity.CreateListFromJSON(json["support_communities"], true)]
                : [.. new SupportCommunity?[cards.Count]],
        };
    }

    /// <summary>
    /// Entries that are not objects are dropped. When none is left, or the answer is null, one
    /// default deck with id 1 takes their place, so the result is never empty.
    /// </summary>
    public static IEnumerable<SupportDeck> CreateDeckListFromJSON(JsonTree? jArr) =>
        (jArr?.Children ?? []).Select(CreateFromJSON).OfType<SupportDeck>().DefaultIfEmpty(CreateDefaultSupportDeck(1));

    public int getDeckId() => deckId;

    public List<SupportCard?>? getSupportCardList() => supportCards;

    public List<UserEquip?> getSupportEquipList() => supportEquips;

    public SupportCard? getSupportCard(int idx) => supportCards?.ElementAtOrDefault(idx);

    public SupportCommunity? getSupportCommunity(int idx) => supportCommunity.ElementAtOrDefault(idx);

    /// <summary>The slot of a card; also 0 when the deck lacks it.</summary>
    public int getSupportIndex(int cardId) => Math.Max(0, supportCards?.FindIndex(card => card?.CardId == cardId) ?? 0);

    /// <summary>Puts a card into a slot, and drops the slot's equipment unless the card can carry it.</summary>
    public SupportCard? setSupportCard(int idx, SupportCard? setCard)
    {
        supportCards = Padded(supportCards ?? []);
        supportCards[idx] = setCard;
        if (getEquipCardFromIndex(idx) is { EquipId: not 0 } equip && !equip.Suits(setCard))
            setEquipCard(idx, new UserEquip());

        return setCard;
    }

    public UserEquip? getEquipCardFromIndex(int idx) => supportEquips.ElementAtOrDefault(idx);

    public int getEquipId(int idx) => getEquipCardFromIndex(idx)?.EquipId ?? 0;

    public UserEquip? getEquipCardFromId(int eqId) => getEquipCardFromIndex(getEquipedPosition(eqId));

    /// <summary>The slot that carries the equipment, or -1.</summary>
    public int getEquipedPosition(int eqId) => supportEquips.FindIndex(equip => equip?.EquipId == eqId);

    public void setEquipCard(int idx, UserEquip? uEq)
    {
        // Ignoring other indexes lets removeEquipCard pass on the -1 of equipment that the deck
        // does not carry.
        if (idx >= 0 && idx < supportEquips.Count)
            supportEquips[idx] = uEq;
    }

    public void removeEquipCard(int equipId) => setEquipCard(getEquipedPosition(equipId), new UserEquip());

    static List<SupportCard?> Padded(List<SupportCard?> cards)
    {
        // Extends the caller's own list and returns it: 5 cards gain 7 nulls, while 12 or more
        // stay as they are.
        cards.AddRange(new SupportCard?[Math.Max(0, DECK_MAX_NUMBER - cards.Count)]);
        return cards;
    }
}
