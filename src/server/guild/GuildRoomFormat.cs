/*
 * Turns the text of the guild_data parameter into a GuildRoom for GuildRoomEndpoints.Save. Read
 * takes the three lists first, then builds the record through small readers for slots, points and
 * numbers. A bad shape met by any of them ends in the same exception, Parameters.Invalid on Key,
 * and Read turns a JSON syntax error into it too. Only the shape is judged here: what the player
 * holds, and the ranges of scale and layer, are checked by Save.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>
/// Reads a room as the client writes it. A missing number reads as 0, as the client reads it; a value of the wrong
/// kind, a number that is not finite, or a room without its three lists is not a room.
/// </summary>
static class GuildRoomFormat
{
    public const string Key = "guild_data";

    public static GuildRoom Read(string text)
    {
        try
        {
            // The elements read below are views into this document, so everything must be copied
            // into the room's own records before Read returns and disposes it.
            using var document = JsonDocument.Parse(text);
            var room = document.RootElement;
            Require(room.ValueKind == JsonValueKind.Object);
            var items = List(room, "items", GuildRoom.InteriorSlots);
            var chara = List(room, "chara", GuildRoom.CharacterSlots);
            var sticker = List(room, "sticker", GuildRoom.StickerSlots);
            // TryGetProperty throws InvalidOperationException on anything but an object, which the
            // catch below would not turn into a refusal.
            Require(items.All(item => item.ValueKind == JsonValueKind.Object));

            // Sized by the slots and not by the list, so a shorter list leaves null at the end:
            // one character sent gives that character and null.
            var characters = new RoomCharacter?[GuildRoom.CharacterSlots];
            for (var slot = 0; slot < chara.Length; slot++)
            {
                characters[slot] = ReadCharacter(chara[slot]);
            }

            return new GuildRoom(
                Int(room, "backgroundId"),
                Int(room, "frameId"),
                [.. items.Select(item => new RoomInterior(Int(item, "objectId"), Point(item)))],
                characters,
                [.. sticker.Select(ReadSticker)]);
        }
        catch (JsonException)
        {
            throw Parameters.Invalid(Key);
        }
    }

    static RoomCharacter? ReadCharacter(JsonElement slot)
    {
        if (IsEmpty(slot))
        {
            return null;
        }

        return new RoomCharacter(
            Int(slot, "cardId"), Int(slot, "skinId"), Int(slot, "faceId"), Point(slot), Float(slot, "scale"));
    }

    static RoomSticker? ReadSticker(JsonElement slot)
    {
        // Unlike a character slot, an object with no keys becomes a sticker of id 0, which Save
        // passes over as empty.
        if (slot.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        var sticker = Object(slot);
        return new RoomSticker(
            Int(sticker, "itemId"), Point(sticker), Int(sticker, "layerId"), Float(sticker, "scale"),
            Float(sticker, "rotation"));
    }

    // A null slot, or an object with no keys, is an empty character slot.
    static bool IsEmpty(JsonElement slot) =>
        slot.ValueKind == JsonValueKind.Null || !Object(slot).EnumerateObject().Any();

    static JsonElement[] List(JsonElement room, string name, int maxLength)
    {
        Require(room.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array);
        Require(list.GetArrayLength() <= maxLength);
        return [.. list.EnumerateArray()];
    }

    static RoomPoint Point(JsonElement record)
    {
        if (!record.TryGetProperty("position", out var position))
        {
            return new RoomPoint(0, 0);
        }

        // Arguments are evaluated left to right, so the position is known to be an object by the
        // time "y" is read.
        return new RoomPoint(Float(Object(position), "x"), Float(position, "y"));
    }

    static JsonElement Object(JsonElement element)
    {
        Require(element.ValueKind == JsonValueKind.Object);
        return element;
    }

    static int Int(JsonElement record, string name)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return 0;
        }

        Require(value.ValueKind == JsonValueKind.Number);
        // A fraction such as 1.5, or a number beyond the range of int, is refused and not rounded.
        return value.TryGetInt32(out var number) ? number : throw Parameters.Invalid(Key);
    }

    static float Float(JsonElement record, string name)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return 0;
        }

        Require(value.ValueKind == JsonValueKind.Number);
        // Finiteness is tested after the narrowing, since 1e39 is a finite double but becomes
        // infinity as a float.
        var single = value.TryGetDouble(out var number) ? (float)number : float.NaN;
        Require(float.IsFinite(single));
        return single;
    }

    static void Require(bool condition)
    {
        if (!condition)
        {
            throw Parameters.Invalid(Key);
        }
    }
}
