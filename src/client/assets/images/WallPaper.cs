namespace Corvane;

/// <summary>A downloaded picture that shows only where the screen has another shape than the game's design.</summary>
public sealed class WallPaper : LoadOnceImageLoader<Picture>
{
    const float DesignRatio = (float)CSDEF.SIZE_BG_Y / CSDEF.SIZE_BG_X;

    protected override void Apply(Image image, Picture? asset)
    {
        image.Picture = asset;
        image.Enabled = Math.Abs(Screen.Size.Y / Screen.Size.X - DesignRatio) >= 0.01f;
    }
}
