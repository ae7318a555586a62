namespace Corvane;

/// <summary>Turns its object clockwise; each turn starts fast and slows down.</summary>
public sealed class RotateAnimation : Component
{
    float elapsedTime;

    public float rotationSec { get; set; }

    protected override void OnFrame()
    {
        if (rotationSec <= 0)
            return;

        elapsedTime = (elapsedTime + Time.Delta) % rotationSec;
        Owner.Rotation = -360 * MathF.Sin(elapsedTime / rotationSec * MathF.PI / 2);
    }
}
