/*
 * Builds the support selection window in code and wires it to its SupportSelectManager. Build
 * creates the manager first, because the title bar, the controls and the scroll area then store
 * their widgets in its properties and bind its methods as handlers. Controls and FilterButton fill
 * in the left column the same way.
 */
using Corvane.Friend;

namespace Corvane.Quest.SupportSelect;

static class SupportSelectLayout
{
    [Template(WindowManager.Folder + SupportSelectManager.Name)]
    public static SceneObject Build()
    {
        // The two templates are passed as methods, not called here: the manager builds a row per
        // support player and the filter window on first opening. The notice starts hidden until
        // SortContent knows whether a row appears.
        var view = new SupportSelectManager
        {
            comradeButtonTemplate = ComradeButtonLayout.Build,
            filterWindowTemplate = EventBonusFilterLayout.Build,
            fadeBg = new FadeByCanvasGroupAlpha(),
            content = Kit.Column().Named("Supports"),
            emptyNotice = Kit.Plate(Kit.Body(FriendTexts.NobodyFound)).Named("Nobody")
                .Padded(24, 12).At(Align.Center).Hidden(),
        };
        return Kit.Window(view,
                Kit.Backdrop("sprite_bg_guildhall"),
                Kit.Scrim(),
                Kit.TitleBar(QuestTexts.ChooseSupport, view.OnClickBack,
                    Kit.Plate(Kit.Icon(Symbol.Lantern).Tinted(Theme.Lantern),
                        view.txtQuestName = Kit.Body().Named("QuestName").Bold().OneLine()).Tall(40),
                    Kit.Plate(Kit.Quiet(QuestTexts.Friends).OneLine(),
                        view.txtFriendNum = Kit.Number().Named("FriendCount")).Tall(40)),
                Kit.Row(
                    Controls(view).Wide(236),
                    view.ScrollRect = Kit.Scroll(view.content).Holding(view.emptyNotice).Grow()).BelowTitleBar())
            .Named(SupportSelectManager.Name).With(new Group(), view.fadeBg);
    }

    /// <summary>
    /// The manager's OnCreate uses the sort button, the element toggle and the info caption without
    /// null checks, so they must be assigned here.
    /// </summary>
    static SceneObject Controls(SupportSelectManager view)
    {
        var info = Kit.Button("Info", default, view.OnClickInfoButton).Compact().WithIcon(Kit.Icon(Symbol.Swap, 20));
        view.txtInfoButton = info.CaptionLabel();
        return Kit.Panel(
            view.elementToggle = FriendControlsLayout.Elements(view.txtElement = Kit.Body().Named("Element")),
            Kit.Section(FriendTexts.SortBy),
            view.friendSortButton = FriendControlsLayout.Sorting(),
            Kit.Section(FriendTexts.Show),
            info,
            FilterButton(view),
            Kit.Spacer(),
            Kit.Quiet(QuestTexts.SupportAdvice));
    }

    /// <summary>
    /// Hidden at first; OfferEventBonuses shows it only for a quest whose running event has
    /// bonuses.
    /// </summary>
    static Image FilterButton(SupportSelectManager view)
    {
        // The chain ends in Add, so the property holds the Image, whose picture ShowFilterState
        // swaps between on and off.
        view.filterButton = Kit.Row(
                Kit.Icon(Symbol.Filter, 20),
                Kit.Small(QuestTexts.Bonus).Bold().OneLine().Grow(),
                view.filterStatusValue = Kit.Number().Named("FilterState"))
            .Named("Filter").Padded(14, 0).Tall(Theme.TapHeight).Hidden().Add(new Image { Slices = 16 });
        view.filterButton.Tappable(view.OnOpenFilterWindow);
        return view.filterButton;
    }
}
