/*
 * Builds the screen that RecommendQuest drives: a title bar with the search result and stamina,
 * the quest list on one side, and the item with the quest details on the other. The view is
 * created first, and its labels and images are assigned while the tree is put together. The screen
 * comes back hidden, and RecommendQuest.Open both fills and shows it.
 */
using Corvane.Presenter.QuestSelect;
using Corvane.View.QuestSelect;

namespace Corvane.Recommend;

public static class RecommendQuestLayout
{
    /// <summary>Give it a parent that fills the screen, then call <see cref="RecommendQuest.Open"/>.</summary>
    public static RecommendQuest Build()
    {
        // The list and the details are made before the tree, which then only places them.
        var view = new RecommendQuest { questList = QuestListLayout.List(), questDetail = QuestDetailLayout.Build() };
        // The prompt and the details stretch over the same box. The screen is layered one step
        // below DrawOrder.Dialog, so that dialogs at that order come out in front of it.
        Kit.Screen(view,
            Kit.Backdrop("sprite_bg_hedge"),
            Kit.Scrim(),
            Kit.TitleBar(QuestTexts.WhereToFind, view.Close,
                Kit.Plate(view.txtSearchResult = Kit.Body().Named("SearchResult").OneLine()).Tall(40),
                Kit.Plate(view.txtStamina = Kit.Number().Named("Stamina")).Tall(40)),
            Kit.Row(
                Kit.Scroll(view.questList.Owner).Grow(),
                Kit.Column(
                    Item(view),
                    Kit.Box("Details", Prompt(view).Stretch(), view.questDetail.Stretch()).Grow())
                    .Wide(QuestSelectLayout.SideWidth)).BelowTitleBar())
            .Layered(DrawOrder.Dialog - 1).Hidden();
        return view;
    }

    /// <summary>
    /// Fills in the name, type, count and text labels that WindowDataInit writes to, so it must
    /// have run before Open.
    /// </summary>
    static SceneObject Item(RecommendQuest view)
    {
        var plate = Kit.ItemIcon();
        // Hands over the picture and not the plate, so that ShowIcon fades just the picture.
        view.imgIcon = plate.Image;
        return Kit.Panel(
            Kit.Row(
                plate,
                Kit.Column(
                    view.txtItemName = Kit.Heading().Named("ItemName").OneLine(),
                    Kit.Row(
                        view.txtItemType = Kit.Quiet().OneLine().Grow(),
                        view.txtItemHaveN = Kit.Small().Named("Held").Bold().OneLine())).Spaced(4).Grow()).Spaced(12),
            view.txtItemText = Kit.Small());
    }

    // The panel stays when nothing is listed; only its call to tap a quest goes.
    static SceneObject Prompt(RecommendQuest view) =>
        Kit.Panel(
                view.prompt = Kit.Column(
                    Kit.Icon(Symbol.Search, 64).Tinted(Theme.Brass),
                    Kit.Body(QuestTexts.TapForDetails).Centered()).Spaced(8))
            .Aligned(Align.Center);
}
