/*
 * Resolves the move decider through AutoBattleRegistrations, so callers get the wiring registered
 * there and not a hand-assembled one.
 */
using Autofac;
using Corvane.Domain.Battle.Auto;
using Corvane.Infrastructure.Battle.Auto;

namespace Corvane.Tests.Battles;

static class Deciders
{
    public static AutoBattleMoveDecider AsInBattle()
    {
        var builder = new ContainerBuilder();
        AutoBattleRegistrations.RegisterDecider(builder);
        using var container = builder.Build();
        return container.Resolve<AutoBattleMoveDecider>();
    }
}
