/*
 * Sets or ends the love of one of the caller's characters: SetLover makes its checks on the
 * player's cards through Cards, then either pays to clear LoverId or writes the partner's id into
 * it.
 */
namespace Corvane.Server;

static class LoverEndpoints
{
    const int LoverLimitCount = 3;
    const int LoverRarity = 3;

    /// <summary>Sets the character's lover, or with a partner of 0 ends it for one reset item.</summary>
    [Post("/character/setLover")]
    public static void SetLover(Call call)
    {
        var characterId = call.Params.Int("character_id");
        var partnerId = call.Params.Int("love_character_id");
        // This stands before the branch, so ending a lover needs the card as much as choosing one.
        Refusal.Unless(
            Cards(call, characterId).Any(card => card.LimitCount >= LoverLimitCount),
            "The character needs a card with three limit breaks.");
        var character = call.Player.Characters.GetValueOrDefault(characterId)
            ?? throw new Refusal("You do not have that character.");

        if (partnerId == 0)
        {
            Refusal.Unless(character.LoverId != 0, "The character has no lover.");
            call.Trade([new Cost(ItemIds.ResetLover, 1)], []);
            character.LoverId = 0;
            return;
        }

        // A partner is not replaced directly: the old one must first be ended with a partner of 0,
        // which costs the item.
        Refusal.Unless(character.LoverId == 0, "The character already has a lover.");
        Refusal.Unless(
            partnerId != characterId
                && Cards(call, partnerId).Any(card => call.Catalog.Cards[card.Id].Rarity >= LoverRarity),
            "The partner needs a card of three stars or more.");
        character.LoverId = partnerId;
    }

    static IEnumerable<OwnedCard> Cards(Call call, int characterId) =>
        call.Player.Cards.Values.Where(card => call.Catalog.Cards[card.Id].CharacterId == characterId);
}
