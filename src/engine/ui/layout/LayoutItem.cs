using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>How an object takes part in layout.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Its share of the room that the siblings who do not grow leave in a row or a column.</summary>
    public float Grow
    {
        get;
        set => LayoutGroup.Change(ref field, value);
    }

    /// <summary>Keeps it out of its parent's row, column or grid, at the place that its own anchors give it.</summary>
    public bool Ignore
    {
        get;
        set => LayoutGroup.Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => LayoutGroup.Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => LayoutGroup.Change(ref field, value);
    } = new(float.PositiveInfinity);
}
