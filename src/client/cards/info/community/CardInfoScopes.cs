using Autofac;
using Corvane.Card;
using Corvane.Model.CardInfo;
using Corvane.Presenter.CardInfo;
using Model.View.CardInfo;

namespace Corvane.DiContainer.Home
{
    /// <summary>The card info window's scope: its gate, its community builder, the window and its panel.</summary>
    public sealed class CardInfoLifetimeScope(CardInfoManager manager, CardInfoSetter setter) : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.Register(_ => new Gate(200)).SingleInstance();
            builder.RegisterType<CommunityCreator>().SingleInstance();
            builder.RegisterComponent(manager);
            builder.RegisterComponent(setter);
        }
    }
}

namespace Corvane.DiContainer.Home.CardInfo
{
    /// <summary>The scope of one kind of community in the card info.</summary>
    public sealed class CommunityLifetimeScope(CommunitySetter setter, Func<CommunityTagItemLifetimeScope> tagTemplate)
        : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterComponent(setter);
            builder.Register(_ => tagTemplate).InstancePerDependency();
        }
    }

    /// <summary>The scope of one community tag of a card.</summary>
    public sealed class CommunityTagItemLifetimeScope(CommunityTagItemView view) : LifetimeScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterType<CommunityTagItemModel>().SingleInstance();
            builder.RegisterEntryPoint<CommunityTagItemPresenter>();
            builder.RegisterComponent(view);
        }
    }
}
