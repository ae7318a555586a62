/*
 * Lets a single pointer slide an icon sideways along its board. OnBeginDrag stores the pointer's
 * id and raises isDragged; OnDrag and OnEndDrag ignore other pointers through IsHeldBy. Ending a
 * drag only lowers the flag and leaves the icon where it lies.
 */
namespace Corvane.Team;

/// <summary>Dragging an icon along its board, which the board allows and then reads where it was dropped.</summary>
public abstract partial class MemberIcon : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    readonly ReactiveProperty<bool> isDragged = new();
    bool _IsDragLocked;
    int _DraggingPointerId;

    public ReadOnlyReactiveProperty<bool> IsDragged => isDragged;

    public bool Draggable { get; private set; }

    public void SetDraggable(bool draggable) => Draggable = draggable;

    /// <summary>
    /// Only the start of a drag checks the lock, so a drag already under way goes on.
    /// </summary>
    public void LockDrag() => _IsDragLocked = true;

    public void UnLockDrag() => _IsDragLocked = false;

    /// <summary>Marks a place that the icon being dragged cannot take.</summary>
    public virtual void SetShadeVisibility(bool visible)
    {
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Refusing a second pointer during a drag keeps _DraggingPointerId at the first one.
        if (!Draggable || _IsDragLocked || isDragged.Value)
            return;

        (_DraggingPointerId, isDragged.Value) = (pointer.PointerId, true);
        Owner.KillTweens();
        Owner.BringToFront();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            Owner.Position = Owner.Position with { X = Owner.Position.X + Owner.ScreenToLocal(pointer.Position).X };
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            isDragged.Value = false;
    }

    bool IsHeldBy(PointerEvent pointer) => isDragged.Value && pointer.PointerId == _DraggingPointerId;
}
