/*
 * Once, on creation, writes a maximum size to its object's layout item, adding that item if there
 * is none.
 */
namespace Corvane;

/// <summary>Caps its object's width, height or both.</summary>
public sealed class MaxSizeFitter : Component
{
    public bool constrainWidth { get; init; }

    public bool constrainHeight { get; init; }

    public float MaxWidth { get; init; }

    public float MaxHeight { get; init; }

    public Vector2 CalculateConstrainedWidth(Vector2 size) =>
        constrainWidth ? size with { X = Math.Min(size.X, MaxWidth) } : size;

    public Vector2 CalculateConstrainedHeight(Vector2 size) =>
        constrainHeight ? size with { Y = Math.Min(size.Y, MaxHeight) } : size;

    /// <summary>
    /// Starts from infinity, so an axis without its flag stays unlimited: constrainWidth alone with
    /// a MaxWidth of 300 gives (300, infinity).
    /// </summary>
    protected override void OnCreate() =>
        Owner.GetOrAdd<LayoutItem>().MaxSize =
            CalculateConstrainedWidth(CalculateConstrainedHeight(new Vector2(float.PositiveInfinity)));
}
