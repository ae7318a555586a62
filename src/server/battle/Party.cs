/*
 * Gathers the members who fight a battle, from the quest's fixed limits if it has any, or else
 * from the team that the player chose. Gather fills the positions through FixedMember or Own, then
 * sets in the support that ChosenSupport gets from Guest or Borrowed. Each member's Role later
 * decides what BattleSetup lets it earn and how it is described.
 */
using System.Text.Json.Nodes;

namespace Corvane.Server;

enum Role
{
    Own,

    /// <summary>Put into the team by the quest.</summary>
    Preset,

    /// <summary>A support supplied by the quest.</summary>
    Guest,

    Friend,
    /// <summary>
    /// Borrowed accepts one only if the lender is generated.
    /// </summary>
    Stranger,
}

/// <summary>
/// Lender is set only for a borrowed support, so a guest has none.
/// </summary>
sealed record Member(Fighter Fighter, Role Role, PlayerState? Lender = null)
{
    public bool IsSupport => Role is Role.Guest or Role.Friend or Role.Stranger;

    /// <summary>0 for none, and for every member that is not the player's own.</summary>
    public int RingSkillId { get; init; }

    public int FriendPoints => Role switch { Role.Guest => 100, Role.Friend => 25, Role.Stranger => 10, _ => 0 };
}

/// <summary>Who goes into a battle, in the order of the team's positions.</summary>
sealed record Party(int TeamNumber, Member[] Members)
{
    /// <summary>
    /// Also the TeamNumber of a fixed party, which keeps the start from changing the player's
    /// selected team.
    /// </summary>
    public const int FixedTeam = -1;

    public Member? Support => Members.FirstOrDefault(member => member.IsSupport);

    /// <summary>The team's community tag, 0 for none.</summary>
    public int TagId { get; init; }

    public static Party Gather(Call call, QuestRow quest)
    {
        var number = call.Params.Int("party_number", FixedTeam, call.Player.Teams.Count);
        var limits = JsonNode.Parse(quest.MemberLimit is null or "" ? "[]" : quest.MemberLimit)!.AsArray();
        var positions = new Member?[Team.Size];
        var supportPosition = Team.DefaultSupportPosition;
        var tagId = 0;
        if (limits.Count > 0)
        {
            number = FixedTeam;
            // Fewer limits than Team.Size leave the last positions empty; more would make CopyTo
            // throw.
            limits.Select(limit => FixedMember(call, limit!.AsArray())).ToArray().CopyTo(positions, 0);
        }
        else
        {
            // Team numbers count from 1, so 0 and FixedTeam find no team and are refused here.
            var team = call.Player.Teams.ElementAtOrDefault(number - 1) ?? throw Parameters.Invalid("party_number");
            PartyEndpoints.RequireValid(call, team);
            positions = [.. team.Slots.Select(slot => slot.CardId == 0 ? null : Own(call, slot))];
            supportPosition = team.SupportPosition;
            tagId = team.TagId;
        }

        // The support replaces whoever stands in its position, which counts from 1. ChosenSupport
        // runs first, so a bad choice is refused even where the team takes no support.
        if (ChosenSupport(call, quest) is { } support && supportPosition != Team.NoSupport)
        {
            positions[supportPosition - 1] = support;
        }

        // Empty positions close up: [A, empty, B] becomes [A, B]. Index 0, the leader, is
        // therefore the first filled position.
        return new Party(number, [.. positions.OfType<Member>()]) { TagId = tagId };
    }

    static Member Own(Call call, Slot slot) =>
        new(Fighter.Of(call, call.Player, slot), Role.Own) { RingSkillId = slot.RingSkillId };

    /// <summary>
    /// A lock leaves the position empty unless a quest equip is given with it. After that a preset
    /// card goes before a card of the player's own, and with neither the position is empty too.
    /// </summary>
    static Member? FixedMember(Call call, JsonArray limit)
    {
        int? IdOf(string type) => limit
            .FirstOrDefault(element => type.Equals((string?)element!["type"], StringComparison.OrdinalIgnoreCase))
            ?["objectId"]?.GetValue<int>();

        var equip = IdOf("member_equip") is { } equipId ? call.Catalog.QuestEquips[equipId] : null;
        var member = (IdOf("member_card"), IdOf("card")) switch
        {
            _ when equip is null && IdOf("lock") is not null => null,
            ({ } preset, _) => new Member(Fighter.Of(call.Catalog.TeamCards[preset]), Role.Preset),
            (_, { } cardId) => Own(call, new Slot(cardId)),
            _ => null,
        };
        return member is null || equip is null ? member : member with
        {
            Fighter = member.Fighter with { Equip = new OwnedEquip(equip.EquipId, equip.EquipLv, equip.EquipMaxLv, 0) },
        };
    }

    /// <summary>
    /// No ids at all mean no support, except for type npc, which must then still match a guest.
    /// </summary>
    static Member? ChosenSupport(Call call, QuestRow quest)
    {
        var type = call.Params.Has("support_type") ? call.Params.Raw("support_type") : "support";
        var playerId = call.Params.OptionalInt("support_player_id");
        var slot = new Slot(call.Params.OptionalInt("support_card_id"), call.Params.OptionalInt("support_equip_id"));
        var support = type switch
        {
            "npc" => Guest(call, quest, slot.CardId),
            not ("support" or "friend") => throw Parameters.Invalid("support_type"),
            _ when playerId == 0 && slot == default => null,
            _ => Borrowed(call, playerId, slot),
        };
        Refusal.Unless(support is null || quest.SupportOk > 0, "This quest allows no support.");
        return support;
    }

    static Member Guest(Call call, QuestRow quest, int cardId)
    {
        var guests = call.Catalog.BattleOf(quest).Guests.Select(id => call.Catalog.TeamCards[id]);
        return new Member(Fighter.Of(guests.FirstOrDefault(row => row.CardId == cardId) ?? throw Gone()), Role.Guest);
    }

    /// <summary>
    /// The deck must hold the slot as asked, or its card when asked for alone: a lent slot of just
    /// card 5 and equip 9 allows (5, 9) and (5, 0), but not (5, 8).
    /// </summary>
    static Member Borrowed(Call call, int playerId, Slot slot)
    {
        var isFriend = call.Player.Friends.Contains(playerId);
        if (OtherPlayers.Find(call, playerId) is not { } lender
            || !(isFriend || lender.IsGenerated)
            || slot.CardId == 0
            || !lender.SupportDeck.Any(lent => lent == slot || new Slot(lent.CardId) == slot))
        {
            throw Gone();
        }

        return new Member(Fighter.Of(call, lender, slot), isFriend ? Role.Friend : Role.Stranger, lender);
    }

    static Refusal Gone() =>
        new("That support is no longer available. Please choose another.", new { needSupportRefresh = true });
}
