/*
 * Rebuilds the strip from its factory after each finished load, but waits until the view is
 * enabled.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>Replaces the sliding strip whenever a new list of banners has arrived.</summary>
public sealed class SlideBannerPresenter : Component
{
    BannerDataManager bannerData = null!;

    public required Func<SceneObject> slideBannerTemplate { get; init; }

    [Inject]
    public void Inject(BannerDataManager banners) => bannerData = banners;

    public void ResetBanners()
    {
        Owner.DestroyChildren();
        slideBannerTemplate().SetParent(Owner);
    }

    /// <summary>
    /// Take(1) keeps later showings from rebuilding an unchanged strip, and Switch drops an older
    /// wait, so two loads while hidden cause one rebuild.
    /// </summary>
    protected override void OnStart() => bannerData.IsBannersLoaded.Where(isLoaded => isLoaded)
        .Select(_ => this.OnEnableImmediately().Take(1))
        .Switch()
        .Subscribe(_ => ResetBanners())
        .AddTo(this);
}
