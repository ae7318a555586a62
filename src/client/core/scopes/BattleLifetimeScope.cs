/*
 * Registers the battle's existing managers and views with the container, so that what it builds
 * can ask for them, and shares the scope under the battle scene's name.
 */
using Autofac;
using Corvane.Battle;
using Corvane.View.Battle.Auto;

namespace Corvane.DiContainer;

public sealed class BattleLifetimeScope : LifetimeScope
{
    public required BattleManager battleManager { get; init; }

    public required GameOverManager gameOverManager { get; init; }

    protected override string SharedName => SceneName.Battle;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(battleManager);
        builder.RegisterComponent(gameOverManager);
        // The "!" checks nothing at run time, so this child must exist, though it may be inactive.
        builder.RegisterComponent(Owner.GetInChildren<BattleResultFirstClearBonusManager>(includeInactive: true)!);
        builder.RegisterComponent(Owner.GetInChildren<AutoBattleButtonView>(includeInactive: true)!);
        builder.RegisterComponent(CharacterManager.Instance);
        builder.RegisterComponent(PieceManager.Instance);
        // Made at the first resolve and then shared, so all who ask get the same one.
        builder.Register(_ => new Gate()).SingleInstance();
    }
}
