/*
 * Shows and stores how a player's page looks. Get and Items build their rows through Row, which
 * asks ProfileRules for the value at each request, while Set parses the client's JSON and has Read
 * check it before anything is stored. The small readers at the end refuse a key that is missing or
 * of the wrong kind, and a refusal leaves the old profile in place. The stored profile holds the
 * player's choices; name, rank, card levels and row values are looked up when the page is
 * described.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>A player's page: its card, background, panel of rows and favourite cards.</summary>
static class ProfileEndpoints
{
    const int MostDataLength = 16_000;
    const int MostAskedRows = 4;
    const float LeastScale = 0.5f;
    const float MostScale = 1.5f;

    [Get("/profile/get")]
    public static object Get(Call call)
    {
        var id = call.Params.Int("player_id");
        var owner = id == call.Player.Id ? call.Player : OtherPlayers.Require(call, id);
        return Describe(call, owner);
    }

    [Get("/profile/getProfileItems")]
    public static object Items(Call call)
    {
        var types = call.Params.Ints("profile_items", MostAskedRows);
        Refusal.Unless(types.All(ProfileRules.IsType), "That is no kind of row.");
        var stored = ProfileRules.Of(call.Catalog, call.Player).Rows;
        // Rows are numbered from 1 in the order asked. A community type shows the tag of the first
        // stored row of that type, or FirstGuildTag when none is stored. Other types never match a
        // stored row here, so they are passed that tag as well.
        return new
        {
            userProfileItemList = types.Select((type, index) => Row(call, call.Player, index + 1, type,
                stored.FirstOrDefault(row => row.Type == type && ProfileRules.IsCommunity(type))?.TagId
                ?? ProfileRules.FirstGuildTag(call.Catalog))),
        };
    }

    /// <summary>Takes the look, rows and favourites; name, rank, id and counted values stay the server's.</summary>
    [Post("/profile/set")]
    public static void Set(Call call)
    {
        var text = call.Params.Raw("profile_data");
        Refusal.Unless(text.Length <= MostDataLength, "The profile is too long.");
        JsonElement data;
        try
        {
            // Clone detaches the element from its document. Empty text is not JSON either, so a
            // missing profile_data ends in the refusal below.
            data = JsonDocument.Parse(text).RootElement.Clone();
        }
        catch (JsonException)
        {
            throw new Refusal("The profile could not be read.");
        }

        Refusal.Unless(data.ValueKind == JsonValueKind.Object, "The profile could not be read.");
        // Read throws before this assignment when a check fails, so the profile is replaced whole
        // or not at all.
        call.Player.Profile = Read(call, data);
    }

    static StoredProfile Read(Call call, JsonElement data)
    {
        var player = call.Player;
        var card = Held(call, Int(data, "card_id"));
        Refusal.Unless(card is not null, "That card is not held.");
        var row = call.Catalog.Cards[card.Id];
        var (skin, face) = (Int(data, "card_skin_id"), Int(data, "card_face_id"));
        // 'z' - 'a' is 25, so faces run from 0 to 25; skins run from 0 to the card's BodySkinN,
        // both ends included.
        Refusal.Unless(skin >= 0 && skin <= row.BodySkinN && face is >= 0 and <= 'z' - 'a',
            "The card lacks that look.");
        // Only conditions for this very skin and face count. All is true of an empty sequence, so
        // a face without a condition is open, and face 0 passes whatever is listed.
        var conditions = row.CardFaceCondition.Where(condition => condition.SkinId == skin && condition.FaceId == face);
        Refusal.Unless(face == 0 || conditions.All(condition => condition.IsMetBy(player)), "That face is locked.");

        var background = Text(data, "background_filename");
        // The default background needs no item. Any other file name must belong to an item of the
        // background kind of which the player holds at least one.
        Refusal.Unless(background == ProfileRules.DefaultBackground || call.Catalog.Items.Values.Any(item =>
                (int)item.ItemKind == ProfileRules.BackgroundKind && item.Filename == background
                && player.Count(item.Id) > 0),
            "That background is not held.");

        var (x, y, scale) = (Float(data, "card_pos_x"), Float(data, "card_pos_y"), Float(data, "card_scale"));
        // JSON has no NaN, but a number too large for a float, such as 1e39, is read as infinity
        // and stopped here.
        Refusal.Unless(float.IsFinite(x) && float.IsFinite(y), "The card must stand somewhere.");
        Refusal.Unless(scale is >= LeastScale and <= MostScale, "The card cannot be drawn at that size.");

        var (side, frame) = (Int(data, "profile_pos_type"), Int(data, "favorite_card_frame_type"));
        Refusal.Unless(side is 1 or 2 && frame is 1 or 2, "The panel cannot be laid out so.");

        var rows = Array(data, "userProfileItemList").Select(item =>
        {
            var type = Int(item, "item_type");
            Refusal.Unless(ProfileRules.IsType(type), "That is no kind of row.");
            // The sent item_value is read only for a community type, where it is the tag. For
            // other types it is ignored and 0 is stored, since Row works their value out.
            var tag = ProfileRules.IsCommunity(type) ? Int(item, "item_value") : 0;
            Refusal.Unless(!ProfileRules.IsCommunity(type) || call.Catalog.CommunityTags.ContainsKey(tag),
                "That community tag does not exist.");
            return new ProfileRow(type, tag);
        }).ToList();
        Refusal.Unless(rows.Count == ProfileRules.RowCount, $"A profile has {ProfileRules.RowCount} rows.");

        var favorites = Array(data, "userProfileFavoriteCardList").Select(entry => new FavoriteSlot(
            Int(entry, "frame_type"), Int(entry, "slot_id"), Int(entry, "card_type"),
            Int(entry, "card_value"))).ToList();
        // Lists each pair of frame type and slot that must be present: a frame type 1 with 3 slots
        // would give (1, 1), (1, 2) and (1, 3). Both sides are sorted before they are compared, so
        // entries may come in any order, but a missing, extra or doubled slot is refused.
        var expected = ProfileRules.FavoriteSlots.SelectMany(pair =>
            Enumerable.Range(1, pair.Value).Select(slot => (pair.Key, slot))).Order();
        Refusal.Unless(favorites.Select(entry => (entry.FrameType, entry.SlotId)).Order().SequenceEqual(expected),
            "Each favourite slot needs exactly one entry.");
        // Card id 0 marks an empty slot, so it is let through without a card.
        Refusal.Unless(favorites.All(entry => entry.CardId == 0 || Held(call, entry.CardId) is not null),
            "A favourite card is not held.");

        return new StoredProfile
        {
            CardId = card.Id,
            SkinId = skin,
            FaceId = face,
            PosX = x,
            PosY = y,
            Scale = scale,
            Background = background,
            Side = side,
            FrameType = frame,
            Rows = rows,
            Favorites = favorites,
        };
    }

    static object Describe(Call call, PlayerState owner)
    {
        var profile = ProfileRules.Of(call.Catalog, owner);
        return new
        {
            player_name = owner.Identity.Name,
            rank = owner.Rank,
            player_id = owner.Id,
            body_type = owner.Identity.BodyType,
            card_id = profile.CardId,
            card_skin_id = profile.SkinId,
            card_face_id = profile.FaceId,
            card_pos_x = profile.PosX,
            card_pos_y = profile.PosY,
            card_scale = profile.Scale,
            background_filename = profile.Background,
            profile_pos_type = profile.Side,
            favorite_card_frame_type = profile.FrameType,
            userProfileItemList = profile.Rows.Select((row, index) =>
                Row(call, owner, index + 1, row.Type, row.TagId)),
            userProfileFavoriteCardList = profile.Favorites.Select(entry =>
            {
                // Skin and level come from the owner's card as it is now. An empty slot, or a card
                // that the owner does not hold, shows 0 for both.
                var card = entry.CardId == 0 ? null : owner.Cards.GetValueOrDefault(entry.CardId);
                return new
                {
                    frame_type = entry.FrameType,
                    slot_id = entry.SlotId,
                    card_type = entry.CardType,
                    card_value = entry.CardId,
                    skin_id = card?.SkinId ?? 0,
                    lv = card?.Lv ?? 0,
                };
            }),
        };
    }

    static object Row(Call call, PlayerState owner, int slot, int type, int tagId) => new
    {
        slot_id = slot,
        item_type = type,
        item_value = ProfileRules.Value(call, owner, type, tagId),
    };

    static OwnedCard? Held(Call call, int cardId) => call.Player.Cards.GetValueOrDefault(cardId);

    /// <summary>
    /// Fractions and numbers beyond 32 bits are refused too: TryGetInt32 is false for 1.5 and for
    /// 3000000000.
    /// </summary>
    static int Int(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out var n)
            ? n
            : throw Invalid(key);

    static float Float(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetSingle()
            : throw Invalid(key);

    static string Text(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()!
            : throw Invalid(key);

    /// <summary>
    /// One entry that is not an object refuses the whole array, because TryGetProperty would throw
    /// on it later.
    /// </summary>
    static IEnumerable<JsonElement> Array(JsonElement data, string key) =>
        data.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray()
                .Select(entry => entry.ValueKind == JsonValueKind.Object ? entry : throw Invalid(key)).ToList()
            : throw Invalid(key);

    static Refusal Invalid(string key) => new($"The profile's \"{key}\" is missing or not valid.");
}
