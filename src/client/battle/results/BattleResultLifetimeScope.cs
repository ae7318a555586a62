/*
 * A scope type for battle results, with its behaviour inherited from InjectingLifetimeScope.
 */
namespace Corvane.DiContainer.Battle;

public sealed class BattleResultLifetimeScope : InjectingLifetimeScope;
