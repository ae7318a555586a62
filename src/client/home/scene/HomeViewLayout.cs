using Corvane.DiContainer.Home.StageSelect;
using Corvane.Presenter;

namespace Corvane;

static class HomeViewLayout
{
    public static SceneObject Build()
    {
        var tray = TrayLayout.Build();
        var view = new HomePresenter { myGuildButton = tray.myGuildButton };
        return Kit.Box(HomeViewLifetimeScope.Name,
                Kit.Backdrop("sprite_bg_town"),
                view.bannerArea = Kit.Box("BannerArea").Sized(360, 120)
                    .At(Align.BottomLeft, Theme.Margin, Theme.FooterHeight + Theme.Margin),
                Kit.Row(
                        view.eventExchangeStoreButton = ShortcutLayout.Exchange(),
                        ShortcutLayout.WithBadges())
                    .At(Align.BottomRight, Theme.Margin, Theme.FooterHeight + Theme.Margin),
                tray)
            .Stretch().With(new HomeViewLifetimeScope(), view);
    }
}
