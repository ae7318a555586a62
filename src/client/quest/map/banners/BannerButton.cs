/*
 * Shows a banner's picture and turns a tap into the action its info asks for. Build makes the
 * view, SetInfo hands it the data, and LoadPicture, started on enabling, waits for that data. A
 * tap raises OnClick and then runs OnClickBanner, which opens a web page, the browser, a movie or
 * one of the game's windows. For windows, WindowOf translates the action into a name and a path of
 * arguments.
 */
using Corvane.DiContainer.Common;
using Corvane.Model;

namespace Corvane.StageSelect;

/// <summary>A banner's picture, which carries out the banner's action when it is tapped.</summary>
public sealed class BannerButton : Component
{
    readonly Signal _onClick = new();
    MyWebViewManager webView = null!;
    MoviePlayerDataManager moviePlayerData = null!;
    Gate gate = null!;

    public required Image Image { get; init; }

    /// <summary>
    /// Null until SetInfo is called. Until then a tap plays its sound and does nothing else.
    /// </summary>
    public BannerInfo? Info { get; private set; }

    /// <summary>Raised before the action is carried out.</summary>
    public Observable<Unit> OnClick => _onClick.TakeUntilDestroy(this);

    /// <summary>Without a size of its own. It belongs under a scope that has a gate.</summary>
    public static BannerButton Build()
    {
        var view = new BannerButton { Image = Kit.Backdrop().Named("BannerImage") };
        Kit.Box("Banner", view.Image).With(new BannerButtonLifetimeScope(), view).Tappable();
        return view;
    }

    [Inject]
    public void Inject(MyWebViewManager pages, MoviePlayerDataManager movies, Gate screenGate) =>
        (webView, moviePlayerData, gate) = (pages, movies, screenGate);

    public void SetInfo(BannerInfo info)
    {
        // Needs no call to load the picture: a LoadPicture that is already waiting sees the new
        // info by itself.
        Info = info;
        if (info.ActionType == BannerInfo.Action.OpenMission)
            MissionBadgeManager.Attach(Owner);
    }

    public void OnClickBanner()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        // The cases run from top to bottom. A browser or movie action without its address fails
        // its own case and reaches the last one, where WindowOf gives null and nothing opens.
        switch (Info)
        {
            case { ActionType: BannerInfo.Action.OpenURL }:
                webView.ClickOnWebOpen(Info.URL);
                break;
            case { ActionType: BannerInfo.Action.OpenBrowser, BrowserURL: { } address }:
                App.OpenBrowser(address);
                break;
            case { ActionType: BannerInfo.Action.OpenMovie, URL: { Length: > 0 } movie }:
                moviePlayerData.PlayMovie(movie);
                break;
            // The pattern with two names matches only when WindowOf returns a pair, so actions
            // without a window are left out here.
            case not null when WindowOf(Info) is var (name, arguments):
                // The stage-select window is opened without asking Exists; other names must be
                // known to WindowManager. With RegionId 12, the text passed on is the stage-select
                // name followed by "/region/12".
                if (name == WindowName.StageSelect || WindowManager.Exists(name))
                    WindowManager.Instance.OpenWindow(name + arguments, true);
                break;
        }
    }

    protected override void OnStart() => Get<Button>()!.Clicked.SubscribeWithGate(gate, _ =>
    {
        _onClick.Invoke();
        OnClickBanner();
    }).AddTo(this);

    protected override void OnEnable()
    {
        // A banner that is enabled again with its picture in place does not load it a second time.
        if (Image.Picture is null)
            StartRoutine(LoadPicture());
    }

    static (string Name, string Arguments)? WindowOf(BannerInfo info) => info.ActionType switch
    {
        BannerInfo.Action.OpenRegion => (WindowName.StageSelect, $"/region/{info.RegionId}"),
        BannerInfo.Action.OpenMap => (WindowName.StageSelect, $"/map/{info.MapId}"),
        BannerInfo.Action.OpenExchange => (WindowName.ExchangeStore, $"/{info.EventId}"),
        BannerInfo.Action.OpenExchangeStore => (WindowName.ExchangeStore, $"/{info.ShopId}"),
        BannerInfo.Action.OpenGacha => (WindowName.Gacha, $"/{info.GachaId}"),
        BannerInfo.Action.OpenMission => (WindowName.Mission, ""),
        _ => null,
    };

    IEnumerator LoadPicture()
    {
        // Enabling can come before SetInfo, so this waits for a file name; a name of "summer" then
        // loads "banner_summer".
        yield return Wait.Until(() => Info?.ImageFileName is not null);
        yield return DataManager.Instance.GetSpriteOnImageFromBundle($"banner_{Info!.ImageFileName}", Image);
    }
}
