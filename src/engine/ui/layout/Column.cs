/*
 * Stacks the owner's flowing children downward, with spacing between them and padding around.
 * Measuring and arranging share Sum, which splits the heights into rigid ones and those of
 * children with a grow weight. Measuring counts the growing children at their own height, whereas
 * Arrange ignores that height and shares out the space left by the rigid ones.
 */
namespace Corvane.Engine.UI;

/// <summary>Children from top to bottom. One without a width of its own is as wide as the column.</summary>
public sealed class Column : LayoutGroup
{
    public Column() => Align = Align.Top;

    public override float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Owner.ChildList)
        {
            if (Layout.FlowsWithSiblings(child))
                widest = Math.Max(widest, Layout.WidthOf(child));
        }

        return widest + Padding.Horizontal;
    }

    public override float MeasureHeight(float width)
    {
        var (rigid, growing, _) = Sum(width - Padding.Horizontal);
        return rigid + growing + Padding.Vertical;
    }

    internal override void Arrange(Rect rect)
    {
        var inner = Padding.Shrink(rect);
        var (rigid, _, grow) = Sum(inner.Width);
        var left = inner.Height - rigid;
        var align = Align.ToPoint();
        // Growing children use up the space, so the stack starts at the top; otherwise Align
        // shifts it down, by half of what is left for a centred one.
        var y = inner.Max.Y - (grow > 0 ? 0 : left * (1 - align.Y));
        foreach (var child in Owner.ChildList)
        {
            if (!Layout.FlowsWithSiblings(child))
                continue;

            var width = WidthIn(child, inner.Width);
            var height = GrowOf(child) is > 0 and var weight
                ? Math.Max(0, left) * weight / grow
                : Layout.HeightOf(child, width);
            Layout.Place(
                child, new Rect(inner.Min.X + (inner.Width - width) * align.X, y - height, width, height), rect);
            y -= height + Spacing;
        }
    }

    static float WidthIn(SceneObject child, float width) => child.Size.X > 0 ? child.Size.X : width;

    (float Rigid, float Growing, float Grow) Sum(float width)
    {
        var (rigid, growing, grow, count) = (0f, 0f, 0f, 0);
        foreach (var child in Owner.ChildList)
        {
            if (!Layout.FlowsWithSiblings(child))
                continue;

            count++;
            var height = Layout.HeightOf(child, WidthIn(child, width));
            if (GrowOf(child) is > 0 and var weight)
                (growing, grow) = (growing + height, grow + weight);
            else
                rigid += height;
        }

        // Gaps count as rigid, so they come off before the growing children share the rest.
        return (rigid + Gaps(count), growing, grow);
    }
}
