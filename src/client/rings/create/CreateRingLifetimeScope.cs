/*
 * Registers what one forge window needs. Everything is a single instance, because the presenters
 * work together through the same screen state.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.Infrastructure.Ring;
using Corvane.Presenter.Ring.Create;
using Corvane.View.Ring.Create;

namespace Corvane.DiContainer.Home.Ring;

/// <summary>One forge window: its shared state and popups, and the services that make a stage.</summary>
public sealed class CreateRingLifetimeScope : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(Get<Window>()!);
        // Registered under its interface alone, so use cases cannot depend on the API class.
        builder.RegisterType<RingCreationApiGateway>().As<IRingCreationGateway>().SingleInstance();
        // Separate copies of CreateRingScreenState would cut the selection off from the forge
        // button. The popup view is disposable, so the container disposes it along with the scope.
        builder.RegisterTypes(
                typeof(CreateRingScreenState), typeof(CreateRingPopupView), typeof(RingCreationPolicy),
                typeof(RingCreationStageQuery), typeof(FetchRingCreationProgressUseCase),
                typeof(ResynchronizeRingCreationUseCase), typeof(CreateRingUseCase))
            .SingleInstance();
    }
}
