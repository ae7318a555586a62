namespace Corvane.Guild;

/// <summary>On a layer toggle of the sticker move menu: the layer that it stands for.</summary>
public sealed class StickerLayer : Component
{
    /// <summary>Where a sticker lies, seen from the room's two characters.</summary>
    public enum Layer
    {
        LAYER_FRONT,
        LAYER_MIDDLE,
        LAYER_BACK,
    }

    public Layer _layer { get; set; }

    public Layer layer => _layer;
}
