namespace Corvane.Gacha;

/// <summary>Tells the direction of a drag when it ends.</summary>
public sealed class GachaSwipe : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    float beganAt;

    /// <summary>The shortest drag that counts.</summary>
    public float dragValue { get; set; } = 20;

    /// <summary>The longest that a swipe may take; 0 for any time.</summary>
    public float swipeSec { get; set; }

    public Signal<Vector2> onSwipe { get; } = new();

    public void OnBeginDrag(PointerEvent pointer) => beganAt = Time.Now;

    public void OnDrag(PointerEvent pointer)
    {
        // Only the end counts, but a drag goes only to an object that takes this event.
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        var (across, upright) = (Math.Abs(moved.X), Math.Abs(moved.Y));
        var isTooSlow = swipeSec > 0 && Time.Now - beganAt > swipeSec;
        if (isTooSlow || Math.Max(across, upright) * GameCamera.scaleShrink < dragValue)
            return;

        onSwipe.Invoke(across > upright ? new Vector2(Math.Sign(moved.X), 0) : new Vector2(0, moved.Y > 0 ? 1 : -1));
    }
}
