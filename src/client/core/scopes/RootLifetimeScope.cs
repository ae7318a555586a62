namespace Corvane.DiContainer;

/// <summary>
/// The scope of the whole run. Each feature adds its own services with <see cref="RegistersInAttribute"/>.
/// </summary>
public sealed class RootLifetimeScope : LifetimeScope
{
    protected override string SharedName => RootName;
}
