/*
 * Builds the scene objects of the card icons and of the picker's rows. Layers lays down the
 * pictures and marks that CardIconBase needs; Icon adds press handling for a stand-alone icon,
 * while Cell adds the name, the figures and the button, and Row lines up several cells. As in the
 * picker's layout, assignments within the expressions fill the components' properties.
 */
using static Corvane.Card.CardSortViewButton;

namespace Corvane.Card.CardSelect;

public static class CardIconLayout
{
    const float CellWidth = 126;
    const float CellIconSize = 116;

    static readonly Color NoSkillVeil = new(0, 0.65f, 0.2f, 0.45f);

    /// <summary>Gives a stand-alone icon, of any class, its object and its pictures.</summary>
    public static T Icon<T>(T icon, float size = 96) where T : CardSelectCardIcon
    {
        // Passes a tap and a long press to separate methods of the icon.
        var press = new Longclick();
        press.onClick.Add(icon.OnClick);
        press.onLongPress.Add(icon.OnLongClick);
        Layers(icon, size).With(press, icon);
        return icon;
    }

    internal static CardIconCellView Row(int cells)
    {
        // The component keeps the cells in the order in which they are placed, since SetData gives
        // them entries by index.
        var row = new CardIconCellView { CardIconCells = [.. Enumerable.Range(0, cells).Select(_ => Cell())] };
        return Kit.Row(row.CardIconCells.Select(cell => cell.Owner)).Named("CardRow").Aligned(Align.Center).Add(row);
    }

    static CardIconCell Cell()
    {
        // Both status components are needed at once, because the badge and the figures below
        // register their labels with them.
        var cell = new CardIconCell { cardStatus = new CardStatus(), viewStatus = new ViewStatus() };
        var icon = Layers(cell, CellIconSize).At(Align.Top, 0, 5).Holding(
            cell.txtNowLoading = Kit.Icon(Symbol.Lantern, 40).Tinted(Theme.QuietText),
            cell.imgGreeting = Edge(Theme.Leaf).Named("Greeting"),
            cell.imgIsFavorite = Kit.BuiltInImage("CardSelect/sprite_icon_favorite").Named("Favorite").Sized(30)
                .At(Align.BottomRight, -2, -2).Hidden(),
            cell.viewStatus.eventBonus =
                Kit.Badge(cell.cardStatus.eventBonusValue = Kit.Body().Tinted(Theme.Night), Theme.Light)
                .Named("EventBonus").Tall(28).At(Align.Bottom, 0, 2).Hidden());

        // One figure for each value from 0 to 10, in the enumeration's order and not the dialog's,
        // so that (int)viewType is the index. All start hidden.
        cell.viewStatus.viewList = [.. Enumerable.Range(0, (int)ViewType.MAX)
            .Select(type => Figure(cell.cardStatus, (ViewType)type).Hidden())];
        // The same object as in viewList, not a second one.
        cell.viewStatus.unset = cell.viewStatus.viewList[(int)ViewType.UNSET];
        cell.statusViewRotation = Kit.Box("Status", cell.viewStatus.viewList).Dock(Align.Bottom, 26, new Insets(6, 3))
            .With(cell.viewStatus, cell.cardStatus);
        cell.txtName = Kit.Small().Named("Name").Plain().Bold().OneLine().Centered()
            .Dock(Align.Bottom, 22, new Insets(4, 28));
        cell.container = Kit.Surface(Theme.RaisedStyle).Stretch().Holding(icon, cell.txtName, cell.statusViewRotation);
        cell.cellButton = cell.container.Tappable();
        // One Theme.Gap shorter than the list's row height, which leaves that much room between
        // rows.
        return cell.On("Cell", cell.container).Sized(CellWidth, CardSelectCardList.RowHeight - Theme.Gap)
            .With(new CopyWhileUnchanged());
    }

    /// <summary>
    /// UNSET gets an empty box and no entry in status.Values. Each other type registers its number
    /// label there under its own key.
    /// </summary>
    static SceneObject Figure(CardStatus status, ViewType type) => type == ViewType.UNSET
        ? Kit.Box("Unset")
        : Kit.Row(Kit.Quiet(GetViewString(type)).OneLine().Grow(), status.Values[type] = Kit.Number().Named($"{type}"))
            .Spaced(4).Stretch();

    /// <summary>
    /// The marks start hidden and are switched by CardIconBase or its subclasses. The corner mark
    /// scales with the icon: 34.8 for a cell's 116 and 28.8 for the default 96.
    /// </summary>
    static SceneObject Layers(CardIconBase icon, float size) => (icon.Plate = Kit.CardIcon(size)).Holding(
        icon.imgGrayOut = Kit.Fill(Color.Black.WithAlpha(0.5f), Theme.Corner).Named("GrayOut").Stretch().Hidden(),
        icon.imgNoSkill = Kit.Fill(NoSkillVeil, Theme.Corner).Named("NoSkill").Stretch().Hidden(),
        icon.imgMemberFrame = Edge(Theme.Lantern).Named("MemberFrame"),
        icon.imgExtText = Kit.Image("Mark").Sized(size * 0.3f).At(Align.BottomLeft, -2, -2).Hidden(),
        icon.imgCostOver = Kit.Badge(PickerTexts.CostOver).Named("CostOver").At(Align.Center).Hidden(),
        icon.imgNew = Kit.Badge(PickerTexts.New).Named("New").At(Align.Top, 0, -12).Hidden());

    /// <summary>
    /// The inset has the same size as the border's width, so change the two together.
    /// </summary>
    static Shape Edge(Color color) =>
        Kit.Surface(new ShapeStyle(Color.Clear, Theme.Corner) { Border = color, BorderWidth = 3 }).Stretch(-3).Hidden();
}
