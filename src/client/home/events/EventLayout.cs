/*
 * Builds the footer's event button and the popup that lists event stores, and connects each to its
 * presenter. StoreList is called for each opening, and its popup lasts until Close destroys it.
 */
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Presenter;

namespace Corvane;

static class EventLayout
{
    const float StoreBannerWidth = 480;
    const int NewBadge = 5641;

    public static SceneObject Button()
    {
        // The same fitter sits on the logo and in the view, so the view's Fit acts on the logo
        // shown. At 198 by 66 it leaves 3 units on each side of the 204 by 72 button.
        var logoSize = new ImageSizeFitter { preferredWidth = 198, preferredHeight = 66 };
        var view = new EventButtonPresenter { imageSizeFitter = logoSize };
        view.eventButton = Kit.Surface(Theme.Bevel(Theme.Raised, Theme.Brass))
            .Named("EventButton").Sized(204, 72).With(view)
            .Holding(
                view.logoImage = Kit.Image("Logo").With(logoSize).At(Align.Center).Clipped(Theme.Gap),
                Kit.Body(HomeTexts.Event).Bold().Outlined().OneLine().Wide(88).At(Align.Left, 12),
                view.newIcon = Kit.Badge(NewBadge).Named("NewEvent").At(Align.TopRight, -6, -8).Hidden())
            .Tappable();
        return view.Owner;
    }

    public static SceneObject StoreList(LifetimeScope parent)
    {
        // The column serves twice: the view adds banners to it, and the scroll area below displays
        // it.
        var view = new EventExchangeStoreBannerListPopupPresenter
        {
            bannerButtonTemplate = () => BannerLayout.Banner(StoreBannerWidth),
            bannerListContest = Kit.Column().Aligned(Align.Top),
        };
        var popup = Kit.Modal(view, Kit.DialogPanel(HomeTexts.EventExchanges,
            Kit.Scroll(view.bannerListContest).Tall(360),
            Kit.Buttons(Kit.Button("Close", Texts.Close, view.Close).OnBackKey())));
        // Placed first among the siblings, the area lies behind the panel, so only taps beside the
        // panel close the popup.
        Kit.TapArea("Outside", view.Close).Set(area => area.Owner.SetParent(popup)).Owner.SiblingIndex = 0;
        return popup.Named("EventStores").With(new EventExchangeStoreBannerListLifetimeScope { Parent = parent });
    }
}
