namespace Corvane.Guild;

public static class StickerLayer
{
    /// <summary>Where a sticker lies, seen from the room's two characters.</summary>
    public enum Layer
    {
        LAYER_FRONT,
        LAYER_MIDDLE,
        LAYER_BACK,
    }
}
