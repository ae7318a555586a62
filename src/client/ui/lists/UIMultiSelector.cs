/*
 * Routes pointer input through an overlay to the elements beneath, in one of two modes.
 * OnPointerDown remembers the pressed element and starts the hold timer; OnFrame runs the timer
 * and, once it passes the threshold with no drag taken by an element, sets isMultiMode, clicks the
 * pressed element and records the resulting state. From then on drag events go to Sweep, which
 * applies that state to the elements crossed, instead of to dragTarget. A click or the end of a
 * drag returns to the normal mode.
 */
namespace Corvane;

/// <summary>An element that a <see cref="UIMultiSelector"/> can sweep on or off.</summary>
public interface IButtonMultiSelector
{
    bool IsSelected { get; }

    void OnSelected();

    void OnDeselected();
}

/// <summary>
/// Lies over a list and passes every pointer event on to what is under it. But an element that is held is clicked,
/// and from then on every element that the pointer crosses is given the state that the held one got.
/// </summary>
public sealed class UIMultiSelector : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IMoveHandler
{
    float holdTime;
    bool isHold;
    bool isMultiMode;
    Vector2 currentPotision;
    SceneObject? clickTarget;
    SceneObject? firstTarget;
    SceneObject? dragTarget;
    SceneObject? hovered;
    MultiButtons? firstTargetMulti;

    public enum StateMultiMode
    {
        Init,
        Enter,
        Exit,
        OnEnabled,
    }

    /// <summary>Seconds of holding before the sweep begins.</summary>
    public float threshold { get; set; } = 0.4f;

    /// <summary>
    /// Enter leaves the hold as it is. The other modes end the sweep and zero the timer, and of
    /// these only Init sets isHold, which lets OnFrame count.
    /// </summary>
    public void SetStateMutiMode(StateMultiMode mode)
    {
        isMultiMode = mode == StateMultiMode.Enter;
        if (!isMultiMode)
            (isHold, holdTime) = (mode == StateMultiMode.Init, 0);
    }

