using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>
/// The words in which layouts are written. Each gives back what it was called on, an object or a component, so a
/// layout can place a label and keep it in one expression.
/// </summary>
public static class Compose
{
    /// <summary>Puts a component on a new object, which then holds the given children.</summary>
    public static T On<T>(this T component, string name, params ReadOnlySpan<SceneObject?> children)
        where T : Component =>
        new SceneObject(name, children).Add(component);

    public static T Named<T>(this T node, string name) where T : INode
    {
        node.Object.Name = name;
        return node;
    }

    /// <summary>Adds further components to the same object.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : INode
    {
        foreach (var component in components)
            node.Object.Add(component);
        return node;
    }

    /// <summary>Adds children; null ones are passed over.</summary>
    public static T Holding<T>(this T node, params IEnumerable<SceneObject?> children) where T : INode
    {
        foreach (var child in children)
            child?.SetParent(node.Object);
        return node;
    }

    /// <summary>Sets anything that these words do not cover.</summary>
    public static T Set<T>(this T node, Action<T> change) where T : INode
    {
        change(node);
        return node;
    }

    public static T Hidden<T>(this T node) where T : INode
    {
        node.Object.SetActive(false);
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : INode
    {
        node.Object.Size = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : INode => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : INode => node.Sized(width, node.Object.Size.Y);

    public static T Tall<T>(this T node, float height) where T : INode => node.Sized(node.Object.Size.X, height);

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T node, float weight = 1) where T : INode
    {
        node.Object.GetOrAdd<LayoutItem>().Grow = weight;
        return node;
    }

    /// <summary>Puts its middle at an offset from its parent's middle; y is up.</summary>
    public static T At<T>(this T node, float x, float y) where T : INode => node.At(Align.Center, x, y);

    /// <summary>
    /// Pins it to a corner, an edge or the middle of its parent, outside any row or column. From an edge the offset
    /// counts inwards; from the middle it counts to the right and up.
    /// </summary>
    public static T At<T>(this T node, Align align, float x = 0, float y = 0) where T : INode
    {
        var (placed, point) = (node.Object, align.ToPoint());
        placed.AnchorMin = placed.AnchorMax = placed.Pivot = point;
        placed.Position = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        placed.GetOrAdd<LayoutItem>().Ignore = true;
        return node;
    }

    /// <summary>
    /// Counts its position from a point of its parent, given as fractions from the lower left corner.
    /// </summary>
    public static T Anchored<T>(this T node, float x, float y) where T : INode
    {
        node.Object.AnchorMin = node.Object.AnchorMax = new Vector2(x, y);
        return node;
    }

    /// <summary>Fills its parent but for a margin, outside any row or column.</summary>
    public static T Stretch<T>(this T node, Insets margin = default) where T : INode
    {
        var placed = node.Object;
        (placed.AnchorMin, placed.AnchorMax, placed.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        placed.Size = -new Vector2(margin.Horizontal, margin.Vertical);
        placed.Position = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return node;
    }

    /// <summary>
    /// Runs along one edge of its parent, or across the middle, as thick as given; a thickness of 0 fits its content.
    /// </summary>
    public static T Dock<T>(this T node, Align edge, float thickness = 0, Insets margin = default) where T : INode
    {
        var (placed, point) = (node.Stretch(margin).Object, edge.ToPoint());
        var along = edge is Align.Left or Align.Right ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var inwards = new Vector2(point.X == 0 ? margin.Left : -margin.Right,
            point.Y == 0 ? margin.Bottom : point.Y == 1 ? -margin.Top : 0);
        (placed.AnchorMin, placed.AnchorMax, placed.Pivot) = (point * across, point * across + along, point);
        placed.Size = placed.Size * along + thickness * across;
        placed.Position = placed.Position * along + inwards * across;
        placed.GetOrAdd<LayoutItem>().Ignore = true;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : INode
    {
        node.Object.Scale = new Vector2(scale);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : INode
    {
        node.Object.Rotation = degrees;
        return node;
    }

    public static T Layered<T>(this T node, int order) where T : INode
    {
        node.Object.GetOrAdd<DrawLayer>().Order = order;
        return node;
    }

    public static T Clipped<T>(this T node, float cornerRadius = 0) where T : INode
    {
        node.Object.GetOrAdd<Clip>().CornerRadius = cornerRadius;
        return node;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets the padding of the row, column or grid on the object.</summary>
    public static T Padded<T>(this T node, Insets padding) where T : INode
    {
        GroupOf(node).Padding = padding;
        return node;
    }

    public static T Padded<T>(this T node, float horizontal, float vertical) where T : INode =>
        node.Padded(new Insets(horizontal, vertical));

    /// <summary>Sets the gap between the children of the row, column or grid on the object.</summary>
    public static T Spaced<T>(this T node, float spacing) where T : INode
    {
        GroupOf(node).Spacing = spacing;
        return node;
    }

    /// <summary>Aligns what the object holds: a label's text, or the children of a row, column or grid.</summary>
    public static T Aligned<T>(this T node, Align align) where T : INode
    {
        (node.Object.Get<IAligned>() ?? GroupOf(node)).Align = align;
        return node;
    }

    static LayoutGroup GroupOf(INode node) =>
        node.Object.Get<LayoutGroup>()
            ?? throw new InvalidOperationException($"'{node.Object}' is no row, column or grid.");
}
