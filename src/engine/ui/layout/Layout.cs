using System.Numerics;
using Corvane.Engine.UI;

namespace Corvane.Engine;

/// <summary>A component whose content has a size of its own.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>What a layout pass worked out for one object.</summary>
struct LayoutState
{
    public Vector2? Size;
    public Vector2? Position;
    public int WidthPass;
    public float Width;
    public int HeightPass;
    public float HeightAtWidth;
    public float Height;
}

/// <summary>
/// Sizes and places everything active, top down. It runs whenever a size or a position is read after a change, so
/// nobody has to ask for it or wait a frame.
/// </summary>
static class Layout
{
    static bool isStale;
    static int pass;

    public static void Invalidate()
    {
        isStale = true;
        Stage.Invalidate();
    }

    public static void Update()
    {
        if (!isStale)
            return;

        isStale = false;
        pass++;
        Arrange(Scenes.Active.Root, Screen.Size);
        Arrange(Scenes.Persistent.Root, Screen.Size);
    }

    /// <summary>The width that an object asks of a row, a column or its own anchors.</summary>
    public static float WidthOf(SceneObject node)
    {
        if (node.Size.X > 0)
            return node.Size.X;

        ref var state = ref node.Laid;
        if (state.WidthPass != pass)
            (state.WidthPass, state.Width) = (pass, LimitWidth(node, Running<IMeasurable>(node)?.MeasureWidth() ?? 0));
        return state.Width;
    }

    public static float HeightOf(SceneObject node, float width)
    {
        if (node.Size.Y > 0)
            return node.Size.Y;

        ref var state = ref node.Laid;
        if (state.HeightPass != pass || state.HeightAtWidth != width)
        {
            state.Height = LimitHeight(node, Running<IMeasurable>(node)?.MeasureHeight(width) ?? 0);
            (state.HeightPass, state.HeightAtWidth) = (pass, width);
        }

        return state.Height;
    }

    /// <summary>Gives a child of a row, column or grid its place.</summary>
    public static void Place(SceneObject child, Rect slot, Rect parentRect)
    {
        child.PlaceAt(slot, parentRect);
        Arrange(child, slot.Size);
    }

    /// <summary>
    /// A child that stretches between anchors both ways is a backdrop or an overlay, not one of the row.
    /// </summary>
    public static bool FlowsWithSiblings(SceneObject child) =>
        child.IsActive && child.Get<LayoutItem>() is not { Ignore: true }
        && (child.AnchorMin.X == child.AnchorMax.X || child.AnchorMin.Y == child.AnchorMax.Y);

    static void Arrange(SceneObject node, Vector2 size)
    {
        node.Laid.Size = size;
        var group = Running<LayoutGroup>(node);
        group?.Arrange(new Rect(-node.Pivot * size, size));
        foreach (var child in node.ChildList)
        {
            if (child.IsActive && (group is null || !FlowsWithSiblings(child)))
            {
                child.Laid.Position = null;
                Arrange(child, FreeSize(child, size));
            }
        }
    }

    static Vector2 FreeSize(SceneObject node, Vector2 parentSize)
    {
        var size = node.AnchoredSize(parentSize);
        size.X = LimitWidth(node, node.AnchorMin.X == node.AnchorMax.X ? WidthOf(node) : size.X);
        size.Y = LimitHeight(node, node.AnchorMin.Y == node.AnchorMax.Y ? HeightOf(node, size.X) : size.Y);
        return size;
    }

    static float LimitWidth(SceneObject node, float width) =>
        node.Get<LayoutItem>() is { } item ? Math.Min(Math.Max(width, item.MinSize.X), item.MaxSize.X) : width;

    static float LimitHeight(SceneObject node, float height) =>
        node.Get<LayoutItem>() is { } item ? Math.Min(Math.Max(height, item.MinSize.Y), item.MaxSize.Y) : height;

    static T? Running<T>(SceneObject node) where T : class
    {
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && component is T found)
                return found;
        }

        return null;
    }
}
