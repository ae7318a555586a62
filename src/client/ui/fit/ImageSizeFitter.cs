namespace Corvane;

/// <summary>Gives its object the largest size, in its picture's proportions, that a box holds.</summary>
public sealed class ImageSizeFitter : Component
{
    public float preferredWidth { get; set; }

    public float preferredHeight { get; set; }

    public Vector2 GetProperSize() =>
        Get<Image>()?.Shown is { } picture
            ? picture.Size * Math.Min(preferredWidth / picture.Width, preferredHeight / picture.Height)
            : Vector2.Zero;

    public void Fit() => Owner.Size = GetProperSize();
}
