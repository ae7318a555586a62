/*
 * Picks the card whose picture stands beside the result, either from a team's first place or at
 * random among the battle's members. The random choice uses Chance.Cosmetic.
 */
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Battle;

/// <summary>Who stands beside the result, and whether they cheer.</summary>
public readonly record struct Victor(int CardId, int FaceId = 0, int SkinId = 0, bool Speaks = true)
{
    /// <summary>
    /// Companions from this rarity up are preferred.
    /// </summary>
    const int LeastRarityWithVoice = 3;

    /// <summary>
    /// An empty first place falls back to the first player card, but the list itself must have a
    /// first place.
    /// </summary>
    public static Victor Leading(User_Team team) => team.Cards[0] is { CardId: not 0 } leader
        ? new(leader.CardId, leader.FaceId, leader.SkinId)
        : new(CSDEF.PLAYER_CARD1_ID);

    /// <summary>A rare companion if there is one, else the player, else anybody.</summary>
    public static Victor Among(IEnumerable<Member> members)
    {
        // Supports are left out unless they are system members. The key is true for player cards
        // and false for companions.
        var own = members.Where(member => !member.isSupport || member.isSystem)
            .ToLookup(member => Master_Card.Get(member.cardId).isPlayer(treatPlayer3AsPlayer: true));
        var (player, companions) = (own[true].LastOrDefault(), own[false].ToList());
        var rare = companions.FindAll(member => Master_Card.Get(member.cardId).rarity >= LeastRarityWithVoice);
        if (rare.Count > 0)
            return AnyOf(rare);

        // Reached without a rare companion. If a player card took part, it is preferred to common
        // companions.
        if (player is null && companions.Count > 0)
            return AnyOf(companions) with { Speaks = false };

        var card = UserCard.findById(player?.cardId ?? CSDEF.PLAYER_CARD1_ID);
        return new(card.CardId, card.FaceId, card.SkinId);
    }

    static Victor AnyOf(List<Member> members)
    {
        var member = members[Chance.Cosmetic.Next(members.Count)];
        return new(member.cardId, member.faceId, member.skinId);
    }
}
