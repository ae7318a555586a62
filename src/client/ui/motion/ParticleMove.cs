namespace Corvane;

/// <summary>Moves its object backwards, the way its foot points, by a distance each frame.</summary>
public sealed class ParticleMove : Component
{
    public float speed { get; set; } = 0.1f;

    protected override void OnFrame() =>
        Owner.Position -= speed * Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(Owner.Rotation)));
}
