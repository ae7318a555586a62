using Autofac;
using Corvane.MultiSupport;
using PlateFactoryFunc =
    System.Func<System.Func<Corvane.MultiSupport.MemberPlate.MemberPlateManager>, Corvane.Engine.SceneObject,
        Corvane.MultiSupport.MemberPlate.MemberPlateManager?>;

namespace Corvane.DiContainer.Home;

/// <summary>The support deck's scope: its gate, the window, and a plate on each anchor of the board.</summary>
public sealed class MultiSupportLifetimeScope(MultiSupportManager manager, MultiSupportBoardManager board)
    : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(manager);
        builder.RegisterComponent(board);
        builder.Register(PlateFactory).SingleInstance();
        builder.RegisterBuildCallback(scope => board.CreateMemberPlates(scope.Resolve<PlateFactoryFunc>()));
    }

    /// <summary>Builds a plate under its anchor and injects it.</summary>
    static PlateFactoryFunc PlateFactory(IComponentContext context)
    {
        var scope = context.Resolve<LifetimeScope>();
        return (template, anchor) =>
        {
            var plate = template();
            plate.Owner.SetParent(anchor);
            scope.InjectAll(plate.Owner);
            return plate;
        };
    }
}
