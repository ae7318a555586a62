namespace Corvane.Card.PowerUp;

/// <summary>Reports a long enough drag as one of the four unit directions.</summary>
sealed class SwipeDetector(Action<Vector2> onSwipe) : Component, IDragHandler, IEndDragHandler
{
    const float LeastDistance = 120;

    Vector2 dragged;

    public void OnDrag(PointerEvent pointer) => dragged = pointer.Position - pointer.PressPosition;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragged.Length() >= LeastDistance)
            onSwipe(Math.Abs(dragged.X) > Math.Abs(dragged.Y)
                ? new(Math.Sign(dragged.X), 0)
                : new(0, Math.Sign(dragged.Y)));
    }
}
