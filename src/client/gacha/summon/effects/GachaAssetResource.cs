namespace Corvane.TimelineEffect.Gacha;

/// <summary>What a summon shows. It is handed out while still loading, so any of it may arrive late.</summary>
public class GachaAssetResource
{
    public Picture? MainSprite { get; set; }
}

public sealed class GachaAssetResourceForAR : GachaAssetResource
{
    public Picture? FrameSprite { get; set; }

    public Sound? Voice { get; set; }
}
