/*
 * Decides on a click by the number of exchange banners: one opens its store directly, and two or
 * more bring up the popup from EventLayout.StoreList.
 */
using Corvane.Model;

namespace Corvane.Presenter;

/// <summary>Opens the one event store that the banners name, or offers a list of several.</summary>
public sealed class EventExchangeStoreButtonPresenter : Component
{
    BannerDataManager bannerData = null!;
    /// <summary>
    /// Becomes the parent of the popup's scope, as the popup is added to the active scene and not
    /// below this button.
    /// </summary>
    LifetimeScope scope = null!;
    Gate gate = null!;

    [Inject]
    public void Inject(BannerDataManager banners, LifetimeScope screenScope, Gate screenGate) =>
        (bannerData, scope, gate) = (banners, screenScope, screenGate);

    public void OnClickEventExchangeStoreButton()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // With no such banner neither case matches, and only the sound is heard.
        switch (bannerData.GetOpenExchangeBanner())
        {
            case [var only]:
                WindowManager.Instance.OpenWindow($"{WindowName.ExchangeStore}/{only.EventId}");
                break;
            case [_, ..]:
                Scenes.Active.Add(EventLayout.StoreList(scope));
                break;
        }
    }

    /// <summary>
    /// The flag is also false during a reload, so clicks are dropped then, before they reach the
    /// gate.
    /// </summary>
    protected override void OnStart() => Get<Button>()!.Clicked
        .Where(_ => bannerData.IsBannersLoaded.CurrentValue)
        .SubscribeWithGate(gate, _ => OnClickEventExchangeStoreButton())
        .AddTo(this);
}
