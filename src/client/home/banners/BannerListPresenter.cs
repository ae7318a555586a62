using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane.Presenter;

/// <summary>
/// The open area's list. New banners enter it when it is next shown, never under the player's finger.
/// </summary>
public sealed class BannerListPresenter : Component
{
    BannerDataManager bannerData = null!;
    bool isBannerDataChanged = true;

    public required ScrollView list { get; init; }

    public required Func<BannerButton> bannerButtonTemplate { get; init; }

    [Inject]
    public void Inject(BannerDataManager banners) => bannerData = banners;

    public void ResetBanners()
    {
        if (!isBannerDataChanged)
            return;

        list.Content.DestroyChildren();
        foreach (var banner in bannerData.Banners)
            bannerButtonTemplate.Show(banner, list.Content);

        MoveScrollbar(1);
        isBannerDataChanged = false;
    }

    /// <param name="position">1 for the top, 0 for the bottom.</param>
    public void MoveScrollbar(float position) => list.VerticalPosition = position;

    protected override void OnStart()
    {
        bannerData.IsBannersLoaded.Where(isLoaded => isLoaded).Subscribe(_ => isBannerDataChanged = true).AddTo(this);
        list.OnEnableImmediately()
            .WaitUntil(bannerData.IsBannersLoaded, isLoaded => isLoaded)
            .Subscribe(_ => ResetBanners())
            .AddTo(this);
    }
}
