namespace Corvane;

/// <summary>Scrolls the picture of the image on its object, which repeats.</summary>
public sealed class TextureScroller : Component
{
    /// <summary>Picture widths a second.</summary>
    public float speedX { get; set; }

    /// <summary>Picture heights a second.</summary>
    public float speedY { get; set; } = 0.5f;

    protected override void OnEnable() => Get<Image>()?.Scroll = Vector2.Zero;

    protected override void OnFrame() => Get<Image>()?.Scroll += new Vector2(speedX, speedY) * Time.Delta;
}
