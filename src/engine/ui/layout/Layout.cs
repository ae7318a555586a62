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
    // Objects that stand alone and were switched on or changed their own placement, each laid out again on its own.
    static readonly List<SceneObject> alone = [];
    static bool isStale;
    static int pass;

    public static void Invalidate()
    {
        isStale = true;
        alone.Clear();
        Stage.Invalidate();
    }

    /// <summary>
    /// For an object that <see cref="StandsAlone"/>, such as a gauge's fill or a scroll bar's handle: only it and what
    /// it holds are laid out again.
    /// </summary>
    public static void Invalidate(SceneObject loneObject)
    {
        if (!isStale)
            alone.Add(loneObject);
        Stage.Invalidate();
    }

    /// <summary>
    /// Whether everything else is laid out the same whatever the object's placement and whether it is on: no row,
    /// column or grid of its parent's places it, and no scroll view fits itself to it. Only labels, groups and those
    /// scroll views measure anything, and only groups and scroll views measure what they hold.
    /// </summary>
    public static bool StandsAlone(SceneObject node)
    {
        if (node.Parent is not { } parent)
            return true;
        if (Running<ScrollFitter>(parent)?.Fits(node) == true
            || Running<ScrollFitter>(parent.Parent)?.Fits(node) == true)
        {
            return false;
        }

        return Running<LayoutGroup>(parent) is null || node.Get<LayoutItem>() is { Ignore: true }
            || (node.AnchorMin.X != node.AnchorMax.X && node.AnchorMin.Y != node.AnchorMax.Y);
    }

    public static void Update()
    {
        if (isStale)
        {
            isStale = false;
            pass++;
            Arrange(Scenes.Active.Root, Screen.Size);
            Arrange(Scenes.Persistent.Root, Screen.Size);
        }
        else if (alone.Count > 0)
        {
            pass++;

            // Laying one out may read another's place and so come back here; the count is read afresh each time.
            for (var i = 0; i < alone.Count; i++)
            {
                var node = alone[i];
                if (!node.IsActive)
                    continue;

                node.Laid.Position = null;
                Arrange(node, FreeSize(node, node.Parent?.CurrentRect.Size ?? Screen.Size));
            }
        }

        alone.Clear();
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
        node.LayOut(size);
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

    static T? Running<T>(SceneObject? node) where T : class
    {
        if (node is null)
            return null;

        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && component is T found)
                return found;
        }

        return null;
    }
}
