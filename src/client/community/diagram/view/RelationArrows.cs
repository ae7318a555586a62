using System.Runtime.InteropServices;
using Corvane.Chara.Diagram;
using Corvane.Model.CharaDiagram;
using Corvane.Model.CharaDiagram.Layout;
using Corvane.View.CharaDiagram;
using Line = Corvane.Engine.UI.Line;

namespace Corvane.Chara.Diagram
{
    /// <summary>The face on an arrow that tells its kind of relation.</summary>
    public sealed class DiagramFaceIcon : Component
    {
        public SceneObject Self => Owner;

        public Image IconLike { get; set; } = null!;

        public Image IconHate { get; set; } = null!;

        public Image IconLove { get; set; } = null!;

        public Image IconRival { get; set; } = null!;

        public void SetIcon(CharacterRelationType type)
        {
            foreach (var each in Enum.GetValues<CharacterRelationType>())
                SetEnabled(each, false);
            SetEnabled(type, true);
        }

        public void SetEnabled(CharacterRelationType type, bool enabled)
        {
            if (ImageOf(type) is not { } image)
                return;
            image.Enabled = enabled;
            image.Owner.SetActive(enabled);
        }

        public void SetPosition(float x, float y) => SetPosition(x, y, 0);

        public void SetPosition(float x, float y, float z) => Owner.LocalPosition = new Vector2(x, y);

        public void SetScale(float scale) => Owner.Scale = new Vector2(scale);

        Image? ImageOf(CharacterRelationType type) => type switch
        {
            CharacterRelationType.Like => IconLike,
            CharacterRelationType.Dislike => IconHate,
            CharacterRelationType.Love => IconLove,
            CharacterRelationType.Rival => IconRival,
            _ => null,
        };
    }
}

namespace Corvane.View.CharaDiagram
{
    /// <summary>The line of one arrow: always three points, the middle one a little nearer the start.</summary>
    public sealed class LineArrow : Component
    {
        public const int PointCount = 3;

        public Line lineRenderer { get; set; } = null!;

        public int point_count { get; private set; } = PointCount;

        /// <summary>Above whatever else the arrows' canvas holds.</summary>
        public int SortingOrder { get; private set; }

        public void SetPosition(Vector3 start, Vector3 end)
        {
            var (from, to) = (new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
            lineRenderer.SetPoints(from, (from * 0.6f) + (to * 0.4f), to);
            point_count = PointCount;
            SortingOrder = 1000;
        }

        public void SetPosition(IReadOnlyList<Vector2> points)
        {
            if (points.Count >= 2)
                SetPosition(new Vector3(points[0], 0), new Vector3(points[1], 0));
        }

        public void SetColor(Color color) => SetColor(color, color);

        public void SetColor(Color startColor, Color endColor) =>
            (lineRenderer.StartColor, lineRenderer.EndColor) = (startColor, endColor);

        public void SetColor(IReadOnlyList<Color> colors)
        {
            if (colors.Count >= 2)
                SetColor(colors[0], colors[1]);
        }

        public void SetWidth(float width) => lineRenderer.Width = width;

        public void SetWidth(float startWidth, float endWidth) =>
            (lineRenderer.StartWidth, lineRenderer.EndWidth) = (startWidth, endWidth);

        public void AddPosition(Vector2 startDelta, Vector2 endDelta)
        {
            var points = GetPosition();
            if (points.Count < 2)
                return;
            SetPosition(new Vector3(points[0] + startDelta, 0), new Vector3(points[^1] + endDelta, 0));
        }

        public IReadOnlyList<Vector2> GetPosition() => lineRenderer.Points;
    }

    /// <summary>The canvas on which a diagram's lines are drawn; it holds them all.</summary>
    public sealed class ArrowViewport : Component
    {
        public DrawLayer? canvas { get; set; }

        public void SetCamera(DrawLayer camera) => canvas?.Order = camera.Order;
    }

    /// <summary>Makes an arrow's line and face, coloured and sized by the kind of relation.</summary>
    public sealed class ArrowFactory(Func<LineArrow> arrowTemplate, Func<DiagramFaceIcon> faceIconTemplate)
    {
        public const float DefaultWidth = 15;
        public const float LoveWidth = 35;

        // The line narrows towards the character it points at.
        const float EndWidthShare = 0.4f;

