namespace Corvane;

/// <summary>Moves its object backwards, the way its foot points, by a distance each frame.</summary>
public sealed class ParticleMove : Component
{
    public float speed { get; set; } = 0.1f;

    protected override void OnFrame()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Owner.Rotation));
        Owner.Position += speed * new Vector2(sin, -cos);
    }
}
