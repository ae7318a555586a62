/*
 * Builds the material screen and its item tiles out of Kit parts. Build makes the list and the
 * ItemSelectManager first and assigns their parts while it assembles the tree, so the logic holds
 * the very parts that are on screen. The screen comes back hidden, and ItemSelectManager.Open
 * shows it. Row and Cell put together a row of tiles in the same way.
 */
using Corvane.Card;
using Corvane.Item.ItemSelect;

namespace Corvane.Item;

static class ItemSelectLayout
{
    public static ItemSelectManager Build()
    {
        var list = new SelectItemList
        {
            recyclingList = Kit.List(spacing: 0),
            noItems = CardSelectLayout.NoItems(PowerUpTexts.NoMaterials),
        };
        var view = new ItemSelectManager { itemList = list };
        // The back button and the decide button both call view.Close; ItemSelectManager.ShowChoice
        // shows one of them at a time.
        var back = Kit.Box("BackPlace", view.backButton = Kit.Back(view.Close)).Sized(Theme.ButtonHeight);
        var grid = Kit.Box(
            "Grid", list.recyclingList.With(list).Stretch(), Kit.Box("Sweep").Stretch().With(new UIMultiSelector()));

        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.TitleBar(Kit.Title(PowerUpTexts.ChooseMaterials), null,
                Kit.Button("Order", default, view.OnClickChangeSort).Compact().Spaced(0)
                    .Holding(view.sortOrderButtonImage = Kit.Image().Sized(32)),
                view.toggleBlinkButton = CardSelectLayout.FilterButton(view.OpenFilterWindow))
                .Holding(back).Set(_ => back.SiblingIndex = 0),
            Kit.Column(
                CardSelectLayout.GridPanel(grid.Grow(), list.noItems).Grow(),
                Kit.Row(
                    Kit.Plate(Kit.Quiet(PowerUpTexts.Chosen).OneLine(),
                        view.selectedCountText = Kit.Number().Named("ChosenCount")).Tall(40),
                    Kit.Small(PowerUpTexts.SweepHint).Outlined().Grow(),
                    view.decideButton = Kit.Primary("Decide", PowerUpTexts.Decide, view.Close).Wide(232)
                        .OnBackKey().Hidden())
                    .Spaced(Theme.Margin).Tall(Theme.ButtonHeight)).BelowTitleBar())
            .Named("ItemSelect").Layered(DrawOrder.Picker).Hidden();
        return view;
    }

    public static ItemCellsRow Row()
    {
        // The spread runs Cell once for each place and stores the results, so the owners put in
        // the row belong to the cells that itemCells holds. A lazy sequence would build a second
        // set when the row is made.
        var row = new ItemCellsRow { itemCells = [.. Enumerable.Range(0, ItemCellsRow.SIZE).Select(_ => Cell())] };
        return Kit.Row(row.itemCells.Select(cell => cell.Owner)).Named("ItemRow").Add(row);
    }

    static ItemCell Cell()
    {
        // The cell exists before its tile, so that parts can be assigned to it as the tile is
        // built. The tile is one gap lower than the row, which leaves space between rows although
        // the list's own spacing is 0.
        var cell = new ItemCell();
        var tile = Kit.Surface(Theme.RaisedStyle).Sized(111, ItemCellsRow.HEIGHT - Theme.Gap).Holding(
            cell.loading = Kit.Icon(Symbol.Lantern, 32).Tinted(Theme.QuietText),
            cell.iconImage = Kit.Image("Icon").Sized(72).At(Align.Top, 0, 2),
            cell.rarity = Kit.Stars(size: 16).At(Align.Bottom, 0, 3),
            cell.selected = Kit.Surface(Theme.ChosenStyle with { Fill = Theme.Lantern.WithAlpha(0.2f) })
                .Named("Selected").Stretch()
                .Holding(Kit.Icon(Symbol.Check, 40).Tinted(Theme.Lantern).Outlined()),
            cell.grayOut = Kit.Fill(Theme.Scrim, Theme.RaisedStyle.Radius).Named("GrayOut").Stretch());
        tile.Tappable(cell.NotifyClick);
        return tile.Owner.Add(cell);
    }
}
