namespace Corvane.Infrastructure.Adv;

/// <summary>
/// Marks the overlay's full-screen input layer, which is active while the overlay is under way: whatever the story's
/// own controls do not take stops there, so that nothing of the home screen beneath can be tapped.
/// </summary>
public sealed class AdvOverlayInputBlocker : Component;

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
