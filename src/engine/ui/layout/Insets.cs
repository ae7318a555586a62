/*
 * Holds edge distances that layout groups add to a measured size as sums and take off a rectangle
 * through Shrink.
 */
namespace Corvane.Engine.UI;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y points up, so the lower corner moves by Bottom.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.Min.X + Left, rect.Min.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
