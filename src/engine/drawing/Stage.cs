using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Corvane.Engine.UI;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Flattens the scene tree into one back-to-front list, from which frames are drawn and pointers hit.
/// </summary>
static partial class Stage
{
    const int NoClip = -1;
    const int NoCopy = -1;
    const float Invisible = 1 / 512f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly List<Item> items = [];
    static readonly List<ClipArea> clips = [];
    static readonly List<Whole> wholes = [];

    // An item's layer order above its index, so that a plain sort is a stable one.
    static readonly List<long> sorted = [];
    static bool isStale = true;

    // Grids met so far that leave cells out, which make what an object gives the stage depend on where it is.
    static int skippingGrids;

    // Objects that moved since the last frame, whose items may be shifted where they lie in the list.
    static readonly List<SceneObject> moved = [];

    // Counts the collects, so that a footprint tells whether the list holds what it notes.
    static int collects;

    // Graphics left out so far for lying out of sight, and footprints taken so far, in this collect.
    static int leftOut;
    static int footprints;

    // Whether the object about to be collected is one of the cells of a grid that leaves cells out.
    static bool isNextCell;

    // Whether a debug build collects what it has shifted, to check it.
    static bool IsChecking { get; set; }

    public static bool NeedsDraw { get; private set; } = true;

    public static void Invalidate() => isStale = NeedsDraw = true;

    /// <summary>
    /// Asks for a frame in which an object has moved within its parent. Where nothing that it and all that it holds
    /// gave the stage turns on where it lies, those items are shifted where they lie, and the list is not made anew.
    /// </summary>
    internal static void Move(SceneObject node)
    {
        NeedsDraw = true;
        if (isStale)
            return;

        if (node.Footprint is not { IsMovable: true } footprint || footprint.Collect != collects)
        {
            // Its next moves may shift its items, once a collect has noted where they lie.
            node.Footprint ??= new Footprint();
            isStale = true;
        }
        else if (!footprint.IsMoving)
        {
            footprint.IsMoving = true;
            moved.Add(node);
        }
    }

    /// <summary>
    /// Asks for a frame in which what a graphic draws has changed but not where or how it is placed, coloured or
    /// reaches, so that the list of what to draw still holds. Copies of whole objects note their graphics' changes
    /// as the list is made, so that one is made anew while there are any.
    /// </summary>
    public static void Redraw()
    {
        NeedsDraw = true;
        isStale |= wholes.Count > 0;
    }

    /// <summary>
    /// Asks for a frame in which a graphic's colour or state tint has changed, as in a blink or a fade. Where the list
    /// holds it on its own, outside any copy, and it stays visible, its item takes the new colour where it lies, and
    /// the list is not made anew.
    /// </summary>
    internal static void Recolor(Graphic graphic)
    {
        NeedsDraw = true;
        if (isStale)
            return;

        var (collect, slot) = graphic.Collected;
        if (collect != collects || slot >= items.Count)
        {
            isStale = true;
            return;
        }

        ref var item = ref CollectionsMarshal.AsSpan(items)[slot];
        var color = item.Inherited * graphic.Color * graphic.StateTint;
        if (item.Graphic != graphic || item.Whole != NoCopy || color.A <= Invisible)
            isStale = true;
        else
            item = item with { Color = color };
    }

