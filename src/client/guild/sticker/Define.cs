using Corvane.MasterData;

namespace Corvane.Guild.Sticker;

public static class Define
{
    public const int STICKER_MAX = 3;
    public const int CHARA_MAX = 2;

    const string KeyStickerType = "Guild.Sticker.Type";
    const string ValueStickerType = "TypeSticker";

    static int sticker_type = Master_Item.INTERIOR_TYPE_STICKER;

    /// <summary>The interior type of the items that serve as stickers, for every list and room.</summary>
    public static int STICKER_TYPE => sticker_type;

    /// <summary>Without the feature switch, the walls' pictures serve as stickers.</summary>
    public static void CheckStickerType() =>
        sticker_type = ExternalVars.Instance.Get(KeyStickerType) == ValueStickerType
            ? Master_Item.INTERIOR_TYPE_STICKER
            : Master_Item.INTERIOR_TYPE_WALL;
}
