/*
 * Keeps the deck of cards that a player lends, one slot for each entry of SlotElements. Edit
 * replaces the whole deck from two parallel lists, then RequireValid checks ownership and
 * elements, and the result goes out as List writes it. Describe works from an owner's deck or from
 * ready-made fighters, so both come out in the same form.
 */
namespace Corvane.Server;

/// <summary>The cards that a player lends to others: one free slot, and one for each element.</summary>
static class SupportDecks
{
    public const int Size = 12;

    const int DeckId = 1;
    const int AnyElement = -1;

    /// <summary>
    /// The index is the slot and the value its element, and the order is not numeric at the end:
    /// element 0 sits in slot 9, 10 in slot 10 and 9 in slot 11. Stored decks rely on this order,
    /// and the length must stay equal to Size.
    /// </summary>
    static readonly int[] SlotElements = [AnyElement, 1, 2, 3, 4, 5, 6, 7, 8, 0, 10, 9];

    [Get("/support/list")]
    public static object List(Call call) =>
        new { enable_deck_id = DeckId, support_decks = new[] { Describe(call, call.Player) } };

    [Get("/support/check")]
    public static void Check(Call call) => RequireValid(call, call.Player.SupportDeck);

    [Post("/support/edit")]
    public static object Edit(Call call)
    {
        // The range from 1 to 1 leaves one valid deck id, so the value itself is not needed.
        call.Params.Int("deck_id", DeckId, DeckId);
        // A keepsake sent without a card is dropped, which keeps an empty slot wholly empty.
        call.Player.SupportDeck =
        [
            .. call.Params.Slots("card_ids", Size).Zip(
                call.Params.Slots("equip_ids", Size),
                (card, equip) => card == 0 ? default : new Slot(card, equip)),
        ];
        RequireValid(call, call.Player.SupportDeck);
        return List(call);
    }

    /// <summary>
    /// Gives -1 for an element that has no slot, so check before using it as an index.
    /// </summary>
    public static int SlotOf(int element) => Array.IndexOf(SlotElements, element);

    public static object Describe(Call call, PlayerState owner) =>
        Describe([.. owner.SupportDeck.Select(slot => slot.CardId == 0 ? null : Fighter.Of(call, owner, slot))]);

    /// <summary>
    /// Empty slots stay in both lists as null, so that an index still names the slot and a card
    /// lines up with its keepsake.
    /// </summary>
    public static object Describe(Fighter?[] slots) => new
    {
        deck_id = DeckId,
        support_cards = slots.Select(fighter => fighter?.CardToWire()),
        support_equips = slots.Select(fighter => fighter?.Equip?.ToWire()),
    };

    static void RequireValid(Call call, Slot[] deck)
    {
        Refusal.Unless(deck[0].CardId != 0, "The free slot needs a card.");
        foreach (var (slot, element) in deck.Zip(SlotElements).Where(pair => pair.First.CardId != 0))
        {
            var card = call.Catalog.Cards[call.OwnCard(slot.CardId).Id];
            Refusal.Unless(element == AnyElement || element == card.Element, "That card is of another element.");
            if (slot.EquipId != 0)
            {
                // The returned keepsake is not used, since a deck has no limit on cost or on
                // duplicates as a team has.
                call.CarriedEquip(slot);
            }
        }
    }
}
