/*
 * A press starts a routine that waits intervalInit and then raises onLongPress every
 * intervalAction until EndPress stops it. Release normally ends the press, but a scroll view that
 * is being dragged takes over a repeating one and calls EndPress when its drag ends.
 */
namespace Corvane;

/// <summary>Repeats an action while it is held.</summary>
public sealed class LongPressButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    Routine? pressRoutine;

    public Signal onLongPress { get; } = new();

    /// <summary>Also raised on release after a long press.</summary>
    public Signal onClick { get; } = new();

    public float intervalAction { get; set; } = 0.1f;

    public float intervalInit { get; set; } = 0.5f;

    public bool callEventFirstPress { get; set; }

    /// <summary>Whether the repeating has begun.</summary>
    public bool isPressed { get; private set; }

    public EventScrollRect? scroll { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A press kept alive by a scroll drag may still be running; a second routine would double
        // the repeats.
        if (pressRoutine is not null)
            return;

        if (callEventFirstPress)
            onLongPress.Invoke();
        pressRoutine = StartRoutine(DelayLongPress());
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A press that has not begun repeating ends at once, as does one for which no scroll view
        // is found.
        if (!isPressed || (scroll ??= Scenes.FindComponent<EventScrollRect>())?.CheckPressedStill(this) != true)
            EndPress();
    }

    public void OnPointerClick(PointerEvent pointer) => onClick.Invoke();

    public void EndPress()
    {
        pressRoutine?.Stop();
        (pressRoutine, isPressed) = (null, false);
    }

    protected override void OnDisable() => EndPress();

    IEnumerator DelayLongPress()
    {
        yield return Wait.RealSeconds(intervalInit);
        isPressed = true;
        while (true)
        {
            // With the defaults the first repeat comes 0.6 s after the press, 0.5 plus 0.1.
            yield return Wait.RealSeconds(intervalAction);
            onLongPress.Invoke();
        }
    }
}
