using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>One of the nine reference points of a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The point as fractions of the size from the lower left corner, like an anchor.</summary>
    public static Vector2 ToPoint(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>A component that aligns its content in its rectangle.</summary>
public interface IAligned
{
    Align Align { get; set; }
}
