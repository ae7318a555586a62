namespace Corvane.Engine;

static partial class Stage
{
    /// <summary>
    /// Where the children of a grid that leaves cells out reach, around each its own size, in the grid's own space:
    /// the grid's children need not each be looked at again while nothing in the grid changes.
    /// </summary>
    internal sealed class Cells
    {
        // Wider than the reach by more than a rounding, so that nothing that the reach would let be seen is left out.
        const float Slack = 1 / 8f;

        readonly List<(SceneObject Child, Rect Reach)> active = [];
        int changes = -1;
        Rect rect;

        public List<(SceneObject Child, Rect Reach)> Of(SceneObject node, Rect rect)
        {
            if (node.Changes == changes && rect == this.rect)
                return active;

            active.Clear();
            foreach (var child in node.ChildList)
            {
                if (!child.IsActive)
                    continue;

                var own = child.RectIn(rect);
                var reach = own.Inflate(MathF.Max(own.Width, own.Height)).Transformed(child.ToParent(rect));
                active.Add((child, reach.Inflate(Slack)));
            }

            (changes, this.rect) = (node.Changes, rect);
            return active;
        }
    }
}
