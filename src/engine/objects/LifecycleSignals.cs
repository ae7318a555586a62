namespace Corvane.Engine;

/// <summary>Lets code that is not a component follow an object's life.</summary>
public sealed class LifecycleSignals : Component
{
    public Signal Activated { get; } = new();

    public Signal Deactivated { get; } = new();

    public Signal Destroyed { get; } = new();

    protected override void OnEnable() => Activated.Invoke();

    protected override void OnDisable() => Deactivated.Invoke();

    protected override void OnDestroy() => Destroyed.Invoke();
}
