/*
 * Fills the pager with one button per banner once the banners are loaded, and turns the page every
 * five seconds. The timer starts on enabling and when the pointer leaves, and stops on disabling
 * and when the pointer enters.
 */
using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane.Presenter;

/// <summary>The strip of banners, which moves on by itself while no pointer is on it.</summary>
public sealed class ScrollSnapBannerPresenter : Component, IPointerEnterHandler, IPointerExitHandler
{
    const double scrollBannerSec = 5;

    readonly IntervalTimer timer = new(TimeSpan.FromSeconds(scrollBannerSec));

    BannerDataManager bannerData = null!;

    public required Pager scrollSnap { get; init; }

    public required BannerPagination pagination { get; init; }

    public required Func<BannerButton> bannerButtonTemplate { get; init; }

    [Inject]
    public void Inject(BannerDataManager banners) => bannerData = banners;

    public void ScrollNextBanner() => scrollSnap.Next();

    public void OnPointerEnter(PointerEvent pointer) => timer.Stop();

    public void OnPointerExit(PointerEvent pointer)
    {
        // The pointer can also leave because the strip was hidden; starting the timer then would
        // undo the stop in OnDisable.
        if (Owner.IsActive)
            timer.Start();
    }

    protected override void OnStart()
    {
        timer.AddTo(this).AsObservable().Subscribe(_ => ScrollNextBanner()).AddTo(this);
        bannerData.IsBannersLoaded.WaitUntil(isLoaded => isLoaded).Subscribe(_ => BuildPanels()).AddTo(this);
    }

    protected override void OnEnable() => timer.Start();

    protected override void OnDisable() => timer.Stop();

    /// <summary>
    /// Buttons are only added and old ones are not removed, so this suits one run per strip; later
    /// banners arrive with the new strip that SlideBannerPresenter makes.
    /// </summary>
    void BuildPanels()
    {
        foreach (var banner in bannerData.Banners)
            bannerButtonTemplate.Show(banner, scrollSnap.Content);

        pagination.ResetPagination(bannerData.Banners.Count);
    }
}
