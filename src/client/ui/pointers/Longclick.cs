namespace Corvane;

/// <summary>
/// Tells a long press from a tap: each press raises one of the two events at most. It takes frame steps only from a
/// press until it has told, as a list may hold hundreds of them.
/// </summary>
public class Longclick : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    // A click that follows the release later than this belongs to no press.
    const int ClickFrames = 2;

    ClickState clickState;
    float pressingTime;
    int fingerId;
    int upCount;

    public enum ClickState { None, Press, Up, End }

    public Signal onLongPress { get; } = new();

    public Signal onClick { get; } = new();

    public bool enabledLongPress { get; set; } = true;

    public bool enabledClick { get; set; } = true;

    /// <summary>In seconds.</summary>
    public float threshold { get; set; } = 0.8f;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (clickState == ClickState.None)
            (clickState, pressingTime, fingerId, StepsFrames) = (ClickState.Press, 0, pointer.PointerId, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (clickState == ClickState.Press && pointer.PointerId == fingerId)
            (clickState, upCount) = (ClickState.Up, 0);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickState == ClickState.None || pointer.PointerId != fingerId)
            return;

        (clickState, StepsFrames) = (ClickState.None, false);
        if (enabledClick)
            onClick.Invoke();
    }

    protected override void OnEnable() => (clickState, StepsFrames) = (ClickState.None, false);

    protected override void OnFrame()
    {
        if (clickState == ClickState.Up && ++upCount > ClickFrames)
        {
            (clickState, StepsFrames) = (ClickState.None, false);
        }
        else if (clickState == ClickState.Press && (pressingTime += Time.Delta) > threshold)
        {
            (clickState, StepsFrames) = (ClickState.None, false);
            if (enabledLongPress)
                onLongPress.Invoke();
        }
    }
}
