namespace Corvane;

public sealed partial class FrontCanvasManager
{
    SceneObject? _selectedObjectBeforeBlock;
    int _inputBlockCount;

    public SceneObject InputBlocker { get; set; } = null!;

    /// <summary>Keeps pointers and keys from the screen, showing nothing, until every handle is disposed.</summary>
    public IDisposable BlockInput()
    {
        InputBlocker.SetActive(true);
        if (_inputBlockCount++ == 0)
            (_selectedObjectBeforeBlock, Events.Selected) = (Events.Selected, null);
        return Disposable.Create(ReleaseInput);
    }

    void ReleaseInput()
    {
        if (--_inputBlockCount > 0)
            return;

        InputBlocker.SetActive(false);
        if (_selectedObjectBeforeBlock is { IsActive: true })
            Events.Selected ??= _selectedObjectBeforeBlock;
        _selectedObjectBeforeBlock = null;
    }

    /// <summary>A wait that the time scale does not affect.</summary>
    public static Wait UnscaleWaitForSeconds(float time) => Wait.RealSeconds(time);

    /// <summary>Waits in real time, then tells the action how much was left: zero or less.</summary>
    public static IEnumerator UnscaleWaitAndAction(float wait_time, Action<float>? finish_action)
    {
        var end = Time.RealNow + wait_time;
        yield return Wait.Until(() => Time.RealNow >= end);
        finish_action?.Invoke(end - Time.RealNow);
    }
}
