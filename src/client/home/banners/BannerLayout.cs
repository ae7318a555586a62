/*
 * Builds the home screen's banner area. Area lays the sliding strip, the hidden list and the two
 * handles over each other and gives them to BannerPresenter, which decides what is visible. The
 * strip is passed as a factory, because SlideBannerPresenter makes a new one after each load.
 */
using Corvane.DiContainer.Home.StageSelect.HomeView;
using Corvane.Presenter;
using Corvane.StageSelect;

namespace Corvane;

static class BannerLayout
{
    const float Rim = 6;
    /// <summary>
    /// 270 less a rim of 6 on both sides is 258, which at 3 to 1 makes a banner 86 high.
    /// </summary>
    const float Width = BannerPresenter.CloseBackgroundWidth - 2 * Rim;
    const float Proportions = 3;

    public static BannerButton Banner(float width) => BannerButton.Build().Sized(width, width / Proportions);

    /// <param name="covered">What makes way while the list is open.</param>
    public static SceneObject Area(SceneObject covered)
    {
        // The view's remaining parts are assigned inside the arguments of Holding, which are
        // evaluated before With attaches the view.
        var view = new BannerPresenter { buttonsWithBadge = covered };
        var list = Kit.Scroll(Kit.Column().Spaced(Rim).Aligned(Align.TopLeft));
        return Kit.Surface(Theme.PanelStyle).Blocking().Named("BannerArea")
            .Sized(BannerPresenter.CloseBackgroundWidth, BannerPresenter.CloseBackgroundHeight)
            .Holding(
                view.slideBanner = Kit.Box("SlideBanner").Stretch()
                    .With(new SlideBannerPresenter { slideBannerTemplate = Strip }),
                view.bannerList = list.Named("BannerList").Stretch(new Insets(Rim, Rim, Rim, Theme.TapHeight)).Hidden(),
                view.openButton = Handle("OpenBanners", Symbol.Up),
                view.closeButton = Handle("CloseBanners", Symbol.Down).Hidden())
            .With(view, new BannerListPresenter { list = list, bannerButtonTemplate = () => Banner(Width).Wide(0) });
    }

    /// <summary>
    /// Pager, dots and presenter are made together for each strip, since the dots listen to this
    /// one pager. The banner ends at 6 + 86 = 92 of the closed height of 136, which leaves 44 below
    /// it for the dots.
    /// </summary>
    static SceneObject Strip()
    {
        var pager = Kit.Pager().Sized(Width, Width / Proportions).At(Align.TopLeft, Rim, Rim);
        var dots = BannerPagination.Build(pager).Wide(Width).At(Align.BottomLeft, Rim, 14);
        pager.With(new ScrollSnapBannerPresenter
        {
            scrollSnap = pager,
            pagination = dots,
            bannerButtonTemplate = () => Banner(Width),
        });
        return Kit.Box("Strip", pager, dots).Stretch().With(new SlideBannerLifetimeScope());
    }

    /// <summary>
    /// Both handles sit in the same corner, so only one of them may be active at a time.
    /// </summary>
    static Button Handle(string name, Symbol symbol) =>
        Kit.Box(name, Kit.Icon(symbol).Tinted(Theme.Brass).At(Align.Center))
            .Sized(Theme.ButtonHeight, Theme.TapHeight).At(Align.BottomRight).Tappable();
}
