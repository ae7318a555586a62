/*
 * Builds the list of held items: a scrolling grid of two columns, a heading for an empty list that
 * starts hidden, and the rows on demand. The list component is given the manager, the notice and
 * the row factory, and all three components are attached together once the grid and heading are
 * set.
 */
namespace Corvane.Options;

static class OptionItemLayout
{
    public static SceneObject Build()
    {
        var manager = new OptionItemManager();
        var notice = new NoticeNoItems();
        // Icon is passed as a method, so each call gives a new row.
        var list = new OptionItemList { optionItemManager = manager, noticeNoItems = notice, iconTemplate = Icon };
        list.listParent = Kit.Grid(536, 116, 2).Named("ItemGrid").Spaced(Theme.Gap);
        return Kit.Box("ItemList",
                Kit.Scroll(list.listParent).Stretch(OptionLayout.Content),
                notice.objNoItems = Kit.Heading(OptionTexts.NoItems).Centered().Stretch(OptionLayout.Content).Hidden())
            .With(list, manager, notice);
    }

    static OptionItemIcon Icon()
    {
        var icon = new OptionItemIcon();
        var plate = Kit.ItemIcon(80);
        icon.imgIcon = plate.Image;
        // Two note labels, as the icon fills either the rich one or the plain one.
        var row = Kit.ListRow(
                plate,
                Kit.Column(
                    Kit.Row(
                        icon.txtItemName = Kit.Body().Named("ItemName").Bold().OneLine().Grow(),
                        icon.imgStar = Kit.Stars(0, 16)),
                    icon.txtItemTextEx = Kit.Small().Named("ItemNote"),
                    icon.txtItemText = Kit.Small().Named("ItemNotePlain").Plain(),
                    Kit.Spacer(),
                    icon.txtItemHaveN = Kit.Small().Named("ItemCount").Bold().Aligned(Align.Right).OneLine())
                    .Spaced(2).Grow())
            .Named("Item").Spaced(12).Padded(Theme.Gap);
        row.Tappable(icon.OnClick);
        // Added after its labels, image and stars are assigned, since its routine writes to them
        // once the row is enabled.
        row.Add(icon);
        row.Add(new CopyWhileUnchanged());
        return icon;
    }
}