        public static readonly Color LikeColorStart = new(1.0f, 0.8f, 0.0f, 0.95f);
        public static readonly Color LikeColorEnd = new(1.0f, 1.0f, 0.98f, 1.0f);
        public static readonly Color DislikeColorStart = new(1.0f, 0.0f, 0.0f, 0.95f);
        public static readonly Color DislikeColorEnd = new(1.0f, 0.3f, 0.3f, 1.0f);
        public static readonly Color LoveColorStart = new(1.0f, 0.65f, 0.75f, 0.95f);
        public static readonly Color LoveColorEnd = new(1.0f, 0.75f, 1.0f, 1.0f);
        public static readonly Color RivalColorStart = new(0.0f, 1.0f, 0.0f, 0.95f);
        public static readonly Color RivalColorEnd = new(0.5f, 1.0f, 0.5f, 1.0f);
        public static readonly Color DefaultColor = new(0.5f, 0.5f, 0.5f, 1.0f);

        public Func<LineArrow> ArrowTemplate { get; } = arrowTemplate;

        public Func<DiagramFaceIcon> FaceIconTemplate { get; } = faceIconTemplate;

        public static (Color Start, Color End, float Width) StyleOf(CharacterRelationType type) => type switch
        {
            CharacterRelationType.Like => (LikeColorStart, LikeColorEnd, DefaultWidth),
            CharacterRelationType.Dislike => (DislikeColorStart, DislikeColorEnd, DefaultWidth),
            CharacterRelationType.Love => (LoveColorStart, LoveColorEnd, LoveWidth),
            CharacterRelationType.Rival => (RivalColorStart, RivalColorEnd, DefaultWidth),
            _ => (DefaultColor, DefaultColor, DefaultWidth),
        };

        public (LineArrow Line, DiagramFaceIcon Face) Create(Vector3 from, Vector3 to, CharacterRelationType type,
            float scale, SceneObject arrowParent, SceneObject faceIconParent)
        {
            var (start, end, width) = StyleOf(type);
            var line = ArrowTemplate();
            line.Owner.Named($"Arrow{type}");
            line.Owner.SetParent(arrowParent);
            line.SetPosition(from, to);
            line.SetColor(start, end);
            line.SetWidth(width);
            line.SetWidth(1, EndWidthShare);
            line.Owner.SetActive(true);

            var face = FaceIconTemplate();
            face.Owner.SetParent(faceIconParent);
            face.SetIcon(type);
            var middle = (from + to) / 2;
            face.SetPosition(middle.X, middle.Y, middle.Z);
            face.SetScale(scale);
            face.Owner.SetActive(true);
            return (line, face);
        }
    }
}

namespace Corvane.Presenter.CharaDiagram
{
    /// <summary>
    /// Draws each relation as a line from icon edge to icon edge, pushed aside where two share a pair, and keeps the
    /// lines on their icons every frame.
    /// </summary>
    public sealed class ArrowsSubPresenter : IDisposable
    {
        public const float OppositeEdgeOffset = 7.5f;
        public const float OverlappingRivalSrcOffset = 16.5f;
        public const float OverlappingRivalDstOffset = 2.0f;
        public const float SrcIconClipSize = 110;
        public const float DstIconClipSize = 100;

        // How far along its line a face moves at a time to get off a node or a face, and how near an end it may come.
        const float ShareStep = 0.05f;
        const float LeastShare = 0.1f;

        readonly List<(Vector2 Centre, float Half)> others = [];
        readonly List<(Vector2 Centre, float Half)> faces = [];

        // What the arrows were last placed from, and what they would be placed from now: each node's place and scale,
        // then each arrow's face size, with whether each is still there.
        List<(bool Alive, Vector2 At, float Size)> placedFrom = [];
        List<(bool Alive, Vector2 At, float Size)> placing = [];

        public ArrowsSubPresenter(ArrowFactory arrowFactory, ArrowViewport arrowViewport,
            CharacterViewport characterViewport)
        {
            (ArrowFactory, ArrowViewport, CharacterViewport) = (arrowFactory, arrowViewport, characterViewport);
            Observable.EveryUpdate().Subscribe(_ => UpdateAllArrowViews()).AddTo(Disposables);
        }

        public ArrowFactory ArrowFactory { get; }

        public ArrowViewport ArrowViewport { get; }

        public CharacterViewport CharacterViewport { get; }

        public CompositeDisposable Disposables { get; } = [];

        public List<ArrowView> ArrowViews { get; } = [];

        /// <summary>Every node of the diagram, which the faces keep off.</summary>
        public List<CharacterNodeView> Nodes { get; } = [];

