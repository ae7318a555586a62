namespace Corvane;

/// <summary>
/// Draws its control as one with nothing to do for as long as the test holds, and leaves its taps as they are, so
/// that a tap on it can still say why nothing happens.
/// </summary>
public sealed class LooksIdleWhile(Func<bool> isIdle) : Component
{
    protected override void OnLateFrame()
    {
        if (Get<Selectable>() is { } control)
            control.LooksDisabled = isIdle();
    }
}
