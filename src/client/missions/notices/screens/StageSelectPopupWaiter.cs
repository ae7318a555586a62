/*
 * Holds back the notices until the stage select screen has loaded and no login popup is pending,
 * then waits one more frame.
 */
using Corvane.ApplicationLayer.Information;
using Corvane.StageSelect;

namespace Corvane.Presenter.Information;

public sealed class StageSelectPopupWaiter(StageSelectManager screen) : IHomeEntryPopupWaiter
{
    public async Task WaitUntilReadyAsync(CancellationToken cancellation)
    {
        await Wait.Until(
            () => screen.IsLoadingCompleted.CurrentValue && screen.PendingLoginPopupCount.CurrentValue < 1,
            cancellation);
        await Wait.NextFrame(cancellation);
    }
}