    /// <summary>
    /// Halts both the timer and Sweep, which depend on isHold, but leaves isMultiMode set, so the
    /// click that ends a running sweep is still held back.
    /// </summary>
    public void ForceCancelDrag() => isHold = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        currentPotision = pointer.PressPosition;
        firstTarget = Throw<IPointerDownHandler>(pointer.Position, to => to.OnPointerDown(pointer));
        SetStateMutiMode(firstTarget is null ? StateMultiMode.Exit : StateMultiMode.Init);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // During a sweep the mode is kept, because OnPointerClick must still see it to hold back
        // the click.
        if (!isMultiMode)
            SetStateMutiMode(StateMultiMode.Exit);
        Events.Send<IPointerUpHandler>(firstTarget, to => to.OnPointerUp(pointer));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // OnFrame has already clicked the held element, so the click that ends a sweep is dropped.
        // Otherwise a click needs the same element at press and release, and no drag in progress.
        if (isMultiMode)
            SetStateMutiMode(StateMultiMode.Exit);
        else if (dragTarget is null && getThrowTarget<IPointerClickHandler>(pointer.Position) == firstTarget)
            Events.Send<IPointerClickHandler>(firstTarget, to => to.OnPointerClick(pointer));
        firstTarget = null;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isMultiMode)
        {
            Sweep(pointer);
            return;
        }

        // The element lets go, as it would if the list took the drag from it directly.
        dragTarget = Throw<IBeginDragHandler>(pointer.Position, to => to.OnBeginDrag(pointer));
        if (dragTarget is not null)
            Events.Send<IPointerUpHandler>(firstTarget, to => to.OnPointerUp(pointer));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isMultiMode)
            Sweep(pointer);
        else
            Events.Send<IDragHandler>(dragTarget, to => to.OnDrag(pointer));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        SetStateMutiMode(StateMultiMode.Exit);
        Events.Send<IEndDragHandler>(dragTarget, to => to.OnEndDrag(pointer));
        dragTarget = null;
    }

    public void OnScroll(PointerEvent pointer) => Throw<IScrollHandler>(pointer.Position, to => to.OnScroll(pointer));

    public void OnMove(Vector2 direction)
    {
        if (Events.Selected is { } selected)
            Throw<IMoveHandler>(selected.ScreenCenter, to => to.OnMove(direction));
    }

    protected override void OnDisable()
    {
        SetStateMutiMode(StateMultiMode.Exit);
        dragTarget = null;
    }

    protected override void OnFrame()
    {
        PassHoverOn();
        if (isHold)
            holdTime += Time.Delta;
        // With a threshold of 0.4 and frames of 0.25 seconds, the sweep begins in the second
        // frame, at 0.5. A drag that an element has taken rules it out.
        if (holdTime <= threshold || isMultiMode || dragTarget is not null || firstTarget is null)
            return;

        isMultiMode = true;
        var press = new PointerEvent { Position = currentPotision };
        Events.Send<IPointerClickHandler>(firstTarget, to => to.OnPointerClick(press));
        clickTarget = firstTarget;
        // Made after the click, so that its Value is the state the click produced, which Sweep
        // then gives to the others.
        firstTargetMulti = new MultiButtons(firstTarget, this);
    }

    void PassHoverOn()
    {
        var point = Input.PointerPosition;
        // When something else lies on top of this overlay, nothing under it counts as hovered, and
        // the last hovered element gets its exit.
        var under = Events.TopHit(point) == Owner ? getThrowTarget<IPointerEnterHandler>(point) : null;
        if (under == hovered)
            return;

        var pointer = new PointerEvent { Position = point };
        Events.Send<IPointerExitHandler, PointerEvent>(hovered, pointer, static (to, at) => to.OnPointerExit(at));
        Events.Send<IPointerEnterHandler, PointerEvent>(under, pointer, static (to, at) => to.OnPointerEnter(at));
        hovered = under;
    }

    void Sweep(PointerEvent pointer)
    {
        // clickTarget is the last element handled, so moving about within it does nothing more.
        // Going from A to B and back handles A again.
        if (!isHold || pointer.Hit != Owner || getThrowTarget<IPointerClickHandler>(pointer.Position) is not { } crossed
            || crossed == clickTarget)
        {
            return;
        }

        clickTarget = crossed;
        var element = new MultiButtons(crossed, this);
        // Without a readable state on both sides there is nothing to copy, so the crossed element
        // gets a plain click.
        if (firstTargetMulti is not { IsSupported: true } || !element.IsSupported)
            Events.Send<IPointerClickHandler>(crossed, to => to.OnPointerClick(pointer));
        else if (firstTargetMulti.Value)
            element.OnSelected();
        else
            element.OnDeselected();
    }

    SceneObject? Throw<T>(Vector2 point, Action<T> call) where T : class
    {
        var target = getThrowTarget<T>(point);
        Events.Send(target, call);
        return target;
    }

    /// <summary>
    /// The overlay's own object is filtered out before TakeWhile, which would otherwise stop at it,
    /// since it carries a UIMultiSelector itself. Another selector further down ends the search.
    /// </summary>
    SceneObject? getThrowTarget<T>(Vector2 point) where T : class =>
        Events.HitsAt(point).Where(hit => hit != Owner).TakeWhile(hit => hit.Get<UIMultiSelector>() is null)
            .FirstOrDefault(Events.Handles<T>);

    /// <summary>An element, whichever kind it is, with the state that it had when this was made.</summary>
    sealed class MultiButtons : IButtonMultiSelector
    {
        readonly IButtonMultiSelector? ButtonMultiSelect;
        readonly Toggle? Toggle;
        readonly OnClickEvent? OnClickEvent;

        public MultiButtons(SceneObject element, UIMultiSelector selector)
        {
            ButtonMultiSelect = element.Get<IButtonMultiSelector>();
            Toggle = element.Get<Toggle>();
            OnClickEvent = Toggle?.Get<OnClickEvent>();
            OnClickEvent?.multiSelector = selector;
            Value = IsSelected;
        }

        public bool Value { get; }

        public bool IsSupported => ButtonMultiSelect is not null || Toggle is not null;

        public bool IsSelected => ButtonMultiSelect?.IsSelected ?? Toggle?.IsOn ?? false;

        public void OnSelected() => Switch(true);

        public void OnDeselected() => Switch(false);

        /// <summary>
        /// A toggle is touched only when its state differs; onClick is then raised by hand, because
        /// this path sends the element no click.
        /// </summary>
        void Switch(bool on)
        {
            if (ButtonMultiSelect is { } element)
            {
                (on ? element.OnSelected : (Action)element.OnDeselected)();
            }
            else if (Toggle?.IsOn == !on)
            {
                Toggle.IsOn = on;
                OnClickEvent?.onClick.Invoke();
            }
        }
    }
}
