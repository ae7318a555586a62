using Corvane.Adv;
using Corvane.Engine.Story;

namespace Corvane.Infrastructure.Adv;

/// <summary>
/// The overlay's full-screen input layer, over the whole story and active while the overlay is under way. It passes
/// each event on to the story's control beneath; a press that no control takes moves the story on, and held long
/// enough hurries it, whatever the story's own option of fast-forward says. Nothing of the home screen beneath it can
/// be tapped.
/// </summary>
public sealed class AdvOverlayInputBlocker : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IMoveHandler
{
    CancellationTokenSource? _fastForwardCts;
    SceneObject? _pointerDownTarget;
    SceneObject? _dragTarget;

    /// <summary>The story screen, which a press that no control takes moves on.</summary>
    public StoryScreen? advUiManager { get; set; }

    /// <summary>Only objects inside it receive passed events; the topmost ancestor of the layer when not set.</summary>
    public SceneObject? overlayRoot { get; set; }

    /// <summary>Objects inside it never receive passed events; the layer's parent when not set.</summary>
    public SceneObject? ignoreRoot { get; set; }

    public bool enableLongPressFastForward { get; set; } = true;

    /// <summary>The seconds of game time after which a press hurries the story.</summary>
    public float fastForwardThreshold { get; set; } = 0.8f;

    public void OnPointerDown(PointerEvent pointer)
    {
        _pointerDownTarget = ControlFor<IPointerDownHandler>(pointer);
        if (_pointerDownTarget is not null)
        {
            Events.Send<IPointerDownHandler>(_pointerDownTarget, to => to.OnPointerDown(pointer));
            return;
        }

        StartLongPressTimer();
        advUiManager?.Advance();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Events.Send<IPointerUpHandler>(_pointerDownTarget, to => to.OnPointerUp(pointer));
        _pointerDownTarget = null;
        StopFastForward();
    }

    public void OnPointerClick(PointerEvent pointer) =>
        Events.Send<IPointerClickHandler>(ControlFor<IPointerClickHandler>(pointer), to => to.OnPointerClick(pointer));

    public void OnScroll(PointerEvent pointer) =>
        Events.Send<IScrollHandler>(ControlFor<IScrollHandler>(pointer), to => to.OnScroll(pointer));

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopFastForward();
        _dragTarget = ControlFor<IBeginDragHandler>(pointer);
        Events.Send<IBeginDragHandler>(_dragTarget, to => to.OnBeginDrag(pointer));
    }

    public void OnDrag(PointerEvent pointer) => Events.Send<IDragHandler>(_dragTarget, to => to.OnDrag(pointer));

    public void OnEndDrag(PointerEvent pointer)
    {
        Events.Send<IEndDragHandler>(_dragTarget, to => to.OnEndDrag(pointer));
        _dragTarget = null;
        StopFastForward();
    }

    public void OnMove(Vector2 direction)
    {
        if (Events.Selected is { } selected)
            Events.Send<IMoveHandler>(ControlAt<IMoveHandler>(selected.ScreenCenter), to => to.OnMove(direction));
    }

    protected override void OnCreate()
    {
        overlayRoot ??= Topmost(Owner);
        ignoreRoot ??= Owner.Parent;
        App.FocusChanged.Merge(App.PauseChanged).Subscribe(_ => StopFastForward()).AddTo(this);
    }

    protected override void OnEnable() => (_pointerDownTarget, _dragTarget) = (null, null);

    protected override void OnDisable()
    {
        (_pointerDownTarget, _dragTarget) = (null, null);
        StopFastForward();
    }

    protected override void OnDestroy() => StopFastForward();

    static SceneObject Topmost(SceneObject node) => node.Parent is { } above ? Topmost(above) : node;

    SceneObject? ControlFor<T>(PointerEvent pointer) where T : class => ControlAt<T>(pointer.Position);

    // The story's own fast-forward layer is left out: here this layer does its work.
    SceneObject? ControlAt<T>(Vector2 point) where T : class =>
        Events.HitsAt(point).Find(hit => hit != Owner
            && (ignoreRoot is null || !hit.IsWithin(ignoreRoot))
            && (overlayRoot is null || hit.IsWithin(overlayRoot))
            && hit.Get<AdvFastForwardManager>() is null
            && Events.Handles<T>(hit));

    void StartLongPressTimer()
    {
        if (!enableLongPressFastForward)
            return;

        StopTimer();
        _fastForwardCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        HurryAfterThreshold(_fastForwardCts.Token).Forget();
    }

    async Task HurryAfterThreshold(CancellationToken token)
    {
        try
        {
            await Wait.Seconds(fastForwardThreshold, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        SetFastForwardInput(true);
    }

    void StopFastForward()
    {
        StopTimer();
        SetFastForwardInput(false);
    }

    void StopTimer()
    {
        _fastForwardCts?.Cancel();
        _fastForwardCts?.Dispose();
        _fastForwardCts = null;
    }

    // While the story's own fast-forward layer runs, it sets the screen's flag every frame from its own inputs, so the
    // hold goes through it; without that layer the flag is this layer's alone.
    void SetFastForwardInput(bool isOn)
    {
        if (advUiManager is not { } screen)
            return;

        if (screen.Owner.GetInChildren<AdvFastForwardManager>() is { IsRunning: true } storyLayer)
            storyLayer.setButtonFwd(isOn);
        else
            screen.IsFastForwardHeld = isOn;
    }
}

/// <summary>Keeps the home screen's back key off while the overlay exists, and gives it back as it was.</summary>
public sealed class AdvOverlayBackKeyHandler : Component
{
    BackKeySupport? _backKeySupport;
    bool _previousEnabledState;

    protected override void OnEnable()
    {
        _backKeySupport ??= Scenes.FindComponent<BackKeySupport>();
        if (_backKeySupport is null)
            return;

        _previousEnabledState = _backKeySupport.Enabled;
        _backKeySupport.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (_backKeySupport is { IsAlive: true } support)
            support.Enabled = _previousEnabledState;
    }
}
