/*
 * Builds the two item panels of the team screen, each a button tied to its own selection window.
 * Window wires a manager, a window and a detail view together, and Panel then makes the button
 * that opens that manager. The window is not placed under the button: it is reached through the
 * panel's windowManager, which the screen adds to its overlays.
 */
using Corvane.Team;
using Corvane.Team.BoostStall;

namespace Corvane.Data.Battle;

/// <summary>A panel comes with its window, which the screen puts over everything else.</summary>
static class BattleItemLayout
{
    public static BoostItemWindowInfo BoostPanel() =>
        Panel(new BoostItemWindowInfo(), "Boost",
            Window(new BoostStallManager(), new BoostStallWindow(), new BoostItemDetail()));

    public static FormationBuffWindowInfo FormationPanel() => Panel(new FormationBuffWindowInfo(), "Formation",
        Window(new FormationBuffWindowManager(), new FormationBuffWindow(), new FormationBuffDetail()));

    static T Panel<T>(T info, string name, BattleItemWindowManager manager) where T : BattleItemWindowInfo
    {
        var plate = Kit.ItemIcon(44).Holding(Kit.Icon(Symbol.Plus, 16).Tinted(Theme.QuietText));
        // Puts the item's picture above the plus sign, so that a chosen item covers it.
        plate.Image.Owner.BringToFront();
        var button = Kit.Button(name, default, manager.Open).Holding(plate).Padded(new Insets(6, 0, Theme.Margin, 0))
            .Hidden();
        // Moves the icon ahead of the button's caption.
        plate.Owner.SiblingIndex = 0;
        (info.battleItemIcon, info.buttonText, info.windowManager) = (plate.Image, button.CaptionLabel(), manager);
        return button.Owner.Add(info);
    }

    static BattleItemWindowManager Window(BattleItemWindowManager manager, BattleItemWindow window,
        BattleItemDetail detail)
    {
        // The arguments are evaluated in order, so the window's title, list, detail and toggle are
        // all assigned before the window and its manager are attached below.
        var panel = Kit.DialogPanel(window.label = Kit.Title(),
            Kit.Row(List(window).Wide(400), Detail(window.detail = detail).Grow()).Spaced(Theme.Margin).Grow(),
            Kit.Row(
                window.continueUseToggle = Kit.CheckBox("KeepUsing", TeamTexts.KeepUsing),
                Kit.Spacer(),
                Kit.Confirm("Done", Texts.Ok, () => manager.Close()).OnBackKey()));
        manager.window = panel.Named("ItemWindow").Sized(920, 560).Hidden().Add(window);
        // The scrim holds the panel and carries the manager, and both objects start hidden.
        manager.backgroundMask = Kit.Scrim().Named(manager.GetType().Name).Layered(DrawOrder.Dialog).Holding(panel)
            .Hidden().With(manager);
        return manager;
    }

    static ScrollView List(BattleItemWindow window)
    {
        // Row is passed as a method for the list to call, not called here.
        var list = window.itemList = new SelectList { content = Kit.Column().Named("Items"), template = Row };
        window.defaultItem = Kit.ListRow(Kit.ItemIcon(48).Holding(Kit.Icon(Symbol.Minus)),
            Kit.Body(TeamTexts.NoItem).Grow()).Named("NoItem").Choosable(new SelectListItem());
        // The row for no item stands beside the list's content, not in it, and is not made from
        // the template, so it has to be put in the list's group by hand.
        window.defaultItem.Group = list;
        return Kit.Scroll(Kit.Column(window.defaultItem, list.content).With(list));
    }

    /// <summary>
    /// The icon and name label are handed to the row's data component, which leaves them blank
    /// here.
    /// </summary>
    static SelectListItem Row()
    {
        var (plate, name) = (Kit.ItemIcon(48), Kit.Body().OneLine().Grow());
        return Kit.ListRow(plate, name).Named("ItemRow")
            .With(new SelectListItemItemData { iconImage = plate.Image, nameLabel = name })
            .Choosable(new SelectListItem());
    }

    /// <summary>
    /// Each note shares a column with its divider because SetNote hides the label's parent: with no
    /// effect text, that line and its divider go together while the caption and the other note
    /// stay.
    /// </summary>
    static SceneObject Detail(BattleItemDetail detail)
    {
        var plate = Kit.ItemIcon(112);
        detail.imgItemIcon = plate.Image;
        return Kit.Well(
            Kit.Row(plate, Kit.Column(
                detail.txtCaption = Kit.Heading().Named("Caption"),
                detail.txtHaveNum = Kit.Quiet().Named("Held")).Aligned(Align.Left).Grow()).Spaced(Theme.Margin),
            Kit.Column(Kit.Divider(), detail.txtEffectNote = Kit.Body().Named("Effect").Bold().Tinted(Theme.Leaf)),
            Kit.Column(Kit.Divider(), detail.txtDetailNote = Kit.Body().Named("Note"))).Named("Detail")
                .Padded(Theme.Margin).Spaced(12).With(detail);
    }
}
