/*
 * Keeps the quest view's music and its event store button in step with the map and banner data,
 * through subscriptions made in OnStart.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>On the quest view: plays the current map's music, and offers the event stores.</summary>
public sealed class QuestPresenter : TabPresenter
{
    BannerDataManager bannerData = null!;
    MapDataManager mapData = null!;

    public required Button eventExchangeStoreButton { get; init; }

    [Inject]
    public void Inject(BannerDataManager banners, MapDataManager maps) => (bannerData, mapData) = (banners, maps);

    public void ShowEventExchangeStoreButton() =>
        eventExchangeStoreButton.Interactable = bannerData.GetOpenExchangeBanner().Any();

    public override void PlayBGM()
    {
        // Without a current map, or without file names for its music, the window's music is left
        // as it was.
        if (mapData.CurrentMap.CurrentValue?.GetBGM().GetPlayBGMFilename() is not var (intro, loop))
            return;

        HomeSceneBgmPlayer.SetWindowBgm(WindowName.Quest, intro, loop);
        HomeSceneBgmPlayer.PlayBgmByWindow(WindowName.Quest);
    }

    protected override void OnStart()
    {
        base.OnStart();
        bannerData.IsBannersLoaded.Where(loaded => loaded).Subscribe(_ => ShowEventExchangeStoreButton()).AddTo(this);
        // Skip(1) passes over the value delivered on subscribing, so only later map changes start
        // music from here.
        mapData.CurrentMap.Skip(1).Subscribe(_ => PlayBGM()).AddTo(this);
    }
}
