/*
 * Shows one notice in a popup and completes when the player closes it. The pictures load in the
 * background, so paging and closing do not wait for them. Closing and cancelling both end in the
 * finally block, which destroys the popup.
 */
using Corvane.ApplicationLayer.Information;

namespace Corvane.Presenter.Information;

/// <summary>Gives each notice a popup of its own, which lives until it is closed or the run is cancelled.</summary>
public sealed class InformationNoticePopupPresenter : IInformationNoticeDialog
{
    public const string ImageNamePrefix = "/information/";
    public const int MaxLoadAttempts = 3;

    public async Task AcknowledgeAsync(InformationNoticeDto notice, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var view = Scenes.Active.Add(InformationNoticeLayout.Build()).Get<InformationNoticePopupView>()!;
        try
        {
            // The pages must exist before the loads start, since results are delivered by page
            // index.
            view.Setup(notice.ImageNames.Count);
            foreach (var (index, name) in notice.ImageNames.Index())
                LoadImageAsync(view, index, ImageNamePrefix + name).Forget();

            view.OnPageChanged.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE)).AddTo(view);
            // The first click completes the wait. A cancellation throws instead, which tells the
            // caller that the notice was not closed.
            await view.OnClose.Do(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).FirstAsync(cancellation);
        }
        finally
        {
            view.Owner.Destroy();
        }
    }

    static async Task LoadImageAsync(InformationNoticePopupView view, int index, string name)
    {
        // A null result counts as a failed attempt; after three the page shows its failure text.
        // The view's lifetime is passed along so that loading can stop with the popup.
        for (var attempt = 0; attempt < MaxLoadAttempts; attempt++)
        {
            if (await ResourceManager.LoadAsync<Picture>(name, view.Lifetime) is { } picture)
            {
                view.SetImage(index, picture);
                return;
            }
        }

        view.SetFailed(index);
    }
}