    public static void Change<T>(ref T stored, T value, Component owner) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        if (owner.IsRunning)
            Invalidate();
        stored = value;
        owner.OwnerOrNull?.Touch();
    }

    /// <summary>Whether the frame being drawn is drawn on the processor, rather than by a graphics card.</summary>
    internal static bool IsOnProcessor { get; private set; }

    /// <summary>Whether the graphic being drawn lies under a <see cref="CopyWhileStill"/>.</summary>
    internal static bool MayCopy { get; private set; }

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        Update();

        // A copy in the list that the frame is drawn from is seen, though the list was not made anew.
        if (CopyWhileUnchanged.IsSweepDue)
        {
            foreach (var whole in wholes)
                whole.Copy.Collected();
        }

        CopyWhileUnchanged.DropUnseen();
        NeedsDraw = false;
        IsOnProcessor = canvas.Context is null;
        var toWindow = Screen.WorldToWindow(new Vector2(width, height));
        var first = FirstUncovered();

        // On the processor, what the first graphic covers needs no clearing when the world fills the whole window. A
        // graphics card clears at no cost, and one that draws in tiles is the faster for it.
        var world = Screen.WorldRect.Transformed(toWindow);
        if (!IsOnProcessor || first == 0 || world.Min.X > 0 || world.Min.Y > 0 || world.Max.X < width
            || world.Max.Y < height)
        {
            canvas.Clear(SKColors.Black);
        }

        var outermost = canvas.Save();
        SetMatrix(canvas, toWindow);
        canvas.ClipRect(Screen.WorldRect.ToSkia());
        canvas.Save();

        var (clip, copied) = (NoClip, NoCopy);
        foreach (var key in CollectionsMarshal.AsSpan(sorted)[first..])
        {
            ref var item = ref ItemAt(key);

            // The first item of a copy's run decides whether the copy draws the whole run.
            if (IsOnProcessor && item.Whole != NoCopy && (int)(key & uint.MaxValue) == WholeAt(item.Whole).First)
            {
                ref var whole = ref WholeAt(item.Whole);
                copied = NoCopy;
                if (!whole.IsUsable)
                {
                    whole.Copy.Drop();
                }
                else
                {
                    UseClip(whole.Clip);
                    var run = (whole.First, whole.End, toWindow);
                    if (whole.Copy.TryDraw(canvas, ToDevice(whole.ToWorld * toWindow), run,
                            static run => ReachOf(run.First, run.End, run.toWindow),
                            static (canvas, shift, run) => DrawItems(canvas, run.First, run.End, run.toWindow, shift)))
                    {
                        copied = item.Whole;
                    }
                }
            }

            if (item.Graphic is null || !item.IsInSight || item.Whole == copied && copied != NoCopy)
                continue;

            UseClip(item.Clip);
            SetMatrix(canvas, item.ToWorld * toWindow);
            MayCopy = item.MayCopy;
            Log.Guard((canvas, item.Graphic, item.Rect, item.Color),
                static call => call.Graphic.Draw(call.canvas, call.Rect.ToSkia(), call.Color));
        }

        canvas.RestoreToCount(outermost);
        MayCopy = false;

        void UseClip(int wanted)
        {
            if (wanted == clip)
                return;

            canvas.Restore();
            canvas.Save();
            ApplyClip(canvas, clip = wanted, toWindow);
        }
    }

    /// <summary>
    /// The pixels that graphics blitted from copies in the last frame would draw afresh in a frame drawn now at that
    /// size, having moved since: a picture that begins to turn costs Skia many times its blit in that frame. Those
    /// under a copy of a whole object are left out, as it draws them with a shift of its own.
    /// </summary>
    internal static long PixelsDrawnAfresh(int width, int height)
    {
        Update();
        var toWindow = Screen.WorldToWindow(new Vector2(width, height));
        var pixels = 0L;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item is { Graphic: { } graphic, IsInSight: true, Whole: NoCopy })
                pixels += graphic.PixelsDrawnAfreshAt(ToDevice(item.ToWorld * toWindow));
        }

        return pixels;
    }

    /// <summary>Draws a run of items on a canvas of their own, each after a shift.</summary>
    static void DrawItems(SKCanvas canvas, int first, int end, Matrix3x2 toWindow, SKMatrix shift)
    {
        MayCopy = false;
        for (var i = first; i < end; i++)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[i];
            if (item.Graphic is null)
                continue;

            canvas.SetMatrix(ToDevice(item.ToWorld * toWindow).PostConcat(shift));
            Log.Guard((canvas, item.Graphic, item.Rect, item.Color),
                static call => call.Graphic.Draw(call.canvas, call.Rect.ToSkia(), call.Color));
        }
    }

    /// <summary>Where the graphics under a copy may draw, in device pixels.</summary>
    static SKRect ReachOf(int first, int end, Matrix3x2 toWindow)
    {
        var reach = SKRect.Empty;
        for (var i = first; i < end; i++)
        {
            ref var item = ref CollectionsMarshal.AsSpan(items)[i];
            if (item.Graphic is null)
                continue;

            var drawn = ToDevice(item.ToWorld * toWindow).MapRect(item.Rect.Inflate(item.Graphic.Overhang).ToSkia());
            reach = reach.IsEmpty ? drawn : SKRect.Union(reach, drawn);
        }

        return reach;
    }

    /// <summary>Adds the objects under a world point, topmost first.</summary>
    public static void HitTest(Vector2 point, List<SceneObject> hits, int most)
    {
        Update();
        for (var i = sorted.Count - 1; i >= 0 && hits.Count < most; i--)
        {
            ref var item = ref ItemAt(sorted[i]);
            if (item.Target is not null && BoundsOf(item.Clip).Contains(point)
                && Matrix3x2.Invert(item.ToWorld, out var toLocal)
                && item.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                hits.Add(item.Target);
            }
        }
    }

    /// <summary>The graphics that a frame would draw, back to front.</summary>
    public static List<Graphic> VisibleGraphics()
    {
        Update();
        return [.. sorted.Where(key => ItemAt(key).IsInSight).Select(key => ItemAt(key).Graphic).OfType<Graphic>()];
    }

    static ref Item ItemAt(long key) => ref CollectionsMarshal.AsSpan(items)[(int)(key & uint.MaxValue)];

    static ref Whole WholeAt(int index) => ref CollectionsMarshal.AsSpan(wholes)[index];

    static Rect BoundsOf(int clip) => clip == NoClip ? Screen.WorldRect : clips[clip].Bounds;

    // Screens are stacked, and whatever lies behind the frontmost painted backdrop need not be drawn.
    static int FirstUncovered()
    {
        for (var i = sorted.Count - 1; i > 0; i--)
        {
            ref var item = ref ItemAt(sorted[i]);
            if (item is { Clip: NoClip, Color.A: >= 1, ToWorld: { M12: 0, M21: 0 }, Graphic.IsOpaque: true }
                && item.Rect.Transformed(item.ToWorld).Intersect(Screen.WorldRect) == Screen.WorldRect)
            {
                return i;
            }
        }

        return 0;
    }

    static void Update()
    {
        Layout.Update();
        var hasShifted = ShiftMoved();
#if DEBUG
        // A debug build collects it all the same, and checks that the items shifted are what it gives. That it was
        // collected anew is left unnoted, as a build for players would not collect it.
        if (hasShifted)
            (isStale, shifted) = (true, [.. sorted.Select(static key => ItemAt(key)).Where(IsKept)]);
        IsChecking = hasShifted;
#endif
        if (!isStale)
            return;

        isStale = false;
        collects++;
        (leftOut, footprints) = (0, 0);
        items.Clear();
        clips.Clear();
        wholes.Clear();
        sorted.Clear();
        var top = new Context(Matrix3x2.Identity, Screen.WorldRect, Color.White, NoClip, 0, BlocksPointer: true,
            MayCopy: false, Whole: NoCopy);
        Collect(Scenes.Active.Root, top);
        Collect(Scenes.Persistent.Root, top);
        sorted.Sort();
#if DEBUG
        if (hasShifted)
            CheckShifted();
#endif
    }

    // Shifts the items of the objects that moved, or leaves the stage to be collected anew if one of them can't be.
    static bool ShiftMoved()
    {
        var hasShifted = false;
        foreach (var node in moved)
        {
            var footprint = node.Footprint!;
            footprint.IsMoving = false;
            isStale = isStale || !node.IsActive || footprint.Collect != collects || !footprint.Shift(node);
            hasShifted = true;
        }

        moved.Clear();
        return hasShifted && !isStale;
    }

