/*
 * Raises its signal each time the object is enabled, after the delay if that is above zero.
 */
namespace Corvane;

public sealed class AutoEventOnEnable : Component
{
    public float delay { get; set; }

    public Signal OnEnableEvent { get; } = new();

    protected override void OnEnable() => StartRoutine(EventInvoke());

    IEnumerator EventInvoke()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        OnEnableEvent.Invoke();
    }
}
