using System.Numerics;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>An upright rectangle from its lower left corner, with y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    /// <summary>The same rectangle on a canvas, where y points down.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
