namespace Corvane.DiContainer.Common;

/// <summary>Serves a banner that is added to its list after the list's own scope was built.</summary>
public sealed class BannerButtonLifetimeScope : InjectingLifetimeScope;
