/*
 * Builds the popup in which the player picks an item to restore DP, with a status row, a scrolling
 * list and a back button. ItemUseSelectList calls Row for each item, and a tap on a row reaches
 * the popup through ItemUseSelection.
 */
namespace Corvane.Item;

static class ItemUsePopupLayout
{
    [Template(ItemUseSelectPopup.TemplatePath)]
    public static SceneObject Build()
    {
        var list = new ItemUseSelectList { rowTemplate = Row };
        var status = new PlayerStatus();
        // The notice for an empty list stands beside the scrolled column, not in it, so clearing
        // the rows does not destroy it.
        return Kit.Dialog(new ItemUseSelectPopup { itemList = list }, RecoveryTexts.RestoreDp,
            Kit.Body(RecoveryTexts.TooLittleDp).Centered(),
            Kit.Well(Kit.Row(
                Kit.Body("DP").Bold().Tinted(Theme.Brass),
                status.DPValue = Kit.Number().Wide(48),
                status.DPSlider = Kit.Gauge(Theme.Lantern).Grow(),
                Kit.Quiet(RecoveryTexts.NextPoint).OneLine(),
                status.DPRestTime = Kit.Number().Wide(92)).Spaced(12)).With(status),
            Kit.Scroll(list.content = Kit.Column()).FitsContent(280).With(list),
            list.emptyViewObject = Kit.Quiet(RecoveryTexts.NoItems).Centered(),
            Kit.Buttons(Kit.Dress(new BackButton(), "Back", Texts.Back).OnBackKey()));
    }

    static SceneObject Row()
    {
        // Both must be attached to the row, where the list finds them as IItemSetter and hands
        // them the item. ItemInfo's itemName stays null, as the selection label already shows the
        // name.
        var (selection, info) = (new ItemUseSelection(), new ItemInfo());
        return Kit.ListRow(
                info.itemIcon = Kit.Image("Icon").Sized(80),
                selection.selectionLabel = Kit.Body().Named("Label").Grow(),
                Kit.Icon(Symbol.Right))
            .With(selection, info).Tappable(selection.OnClick);
    }
}
