namespace Corvane.Engine.Animation;

/// <summary>A number that differs from particle to particle, between two bounds.</summary>
public readonly record struct Spread(float From, float To)
{
    public float Largest => Math.Max(From, To);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) bounds) => new(bounds.From, bounds.To);

    public float At(float fraction) => float.Lerp(From, To, fraction);
}
