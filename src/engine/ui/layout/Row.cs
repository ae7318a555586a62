/*
 * Measures its flowing children and places them from left to right, leaving the others to Layout
 * and their anchors. MeasureHeight and Arrange both take widths from Share, so the same row width
 * gives a child the same width in both. Share sums up the children, and the Shares it returns
 * works out each one's width, so the two must sort children alike into growing, fixed and
 * yielding.
 */
namespace Corvane.Engine.UI;

/// <summary>
/// Children from left to right. One without a height of its own is as high as the row. When the row is too narrow,
/// those without a width of their own give way.
/// </summary>
public sealed class Row : LayoutGroup
{
    public Row() => Align = Align.Left;

    public override float MeasureWidth()
    {
        var (sum, count) = (0f, 0);
        foreach (var child in Owner.ChildList)
        {
            if (Layout.FlowsWithSiblings(child))
                (sum, count) = (sum + Layout.WidthOf(child), count + 1);
        }

        return sum + Gaps(count) + Padding.Horizontal;
    }

    public override float MeasureHeight(float width)
    {
        var shares = Share(width - Padding.Horizontal);
        var tallest = 0f;
        foreach (var child in Owner.ChildList)
        {
            if (Layout.FlowsWithSiblings(child))
                tallest = Math.Max(tallest, Layout.HeightOf(child, shares.WidthOf(child)));
        }

        return tallest + Padding.Vertical;
    }

    internal override void Arrange(Rect rect)
    {
        var inner = Padding.Shrink(rect);
        var shares = Share(inner.Width);
        var align = Align.ToPoint();
        var x = inner.Min.X + shares.Unused * align.X;
        foreach (var child in Owner.ChildList)
        {
            if (!Layout.FlowsWithSiblings(child))
                continue;

            var width = shares.WidthOf(child);
            // A measured height is not used here: without a fixed one the child fills the row.
            var height = child.Size.Y > 0 ? child.Size.Y : inner.Height;
            Layout.Place(child, new Rect(x, inner.Min.Y + (inner.Height - height) * align.Y, width, height), rect);
            x += width + Spacing;
        }
    }

    Shares Share(float width)
    {
        var (rigid, yielding, grow, count) = (0f, 0f, 0f, 0);
        foreach (var child in Owner.ChildList)
        {
            if (!Layout.FlowsWithSiblings(child))
                continue;

            count++;
            // Grow is tested first, so a growing child's own width plays no part in the sharing.
            if (GrowOf(child) is > 0 and var weight)
                grow += weight;
            else if (child.Size.X > 0)
                rigid += child.Size.X;
            else
                yielding += Layout.WidthOf(child);
        }

        var room = width - Gaps(count) - rigid;
        // With room 150 and yielding widths of 200 in all, squeeze is 0.75 and nothing is left.
        // With room 300 it is 1 and 100 is left, which weights 1 and 3 split into 25 and 75.
        var squeeze = yielding > room && yielding > 0 ? Math.Max(0, room) / yielding : 1;
        var left = room - yielding * squeeze;
        return grow > 0 ? new Shares(squeeze, Math.Max(0, left) / grow, 0) : new Shares(squeeze, 0, left);
    }

    readonly record struct Shares(float Squeeze, float PerGrow, float Unused)
    {
        public float WidthOf(SceneObject child) =>
            GrowOf(child) is > 0 and var weight ? weight * PerGrow
            : child.Size.X > 0 ? child.Size.X
            : Layout.WidthOf(child) * Squeeze;
    }
}
