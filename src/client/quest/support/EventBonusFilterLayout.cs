/*
 * Builds the bonus filter dialog and binds its parts to the manager while the tree is put
 * together. The two lists are made first, because the areas that wrap them need them. The dialog
 * starts hidden until the manager's Open shows it.
 */
namespace Corvane;

static class EventBonusFilterLayout
{
    public static EventBonusFilterManager Build()
    {
        var view = new EventBonusFilterManager
        {
            eventFilterListCard = FilterRows.List("CardBonuses", null),
            eventFilterListEquip = FilterRows.List("EquipBonuses", null),
        };
        var panel = Kit.DialogPanel(
            view.titleText = Kit.Title(),
            Kit.Row(
                view.cardBonusArea = Area(QuestTexts.CardBonuses, view.eventFilterListCard),
                view.BonusAreaSeparator = Kit.Divider().Sized(1, 0).Owner,
                view.equipBonusArea = Area(QuestTexts.EquipmentBonuses, view.eventFilterListEquip))
                .Spaced(Theme.Margin).Grow(),
            Kit.Row(
                view.eventLogo = Kit.Image("EventLogo").Sized(200, 72),
                Kit.Spacer(),
                Kit.Primary("Apply", Texts.Ok, view.OnClose).OnBackKey()));
        Kit.Modal(view, panel.Sized(820, 580)).Hidden();
        return view;
    }

    /// <summary>
    /// Returns the whole column, so Open can switch off a heading together with its list.
    /// </summary>
    static SceneObject Area(int title, FilterListSelector list) => Kit.Column(Kit.Section(title), list.Grow()).Grow();
}
