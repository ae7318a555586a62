/*
 * Adds speed times the frame's time to the rotation, wrapped at a full turn.
 */
namespace Corvane;

public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; set; }

    protected override void OnFrame() => Owner.Rotation = (Owner.Rotation + speed * Time.Delta) % 360;
}
