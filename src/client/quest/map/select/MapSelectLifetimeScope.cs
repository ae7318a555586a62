/*
 * Gives the map-select window its own injecting scope, unchanged from its base.
 */
namespace Corvane.DiContainer.Home;

public sealed class MapSelectLifetimeScope : InjectingLifetimeScope;
