/*
 * Lets a player spend items on communities and choose which effects are on. The handlers that
 * charge check the request first, then pay through call.Trade, and only then change levels, tags
 * or releases, so a refusal on the way leaves those as they were. Prices are records attached to
 * the catalog's items: Records lists them, Record takes the first and Price chooses by character.
 * An entry in the player's Communities is what makes a tag released; it maps sequence ids to
 * effects. A character's TagId of 0 means no tag.
 */
namespace Corvane.Server;

/// <summary>The communities that the player releases and raises, and the tags set for characters and teams.</summary>
static class CommunityEndpoints
{
    public const int MaxLevel = 10;
    const int MostEffectsOn = 3;
    const int PlayerCharacterId = 1;
    const int HeroCharacterId = 786;

    // The map waits for this answer, so it refuses no one.
    [Get("/community/list")]
    public static object List(Call call) => new
    {
        communities = call.Player.Communities.Keys.Select(tagId => ToWire(call, call.Player, tagId)),
    };

    [Post("/community/release")]
    public static void Release(Call call)
    {
        var tag = Tag(call, call.Params.Int("tag_id"));
        Refusal.Unless(tag.IsDisplay != 0, "That community cannot be joined.");
        // A second release would replace the entry below and lose the levels already raised.
        Refusal.Unless(!call.Player.Communities.ContainsKey(tag.Id), "That community is already released.");
        var price = Record(call, ItemCommunityRow.Release, tag.CommunityType)
            ?? throw new Refusal("That community cannot be released.");
        Pay(call, new Reward { Item = price.ItemId, N = price.ItemValue });
        call.Player.Communities[tag.Id] =
            new(tag.Effects.ToDictionary(effect => effect.SequenceId, _ => new TagEffect()));
    }

    [Post("/community/combine")]
    public static object Combine(Call call)
    {
        var (tag, effects) = Released(call);
        var effect = effects.GetValueOrDefault(call.Params.Int("sequence_id"))
            ?? throw new Refusal("The community has no such effect.");
        Refusal.Unless(effect.Lv < MaxLevel, "The effect is at its highest level.");
        var record = Record(call, ItemCommunityRow.Upgrade, tag.CommunityType)
            ?? throw new Refusal("That community's effects cannot be raised.");
        var used = UseItems(call);
        Refusal.Unless(used.Item == record.ItemId && used.N >= 1, "Those items do not raise this effect.");

        // The product is taken as a long, since a large count times ItemValue can exceed an int.
        var after = LevelReached(call.Catalog, effect.Lv, (long)used.N * record.ItemValue)
            ?? throw new Refusal("Those items do not make whole levels.");
        call.Trade([new Cost(used.Item, used.N)], []);
        var before = effect.Lv;
        effect.Lv = after;
        return new { before, after };
    }

    [Post("/community/setEffect")]
    public static void SetEffect(Call call)
    {
        var (_, effects) = Released(call);
        var chosen = call.Params.Ints("set_effects", effects.Count);
        Refusal.Unless(chosen.Distinct().Count() == chosen.Length, "An effect is chosen twice.");
        Refusal.Unless(chosen.Length <= MostEffectsOn, "At most three effects can be on.");
        // The lookup also turns away ids that belong to another community.
        Refusal.Unless(
            chosen.All(id => effects.TryGetValue(id, out var effect) && effect.Lv > 0),
            "Only raised effects of the community can be on.");
        // The request names the whole choice, not a change to it: with 1 and 2 on, sending 2 and 3
        // turns 1 off.
        foreach (var (id, effect) in effects)
            effect.IsOn = chosen.Contains(id);
    }

    /// <summary>
    /// Sets or clears a character's tag for the price that the client showed. Asking for the tag already held costs
    /// nothing, so that a request sent again after a lost answer does no harm.
    /// </summary>
    [Post("/character/setCommunity")]
    public static void SetCharacter(Call call)
    {
        var characterId = call.Params.Int("character_id");
        var tagId = call.Params.Int("tag_id");
        // Read before the early return below, because that answer names the item too, though none
        // of it is spent.
        var used = UseItems(call);

        // The client always names type 0; the tag says which it is.
        _ = call.Params.OptionalInt("community_type");
        var character = call.Player.Characters.GetValueOrDefault(characterId)
            ?? throw new Refusal("You do not have that character.");
        if (tagId == character.TagId)
        {
            call.Announce("useItem", Holdings.Told(call, used.Item, 0));
            return;
        }

        // These are the catalog's cards of the character, held or not, in which Price looks for
        // memberships. The check on belonging below goes through the player's own cards instead.
        var cards = call.Catalog.Cards.Values.Where(card => card.CharacterId == characterId).ToArray();
        var isPlayer = IsPlayer(characterId);
        CommunityTagRow? tag = null;
        if (tagId != 0)
        {
            tag = Tag(call, tagId);
            RequireReleased(call, tagId);
            Refusal.Unless(
                !call.Player.Cards.Values.Any(card => call.Catalog.Cards[card.Id].HasTag(call.Catalog, tagId)
                    && call.Catalog.Cards[card.Id].CharacterId == characterId),
                "The character already belongs to that community.");
            // TagCost is the most members a community takes. The character is not counted yet, as
            // its tag still differs, so with a TagCost of 5 a fifth member passes and a sixth is
            // refused.
            Refusal.Unless(
                isPlayer || Members(call, call.Player, tagId) < call.Catalog.Config.TagCost,
                "That community has no room for another member.");
        }

        // The client looks a clearing's price up under type 0, whatever the tag held.
        var price = Price(call, tag is null ? ItemCommunityRow.Clear : ItemCommunityRow.Set,
            tag?.CommunityType ?? 0, cards, isPlayer);
        // Item and count must both match the price worked out here; paying more is refused just
        // like paying less. Without a price record the change is refused as well.
        Refusal.Unless(
            price is not null && used == new Reward { Item = price.ItemId, N = price.ItemValue },
            "That is not the price of the change.");
        call.Trade([new Cost(used.Item, used.N)], []);
        character.TagId = tagId;
    }

