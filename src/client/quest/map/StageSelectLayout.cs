/*
 * Builds the stage select window as a tree of scene objects: a home view, a quest view and a
 * header shared by both. Build creates the manager first, because the helpers store the map and
 * front controls on it and take click handlers from it. QuestView lays the controls over the map
 * and hands the same instances to the presenters that work on them. Both views start hidden.
 */
using Corvane.DiContainer.Home;
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Presenter;
using Corvane.Presenter.Common.ButtonsWithBadge;

namespace Corvane.StageSelect;

/// <summary>The window at the bottom of the home scene: its two views, and the header over both.</summary>
static class StageSelectLayout
{
    const float BelowHeader = Theme.HeaderHeight + Theme.Gap;
    const float AboveFooter = Theme.FooterHeight + Theme.Margin;

    /// <summary>
    /// The footer is not added to this window; it is only passed on, to be listed among the objects
    /// that the hide button covers.
    /// </summary>
    public static SceneObject Build(SceneObject footer)
    {
        var header = HeaderLayout.Build();
        var view = new StageSelectManager();
        var presenter = new StageSelectPresenter
        {
            stageSelectManager = view,
            homeView = HomeViewLayout.Build().Hidden(),
            questView = view.questView = QuestView(view, header, footer).Hidden(),
        };
        // The header is the last child, which puts it over both views.
        return Kit.Screen(view, presenter.homeView, presenter.questView, header).Named(WindowName.StageSelect).With(
            new StageSelectLifetimeScope(view),
            new Window { windowClosedType = Window.ClosedType.NoEffect },
            new FirstOpenWindow { Name = WindowName.StageSelect },
            new StageSelectSystem(),
            presenter,
            new CopyWhileStill());
    }

    static SceneObject QuestView(StageSelectManager manager, SceneObject header, SceneObject footer)
    {
        // The same instance goes to the manager, the view's tree and QuestViewLifetimeScope, so
        // injected code works on the map that is on screen.
        var map = manager.mapSystem = MapLayout.Build();
        // One button serves two presenters: Shortcuts takes it from QuestUIPresenter to place it
        // in the row, and QuestPresenter sets whether it can be pressed. Two separate buttons
        // would fall out of step.
        var store = ShortcutLayout.Exchange();
        var questUI = new QuestUIPresenter
        {
            missionButton = ShortcutLayout.Missions(),
            eventExchangeStoreButton = store,
        };
        var controls = Kit.Box("MapControls", MapHeading(manager), Shortcuts(manager, questUI)).Stretch();
        var switches = new UIOffButtonPresenter
        {
            uiOffButton = Kit.IconButton("HideControls", Symbol.Search).At(Align.TopRight, Theme.Margin, BelowHeader),
            uiOnButton = Kit.IconButton("ShowControls", Symbol.Close).At(Align.TopRight, Theme.Margin, Theme.Margin),
            hidenUList = [controls, header, footer],
        };
        // The hide button sits inside the controls and goes away with them. The show button is
        // their sibling in FrontUI, since as a child it could not be seen while they are hidden.
        controls.Holding(switches.uiOffButton);
        manager.frontUI = Kit.Box("FrontUI", controls, switches.uiOnButton.Hidden()).Stretch().With(switches, questUI);
        return Kit.Box("QuestView", map, manager.frontUI).Stretch()
            .With(new QuestViewLifetimeScope(map), new QuestPresenter { eventExchangeStoreButton = store });
    }

    /// <summary>
    /// The controller's buttons and label are assigned while the row's arguments are evaluated, so
    /// they are set by the time With attaches it.
    /// </summary>
    static SceneObject MapHeading(StageSelectManager manager)
    {
        var view = new MapUIController { parentManager = manager };
        return Kit.Row(
                view.backButton = Kit.Button("MapBack", default).WithIcon(Kit.Icon(Symbol.Left)).Compact().OnBackKey(),
                Kit.Plate(Kit.Flourish(), view.mapName = Kit.Heading().Named("MapName").OneLine().Tinted(Theme.Brass))
                    .Tall(Theme.TapHeight).Padded(new Insets(12, 0, 24, 0)),
                view.helpButton = Kit.IconButton("MapHelp", Symbol.Help))
            .Named("MapHeading").At(Align.TopLeft, Theme.Margin, BelowHeader).With(view);
    }

    /// <summary>
    /// The first two buttons are read from questUI, which must be filled before this call; the
    /// other two go straight to the manager's handlers.
    /// </summary>
    static SceneObject Shortcuts(StageSelectManager manager, QuestUIPresenter questUI) =>
        Kit.Row(
                questUI.eventExchangeStoreButton,
                questUI.missionButton,
                ShortcutLayout.Button("OptionButton", "option", HomeFrameTexts.Options, manager.OnClickOption)
                    .LeadingTo(WindowName.Option),
                ShortcutLayout.Button("MapSelectButton", "maps", MapTexts.Maps, manager.OnClickMapSelect)
                    .With(new ButtonsWithBadgeManager())
                    .Holding(Kit.Badge("!").Named("MapBadge").At(Align.TopRight, -6, -6).With(new MapBadgeManager())))
            .Named("Shortcuts").At(Align.BottomRight, Theme.Margin, AboveFooter);
}
