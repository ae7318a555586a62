/*
 * Looks up other accounts and shapes them, or a quest's guest, for the client. Require and FindAll
 * both go through Find, so they agree on who can be seen.
 */
namespace Corvane.Server;

/// <summary>Other players as the caller sees them in support lists, friend lists and searches.</summary>
static class OtherPlayers
{
    /// <summary>
    /// A deleted or banned account gives null, just like an unknown id.
    /// </summary>
    public static PlayerState? Find(Call call, int id) =>
        call.Players.Find(id) is { DeletedAt: null, BanReasons: null } player ? player : null;

    public static PlayerState Require(Call call, int id) =>
        Find(call, id) ?? throw new Refusal("That player was not found.");

    /// <summary>
    /// Ids that Find rejects drop out and the rest keep their order. The sequence is lazy, so each
    /// enumeration looks the players up again.
    /// </summary>
    public static IEnumerable<PlayerState> FindAll(Call call, IEnumerable<int> ids) =>
        ids.Select(id => Find(call, id)).OfType<PlayerState>();

    public static object Describe(Call call, PlayerState other) => new
    {
        player_info = new
        {
            player_id = other.Id,
            player_name = other.Identity.Name,
            rank = other.Rank,
            body_type = other.Identity.BodyType,
            voice_id = other.Identity.VoiceId,
            last_login = other.LastLogin.ToUnixTimeSeconds(),
            is_friend = call.Player.Friends.Contains(other.Id),
            is_npc = false,
        },
        support = SupportDecks.Describe(call, other),
    };

    public static object DescribeGuest(Call call, TeamCardRow guest)
    {
        var card = call.Catalog.Cards[guest.CardId];
        var deck = new Fighter?[SupportDecks.Size];
        // The one card fills both the first slot and its element's slot; the others stay null.
        deck[0] = deck[SupportDecks.SlotOf(card.Element)] = Fighter.Of(guest);
        return new
        {
            player_info = new
            {
                player_id = guest.Id,
                player_name = call.Catalog.Characters[card.CharacterId].Name,
                is_npc = true,
            },
            support = SupportDecks.Describe(deck),
        };
    }
}
