using System.Diagnostics;

namespace Corvane.Engine;

static partial class Stage
{
    /// <summary>
    /// The items that the object of a copy and all that it holds gave the stage, to be given again while nothing in
    /// them changes and the object lies as it did but for a shift: a cell of a list that is dragged is not walked.
    /// </summary>
    internal sealed class Walk
    {
        internal const float Tolerance = 1 / 1024f;

        readonly List<Item> taken = [];
        readonly List<float> overhangs = [];
        bool isHeld;
        int changes;
        Context context;

        public bool Fits(int changes, in Context own) =>
            isHeld && changes == this.changes && own.Rect == context.Rect && own.Color == context.Color
            && own.Order == context.Order && own.BlocksPointer == context.BlocksPointer
            && own.MayCopy == context.MayCopy
            && own.ToWorld.M11 == context.ToWorld.M11 && own.ToWorld.M12 == context.ToWorld.M12
            && own.ToWorld.M21 == context.ToWorld.M21 && own.ToWorld.M22 == context.ToWorld.M22;

        public void Remember(int changes, in Context own, int first, int end)
        {
            taken.Clear();
            overhangs.Clear();
            taken.EnsureCapacity(end - first);
            overhangs.EnsureCapacity(end - first);
            for (var i = first; i < end; i++)
            {
                var item = items[i];
                taken.Add(item);
                overhangs.Add(item.Graphic?.Overhang ?? 0);
            }

            (isHeld, this.changes, context) = (true, changes, own);
        }

        /// <summary>Keeps its lists for the next walk, but is not given again.</summary>
        public void Forget()
        {
            taken.Clear();
            overhangs.Clear();
            isHeld = false;
        }

        public void Repeat(in Context own)
        {
            for (var i = 0; i < taken.Count; i++)
                Add(Again(i, own), own.Order);
        }

        [Conditional("DEBUG")]
        public void Check(SceneObject node, in Context own, int first, int end)
        {
            var isAlike = end - first == taken.Count;
            for (var i = 0; isAlike && i < taken.Count; i++)
            {
                var (walked, again) = (items[first + i], Again(i, own));
                // Whether a graphic right at the edge of sight counts as in it may turn on a rounding.
                isAlike = walked with { ToWorld = again.ToWorld, IsInSight = again.IsInSight } == again
                    && Math.Abs(walked.ToWorld.M31 - again.ToWorld.M31) < Tolerance
                    && Math.Abs(walked.ToWorld.M32 - again.ToWorld.M32) < Tolerance;
                items[first + i] = again;
            }

            if (!isAlike)
                throw new InvalidOperationException($"'{node.Path}' changed with no change counted.");
        }

        // As a walk would give the item now.
        Item Again(int index, in Context own)
        {
            var item = taken[index];
            var toWorld = item.ToWorld with
            {
                M31 = item.ToWorld.M31 + own.ToWorld.M31 - context.ToWorld.M31,
                M32 = item.ToWorld.M32 + own.ToWorld.M32 - context.ToWorld.M32,
            };
            var overhang = overhangs[index];
            var isInSight = item.Graphic is null || float.IsInfinity(overhang)
                || item.Rect.Inflate(overhang).Transformed(toWorld).Overlaps(BoundsOf(own.Clip));
            return item with { ToWorld = toWorld, Clip = own.Clip, Whole = own.Whole, IsInSight = isInSight };
        }
    }
}
