namespace Corvane.DiContainer.Home;

/// <summary>The options window's scope; it injects the window's presenter with the home music.</summary>
public sealed class OptionLifetimeScope : ViewLifetimeScope;
