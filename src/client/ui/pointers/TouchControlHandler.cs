namespace Corvane;

public interface ITouchControlListener
{
    /// <param name="ratio">Above 1 when the fingers have moved apart.</param>
    void OnPinchInOut(TouchControlHandler handler, float ratio);
}

/// <summary>Turns two dragging fingers into a pinch, during which a scroll view stands still.</summary>
public sealed class TouchControlHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    readonly Dictionary<int, Vector2> pointerList = [];

    public SceneObject? touchControlListener { get; set; }

    public ScrollView? onPinchInDisableScrollRect { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        pointerList[pointer.PointerId] = Owner.ScreenToLocal(pointer.Position);
        if (pointerList.Count == 2)
            onPinchInDisableScrollRect?.Enabled = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Owner.ScreenToLocal(pointer.Position);
        if (pointerList.Count == 2)
        {
            if (!pointerList.TryGetValue(pointer.PointerId, out var before))
                return;

            var other = pointerList.First(each => each.Key != pointer.PointerId).Value;
            if (Vector2.Distance(other, before) is > 0 and var distance)
                Report(Vector2.Distance(other, moved) / distance);
        }

        pointerList[pointer.PointerId] = moved;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointerList.Remove(pointer.PointerId) && pointerList.Count == 0)
            onPinchInDisableScrollRect?.Enabled = true;
    }

    // Hidden in the middle of a pinch, it would never hear of the fingers being lifted.
    protected override void OnDisable()
    {
        if (pointerList.Count > 0)
            onPinchInDisableScrollRect?.Enabled = true;
        pointerList.Clear();
    }

    void Report(float ratio) =>
        Events.Send<ITouchControlListener>(touchControlListener, to => to.OnPinchInOut(this, ratio));
}
