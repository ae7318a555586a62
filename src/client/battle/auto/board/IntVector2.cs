namespace Corvane.Domain.Primitives;

/// <summary>A cell or an offset. Rows count upwards from the player's back row.</summary>
public readonly record struct IntVector2(int X, int Y)
{
    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.X - b.X, a.Y - b.Y);

    public override int GetHashCode() => (X * 397) ^ Y;

    public override string ToString() => FormattableString.Invariant($"({X},{Y})");
}
