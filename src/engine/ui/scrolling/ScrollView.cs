using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>Moves a content object inside its parent, the viewport, by drag, wheel and scroll bar.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float NotchDistance = 96;

    // The fraction of a fling's speed that is lost in a second, as an exponent.
    const float Friction = 4.5f;
    const float RestingSpeed = 12;

    Vector2 dragged;
    Vector2 reported = new(-1);
    SceneObject? content;

    /// <summary>Raised with the horizontal and vertical position when either has changed.</summary>
    public Signal<Vector2> Changed { get; } = new();

    public SceneObject Content
    {
        get => content ?? throw new InvalidOperationException($"{this} has no content.");
        set => content = value;
    }

    public SceneObject Viewport => Content.Parent ?? Owner;

    internal bool HasContent(SceneObject node) => content == node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Off where the wheel does something else, such as zooming.</summary>
    public bool UsesWheel { get; set; } = true;

    /// <summary>Follows the vertical position, or the horizontal one when that is the only way to scroll.</summary>
    public Scrollbar? Bar { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Math.Clamp(Offset.X / Range.X, 0, 1) : 0;
        set => Offset = Offset with { X = value * Range.X };
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Math.Clamp(Offset.Y / Range.Y, 0, 1) : 1;
        set => Offset = Offset with { Y = (1 - value) * Range.Y };
    }

    /// <summary>How much of the content is hidden at the left and at the top.</summary>
    public Vector2 Offset
    {
        get
        {
            var (view, bounds) = (Viewport.Rect, ContentBounds);
            return new Vector2(view.Min.X - bounds.Min.X, bounds.Max.Y - view.Max.Y);
        }
        set
        {
            StopMovement();
            MoveBy((value - Offset) * new Vector2(-1, 1));
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(ContentBounds.Size - Viewport.Rect.Size, Vector2.Zero);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Rect ContentBounds => Content.Rect.Transformed(Content.ToParent(Viewport.Rect));

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Scrolls the least that brings an object of the content into view.</summary>
    public void ScrollIntoView(SceneObject target)
    {
        var (view, world) = (Viewport.Rect, target.WorldRect);
        var (min, max) = (Viewport.ToLocal(world.Min), Viewport.ToLocal(world.Max));
        StopMovement();
        MoveBy(Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero));
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, dragged) = (true, Vector2.Zero);
        StopMovement();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var step = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        dragged += step;
        MoveBy(step);

        // The bar follows at once, so that the stage collected for the pointer's hit in this frame is the one drawn.
        ShowBar();
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!UsesWheel)
            return;

        // A push that friction wears down over exactly one notch's distance.
        var notches = Vertical ? -pointer.Scroll : new Vector2(pointer.Scroll.Y - pointer.Scroll.X, 0);
        if (HasInertia)
            Velocity += notches * NotchDistance * Friction;
        else
            MoveBy(notches * NotchDistance);
    }

    protected override void OnStart() => Bar?.Changed.Add(FollowBar);

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        // A press catches a coasting list, even when a button in the list takes that press.
        if (Input.PointerWentDown && Owner.ContainsScreenPoint(Input.PointerPosition))
            StopMovement();

        if (IsDragging && Time.RealDelta > 0)
            Velocity = HasInertia ? Vector2.Lerp(Velocity, dragged / Time.RealDelta, 0.4f) : Vector2.Zero;
        else
            Velocity = Velocity.Length() < RestingSpeed
                ? Vector2.Zero
                : Velocity * MathF.Exp(-Friction * Time.RealDelta);

        dragged = Vector2.Zero;
        var step = IsDragging ? Vector2.Zero : Velocity * Time.RealDelta;
        if (MoveBy(step) == Vector2.Zero && !IsDragging)
            StopMovement();
        Report();
    }

    /// <summary>Moves the content as far as its edges allow, and tells how far that was.</summary>
    Vector2 MoveBy(Vector2 step)
    {
        var (view, bounds) = (Viewport.Rect, ContentBounds);

        // Content smaller than the viewport rests where its pivot says.
        var spare = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        var highest = view.Min + spare * Content.Pivot;
        var lowest = highest - Vector2.Max(bounds.Size - view.Size, Vector2.Zero);
        var allowed = (Vector2.Clamp(bounds.Min + step, lowest, highest) - bounds.Min) * Axes;
        if (allowed.LengthSquared() < 1e-6f)
            return Vector2.Zero;

        Content.Position += allowed;
        return allowed;
    }

    void Report()
    {
        var position = ShowBar();
        if (position != reported)
            Changed.Invoke(reported = position);
    }

    Vector2 ShowBar()
    {
        var position = new Vector2(HorizontalPosition, VerticalPosition);
        if (Bar is not null)
        {
            var visible = Viewport.Rect.Size / Vector2.Max(Viewport.Rect.Size + Range, Vector2.One);
            var fraction = Vertical ? visible.Y : visible.X;
            Bar.Owner.SetActive(fraction < 0.999f);
            Bar.HandleSize = fraction;
            Bar.SetWithoutNotify(Vertical ? position.Y : position.X);
        }

        return position;
    }

    void FollowBar(float value)
    {
        if (Vertical)
            VerticalPosition = value;
        else
            HorizontalPosition = value;
    }
}
