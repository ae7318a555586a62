namespace Corvane;

/// <summary>
/// Follows one press of a button at a time, for <see cref="UiExtensions.OnClickOrRepeatAsObservable"/>.
/// </summary>
sealed class ClickOrRepeat(Button button, double intervalSeconds, double delaySeconds, Observer<Unit> observer)
{
    PointerEvent? pressedPointer;
    bool repeatStarted;
    double nextRepeatTime;

    bool AcceptsInput => button.IsRunning && button.IsInteractable;

    public IDisposable Follow(PointerSignals signals) =>
        Disposable.Combine(
            signals.Down.Subscribe(Press),
            signals.Up.Where(IsFollowed).Subscribe(Release),
            signals.Exit.Where(IsFollowed).AsUnitObservable().Merge(signals.Disabled)
                .Subscribe(_ => pressedPointer = null),
            signals.Submit.Where(_ => AcceptsInput).Subscribe(observer.OnNext),
            Observable.EveryUpdate().Subscribe(_ => Repeat()));

    static bool IsDrag(PointerEvent pointer) =>
        pointer.IsDragging || Vector2.Distance(pointer.Position, pointer.PressPosition) >= Events.DragThreshold;

    bool IsFollowed(PointerEvent pointer) => pointer.PointerId == pressedPointer?.PointerId;

    void Press(PointerEvent pointer)
    {
        if (pressedPointer is null && AcceptsInput)
            (pressedPointer, repeatStarted, nextRepeatTime) = (pointer, false, Time.RealNow + delaySeconds);
    }

    void Repeat()
    {
        if (pressedPointer is null || !AcceptsInput || IsDrag(pressedPointer))
        {
            pressedPointer = null;
        }
        else if (Time.RealNow >= nextRepeatTime)
        {
            // Counted from the repeat that was due, not from this frame, which may come up to a frame late;
            // after a stall longer than the interval the count starts afresh rather than catching up in a burst.
            nextRepeatTime += intervalSeconds;
            if (nextRepeatTime <= Time.RealNow)
                nextRepeatTime = Time.RealNow + intervalSeconds;
            repeatStarted = true;
            observer.OnNext(Unit.Default);
        }
    }

    void Release(PointerEvent pointer)
    {
        pressedPointer = null;
        var area = button.TargetGraphic?.Owner ?? button.Owner;
        var isClick = pointer.CanClick && !IsDrag(pointer) && area.ContainsScreenPoint(pointer.Position);
        if (isClick && !repeatStarted && AcceptsInput)
            observer.OnNext(Unit.Default);
    }
}
