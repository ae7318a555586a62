namespace Corvane.Infrastructure.Adv;

/// <summary>
/// The overlay's full-screen input layer: whatever the story's own controls do not take stops here, so that nothing of
/// the home screen beneath it can be tapped while a story plays.
/// </summary>
public sealed class AdvOverlayInputBlocker : Component
{
    public bool enableLongPressFastForward { get; set; } = true;

    public float fastForwardThreshold { get; set; } = 0.8f;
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
