namespace Corvane;

/// <summary>
/// Turns its object about three axes. The stage is flat, so a turn about x or y shows as foreshortening.
/// </summary>
public class AxisRotator : Component
{
    Vector2 baseScale;
    Vector2 tilt;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationVector { get; set; } = new(90, 0, 0);

    protected override void OnCreate() => baseScale = Owner.Scale;

    protected override void OnFrame()
    {
        var turn = rotationVector * Time.Delta;
        tilt += new Vector2(turn.Y, turn.X);
        Owner.Scale = baseScale * Vector2.Cos(Vector2.DegreesToRadians(tilt));
        Owner.Rotation += turn.Z;
    }
}

/// <summary>Turns its object about the upright axis, one degree a second.</summary>
public sealed class RotateY : AxisRotator
{
    public RotateY() => rotationVector = Vector3.UnitY;
}
