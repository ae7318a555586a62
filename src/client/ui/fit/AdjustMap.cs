namespace Corvane;

/// <summary>Keeps a map covering the screen while it is being pinched.</summary>
public sealed class AdjustMap : Component
{
    public ScalingRectTransform scalingMap { get; set; } = null!;

    protected override void OnFrame()
    {
        if (!scalingMap.scaling)
            return;

        var slack = Vector2.Max((Owner.Rect.Size * Owner.Scale - Screen.Size) / 2, Vector2.Zero);
        Owner.Position = Vector2.Clamp(Owner.Position, -slack, slack);
    }
}
