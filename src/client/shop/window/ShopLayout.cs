/*
 * Builds the shop window's object tree in code: a title bar above a body that holds both the menu
 * row and the list of exchange shops. The components are created first, because the view, the
 * presenter, the lifetime scope and the tree must share the same instances. Buttons and heading
 * are assigned inside the tree expression as they are made. ShopManager later swaps the two panels
 * through their animations.
 */
using Corvane.Model;
using Corvane.Presenter;

namespace Corvane.Shops;

static class ShopLayout
{
    const float EntryWidth = 300;
    const float BannerWidth = 540;
    /// <summary>
    /// Three to one: 540 wide gives 180 high.
    /// </summary>
    const float BannerHeight = BannerWidth / 3;

    [Template(WindowManager.Folder + WindowName.Shop)]
    public static SceneObject Build()
    {
        var menu = new ShopMenuList();
        // Banner is passed as a factory and not called here; the list calls it once per shop.
        var list = new ExchangeShopList { templateContent = Banner };
        var listPanel = Slide(AnimationHide.HideType.RightMove);
        // Has to agree with Hidden() on the ShopList column below: ShopManager reads IsHidden to
        // choose the heading and to decide whether back closes the window.
        listPanel.SetHiddenFlag(true);
        var view = new ShopManager
        {
            mainMenu = Slide(AnimationHide.HideType.LeftMove),
            exchangeEventListAnimation = listPanel,
            exchangeEventList = list,
        };
        var presenter = new ShopPresenter { backButton = Kit.Back() };
        var eventEntry = new EventExchangeEntry();

        // Arguments are evaluated before the call that takes them, so heading, backButton and the
        // two menu buttons are set by the time the presenter is attached at the end.
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_shop"),
                Kit.TitleBar(view.heading = Kit.Title().Named("ShopHeading"), presenter.backButton),
                Kit.Box("Body",
                        Kit.Row(
                                presenter.apRecoverButton = Entry("RestoreAp", "ui/icon/stamina",
                                    ShopTexts.RestoreAp, ShopTexts.RestoreApNote),
                                presenter.exchangeEventItemButton = Entry("ExchangeShops", "Home/menu_exchange",
                                    ShopTexts.ExchangeShops, ShopTexts.ExchangeShopsNote),
                                Entry("EventExchange", "Home/menu_shop",
                                        ShopTexts.EventExchange, ShopTexts.EventExchangeNote)
                                    .LeadingTo(WindowName.EventExchange).With(eventEntry))
                            .Named("Menu").Spaced(Theme.Margin).Aligned(Align.Center).Stretch()
                            .With(view.mainMenu, menu),
                        Kit.Column(
                                Kit.Scroll(Kit.Column().Named("Content").Spaced(Theme.Gap).Aligned(Align.Top))
                                    .Wide(BannerWidth + 2 * Theme.Margin).Grow())
                            .Named("ShopList").Aligned(Align.Center).Stretch().With(listPanel, list).Hidden())
                    .BelowTitleBar())
            .Named("Shop").With(new ShopLifetimeScope(view, menu), presenter);
    }

    /// <summary>
    /// Menu and list share one duration and distance, so they move in step when one replaces the
    /// other.
    /// </summary>
    static AnimationHide Slide(AnimationHide.HideType way) =>
        new() { hideType = way, animationSec = 0.2f, movePix = 80 };

    /// <summary>
    /// The icon's prefix picks its source, case-sensitively: "Home/menu_shop" is built in,
    /// "ui/icon/stamina" is downloaded. Caption and note are text ids, not texts.
    /// </summary>
    static Button Entry(string name, string icon, int caption, int note) =>
        Kit.Column(
                (icon.StartsWith("Home/", StringComparison.Ordinal) ? Kit.BuiltInImage(icon) : Kit.Downloaded(icon))
                    .Sized(120),
                Kit.Heading(caption).Bold().OneLine().Centered(),
                Kit.Small(note).Centered())
            .Named(name).Sized(EntryWidth, 300).Spaced(Theme.Gap).Padded(Theme.Margin).Aligned(Align.Center)
            .With(new Shape { Style = Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.6f)) })
            .Tappable();

    /// <summary>
    /// Sets image, opensText and opensPlate before the object is returned, because
    /// ExchangeShopContent.Init uses them. The returned object must carry that component itself, as
    /// CreateBanner fetches it from there. The plate starts hidden until ShowOpening decides.
    /// </summary>
    static SceneObject Banner()
    {
        var banner = new ExchangeShopContent
        {
            opensText = Kit.Body().Named("Opens").Bold().OneLine(),
        };
        var button = (banner.image = Kit.Image("Banner")).Owner.Named("ShopBanner").Sized(BannerWidth, BannerHeight)
            .Holding(banner.opensPlate = Kit.Plate(banner.opensText).At(Align.Bottom, 0, Theme.Gap).Hidden())
            .With(banner).Tappable(banner.OnClickContent);

        // A shop that has not opened is darkened whole, so that the shelves behind do not show through its picture.
        button.Tints = button.Tints with { Disabled = button.Tints.Disabled with { A = 1 } };
        return button.Owner;
    }
}
