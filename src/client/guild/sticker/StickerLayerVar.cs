namespace Corvane.Guild.Sticker;

/// <summary>The three layer toggles of the move menu; toggle i stands for layer i.</summary>
public sealed class StickerLayerVar : Component
{
    public Toggle?[] toggles { get; set; } = [];

    /// <summary>A layer outside the three switches every toggle off.</summary>
    public void OnSetLayer(int layer)
    {
        for (var i = 0; i < toggles.Length; i++)
            toggles[i]?.IsOn = i == layer;
    }

    /// <summary>-1 when no toggle is on.</summary>
    public int GetSelectedLayer() => Array.FindIndex(toggles, toggle => toggle is { IsOn: true });
}
