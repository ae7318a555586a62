/*
 * Registers the notice classes for the stage select window. The home presenter and the button must
 * get the same use case, because its IsBusy and HasManualTargets are how they share state.
 */
using Autofac;
using Corvane.ApplicationLayer.Information;
using Corvane.Domain.Information;
using Corvane.Infrastructure.Information;

namespace Corvane.Presenter.Information;

static class InformationNoticeRegistrations
{
    [RegistersIn(WindowName.StageSelect)]
    public static void Register(ContainerBuilder builder)
    {
        builder.RegisterTypes(typeof(InformationNoticeSelector), typeof(ShowInformationNoticeUseCase)).SingleInstance();
        // Registered by interface only, so the use case does not depend on these classes.
        builder.RegisterTypes(
                typeof(CorvaneInformationNoticeGateway), typeof(ConfigInformationNoticeViewHistory),
                typeof(StageSelectPopupWaiter), typeof(InformationNoticePopupPresenter))
            .AsImplementedInterfaces()
            .SingleInstance();
    }
}
