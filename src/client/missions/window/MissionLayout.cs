/*
 * Builds the scene objects of the mission window and of the popup for received rewards, each
 * registered as a template under a path. Build creates the MissionWindowManager, the list and the
 * tab strip, and hands them to a MissionUIManager that joins them. Tab, Row and PointViewer are
 * passed on as factories, and each call returns a new component already attached to its own
 * objects. Several helpers also fill fields of the components they work with, so those components
 * are created before the tree around them.
 */
using Corvane.DiContainer.Home;
using Corvane.Mission.UI;
using Corvane.Presenter;

namespace Corvane.Mission;

static class MissionLayout
{
    const float SideWidth = 300;
    const float TabWidth = 220;
    /// <summary>
    /// Handed to the tab adjuster as a fixed number and not measured, so a change to the panel's
    /// width or padding must be carried over by hand.
    /// </summary>
    const float TabStripWidth = 704;
    const float RowHeight = 96;

    [Template(WindowManager.Folder + WindowName.Mission)]
    public static SceneObject Build()
    {
        // Created ahead of the tree, because the title bar, the banner button and the tabs manager
        // all refer to it.
        var window = new MissionWindowManager
        {
            bgLoader = new ImageAutoLoad { filename = "sprite_bg_guildhall" },
            randomLoader = new RandomImageLoader(),
        };
        var backdrop = Kit.Backdrop().With(window.bgLoader);
        var character = Kit.Image("Character").With(window.randomLoader);
        // The loader is attached to the very image it fills, so the target can only be set once
        // that image exists.
        window.randomLoader.targetImage = character;
        var list = List();
        var (tabs, tabStrip, tabScroll) = TabStrip(out var spacer);
        var points = Kit.Row().Named("Points").Spaced(Theme.Gap);
        var banner = new ImageAutoLoad();
        var bannerButton = Kit.Image("ShopBanner").Sized(SideWidth, 100).With(banner).Tappable().Hidden();
        // The row, tab and point factories reach the managers as method groups, so nothing is
        // built from them until a manager calls them.
        var tabsManager = new MissionUIManager
        {
            missionManager = window,
            missionList = list,
            templateTabItem = Tab,
            tabContentRoot = tabs,
            spacer = spacer,
            scrollRect = tabScroll,
            missionPointTemplate = PointViewer,
            parentMissionPoint = points,
            BannerImage = banner,
            BannerButton = bannerButton,
        };
        // The banner starts hidden, but its click is wired here once, so showing it later needs no
        // further setup.
        bannerButton.Clicked.Add(window.OnClickPointExchangeCenter);

        // MissionItem looks for its MissionUIManager among its parents first, so tabsManager has
        // to sit on an object above the list, here the panel. The list component itself lives on
        // the scroll view's object, and Controls completes its fields while the panel is put
        // together.
        return Kit.Window(window,
                backdrop,
                character.Sized(460, 648).At(Align.BottomLeft, -60, -140),
                Kit.TitleBar(MissionTexts.Title, () => window.window.Close(), points),
                Kit.Row(
                    Kit.Column(
                            Kit.Spacer(),
                            bannerButton.Owner.Holding(
                                Kit.Box("ShopIcon").Sized(48).At(Align.TopLeft, -8, -8)
                                    .With(new MissionShopIconLoader { shopIconTemplate = ShopIcon })))
                        .Wide(SideWidth),
                    Kit.Panel(
                            tabStrip,
                            Controls(list),
                            list.scrollRect!.Owner.Grow().With(list))
                        .Padded(Theme.Gap).Spaced(Theme.Gap).Grow().With(tabsManager))
                    .BelowTitleBar())
            .Named("Mission").With(new MissionLifetimeScope(), new MissionPresenter());
    }