#if DEBUG
    static List<Item> shifted = [];

    // An item that a move took out of sight is kept where a collect would leave it out.
    static bool IsKept(Item item) => item.Graphic is null || item.IsInSight;

    static void CheckShifted()
    {
        var collected = sorted.Select(static key => ItemAt(key)).Where(IsKept).ToList();
        var isAlike = collected.Count == shifted.Count;
        for (var i = 0; isAlike && i < collected.Count; i++)
        {
            var (walked, placed) = (collected[i], shifted[i]);
            isAlike = walked with { ToWorld = placed.ToWorld } == placed
                && Math.Abs(walked.ToWorld.M31 - placed.ToWorld.M31) < Walk.Tolerance
                && Math.Abs(walked.ToWorld.M32 - placed.ToWorld.M32) < Walk.Tolerance;
        }

        if (!isAlike)
            throw new InvalidOperationException("What moved was shifted unlike a collect would place it.");
    }
#endif

    static void Collect(SceneObject node, in Context parent)
    {
        var isCell = isNextCell;
        isNextCell = false;
        var footprint = node.Footprint;
        var before = footprint is null ? default : new Counts(items.Count, clips.Count, wholes.Count, leftOut,
            footprints, skippingGrids);
        var own = parent with
        {
            ToWorld = node.ToParent(parent.Rect) * parent.ToWorld,
            Rect = node.RectIn(parent.Rect),
            Color = parent.Color * node.Tint,
        };
        var isTarget = false;
        Grid? skipping = null;
        Clip? clip = null;
        CopyWhileUnchanged? copy = null;
        foreach (var component in node.ComponentList)
        {
            // A control that is switched off singly still stops pointers, as one that is not interactable does.
            isTarget |= component is IPointerHandler || component is Graphic { BlocksPointer: true, IsRunning: true };
            if (!component.IsRunning)
                continue;

            if (component is Grid { SkipsCellsOutOfSight: true } grid)
                (skipping, skippingGrids) = (grid, skippingGrids + 1);

            if (component is Group group)
            {
                own.Color *= group.Tint.WithAlpha(group.Tint.A * group.Alpha);
                own.BlocksPointer &= group.BlocksPointer;
            }
            else if (component is DrawLayer layer)
            {
                (own.Order, own.Clip) = (layer.Order, NoClip);
                Spoil(parent.Whole);
            }
            else if (component is CopyWhileStill)
            {
                own.MayCopy = true;
            }
            else if (component is CopyWhileUnchanged whole && own.Whole == NoCopy)
            {
                copy = whole;
            }

            clip ??= component as Clip;
        }

        // One that lies far out of sight leaves its graphics to be culled one by one.
        var (walk, changes, grids, repeats) = ((Walk?)null, node.Changes, skippingGrids, false);
        if (copy is not null && own.Rect.Inflate(MathF.Max(own.Rect.Width, own.Rect.Height)).Transformed(own.ToWorld)
                .Overlaps(BoundsOf(own.Clip)))
        {
            own.Whole = wholes.Count;
            wholes.Add(new Whole(copy, own.ToWorld, own.Clip, items.Count));
            if (!IsChecking)
                copy.Collected();
            walk = copy.Walked;
            repeats = walk is not null && walk.Fits(changes, own);
#if !DEBUG
            if (repeats)
            {
                walk!.Repeat(own);
                WholeAt(own.Whole).End = items.Count;
                return;
            }
#endif
            copy.BeginCollecting();
        }
        else
        {
            copy = null;
        }

        if (isTarget && own.BlocksPointer)
            Add(new Item(null, node, own.ToWorld, own.Rect, default, own.Clip, MayCopy: false, own.Whole), own.Order);
        AddGraphics(node, own);
        if (clip is not null)
        {
            Spoil(own.Whole);
            var bounds = own.Rect.Transformed(own.ToWorld).Intersect(BoundsOf(own.Clip));
            clips.Add(new ClipArea(own.Clip, own.ToWorld, own.Rect, clip.CornerRadius, bounds));
            own.Clip = clips.Count - 1;
        }

        if (skipping is not null)
        {
            CollectNear(node, own, skipping.Cells ??= new Cells());
        }
        else
        {
            foreach (var child in node.ChildList)
            {
                if (child.IsActive)
                    Collect(child, own);
            }
        }

        if (footprint is not null)
        {
            // What lies in a copy, is left out by sight or by a grid, or is clipped, turns on where it lies.
            var isMovable = !isCell && own.Whole == NoCopy && clips.Count == before.Clips
                && wholes.Count == before.Wholes && leftOut == before.LeftOut && footprints == before.Footprints
                && skippingGrids == before.Grids;
            footprint.Take(collects, parent, own, before.Items, items.Count, isMovable);
            footprints++;
        }

        if (copy is not null)
        {
            ref var whole = ref WholeAt(own.Whole);
            whole.End = items.Count;
            copy.EndCollecting();

            // A debug build walks it all the same, and checks that nothing it would have taken as it was has changed.
            // It keeps what it took, as a release build does: taking what it gave again would add up the roundings
            // of every shift since, until a check fails on them. What a grid inside leaves out, and all in a clip or
            // a layer of its own, may change as the object moves.
            if (repeats)
                walk!.Check(node, own, whole.First, whole.End);
            else if (whole.IsUsable && skippingGrids == grids && node.Changes == changes)
                (copy.Walked ??= new Walk()).Remember(changes, own, whole.First, whole.End);
            else
                copy.Walked?.Forget();
        }
    }

    static void Spoil(int whole)
    {
        if (whole != NoCopy)
            WholeAt(whole).IsUsable = false;
    }

    // Leaves out the children that lie farther than their own size from what the clip around them lets be seen.
    static void CollectNear(SceneObject node, in Context own, Cells cells)
    {
        var bounds = BoundsOf(own.Clip);
        foreach (var (child, reach) in cells.Of(node, own.Rect))
        {
            if (reach.Transformed(own.ToWorld).Overlaps(bounds))
            {
                isNextCell = true;
                Collect(child, own);
            }
            else
                CheckFar(child, own);
        }
    }

    [Conditional("DEBUG")]
    static void CheckFar(SceneObject child, in Context parent)
    {
        var rect = child.RectIn(parent.Rect);
        var reach = rect.Inflate(MathF.Max(rect.Width, rect.Height));
        if (reach.Transformed(child.ToParent(parent.Rect) * parent.ToWorld).Overlaps(BoundsOf(parent.Clip)))
            throw new InvalidOperationException($"'{child.Path}' was left out of sight, though it moved.");
    }

    static void AddGraphics(SceneObject node, in Context own)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsRunning: true } graphic)
                continue;

            var color = own.Color * graphic.Color * graphic.StateTint;
            var overhang = graphic.Overhang;

            var isInSight = float.IsInfinity(overhang)
                || own.Rect.Inflate(overhang).Transformed(own.ToWorld).Overlaps(BoundsOf(own.Clip));

            // A copy holds every graphic under it, in sight or not, so that one scrolling into view changes nothing.
            if (own.Whole != NoCopy && color.A > Invisible)
            {
                ref var whole = ref WholeAt(own.Whole);
                whole.IsUsable &= graphic.PaintsOver && !float.IsInfinity(overhang) && own.Clip == whole.Clip;
                whole.Copy.Collect(graphic, own.ToWorld, whole.ToWorld, own.Rect, color);
                Add(new Item(graphic, null, own.ToWorld, own.Rect, color, own.Clip, own.MayCopy, own.Whole, isInSight),
                    own.Order);
            }
            else if (color.A > Invisible && isInSight)
            {
                graphic.Collected = (collects, items.Count);
                var item = new Item(graphic, null, own.ToWorld, own.Rect, color, own.Clip, own.MayCopy, NoCopy)
                {
                    Inherited = own.Color,
                };
                Add(item, own.Order);
            }
            else if (color.A > Invisible)
            {
                leftOut++;
            }
        }
    }

    static void Add(in Item item, int order)
    {
        sorted.Add((long)order << 32 | (uint)items.Count);
        items.Add(item);
    }

    static void ApplyClip(SKCanvas canvas, int clip, Matrix3x2 toWindow)
    {
        for (; clip != NoClip; clip = clips[clip].Outer)
        {
            var area = clips[clip];
            SetMatrix(canvas, area.ToWorld * toWindow);
            if (area.CornerRadius > 0)
                canvas.ClipRoundRect(Paints.RoundRect(area.Rect.ToSkia(), area.CornerRadius), antialias: true);
            else
                canvas.ClipRect(area.Rect.ToSkia());
        }
    }

    static void SetMatrix(SKCanvas canvas, Matrix3x2 localToWindow) => canvas.SetMatrix(ToDevice(localToWindow));

    static SKMatrix ToDevice(Matrix3x2 localToWindow)
    {
        var m = FlipY * localToWindow;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    // How many of each the stage held before an object was collected.
    readonly record struct Counts(int Items, int Clips, int Wholes, int LeftOut, int Footprints, int Grids);

    internal record struct Context(
        Matrix3x2 ToWorld, Rect Rect, Color Color, int Clip, int Order, bool BlocksPointer, bool MayCopy, int Whole);

    /// <summary>Something to draw, or something to hit.</summary>
    internal readonly record struct Item(
        Graphic? Graphic,
        SceneObject? Target,
        Matrix3x2 ToWorld,
        Rect Rect,
        Color Color,
        int Clip,
        bool MayCopy,
        int Whole,
        bool IsInSight = true)
    {
        /// <summary>The colour of the parents, which a graphic's own colour and state tint multiply.</summary>
        public Color Inherited { get; init; }
    }

    /// <summary>The items from <see cref="First"/> up to <see cref="End"/>, which one copy may draw.</summary>
    record struct Whole(CopyWhileUnchanged Copy, Matrix3x2 ToWorld, int Clip, int First)
    {
        public int End { get; set; } = First;

        public bool IsUsable { get; set; } = true;
    }

    readonly record struct ClipArea(int Outer, Matrix3x2 ToWorld, Rect Rect, float CornerRadius, Rect Bounds);
}
