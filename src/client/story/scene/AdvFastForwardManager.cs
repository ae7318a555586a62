using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>
/// A clear layer over the story that fast-forwards it during a long press or while Control is held, and lets all
/// else through to what lies beneath.
/// </summary>
public sealed class AdvFastForwardManager(StoryScreen screen) : Component, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IMoveHandler
{
    public const string Key = "adv.fastforward";
    public const string ValueEnable = "1";
    public const string ValueDisable = "0";

    float holdTime;
    bool isHold;
    bool canClick;
    bool fwdInputTouch;
    SceneObject? dragTarget;

    /// <summary>The seconds after which a press counts as long.</summary>
    public float threshold { get; set; } = 0.8f;

    public static bool GetFastForward() => ConfigModule.get(Key, ValueEnable) != ValueDisable;

    public static void SetFastForward(bool isOn) => ConfigModule.set(Key, isOn ? ValueEnable : ValueDisable);

    public void setButtonFwd(bool isOn) => fwdInputTouch = isOn;

    public void AbortLongPress() => (holdTime, isHold, fwdInputTouch) = (0, false, false);

    public void OnPointerDown(PointerEvent pointer)
    {
        (holdTime, isHold, canClick) = (0, true, true);
        PassOn<IPointerDownHandler>(pointer.Position, to => to.OnPointerDown(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        AbortLongPress();
        PassOn<IPointerUpHandler>(pointer.Position, to => to.OnPointerUp(pointer));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (canClick)
            PassOn<IPointerClickHandler>(pointer.Position, to => to.OnPointerClick(pointer));
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        dragTarget = PassOn<IBeginDragHandler>(pointer.Position, to => to.OnBeginDrag(pointer));

    public void OnDrag(PointerEvent pointer) => Events.Send<IDragHandler>(dragTarget, to => to.OnDrag(pointer));

    public void OnEndDrag(PointerEvent pointer)
    {
        Events.Send<IEndDragHandler>(dragTarget, to => to.OnEndDrag(pointer));
        dragTarget = null;
    }

    public void OnScroll(PointerEvent pointer) => PassOn<IScrollHandler>(pointer.Position, to => to.OnScroll(pointer));

    public void OnMove(Vector2 direction)
    {
        if (Events.Selected is { } selected)
            PassOn<IMoveHandler>(selected.ScreenCenter, to => to.OnMove(direction));
    }

    protected override void OnStart()
    {
        App.FocusChanged.Merge(App.PauseChanged).Subscribe(_ => AbortLongPress()).AddTo(this);
        Owner.SetActive(GetFastForward());
    }

    protected override void OnFrame()
    {
        if (isHold)
        {
            holdTime += Time.Delta;
            fwdInputTouch = holdTime > threshold;
            canClick &= !fwdInputTouch;
        }

        screen.IsFastForwardHeld = fwdInputTouch || Input.IsHeld(Engine.Key.Control);
    }

    protected override void OnDisable()
    {
        AbortLongPress();
        screen.IsFastForwardHeld = false;
    }

    SceneObject? PassOn<T>(Vector2 point, Action<T> call) where T : class
    {
        var receiver = Events.HitsAt(point).Find(hit => hit != Owner && Events.Handles<T>(hit));
        Events.Send(receiver, call);
        return receiver;
    }
}