    [Template(MissionClearWindow.TemplatePath)]
    public static SceneObject BuildClearWindow()
    {
        // Created first, because the tree below assigns view.title and view.message as it is built
        // and binds the button to view.Close.
        var view = new MissionClearWindow
        {
            missionRewardItemIcon = new MissionRewardItemIcon { itemIcon = () => Kit.Image("Reward").Sized(72) },
        };
        var strip = Kit.Row().Named("Rewards").Aligned(Align.Center).Spaced(Theme.Gap).Tall(72)
            .With(view.missionRewardItemIcon);
        // The Close button and the back key both run view.Close, which needs a close action to
        // have been set. The whole window is built hidden and stays so until it is activated.
        return Kit.Modal(view, Kit.DialogPanel(view.title = Kit.Title(MissionTexts.Received),
                    strip,
                    Kit.Scroll(view.message = Kit.Body().Named("RewardLines").Centered()).Grow(),
                    Kit.Buttons(Kit.Primary("Close", Texts.Close, view.Close).OnBackKey()))
                .Sized(640, 440))
            .Named("MissionClear").Layered(DrawOrder.Dialog).Hidden();
    }

    static MissionList List()
    {
        var content = Kit.Column().Named("Missions").Spaced(Theme.Gap);
        var scroll = Kit.Scroll(content);
        // The notice is held by the scroll view and not by the column of rows, so it does not
        // count as a row and keeps its centred place. It starts hidden.
        var notice = new NoticeNoItems
        {
            objNoItems = Kit.Plate(Kit.Body(MissionTexts.NoMissions)).Named("NoMissions").Padded(24, 12)
                .At(Align.Center).Hidden(),
        };
        scroll.Owner.Holding(notice.objNoItems).With(notice);
        return new MissionList
        {
            missionItemTemplate = Row,
            contentParent = content,
            scrollRect = scroll,
            noticeNoItems = notice,
        };
    }

    /// <summary>
    /// Gives three handles to one strip: Tabs is the row that receives the tab items, Strip the
    /// outer box to place in the window, and Scroll the scrolling view between them. The adjuster
    /// comes out separately because the MissionUIManager needs it too.
    /// </summary>
    static (SceneObject Tabs, SceneObject Strip, ScrollView Scroll) TabStrip(out MissionTabSpacerAdjuster adjuster)
    {
        var spacer = Kit.Box("Spacer").Tall(56);
        // The spacer is the row's first child, so tabs added later stand after it.
        var tabs = Kit.Row(spacer).Named("Tabs").Spaced(4).Tall(56);
        var strip = Kit.ScrollSideways(tabs);
        // Both arrows share one hidden box, so the adjuster can treat them as a unit through
        // arrowRoot.
        var arrows = Kit.Box("Arrows",
                Kit.Icon(Symbol.Left, 24).Tinted(Theme.Brass).At(Align.Left),
                Kit.Icon(Symbol.Right, 24).Tinted(Theme.Brass).At(Align.Right))
            .Stretch().Hidden();
        // Three tabs of 220 with gaps of 4 take 668 and fit in a width of 704; a fourth brings
        // them to 892, which has to scroll.
        adjuster = new MissionTabSpacerAdjuster { spacer = spacer, arrowRoot = arrows, scrnWidth = TabStripWidth };
        tabs.With(adjuster);
        arrows.With(new MissionTabAllows { scrollRect = strip });
        // The insets of 28 at the left and right keep the tabs clear of the arrows, which are 24
        // wide.
        return (tabs, Kit.Box("TabStrip", strip.Owner.Stretch(new Insets(28, 0, 28, 0)), arrows).Tall(56), strip);
    }

    /// <summary>
    /// Besides building the row, this sets dropdownFilter and countLabel on the list, so it must
    /// run before the list uses either.
    /// </summary>
    static SceneObject Controls(MissionList list)
    {
        list.dropdownFilter = Kit.Dropdown("Filter", list.OnChangedDropdown).Wide(260);
        list.countLabel = Kit.Body().Named("Count").OneLine();
        // The condition of the receive-all button reads list.missionList whenever it is evaluated,
        // so it works from the list's current content: the button looks idle while no mission in
        // it is Cleared.
        return Kit.Row(
                Kit.Quiet(MissionTexts.Show).OneLine(),
                list.dropdownFilter,
                list.countLabel,
                Kit.Spacer(),
                Kit.Primary("ReceiveAll", MissionTexts.ReceiveAll, list.OnClickAllReceive)
                    .With(new LooksIdleWhile(() => !list.missionList.Exists(IsCleared))))
            .Spaced(Theme.Gap).Tall(Theme.TapHeight);
    }

