/*
 * Lists and edits the player's teams. SetParty builds a whole team from parallel lists, while
 * SetCard changes one place; both end in Save, which validates the team, stores it, reports
 * tutorial steps and returns the team as Describe writes it. Party and position numbers count from
 * 1 on the wire and are turned into indexes here. The support's place is kept in SupportPosition,
 * and its slot stays empty.
 */
namespace Corvane.Server;

static class PartyEndpoints
{
    /// <summary>
    /// Stands in the card list for the support's place. It is turned into a position and an empty
    /// slot before the team is stored, so it must not be looked up as a card.
    /// </summary>
    const int SupportMarker = 999_999_999;
    const int MaxNameLength = 30;

    [Get("/party/list")]
    public static object List(Call call) => new
    {
        parties = call.Player.Teams.Select((team, index) => Describe(call, team, index + 1)),
        selectedPartyId = call.Player.SelectedTeam,
    };

    [Post("/party/setParty")]
    public static object SetParty(Call call)
    {
        var number = call.Params.Int("party_id", 1, call.Player.Teams.Count);
        var cards = call.Params.Slots("cards", Team.Size);
        var equips = call.Params.Slots("equips", Team.Size);
        // SupportPosition holds a single place, so a second marker would have nowhere to go.
        Refusal.Unless(cards.Count(id => id == SupportMarker) <= 1, "A team takes only one support.");
        var tagId = call.Params.OptionalInt("tag_id");
        CommunityEndpoints.RequireReleased(call, tagId);
        var ringSkills = call.Params.Slots("ring_skills", Team.Size);
        for (var index = 0; index < Team.Size; index++)
        {
            // A ring skill sent for an empty place or for the support is refused, whereas a
            // keepsake sent for one is simply dropped when the slots are built.
            RequireRingSkill(call, cards[index], ringSkills[index]);
        }

        // The three lists are matched by index. Cards 11, 0 and the marker give one filled slot
        // and two default ones, whatever keepsakes were sent for the last two.
        var slots = cards.Select((card, index) => card is 0 or SupportMarker
            ? default
            : new Slot(card, equips[index]) { RingSkillId = ringSkills[index] });
        var name = call.Params.Text("party_name", 0, MaxNameLength);
        return Save(call, number, new Team(name, [.. slots], SupportPositionIn(cards)) { TagId = tagId });
    }

    [Post("/party/setCard")]
    public static object SetCard(Call call)
    {
        var number = call.Params.Int("party_id", 1, call.Player.Teams.Count);
        var position = call.Params.Int("position_id", 1, Team.Size);
        var team = call.Player.Teams[number - 1];
        Refusal.Unless(position != team.SupportPosition, "That place is kept for the support.");

        var cardId = call.Params.OptionalInt("card_id");
        // A different card starts with a fresh slot, so the keepsake and ring skill of the one
        // before do not pass to it; sending the same card again keeps both. Card id 0 empties the
        // place.
        if (team.Slots[position - 1].CardId != cardId)
        {
            team.Slots[position - 1] = new Slot(cardId);
        }

        return Save(call, number, team);
    }

    /// <summary>A ring skill other than 0 goes only with an own member whose character has received a ring.</summary>
    static void RequireRingSkill(Call call, int cardId, int ringSkillId)
    {
        if (ringSkillId == 0)
        {
            return;
        }

        Refusal.Unless(cardId is not (0 or SupportMarker), "Only your own members take a ring skill.");
        Refusal.Unless(call.Catalog.RingSkills.Contains(ringSkillId), "There is no such ring skill.");
        // The bond is looked up by character, so a ring received by one card serves the other
        // cards of that character too.
        var characterId = call.Catalog.Cards[call.OwnCard(cardId).Id].CharacterId;
        Refusal.Unless(RingEndpoints.BondOf(call.Player, characterId) is not null, "You do not have that ring.");
    }

    public static void RequireValid(Call call, Team team)
    {
        // Empty slots drop out here, the support's among them, so the support counts towards
        // neither the cost nor the rule against a character appearing twice.
        var members = team.Slots.Where(slot => slot.CardId != 0).ToArray();
        var cards = members.Select(slot => call.Catalog.Cards[call.OwnCard(slot.CardId).Id]).ToArray();
        var equips = members.Where(slot => slot.EquipId != 0).Select(call.CarriedEquip).ToArray();

        Refusal.Unless(cards.Length > 0, "A team needs at least one member.");
        Refusal.Unless(
            cards.DistinctBy(card => card.CharacterId).Count() == cards.Length,
            "A character cannot be in a team twice.");
        Refusal.Unless(equips.Distinct().Count() == equips.Length, "Two members cannot carry the same keepsake.");
        // Cards and keepsakes have separate limits: that of the cards depends on the player's
        // rank, that of the keepsakes is one figure for all. Reaching a limit exactly is allowed.
        Refusal.Unless(
            cards.Sum(card => card.Cost) <= call.Catalog.Ranks[call.Player.Rank].CostMax
            && equips.Sum(equip => equip.Cost) <= call.Catalog.Config.EquipCost,
            "The team is over its cost limit.");
    }

    // A list without the marker still leaves room for a support, where it can.
    static int SupportPositionIn(int[] cards)
    {
        // Without a marker the search for an empty place starts at index 3, the default support
        // position. Cards 11, 12, 13, 14, 0, 0 give index 4 and so position 5, while 11, 0, 0, 14,
        // 15, 16 give no support, as gaps in the first three places do not count.
        var index = Array.IndexOf(cards, SupportMarker) is >= 0 and var marked
            ? marked
            : Array.IndexOf(cards, 0, Team.DefaultSupportPosition - 1);
        return index >= 0 ? index + 1 : Team.NoSupport;
    }

    static object Save(Call call, int number, Team team)
    {
        // Validation throws on a bad team, so it has to come before the team is stored and before
        // any tutorial step is reported.
        RequireValid(call, team);
        call.Player.Teams[number - 1] = team;

        // The steps go by place and not by head count: a team with only places 1 and 3 filled
        // reports the third member's step but not the second's.
        if (team.Slots[1].CardId != 0)
        {
            call.Player.CompleteStep(Tutorial.SecondMember);
        }

        if (team.Slots[2].CardId != 0)
        {
            call.Player.CompleteStep(Tutorial.ThirdMember);
        }

        return Describe(call, team, number);
    }

    /// <summary>The team's community, for a member who belongs to it.</summary>
    public static object? CommunityOf(Call call, int tagId, Fighter member) =>
        call.Catalog.Cards[member.Card.Id].BelongsTo(call.Catalog, tagId, member.Character.TagId)
            ? CommunityEndpoints.ToWire(call, call.Player, tagId)
            : null;

    static object Describe(Call call, Team team, int number) => new
    {
        partyId = number,
        partyName = team.Name,
        partyTagId = team.TagId,
        team.SupportPosition,
        isAdjusted = false,
        members = from entry in team.Slots.Index()
                  where entry.Item.CardId != 0
                  select new
                  {
                      // The index is taken before empty slots are left out, so members in places 1
                      // and 3 keep the numbers 1 and 3.
                      positionId = entry.Index + 1,
                      entry.Item.CardId,
                      entry.Item.RingSkillId,
                      equip = call.Player.Equips.GetValueOrDefault(entry.Item.EquipId)?.ToWire(),
                      community = CommunityOf(call, team.TagId, Fighter.Of(call, call.Player, entry.Item)),
                  },
    };
}
