namespace Corvane.Server;

/// <summary>
/// A player's guild room as the client draws it: a background, a photo frame, the wall, floor and ceiling, two
/// character slots and the sticker slots. An empty slot is null, or a record of id 0.
/// </summary>
public sealed record GuildRoom(
    int BackgroundId, int FrameId, RoomInterior[] Items, RoomCharacter?[] Chara, RoomSticker?[] Sticker)
{
    /// <summary>The wall, the floor and the ceiling.</summary>
    public const int InteriorSlots = 3;
    public const int CharacterSlots = 2;
    public const int StickerSlots = 3;

    public static GuildRoom Default { get; } =
        new(0, 0, [], new RoomCharacter?[CharacterSlots], new RoomSticker?[StickerSlots]);
}

public sealed record RoomPoint(float X, float Y);

/// <summary>Drawn where its item says; the position is kept only because the client sends it.</summary>
public sealed record RoomInterior(int ObjectId, RoomPoint Position);

public sealed record RoomCharacter(int CardId, int SkinId, int FaceId, RoomPoint Position, float Scale);

public sealed record RoomSticker(int ItemId, RoomPoint Position, int LayerId, float Scale, float Rotation);