        /// <summary>Where a line starts and ends between two icons, and where its face sits.</summary>
        public static (Vector3 Start, Vector3 End, Vector3 Face) Geometry(CharacterRelationEdge edge, Vector2 source,
            float sourceScale, Vector2 target, float targetScale)
        {
            var (s, t) = (source, target);
            if (edge.HasOppositeEdge || edge.HasParallelEdge)
            {
                var angle = MathF.Atan2(s.Y - t.Y, s.X - t.X) + (MathF.PI / 2);
                var n = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (edge.HasOppositeEdge)
                    (s, t) = (s + (OppositeEdgeOffset * n), t + (OppositeEdgeOffset * n));
                if (edge.HasParallelEdge && edge.RelationType == CharacterRelationType.Rival)
                    (s, t) = (s + (OverlappingRivalSrcOffset * n), t - (OverlappingRivalDstOffset * n));
            }

            var start = LeaveSquare(new Vector3(s, 0), new Vector3(t, 0), source, SrcIconClipSize * sourceScale);
            var end = LeaveSquare(new Vector3(t, 0), start, target, DstIconClipSize * targetScale);
            return (start, end, start + ((end - start) * FaceShare(edge)));
        }

        /// <summary>How far along its line an arrow's face sits.</summary>
        public static float FaceShare(CharacterRelationEdge edge) => edge.HasOppositeEdge ? 0.3f
            : edge.HasParallelEdge ? (edge.RelationType == CharacterRelationType.Rival ? 0.3f : 0.6f)
            : 0.45f;

        /// <summary>
        /// Where the segment from inside to outside crosses the square's sides, tried top, bottom, left, right; the
        /// inside point itself when it crosses none.
        /// </summary>
        public static Vector3 LeaveSquare(Vector3 inside, Vector3 outside, Vector2 centre, float side)
        {
            var half = side / 2;
            var (top, bottom) = (centre.Y + half, centre.Y - half);
            var (left, right) = (centre.X - half, centre.X + half);
            ReadOnlySpan<(Vector2 A, Vector2 B)> sides =
            [
                (new(left, top), new(right, top)), (new(left, bottom), new(right, bottom)),
                (new(left, bottom), new(left, top)), (new(right, bottom), new(right, top)),
            ];
            var (p, r) = (new Vector2(inside.X, inside.Y), new Vector2(outside.X - inside.X, outside.Y - inside.Y));
            foreach (var (a, b) in sides)
            {
                var s = b - a;
                var c = Cross(r, s);
                if (MathF.Abs(c) < 1e-6f)
                    continue;
                var q = a - p;
                var (u, v) = (Cross(q, s) / c, Cross(q, r) / c);
                if (u is >= 0 and <= 1 && v is >= 0 and <= 1)
                    return new Vector3(p + (u * r), 0);
            }

            return inside;
        }

        public void GenerateArrows(IReadOnlyList<CharacterRelationEdge> edges,
            IReadOnlyDictionary<int, LayoutNodeInfo> characterLayoutMap,
            IReadOnlyDictionary<int, CharacterNodeView> iconMap)
        {
            Clear();
            Nodes.AddRange(iconMap.Values);
            foreach (var edge in edges)
            {
                if (!iconMap.TryGetValue(edge.FromCharaId, out var from)
                    || !iconMap.TryGetValue(edge.ToCharaId, out var to))
                    continue;
                var depth = Math.Min(DepthOf(edge.FromCharaId), DepthOf(edge.ToCharaId));
                var scale = Math.Max(0.55f, 1 - (depth / 6f));
                var (line, face) = ArrowFactory.Create(new Vector3(from.GetLocalPosition(), 0),
                    new Vector3(to.GetLocalPosition(), 0), edge.RelationType, scale, ArrowViewport.Owner,
                    CharacterViewport.relationIconsParent);
                ArrowViews.Add(new ArrowView(edge, line, face, from, to));
            }

            UpdateAllArrowViews();

            int DepthOf(int id) => characterLayoutMap.TryGetValue(id, out var info) ? info.Depth : 0;
        }

        public void Clear()
        {
            foreach (var arrow in ArrowViews)
            {
                if (arrow.Line.IsAlive)
                    arrow.Line.Owner.Destroy();
                if (arrow.Face.IsAlive)
                    arrow.Face.Owner.Destroy();
            }

            ArrowViews.Clear();
            Nodes.Clear();
            placedFrom.Clear();
        }

        public void Dispose()
        {
            Clear();
            Disposables.Dispose();
        }

