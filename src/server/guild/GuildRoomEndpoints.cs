namespace Corvane.Server;

static class GuildRoomEndpoints
{
    public const int BackgroundType = 1;
    public const int FrameType = 11;
    public const int StickerType = 21;

    // The room's lists are compared in this order on the client, so the room is kept in it: wall, floor, ceiling.
    static readonly int[] InteriorTypes = [2, 3, 4];

    const float MinScale = 0.5f;
    const float MaxScale = 1.5f;
    const int MinLayer = -1;
    const int MaxLayer = 2;

    /// <summary>The stored room at the root of the answer, or the empty room until the first save.</summary>
    [Get("/guild/room")]
    public static object Room(Call call)
    {
        var room = call.Player.GuildRoom ?? GuildRoom.Default;
        return new
        {
            playerId = call.Player.Id,
            room.BackgroundId,
            room.FrameId,
            items = room.Items.Select(item => new { item.ObjectId, item.Position, orderId = 0 }),
            room.Chara,
            room.Sticker,
        };
    }

    /// <summary>
    /// Stores the room. Whatever a gesture can make of a placed record is taken, so that a refusal never keeps the
    /// player in the room; only what the player does not hold, or could not have placed, is refused.
    /// </summary>
    [Post("/guild/room")]
    public static void Save(Call call)
    {
        var room = GuildRoomFormat.Read(call.Params.Raw(GuildRoomFormat.Key));
        Refusal.Unless(IsRoomItem(call, room.BackgroundId, BackgroundType), "You do not have that background.");
        Refusal.Unless(IsRoomItem(call, room.FrameId, FrameType), "You do not have that frame.");

        var types = room.Items.Select(item => TypeOf(call, item.ObjectId)).ToArray();
        Refusal.Unless(
            room.Items.Zip(types).All(pair => pair.First.ObjectId == 0
                || (InteriorTypes.Contains(pair.Second) && IsRoomItem(call, pair.First.ObjectId, pair.Second))),
            "You do not have that interior.");
        Refusal.Unless(
            types.Where(type => type != 0).CountBy(type => type).All(count => count.Value == 1),
            "The room has one wall, one floor and one ceiling.");

        foreach (var sticker in room.Sticker.Where(sticker => sticker is { ItemId: not 0 }))
        {
            Refusal.Unless(IsRoomItem(call, sticker!.ItemId, StickerType), "You do not have that sticker.");
            Refusal.Unless(
                sticker.LayerId is >= MinLayer and <= MaxLayer && IsScale(sticker.Scale),
                "That sticker cannot be placed so.");
        }

        var placed = room.Chara.Where(character => character is { CardId: not 0 }).Select(character => character!);
        foreach (var character in placed)
        {
            var row = call.Catalog.Cards[call.OwnCard(character.CardId).Id];
            Refusal.Unless(character.SkinId >= 0 && character.SkinId <= row.BodySkinN, "The card has no such skin.");
            Refusal.Unless(character.FaceId >= 0 && character.FaceId < row.FaceN, "The card lacks that look.");
            Refusal.Unless(IsScale(character.Scale), "That card cannot be placed so.");
        }

        var characters = placed.CountBy(character => call.Catalog.Cards[character.CardId].CharacterId);
        Refusal.Unless(characters.All(count => count.Value == 1), "A character stands in the room only once.");

        var order = room.Items.Zip(types).OrderBy(pair => Array.IndexOf(InteriorTypes, pair.Second));
        call.Player.GuildRoom = room with { Items = [.. order.Select(pair => pair.First)] };
    }

    static bool IsScale(float scale) => scale is >= MinScale and <= MaxScale;

    static int TypeOf(Call call, int itemId) =>
        call.Catalog.Items.GetValueOrDefault(itemId) is { ItemKind: ItemKind.GuildRoom } item ? item.InteriorType : 0;

    /// <summary>Whether the id is 0, or a room item of that type that the player holds.</summary>
    static bool IsRoomItem(Call call, int itemId, int type) =>
        itemId == 0 || (TypeOf(call, itemId) == type && call.Player.Count(itemId) > 0);
}
