/*
 * Keeps one pointer's press, drag and hover from frame to frame and sends the matching handler
 * calls. Input calls BeginFrame first in a frame, MoveTo before each Press or Release, and
 * UpdateHover and AsTouch after the last delivery. Press picks the objects that take the later up,
 * click and drag, MoveTo feeds Drag, and Release finishes them all. Handlers share one
 * PointerEvent that keeps changing, so a handler that needs a value later must copy it.
 */
using System.Numerics;

namespace Corvane.Engine;

/// <summary>Turns the motion of one finger, or of the mouse, into events.</summary>
sealed class Pointer(int id)
{
    readonly List<SceneObject> hovered = [];
    /// <summary>
    /// The click handler found at the press. It is kept apart from Event.Pressed, which may be a
    /// different object that handles the down.
    /// </summary>
    SceneObject? clicked;
    Vector2 frameStart;
    bool isOnScreen;

    public PointerEvent Event { get; } = new() { PointerId = id };

    public bool IsFinger => id != PointerEvent.MouseId;

    public bool IsDown { get; private set; }

    /// <summary>Whether it went down or up in this frame.</summary>
    public bool HasSwitched { get; private set; }

    public void BeginFrame() => (HasSwitched, frameStart) = (false, Event.Position);

    /// <summary>
    /// Delta covers the whole frame, unlike Event.Delta, which covers the last move: going from x
    /// 10 to 12 and then 15 gives 5 here and 3 there. A pointer that moves and returns to its
    /// starting point counts as Stationary.
    /// </summary>
    public Touch? AsTouch()
    {
        if (!IsDown && !HasSwitched)
            return null;

        var phase = !IsDown ? TouchPhase.Ended
            : HasSwitched ? TouchPhase.Began
            : frameStart == Event.Position ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(id, Event.Position, phase == TouchPhase.Began ? default : Event.Position - frameStart, phase);
    }

    public void MoveTo(Vector2 point)
    {
        // A pointer that appears anew has no previous point to measure from: a mouse that left at
        // x 10 and returns at x 200 gets a delta of 0, not 190. While it is down the delta goes
        // on, so a drag survives leaving the window.
        Event.Delta = isOnScreen || IsDown ? point - Event.Position : Vector2.Zero;
        Event.Position = point;
        isOnScreen = true;
        if (IsDown && Event.Delta != Vector2.Zero)
            Drag();
    }

    public void Leave() => isOnScreen = false;

    public void Press()
    {
        // A second down without an up first finishes the old press, so its objects still get their
        // up and end of drag.
        if (IsDown)
            Release();

        (IsDown, HasSwitched) = (true, true);
        UpdateHover();
        clicked = Events.FindHandler<IPointerClickHandler>(Event.Hit);
        Event.PressPosition = Event.Position;
        Event.CanClick = true;
        Event.Pressed = Events.FindHandler<IPointerDownHandler>(Event.Hit) ?? clicked;
        Event.Dragged = Events.FindHandler<IDragHandler>(Event.Hit);
        // Pressing elsewhere, or on nothing, clears the selection. This comes before OnPointerDown
        // so that a selection made by the handler stays.
        if (Event.Pressed != Events.Selected)
            Events.Selected = null;
        Send<IPointerDownHandler>(Event.Pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    public void Release()
    {
        if (!IsDown)
            return;

        (IsDown, HasSwitched) = (false, true);
        UpdateHover();
        Send<IPointerUpHandler>(Event.Pressed, static (to, pointer) => to.OnPointerUp(pointer));
        // A click needs the same click handler under the pointer at both ends, so pressing a
        // button and letting go beside it does not click.
        if (Event.CanClick && clicked == Events.FindHandler<IPointerClickHandler>(Event.Hit))
            Send<IPointerClickHandler>(clicked, static (to, pointer) => to.OnPointerClick(pointer));

        if (Event.IsDragging)
        {
            Send<IDropHandler>(Events.FindHandler<IDropHandler>(Event.Hit), static (to, pointer) => to.OnDrop(pointer));
            Send<IEndDragHandler>(Event.Dragged, static (to, pointer) => to.OnEndDrag(pointer));
        }

        (Event.Pressed, Event.Dragged, Event.IsDragging, clicked) = (null, null, false, null);
        // A lifted finger is nowhere, so the next UpdateHover finds no hit and sends its exits.
        // The mouse stays where it is.
        isOnScreen &= !IsFinger;
    }

    public void Scroll(Vector2 notches)
    {
        UpdateHover();
        Event.Scroll = notches;
        Send<IScrollHandler>(
            Events.FindHandler<IScrollHandler>(Event.Hit), static (to, pointer) => to.OnScroll(pointer));
    }

    /// <summary>The pointer is over the object that it hits and over all that object's parents.</summary>
    public void UpdateHover()
    {
        var hit = Event.Hit = isOnScreen ? Events.TopHit(Event.Position) : null;
        // Runs backwards because entries are removed on the way. Moving between two buttons of one
        // panel sends an exit and an enter for the buttons but nothing for the panel, which is
        // over both.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit?.IsWithin(left) == true)
                continue;

            hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (to, pointer) => to.OnPointerExit(pointer));
        }

        for (var entered = hit; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Send<IPointerEnterHandler>(entered, static (to, pointer) => to.OnPointerEnter(pointer));
        }
    }

    void Drag()
    {
        if (Event.Dragged is null)
            return;

        Event.Hit = Events.TopHit(Event.Position);
        if (!Event.IsDragging)
        {
            // Measured in a straight line from the press, and only until the drag starts. The move
            // that reaches the threshold sends OnBeginDrag and then OnDrag.
            if (Vector2.Distance(Event.Position, Event.PressPosition) < Events.DragThreshold)
                return;
            BeginDrag();
        }

        Send<IDragHandler>(Event.Dragged, static (to, pointer) => to.OnDrag(pointer));
    }

    void BeginDrag()
    {
        Event.IsDragging = true;
        Send<IBeginDragHandler>(Event.Dragged, static (to, pointer) => to.OnBeginDrag(pointer));
        // When one object takes both press and drag it keeps the press, and the release can still
        // be a click.
        if (Event.Pressed == Event.Dragged)
            return;

        // A button inside a list lets go when the list starts to scroll.
        Send<IPointerUpHandler>(Event.Pressed, static (to, pointer) => to.OnPointerUp(pointer));
        (Event.Pressed, Event.CanClick) = (null, false);
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class => Events.Send(target, Event, call);
}
