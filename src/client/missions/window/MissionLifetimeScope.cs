/*
 * Adds a separate scope type for missions; its behaviour is inherited from ViewLifetimeScope.
 */
namespace Corvane.DiContainer.Home;

public sealed class MissionLifetimeScope : ViewLifetimeScope;
