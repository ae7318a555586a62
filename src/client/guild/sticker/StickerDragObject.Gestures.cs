/*
 * Turns pointer and wheel input into a sticker's position, scale and rotation. OnBeginDrag picks
 * the mode from the number of fingers and the rotation switch, and OnDrag then moves or turns the
 * sticker at once or, in a pinch, just notes where the finger is. OnLateFrame applies the pinch
 * when both fingers have reported. Zoom and Rotate write to stickerData and to the images
 * together. SetDragEnable(true) has to come first, as OnBeginDrag ignores pointers until then.
 */
namespace Corvane.Guild.Sticker;

public sealed partial class StickerDragObject : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public const float ZOOM_MAX = 1.5f;
    public const float ZOOM_MIN = 0.5f;

    const float RadiansToDegrees = 57.29578f;

    /// <summary>Square pixels of spread that add 1 to the scale.</summary>
    const float PinchSpread = 1_000_000;

    const float WheelStep = 0.05f;

    /// <summary>
    /// Index 0 is the first finger and 1 the second, here as in dragNowPosition and isDirty. During
    /// a single drag, entry 0 follows the finger.
    /// </summary>
    readonly List<Vector2> dragBeginPosition = [Vector2.Zero, Vector2.Zero];
    readonly List<Vector2> dragNowPosition = [Vector2.Zero, Vector2.Zero];
    readonly List<int> fingerId = [];
    /// <summary>
    /// Marks which finger has reported a position since the pinch was last applied.
    /// </summary>
    readonly bool[] isDirty = new bool[2];
    /// <summary>
    /// The scale from which a pinch or a wheel step counts; a pinch reads it afresh from the record
    /// when the second finger lands.
    /// </summary>
    float beginZoomVec = 1;
    float beginRotate;

    /// <summary>
    /// PinchSingle is the rest of a pinch after one finger has lifted: OnDrag and OnBeginDrag do
    /// nothing in it, so the sticker does not jump after the remaining finger.
    /// </summary>
    public enum DragMode
    {
        None,
        DragSingle,
        PinchDouble,
        PinchSingle,
        Mouse,
        End,
    }

    public enum EditState
    {
        None,
        Zoom,
        Rotate,
        RotZoom,
        End,
    }

    public enum Pivot
    {
        Top,
        Center,
        Bottom,
        End,
    }

    /// <summary>Whether pointers move, pinch and turn the sticker; the wheel sizes it either way.</summary>
    public bool enableDrag { get; private set; }

    public bool enableDragHorizontal { get; set; } = true;

    public bool enableDragVertical { get; set; }

    /// <summary>The move area's rotation switch: while it is on, one finger turns the sticker.</summary>
    public Toggle? stickerRotate { get; set; }

    public DragMode dragMode { get; set; }

    public EditState editState { get; set; }

    public bool CanStickerRotate => stickerRotate is { IsOn: true };

    public void InitPinchVar()
    {
        fingerId.Clear();
        clearDirty();
        for (var i = 0; i < 2; i++)
            (dragBeginPosition[i], dragNowPosition[i]) = (Vector2.Zero, Vector2.Zero);
        (dragMode, editState) = (DragMode.None, EditState.None);
    }

    /// <summary>
    /// Enabling frees both directions and forgets any unfinished gesture. The pivot returns to the
    /// centre either way, so that the sticker turns about its middle.
    /// </summary>
    public void SetDragEnable(bool flag)
    {
        enableDrag = flag;
        if (flag)
        {
            (enableDragHorizontal, enableDragVertical) = (true, true);
            InitPinchVar();
        }

        SetPivot(0.5f, 0.5f);
    }

    /// <summary>Moves the pivot and the position together, so that the sticker stays where it is on screen.</summary>
    public void SetPivot(float x, float y)
    {
        var layout = Owner;
        var (old, wanted) = (layout.Pivot, new Vector2(x, y));
        if (old == wanted)
            return;

        var size = layout.Rect.Size * (stickerData?.scale ?? 1);
        // Going from the centre to the top, (0.5, 0.5) to (0.5, 1), at side 256 and scale 1 gives
        // a difference of (0, -0.5), so the position rises by 128, as far as the pivot moved
        // within the sticker.
        layout.Position -= (old - wanted) * size;
        layout.Pivot = wanted;
    }

    public void SetPivot(Pivot pivot)
    {
        var point = GetVec2ByPivot(pivot);
        SetPivot(point.X, point.Y);
    }

    public static Vector2 GetVec2ByPivot(Pivot pivot) => pivot switch
    {
        Pivot.Top => new(0.5f, 1),
        Pivot.Bottom => new(0.5f, 0),
        _ => new(0.5f, 0.5f),
    };

    /// <summary>The sign tells the way from a to b: negative is clockwise.</summary>
    public static float Vec2NormalizedCross(Vector2 a, Vector2 b)
    {
        // Normalizing a vector of no length would give NaN, so a zero vector stands in and the
        // cross product becomes 0.
        static Vector2 Unit(Vector2 v) => v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);
        var (u, w) = (Unit(a), Unit(b));
        // The sine of the angle, from -1 to 1: from (1, 0) to (0, 1) it is 1, and to (0, -1) it is
        // -1.
        return u.X * w.Y - u.Y * w.X;
    }

    /// <summary>Degrees between two vectors, 0 when either has no length.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        // Rounding can push the quotient just past 1, for which Acos gives NaN, hence the clamp.
        // The result runs from 0 to 180 without a direction, which callers take from
        // Vec2NormalizedCross.
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * RadiansToDegrees;
    }

    /// <summary>
    /// Whatever is not the first finger counts as the second, so callers check beforehand that the
    /// pointer is tracked.
    /// </summary>
    public int GetIndexByFingerId(int pointerId) => fingerId.Count > 0 && fingerId[0] == pointerId ? 0 : 1;

    public void clearDirty() => Array.Clear(isDirty);

    public void clearDirty(int index) => isDirty[Math.Clamp(index, 0, 1)] = false;

    public void setDirty(int index) => isDirty[Math.Clamp(index, 0, 1)] = true;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!enableDrag)
            return;

        if (dragMode == DragMode.None)
        {
            fingerId.Clear();
            fingerId.Add(pointer.PointerId);
            clearDirty();
            dragBeginPosition[0] = pointer.PressPosition;
            // Decided once as the drag begins; flipping the rotation switch midway does not change
            // a drag already under way.
            dragMode = Input.IsPointerDown && CanStickerRotate ? DragMode.Mouse : DragMode.DragSingle;
        }
        else if (dragMode == DragMode.DragSingle && !fingerId.Contains(pointer.PointerId))
        {
            // The first finger's start is already its latest position, because single dragging
            // keeps moving it, so the pinch measures from where both fingers are now. A third
            // finger finds the mode at PinchDouble and is ignored.
            fingerId.Add(pointer.PointerId);
            clearDirty(1);
            dragBeginPosition[1] = pointer.PressPosition;
            (dragMode, editState) = (DragMode.PinchDouble, EditState.None);
            (beginZoomVec, beginRotate) = (stickerData?.scale ?? 1, stickerData?.rotate ?? 0);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        switch (dragMode)
        {
            case DragMode.DragSingle when touchImage is not null:
                var moved = (pointer.Position - dragBeginPosition[0]) * GameCamera.scaleExpand;
                var place = touchImage.Owner.Position;
                touchImage.Owner.Position = new Vector2(
                    place.X + (enableDragHorizontal ? moved.X : 0), place.Y + (enableDragVertical ? moved.Y : 0));
                // Moving the start along makes each event add just the step since the last one;
                // otherwise the whole distance would be added again every time.
                dragBeginPosition[0] = pointer.Position;
                break;
            case DragMode.PinchDouble when fingerId.Contains(pointer.PointerId):
                var index = GetIndexByFingerId(pointer.PointerId);
                dragNowPosition[index] = pointer.Position;
                setDirty(index);
                break;
            case DragMode.Mouse:
                // Measured against the pointer's own position from the screen's corner, as it always was.
                var (from, to) = (pointer.Position - dragBeginPosition[0], pointer.Position);
                var angle = Angle(from, to);
                Rotate(Vec2NormalizedCross(from, to) < 0 ? beginRotate + angle : beginRotate - angle);
                break;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // A pointer that was never tracked, such as a third finger, leaves the mode alone when it
        // lifts.
        if (!fingerId.Remove(pointer.PointerId))
            return;

        dragMode = dragMode switch
        {
            DragMode.PinchDouble => DragMode.PinchSingle,
            DragMode.DragSingle or DragMode.PinchSingle or DragMode.Mouse => DragMode.None,
            _ => dragMode,
        };
    }

    public void OnScroll(PointerEvent pointer)
    {
        // Counts on from the last result, so at 0.05 a step it takes ten steps of 1 to go from 1
        // to the upper limit of 1.5.
        beginZoomVec = Math.Clamp(beginZoomVec + pointer.Scroll.Y * WheelStep, ZOOM_MIN, ZOOM_MAX);
        Zoom(beginZoomVec);
    }

    protected override void OnLateFrame()
    {
        // Waits for both fingers, since the noted position of one that has not moved yet would be
        // out of date and give a false distance and angle.
        if (!isDirty[0] || !isDirty[1])
            return;

        SetZoomRotate();
        clearDirty();
    }

    void SetZoomRotate()
    {
        var begin = dragBeginPosition[1] - dragBeginPosition[0];
        var now = dragNowPosition[1] - dragNowPosition[0];
        var angle = Angle(begin, now);
        // Measured from the start of the pinch and not from the last frame, so errors do not add
        // up. Fingers that go from 300 to 700 apart give (490000 - 90000) / 1000000 = 0.4, which
        // turns a scale of 1 into 1.4.
        var zoom = Math.Clamp(
            (now.LengthSquared() - begin.LengthSquared()) / PinchSpread + beginZoomVec, ZOOM_MIN, ZOOM_MAX);
        switch (editState)
        {
            case EditState.None:
                // The first update just settles what the pinch does, by the rotation switch at
                // that moment; the sticker changes from the next update on.
                editState = CanStickerRotate ? EditState.RotZoom : EditState.Zoom;
                break;
            case EditState.Zoom:
                Zoom(zoom);
                break;
            case EditState.RotZoom:
                Zoom(zoom);
                Rotate(PinchAngle(begin, now, angle));
                break;
            case EditState.Rotate:
                Rotate(PinchAngle(begin, now, angle));
                break;
        }
    }

    /// <summary>
    /// Gives the unsigned angle its direction: from a start of 10 degrees, a clockwise turn of 30
    /// gives -20 and the opposite turn gives 40.
    /// </summary>
    float PinchAngle(Vector2 begin, Vector2 now, float angle) =>
        Vec2NormalizedCross(begin, now) < 0 ? beginRotate - angle : beginRotate + angle;

    /// <summary>
    /// Scales the picture and not the touch area, and keeps the record in step; either may be
    /// absent.
    /// </summary>
    void Zoom(float scale)
    {
        if (stickerData is not null)
            stickerData.scale = scale;
        if (selfImage is not null)
            selfImage.Owner.Scale = new Vector2(scale, scale);
    }

    /// <summary>
    /// Turns the touch area, and the picture inside turns with it.
    /// </summary>
    void Rotate(float degrees)
    {
        if (stickerData is not null)
            stickerData.rotate = degrees;
        if (touchImage is not null)
            touchImage.Owner.Rotation = degrees;
    }
}