    static MissionTabItem Tab()
    {
        var value = new ToggleValue();
        var label = Kit.Small().Bold().Outlined().OneLine().Grow();
        var icon = Kit.Image("Icon").Sized(44);
        // This surface and the button below stretch over the same box; the tab item receives them
        // as tabEnable and tabDisable, so switching a tab needs no rebuilding.
        var chosen = Kit.Surface(new(Theme.Lantern.WithAlpha(0.3f), 10) { Border = Theme.Brass, BorderWidth = 3 })
            .Named("Chosen").Stretch();
        var other = Kit.Button("Tab", default).Stretch();
        var tab = new MissionTabItem
        {
            txtLabel = label,
            toggleValue = value,
            iconImage = icon,
            tabDisable = other,
            tabEnable = chosen.Owner,
        };
        // The toggle value is attached beside the tab item. Get then returns the component and not
        // its box, as the factory's caller expects.
        return Kit.Box("MissionTab",
                chosen.Owner, other.Owner,
                Kit.Row(icon, label).Spaced(4).Padded(8, 0).Stretch())
            .Sized(TabWidth, 56).With(value, tab).Get<MissionTabItem>()!;
    }

    static MissionItem Row()
    {
        // The row object comes before its tree, because the mask and the tap handler below both
        // need it.
        var row = new MissionItem
        {
            missionLabel = Kit.Body().Named("Label").Bold(),
            progressBar = Kit.Gauge(Theme.Brass),
            progressBarLabel = Kit.Small().Named("Progress").OneLine().Aligned(Align.Right),
            rewardIcon = Kit.Image("Reward").Sized(64),
            rewardValueLabel = Kit.Small().Named("Amount").Bold().Outlined().OneLine().Centered(),
            remainTimeLabel = new RichTextFadeIn(),
            completeIcon = Kit.Icon(Symbol.Check, 40).Tinted(Theme.Leaf).Named("Cleared").Owner,
        };
        // The mask stretches over the whole row and holds the received badge, so the single
        // SetActive in RedrawStatus shows or hides both.
        row.receivedMask = Kit.Fill(Theme.Night.WithAlpha(0.6f), 10).Named("ReceivedMask").Stretch()
            .Holding(Kit.Badge(MissionTexts.ReceivedMark).At(Align.TopRight, Theme.Margin, Theme.Gap)).Owner;
        // The fade component sits on this label, and the row keeps only the component: the
        // remaining times are set through SetTextList, not through the label.
        var time = Kit.Small().Named("TimeLeft").OneLine().Tinted(Theme.QuietText).With(row.remainTimeLabel);
        // The picture of 64 and the amount of 20 stack without a gap to 84, which stays within
        // RowHeight. A tap anywhere on the row goes to OnClick.
        return Kit.ListRow(
                Kit.Column(row.rewardIcon, row.rewardValueLabel.Tall(20)).Spaced(0).Wide(72),
                Kit.Column(
                    row.missionLabel,
                    time,
                    Kit.Row(row.progressBar.Owner.Grow(), row.progressBarLabel.Wide(120)).Spaced(Theme.Gap))
                    .Spaced(4).Grow(),
                row.completeIcon,
                row.receivedMask)
            .Named("MissionRow").Tall(RowHeight).With(row).Tappable(row.OnClick).Owner.Get<MissionItem>()!;
    }

    static MissionPointViewer PointViewer()
    {
        var viewer = new MissionPointViewer
        {
            pointText = Kit.Number().Named("Points"),
            imageIcon = Kit.Image("PointIcon").Sized(32),
        };
        // The viewer is attached to the plate that holds its icon and text, so moving or hiding
        // its Owner takes both along.
        return Kit.Plate(viewer.imageIcon, viewer.pointText).Tall(40).With(viewer).Get<MissionPointViewer>()!;
    }

    /// <summary>
    /// Called through shopIconTemplate, and returns a new icon each time, so a destroyed one can be
    /// replaced.
    /// </summary>
    static SceneObject ShopIcon() => Kit.Icon(Symbol.Swap, 36).Tinted(Theme.Lantern).Outlined().Owner;

    /// <summary>
    /// An exact match, so missions already received do not keep the receive-all button looking
    /// active.
    /// </summary>
    static bool IsCleared(MissionList.MissionStatus mission) =>
        mission.statusCode == MissionWindowManager.MissionStatusType.Cleared;
}
