using Autofac;
using Corvane.Battle;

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
        // PENDING BattleResultFirstClearBonusManager: a battleResultFirstClearBonusManager property, registered as a component
        // PENDING AutoBattleButtonView: an autoBattleButtonView property, registered as a component
        builder.RegisterComponent(CharacterManager.Instance);
        builder.RegisterComponent(PieceManager.Instance);
        builder.Register(_ => new Gate()).SingleInstance();
    }
}
