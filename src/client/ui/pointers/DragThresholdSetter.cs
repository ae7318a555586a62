namespace Corvane;

/// <summary>Sets how far a pointer moves before that is a drag.</summary>
public sealed class DragThresholdSetter : Component
{
    public float dragThreshold { get; set; } = 50;

    protected override void OnCreate() =>
        Events.DragThreshold = Math.Clamp(MathF.Round(GameCamera.scaleShrink * dragThreshold), 1, Screen.Height);
}
