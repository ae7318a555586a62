/*
 * Builds the story history window: a grid of category tiles, and a scrolling list of categories
 * and stories that starts hidden in the same panel. Both are ScenarioLists, which call the
 * template methods below once for each button they create. The view receives the two lists, the
 * sort button, the notice and the scroll keeper, so these are made before it. A tapped button
 * sends its entry up the tree to an IMessageQuestSelect handler.
 */
using Corvane.Presenter.Option.ScenarioHistory;
using Corvane.View.Option.ScenarioHistory;
using CategoryButton = Corvane.View.Option.ScenarioHistory.ScenarioCategory;
using ScenarioButton = Corvane.View.Option.ScenarioHistory.Scenario;

namespace Corvane.Story;

static class ScenarioHistoryLayout
{
    const int Title = 6960;
    const int NothingYet = 6961;
    const float TileWidth = 340;
    const float TileHeight = 120;

    [Template(WindowManager.Folder + WindowName.ScenarioHistory)]
    public static SceneObject Build()
    {
        // This one instance sits in the title bar and is also given to the list and the view, so
        // the order the list reads is the one the player sees on the button.
        var sort = new SortButton { preserveKey = "scenario_history_order" };
        Kit.Dress(sort, "Sort", default).Compact().Sized(160, Theme.TapHeight)
            .Holding(sort.OrderMark = Kit.Image("Order").Stretch(4));
        var gridContent = Kit.Grid(TileWidth, TileHeight, 3).Named("Categories");
        var listContent = Kit.Column().Named("Stories").Spaced(Theme.Gap);
        var listScroll = Kit.Scroll(listContent);
        // Without a story template the grid skips a category's stories, and without a sort button
        // it keeps the order in which the tiles were created.
        var grid = new ScenarioList { templateScenarioCategory = Tile, contents = gridContent };
        var list = new ScenarioList
        {
            templateScenarioCategory = CategoryRow,
            templateScenario = StoryRow,
            contents = listContent,
            sortButton = sort,
        };
        var notice = new NoticeNoItems
        {
            objNoItems = Kit.Plate(Kit.Body(NothingYet)).Named("NoStories").Padded(24, 12).At(Align.Center).Hidden(),
        };
        var scroll = new QuestMemoryScrollTmpSave { questMemoryScroll = listScroll };
        var view = new OptionMemoryManager
        {
            gridScenarioList = grid,
            verticalScenarioList = list,
            sortButton = sort,
            questMemoryScroll = scroll,
            noticeNoItems = notice,
        };
        // Created ahead of the screen because the back action closes over it; With attaches it at
        // the end.
        var window = new Window();
        return Kit.Screen(view,
                Kit.Backdrop("sprite_bg_system"),
                Kit.TitleBar(Title, () =>
                {
                    // Back goes to the view first, and the window closes only when the view
                    // reports that it had nothing to go back to.
                    if (!view.OnSelectedBack())
                        window.Close();
                }, sort.Owner),
                Kit.Panel(
                        Kit.Scroll(gridContent).Owner.Grow().With(grid),
                        listScroll.Owner.Grow().With(list, scroll).Hidden())
                    .Padded(Theme.Gap).Holding(notice.objNoItems).With(notice).BelowTitleBar())
            .Named("QuestMemory").With(window).Hidden();
    }

    /// <summary>
    /// Of the three templates only this one has imgButton, so a category's ButtonSprite appears on
    /// tiles and not on rows.
    /// </summary>
    static CategoryButton Tile()
    {
        var view = new CategoryButton
        {
            imgIcon = Kit.Image("Icon").Sized(88),
            imgButton = Kit.Image("Face").Stretch(),
            txtQuestName = Kit.Heading().Named("CategoryName").Outlined(),
        };
        // The final Get depends on With having attached the view to this owner; the caller needs
        // the component, not the surface.
        return Kit.Surface(Theme.RaisedStyle with { Border = Theme.Brass.WithAlpha(0.6f), BorderWidth = 2 })
            .Named("Category").Holding(
                view.imgButton,
                Kit.Row(view.imgIcon, view.txtQuestName.Grow()).Spaced(Theme.Margin).Padded(Theme.Margin).Stretch())
            .With(view).Tappable(view.OnEnterQuest).Owner.Get<CategoryButton>()!;
    }

    static CategoryButton CategoryRow()
    {
        var view = new CategoryButton
        {
            imgIcon = Kit.Image("Icon").Sized(72),
            txtQuestName = Kit.Heading().Named("CategoryName").OneLine(),
        };
        return Kit.ListRow(view.imgIcon, view.txtQuestName.Grow(), Kit.Icon(Symbol.Right, 24).Tinted(Theme.Brass))
            .Named("Category").Tall(120).With(view).Tappable(view.OnEnterQuest).Owner.Get<CategoryButton>()!;
    }

    static ScenarioButton StoryRow()
    {
        var view = new ScenarioButton
        {
            imgIcon = Kit.Image("Icon").Sized(72),
            txtQuestTypeName = Kit.Small().Named("QuestType").Bold().OneLine().Tinted(Theme.Brass),
            txtQuestName = Kit.Body().Named("StoryName").Bold().OneLine(),
            txtSpotName = Kit.Small().Named("Spot").OneLine().Tinted(Theme.QuietText),
        };
        // The added Group is what SetInteractable looks for first, so a story that cannot be
        // played switches off through the group and not through the Selectable.
        return Kit.ListRow(
                view.imgIcon,
                Kit.Column(view.txtQuestTypeName, view.txtQuestName, view.txtSpotName).Spaced(2).Grow(),
                Kit.Icon(Symbol.Play, 28).Tinted(Theme.Lantern))
            .Named("Story").Tall(120).With(view, new Group()).Tappable(view.OnEnterQuest)
            .Owner.Get<ScenarioButton>()!;
    }
}
