/*
 * Gives the team window its own scope type, adding nothing to ViewLifetimeScope.
 */
namespace Corvane.DiContainer.Home;

public sealed class TeamTopLifetimeScope : ViewLifetimeScope;
