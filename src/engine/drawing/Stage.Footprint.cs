using System.Numerics;
using System.Runtime.InteropServices;

namespace Corvane.Engine;

static partial class Stage
{
    /// <summary>
    /// Where the items that an object which has moved and all that it holds gave the last collect lie in the list,
    /// and where it lay then, so that a move within its parent need only shift them.
    /// </summary>
    internal sealed class Footprint
    {
        int first;
        int end;
        Matrix3x2 parentToWorld;
        Rect parentRect;
        Matrix3x2 toWorld;
        Rect rect;

        /// <summary>The collect that took it: one taken by an earlier collect tells nothing of the list.</summary>
        public int Collect { get; private set; } = -1;

        /// <summary>Whether nothing that it gave the stage turns on where it lies.</summary>
        public bool IsMovable { get; private set; }

        /// <summary>Whether it waits among the moved objects to be shifted.</summary>
        public bool IsMoving { get; set; }

        public void Take(int collect, in Context parent, in Context own, int first, int end, bool isMovable)
        {
            (Collect, IsMovable, this.first, this.end) = (collect, isMovable, first, end);
            (parentToWorld, parentRect, toWorld, rect) = (parent.ToWorld, parent.Rect, own.ToWorld, own.Rect);
        }

        /// <summary>Shifts its items as far as it moved, unless it changed more than where it lies.</summary>
        public bool Shift(SceneObject node)
        {
            var now = node.ToParent(parentRect) * parentToWorld;
            if (node.RectIn(parentRect) != rect || now.M11 != toWorld.M11 || now.M12 != toWorld.M12
                || now.M21 != toWorld.M21 || now.M22 != toWorld.M22)
            {
                return false;
            }

            var shift = now.Translation - toWorld.Translation;
            toWorld = now;
            foreach (ref var item in CollectionsMarshal.AsSpan(items)[first..end])
            {
                var moved = item.ToWorld with { M31 = item.ToWorld.M31 + shift.X, M32 = item.ToWorld.M32 + shift.Y };
                var isInSight = item.Graphic is not { Overhang: var overhang } || float.IsInfinity(overhang)
                    || item.Rect.Inflate(overhang).Transformed(moved).Overlaps(BoundsOf(item.Clip));
                item = item with { ToWorld = moved, IsInSight = isInSight };
            }

            return true;
        }
    }
}
