/*
 * Builds the bar at the bottom of the home screen: the event button, then the five menu tabs. The
 * presenters are created first, and the expression that builds the row assigns each button and
 * marker to them as it goes. They are then attached to the row itself, from where they follow the
 * tutorial progress and the current view.
 */
using Corvane.DiContainer;
using Corvane.Presenter;
using Corvane.Presenter.Common.Menu;
using Corvane.Tutorial;

namespace Corvane;

static class FooterLayout
{
    public static SceneObject Build()
    {
        var footer = new HomeFooterPresenter();
        // The pointer has to exist before the row is built, because the home tab takes it as a
        // child; MenuPresenter later moves it to the button that a tutorial step is about.
        var menu = new MenuPresenter { pointer = TutorialLayout.Pointer().Hidden() };
        var tabs = new CurrentTabMarker();
        return Kit.Row(
                Kit.Fill(Theme.Brass.WithAlpha(0.7f)).Dock(Align.Top, 2),
                footer.eventButton = EventLayout.Button().Hidden(),
                Kit.Spacer(),
                menu.homeButton = Tab("HomeButton", "home", HomeFrameTexts.Home, new HomeButtonPresenter())
                    .Holding(tabs.Home = Marker(), menu.pointer),
                menu.questButton = Tab("QuestButton", "quest", HomeFrameTexts.Quests, new QuestButtonPresenter())
                    .Holding(tabs.Quest = Marker()),
                menu.teamTopButton = Tab("TeamButton", "team", HomeFrameTexts.Team, new TeamTopButtonPresenter())
                    .LeadingTo(WindowName.TeamTop),
                menu.gachaButton = Tab("GachaButton", "gacha", HomeFrameTexts.Summon, new GachaButtonPresenter())
                    .LeadingTo(WindowName.Gacha),
                menu.shopButton = Tab("ShopButton", "shop", HomeFrameTexts.Shop, new ShopButtonPresenter())
                    .LeadingTo(WindowName.Shop))
            .Named("Footer").Padded(Theme.Margin, 0).Dock(Align.Bottom, Theme.FooterHeight).Layered(DrawOrder.Frame)
            .With(
                new Shape { Style = new(Theme.Panel.WithAlpha(1)) { FillEnd = Theme.Night }, BlocksPointer = true },
                new ViewLifetimeScope(), footer, menu, tabs, new CopyWhileStill());
    }

    /// <summary>
    /// The presenter sits on the same object as the button, since WindowButtonPresenter looks its
    /// Button up there when it starts.
    /// </summary>
    static Button Tab(string name, string icon, int caption, WindowButtonPresenter presenter) =>
        Kit.Row(ShortcutLayout.Icon(icon).Sized(56), Kit.Body(caption).Bold().OneLine().Centered().Grow())
            .Named(name).Sized(168, 68).Padded(new Insets(Theme.Gap, 0, 10, 0)).Spaced(4)
            .With(new Shape { Style = Theme.Bevel(Theme.Raised, Theme.Brass.WithAlpha(0.55f)) }, presenter).Tappable();

    /// <summary>
    /// Makes a new object at each call, as the home and quest tabs need markers that can be
    /// switched separately.
    /// </summary>
    static SceneObject Marker() =>
        Kit.Surface(new(Theme.Lantern.WithAlpha(0.16f), Theme.Corner) { Border = Theme.Lantern, BorderWidth = 3 })
            .Named("Current").Stretch();
}
