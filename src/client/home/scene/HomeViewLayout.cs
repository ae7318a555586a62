/*
 * Builds the home view with the wallpaper as the first child and the tray as the last, and hands
 * one HomePresenter the guild button, the banner area and the exchange button. The presenter is
 * attached to the finished box, after these have been set.
 */
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Presenter;
using Corvane.Presenter.Information;

namespace Corvane;

static class HomeViewLayout
{
    const float AboveFooter = Theme.FooterHeight + Theme.Margin;

    public static SceneObject Build()
    {
        var wallpaper = WallpaperLayout.Build();
        // Needs the finished wallpaper, whose buttons it takes over; inactive ones are included so
        // that buttons hidden at this moment are not missed.
        var tray = TrayLayout.Build(voiceButtons: wallpaper.GetAllInChildren<Button>(includeInactive: true));
        // One badges object serves both the banner area and the row at the bottom right.
        var badges = ShortcutLayout.WithBadges();
        var view = new HomePresenter { myGuildButton = tray.myGuildButton };
        return Kit.Box(HomeViewLifetimeScope.Name,
                wallpaper,
                ShortcutLayout.Button("NoticeButton", "news", HomeTexts.Notices)
                    .With(new InformationNoticeButtonPresenter())
                    .At(Align.TopLeft, Theme.Margin, Theme.HeaderHeight + Theme.Margin),

                // Open, it reaches from the footer to the header.
                view.bannerArea = BannerLayout.Area(badges).At(Align.BottomLeft, Theme.Margin, Theme.FooterHeight),
                Kit.Row(badges, view.eventExchangeStoreButton = ShortcutLayout.Exchange())
                    .At(Align.BottomRight, Theme.Margin, AboveFooter),
                tray)
            .Stretch()
            .With(new HomeViewLifetimeScope(), view, new HomeInformationNoticePresenter(), new MoviePlayerPresenter());
    }
}
