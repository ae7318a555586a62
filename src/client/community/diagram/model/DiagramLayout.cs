using Corvane.Collections;
using Corvane.Model.CharaDiagram.Layout;

namespace Corvane.Model.CharaDiagram.Layout
{
    /// <summary>Where a character of a diagram stands, how large, and how deep in the tree.</summary>
    public readonly record struct LayoutNodeInfo(Vector3 Position, float Scale, int Depth);

    /// <summary>Places a diagram's tree; the map's order is the root, then level by level.</summary>
    public interface ILayoutCalculator
    {
        IReadOnlyDictionary<int, LayoutNodeInfo> Calculate(Tree<int>? layoutTree);
    }

    /// <summary>
    /// The centre a little below the middle, its children on a ring, theirs fanned outwards; stretched to the wide
    /// area, held inside it, and smaller the deeper they lie.
    /// </summary>
    public sealed class CharacterDiagramLayoutCalculator : ILayoutCalculator
    {
        public const float Depth1Distance = 190.0f;
        public const float Depth2Distance = 165.0f;
        public const float XScale = 1.15f;
        public const float YScale = 0.75f;
        public const float SectorSpanRad = 2.0943952f;
        public const float ClampMinX = -470.0f;
        public const float ClampMaxX = 470.0f;
        public const float ClampMinY = -250.0f;
        public const float ClampMaxY = 200.0f;

        public static readonly Vector3 RootPositionOffset = new(0, -22, 0);

        /// <summary>The turn of the centre's ring, in units of pi, by its number of children.</summary>
        public static readonly float[] RadOffset = [0, 0, 0, 0.5f, 0.25f, 0, 0, 0, 0.125f];

        public IReadOnlyDictionary<int, LayoutNodeInfo> Calculate(Tree<int>? layoutTree)
        {
            var layout = new OrderedMap();
            if (layoutTree is null)
                return layout;

            var root = layoutTree.Root;
            layout.Add(root.Value, new LayoutNodeInfo(Clamp(RootPositionOffset), 1.0f, 0));
            var queue = new Queue<(TreeNode<int> Node, int Depth, float Angle, Vector3 Position)>();
            queue.Enqueue((root, 0, 0, Clamp(RootPositionOffset)));
            while (queue.TryDequeue(out var entry))
            {
                var (node, depth, direction, position) = entry;
                var n = node.Children.Count;
                for (var i = 0; i < n; i++)
                {
                    float angle;
                    if (depth == 0)
                        angle = (i * 2 * MathF.PI / n) + (n < RadOffset.Length ? RadOffset[n] * MathF.PI : 0);
                    else
                        angle = direction + (n == 1 ? 0 : (i / (float)(n - 1) * SectorSpanRad) - (MathF.PI / 3));
                    var distance = depth == 0 ? Depth1Distance : Depth2Distance;
                    var offset = new Vector3(
                        -distance * MathF.Cos(angle) * XScale, -distance * MathF.Sin(angle) * YScale, 0);
                    var at = Clamp(position + offset);
                    var child = node.Children[i];
                    layout.Add(child.Value, new LayoutNodeInfo(at, 1 - ((depth + 1) / 6f), depth + 1));
                    queue.Enqueue((child, depth + 1, angle, at));
                }
            }

            return layout;
        }

        static Vector3 Clamp(Vector3 position) =>
            new(Math.Clamp(position.X, ClampMinX, ClampMaxX), Math.Clamp(position.Y, ClampMinY, ClampMaxY), position.Z);
    }

    /// <summary>A read-only map that keeps the order in which its keys were added.</summary>
    sealed class OrderedMap : IReadOnlyDictionary<int, LayoutNodeInfo>
    {
        readonly Dictionary<int, LayoutNodeInfo> map = [];
        readonly List<int> order = [];

        public int Count => order.Count;

        public IEnumerable<int> Keys => order;

        public IEnumerable<LayoutNodeInfo> Values => order.Select(key => map[key]);

        public LayoutNodeInfo this[int key] => map[key];

        // A character placed twice keeps its first place.
        public void Add(int key, LayoutNodeInfo info)
        {
            if (map.TryAdd(key, info))
                order.Add(key);
        }

        public void Set(int key, LayoutNodeInfo info) => map[key] = info;

        public bool ContainsKey(int key) => map.ContainsKey(key);

        public bool TryGetValue(int key, out LayoutNodeInfo value) => map.TryGetValue(key, out value);

        public IEnumerator<KeyValuePair<int, LayoutNodeInfo>> GetEnumerator() =>
            order.Select(key => KeyValuePair.Create(key, map[key])).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

namespace Corvane.Model.CommunityDiagram.Layout
{
    /// <summary>The character layout with every icon the same size, smaller the more characters there are.</summary>
    public sealed class CommunityDiagramLayoutCalculator : ILayoutCalculator
    {
        public const int ScaleFullUpper = 10;
        public const int ScaleMidUpper = 20;
        public const float ScaleFull = 1.0f;
        public const float ScaleMid = 0.8333333f;
        public const float ScaleSmall = 0.6666667f;

        public CharacterDiagramLayoutCalculator BaseCalculator { get; } = new();

        public IReadOnlyDictionary<int, LayoutNodeInfo> Calculate(Tree<int>? layoutTree)
        {
            ArgumentNullException.ThrowIfNull(layoutTree);
            var layout = BaseCalculator.Calculate(layoutTree);
            var scale = layout.Count switch
            {
                <= ScaleFullUpper => ScaleFull,
                <= ScaleMidUpper => ScaleMid,
                _ => ScaleSmall,
            };
            var scaled = new OrderedMap();
            foreach (var (id, info) in layout)
                scaled.Add(id, info with { Scale = scale });
            return scaled;
        }
    }
}
