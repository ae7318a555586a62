/*
 * Build creates the quest window as a tree of Kit objects and hands their references to one
 * QuestSelectManager, which fills them later. Objects that others are built around are made first;
 * the rest are assigned while the arguments of Kit.Screen are evaluated. The returned manager
 * still lacks regionId and onSelectQuest, and it loads nothing until regionId is set.
 */
using Corvane.DiContainer;
using Corvane.Presenter.QuestSelect.Hint;
using Corvane.View.QuestSelect;
using Corvane.View.QuestSelect.ResourceList;

namespace Corvane.Presenter.QuestSelect;

public static class QuestSelectLayout
{
    public const float SideWidth = 416;

    /// <summary>Lies between the home scene's header and footer.</summary>
    public static QuestSelectManager Build()
    {
        var view = new QuestSelectManager { questInformationTemplate = QuestListLayout.Information };
        // The hint manager and the detail page are both built with this same column.
        var hintTexts = Kit.Column().Named("Hints");
        view.questHintManager = QuestHintLayout.Build(hintTexts);
        view.questDetail = QuestDetailLayout.Build(hintTexts);
        // The list is built with this column and the scroll view with the list's Owner, so these
        // three steps cannot change places.
        view.content = Kit.Column().Named("Information");
        view.questList = QuestListLayout.List(view.content);
        view.scrollView = Kit.Scroll(view.questList.Owner).Named("QuestScroll");
        view.RightArea = Kit.Box("RightArea", RegionCard(view).Stretch(), view.questDetail.Stretch()).Stretch();
        // The shift of 710 exceeds the side's width of 416, and AutoLoad takes the same amount
        // away once the list is ready.
        view.RightArea.Position = new Vector2(QuestSelectManager.RightAreaOffset, 0);

        Kit.Screen(view,
                view.imgQuestRegion = Kit.Backdrop(),
                Kit.Scrim(),
                Kit.Row(
                    Kit.Column(
                        Kit.Row(
                            Kit.Back(view.OnClickBack),
                            view.txtRegionName = Kit.Title().Named("RegionTitle").Outlined().Grow(),
                            view.resourceList = ResourceListLayout.Build())
                                .Spaced(12).Padded(new Insets(0, 0, Theme.Margin, 0)),
                        view.scrollView.Grow()).Grow(),
                    Kit.Box("Side", view.RightArea).Wide(SideWidth)).InsideFrame(),
                view.questHintManager)
            .Named("QuestSelect").With(new QuestSelectLifetimeScope());
        return view;
    }

    static SceneObject RegionCard(QuestSelectManager view) =>
        Kit.Panel(
                Kit.Box("Picture", view.imgRegionCard = Kit.Backdrop().Named("RegionPicture"))
                    .Clipped(Theme.Gap).Grow(),
                Kit.Row(Kit.Icon(Symbol.Info).Tinted(Theme.Brass), Kit.Body(QuestTexts.TapForDetails).Grow())
                    .Spaced(12).Padded(Theme.Gap))
            .Named("RegionCard");
}
