/*
 * Fills the popup with one button per exchange banner once the banners are loaded. A tap on any of
 * them also destroys the popup, as do the close button and the area outside that EventLayout
 * connects to Close.
 */
using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane.Presenter;

public sealed class EventExchangeStoreBannerListPopupPresenter : Component
{
    BannerDataManager bannerData = null!;

    public SceneObject bannerListContest { get; set; } = null!;

    public required Func<BannerButton> bannerButtonTemplate { get; init; }

    [Inject]
    public void Inject(BannerDataManager banners) => bannerData = banners;

    /// <summary>
    /// GetOpenExchangeBanner returns a new list, so a reload of the shared one cannot disturb this
    /// loop.
    /// </summary>
    public void CreateEventExchangeStoreBanners() => bannerData.GetOpenExchangeBanner().ForEach(AddBanner);

    public void AddBanner(BannerInfo banner) =>
        bannerButtonTemplate.Show(banner, bannerListContest).OnClick.Subscribe(_ => Close()).AddTo(this);

    public void Close() => Owner.Destroy();

    protected override void OnStart() => bannerData.IsBannersLoaded.WaitUntil(isLoaded => isLoaded)
        .Subscribe(_ => CreateEventExchangeStoreBanners())
        .AddTo(this);
}
