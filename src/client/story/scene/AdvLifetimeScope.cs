namespace Corvane.DiContainer;

/// <summary>The story scene's scope, which only links the scopes inside it to the root.</summary>
public sealed class AdvLifetimeScope : LifetimeScope;