        /// <summary>
        /// Where along its line a face may sit: the share given, unless the face would lie on a node that is neither
        /// end of the line (as where a line between two nodes passes under a third) or on one of the faces given;
        /// then the nearest share at which it lies on no such node and on none of those faces, else, of the shares on
        /// no such node, the nearest of those on the fewest faces, else the share given.
        /// </summary>
        public static float ClearShare(Vector3 start, Vector3 end, float share, float faceHalf,
            ReadOnlySpan<(Vector2 Centre, float Half)> nodes, ReadOnlySpan<(Vector2 Centre, float Half)> faces)
        {
            var (best, fewest) = (share, int.MaxValue);
            for (var step = 0; ; step++)
            {
                // The share given, then a step less, a step more, two steps less, and so on.
                var away = (step + 1) / 2 * ShareStep;
                if (away >= 1)
                    return best;
                var candidate = step % 2 == 1 ? share - away : share + away;
                if ((step > 0 && candidate is < LeastShare or > 1 - LeastShare)
                    || !IsClear(start, end, candidate, faceHalf, nodes))
                    continue;
                var on = Count(start, end, candidate, faceHalf, faces);
                if (on == 0)
                    return candidate;
                if (on < fewest)
                    (best, fewest) = (candidate, on);
            }
        }

        static bool IsClear(Vector3 start, Vector3 end, float share, float faceHalf,
            ReadOnlySpan<(Vector2 Centre, float Half)> others) => Count(start, end, share, faceHalf, others, 1) == 0;

        // How many of the others a face at the share lies on, counted up to the most given.
        static int Count(Vector3 start, Vector3 end, float share, float faceHalf,
            ReadOnlySpan<(Vector2 Centre, float Half)> others, int most = int.MaxValue)
        {
            var (point, count) = (start + ((end - start) * share), 0);
            foreach (var (centre, half) in others)
            {
                var reach = half + faceHalf;
                if (MathF.Abs(point.X - centre.X) < reach && MathF.Abs(point.Y - centre.Y) < reach && ++count == most)
                    break;
            }

            return count;
        }

        void UpdateAllArrowViews()
        {
            // The lines and faces stay where they are until a node moves, or is scaled or goes.
            if (!HasChanged())
                return;

            // Each face in turn keeps off the nodes and the faces placed before it, as far as its line allows.
            faces.Clear();
            foreach (var arrow in ArrowViews)
            {
                if (!arrow.FromIcon.IsAlive || !arrow.ToIcon.IsAlive || !arrow.Line.IsAlive)
                    continue;

                var (start, end, _) = Geometry(arrow.Edge, arrow.FromIcon.GetLocalPosition(),
                    arrow.FromIcon.HorizontalScale, arrow.ToIcon.GetLocalPosition(), arrow.ToIcon.HorizontalScale);
                arrow.Line.SetPosition(start, end);
                var half = FaceHalf(arrow.Face);
                var share = ClearShare(start, end, FaceShare(arrow.Edge), half, OtherNodes(arrow),
                    CollectionsMarshal.AsSpan(faces));
                var face = start + ((end - start) * share);
                arrow.Face.SetPosition(face.X, face.Y);
                faces.Add((new Vector2(face.X, face.Y), half));
            }
        }

        // Whether anything that the arrows are placed from differs from when they were last placed.
        bool HasChanged()
        {
            placing.Clear();
            foreach (var node in Nodes)
                placing.Add(node.IsAlive ? (true, node.GetLocalPosition(), node.HorizontalScale) : default);
            foreach (var arrow in ArrowViews)
                placing.Add(arrow.Face.IsAlive ? (arrow.Line.IsAlive, default, FaceHalf(arrow.Face)) : default);

            if (CollectionsMarshal.AsSpan(placing).SequenceEqual(CollectionsMarshal.AsSpan(placedFrom)))
                return false;
            (placedFrom, placing) = (placing, placedFrom);
            return true;
        }

        static float FaceHalf(DiagramFaceIcon face) => face.Owner.Size.X * face.Owner.Scale.X / 2;

        // The nodes of the diagram other than the two that an arrow joins, without allocating.
        ReadOnlySpan<(Vector2 Centre, float Half)> OtherNodes(ArrowView arrow)
        {
            others.Clear();
            foreach (var node in Nodes)
            {
                if (node != arrow.FromIcon && node != arrow.ToIcon && node.IsAlive)
                    others.Add((node.GetLocalPosition(), DstIconClipSize / 2 * node.HorizontalScale));
            }

            return CollectionsMarshal.AsSpan(others);
        }

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

        /// <summary>One drawn arrow.</summary>
        public readonly record struct ArrowView(CharacterRelationEdge Edge, LineArrow Line, DiagramFaceIcon Face,
            CharacterNodeView FromIcon, CharacterNodeView ToIcon);
    }
}