    /// <summary>The community as the client reads it: "tag_effects" by ascending sequence id.</summary>
    public static object? ToWire(Call call, PlayerState owner, int tagId) =>
        !owner.Communities.TryGetValue(tagId, out var effects) ? null : new
        {
            tag_id = tagId,
            tag_effects = effects.Select(pair => new
            {
                effect_sequence_id = pair.Key,
                effect_lv = pair.Value.Lv,
                effect_is_on = pair.Value.IsOn ? 1 : 0,
            }),
            tag_chara_count = Members(call, owner, tagId),
        };

    /// <summary>
    /// Tag 0 passes, since it stands for no community and needs no release.
    /// </summary>
    public static void RequireReleased(Call call, int tagId) => Refusal.Unless(
        tagId == 0 || call.Player.Communities.ContainsKey(tagId), "You have not released that community.");

    /// <summary>The level that experience raises an effect to, when it makes whole levels up to the highest.</summary>
    public static int? LevelReached(Catalog catalog, int lv, long exp)
    {
        // Experience must run out exactly at a level's end. If level 2 takes 100 and level 3 takes
        // 200, then 300 from level 2 leaves 200, then 0, and gives 4; 250 leaves 150, then -50,
        // and gives null. Experience left over at MaxLevel gives null too.
        for (var level = lv; level < MaxLevel && exp > 0; level++)
        {
            exp -= catalog.TagLevels.GetValueOrDefault(level);
            if (exp == 0)
                return level + 1;
        }

        return null;
    }

    /// <summary>
    /// Both ids are free of the member limit and can get a PlayerPrice in Price.
    /// </summary>
    static bool IsPlayer(int characterId) => characterId is PlayerCharacterId or HeroCharacterId;

    // The player's own characters never count towards the limit.
    static int Members(Call call, PlayerState owner, int tagId) =>
        owner.Characters.Count(pair => pair.Value.TagId == tagId && !IsPlayer(pair.Key));

    static CommunityTagRow Tag(Call call, int tagId) =>
        call.Catalog.CommunityTags.GetValueOrDefault(tagId) ?? throw new Refusal("There is no such community.");

    /// <summary>
    /// The dictionary is the player's own, not a copy, so what Combine and SetEffect change in its
    /// effects is the player's state.
    /// </summary>
    static (CommunityTagRow Tag, SortedDictionary<int, TagEffect> Effects) Released(Call call)
    {
        var tag = Tag(call, call.Params.Int("tag_id"));
        return call.Player.Communities.TryGetValue(tag.Id, out var effects)
            ? (tag, effects)
            : throw new Refusal("You have not released that community.");
    }

    /// <summary>
    /// The order by item id decides results: Record takes the first match, and Price settles equal
    /// prices by the later one.
    /// </summary>
    static IEnumerable<ItemCommunityRow> Records(Call call, int attribute, int communityType) =>
        from item in call.Catalog.Items.Values.OrderBy(item => item.Id)
        from record in item.Community
        where record.AttributeId == attribute && record.CommunityType == communityType
        select record;

    static ItemCommunityRow? Record(Call call, int attribute, int communityType) =>
        Records(call, attribute, communityType).FirstOrDefault();

    // A member's or the player's price ends the search; of the general prices the dearest, the last of equals, wins.
    static ItemCommunityRow? Price(Call call, int attribute, int communityType, CardRow[] cards, bool isPlayer)
    {
        ItemCommunityRow? general = null;
        foreach (var record in Records(call, attribute, communityType))
        {
            // A special price whose condition fails is passed over; it never competes as a general
            // price.
            if (record.CommunityId == ItemCommunityRow.MemberPrice)
            {
                if (cards.Any(card => card.Memberships(communityType, ItemCommunityRow.MemberPrice)
                        .Any(slot => slot.ReleaseFlag != 0)))
                    return record;
            }
            else if (record.CommunityId == ItemCommunityRow.PlayerPrice)
            {
                if (isPlayer)
                    return record;
            }
            else if (record.ItemValue >= (general?.ItemValue ?? 0))
            {
                // Prices of 50, 80 and 80 end with the second 80.
                general = record;
            }
        }

        return general;
    }

    static void Pay(Call call, Reward price)
    {
        Refusal.Unless(UseItems(call) == price, "That is not the price of the release.");
        call.Trade([new Cost(price.Item, price.N)], []);
    }

    /// <summary>
    /// Reads "1004_3" as item 1004, count 3. NumberStyles.None allows no sign or spaces, so neither
    /// number is negative, and one too large for an int is refused like any other malformed text. A
    /// count of 0 passes here and is left to the callers' checks.
    /// </summary>
    static Reward UseItems(Call call) =>
        call.Params.Raw("use_items").Split('_') is [var item, var n]
        && int.TryParse(item, System.Globalization.NumberStyles.None, null, out var id)
        && int.TryParse(n, System.Globalization.NumberStyles.None, null, out var count)
            ? new Reward { Item = id, N = count }
            : throw Parameters.Invalid("use_items");
}
