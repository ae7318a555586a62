/*
 * Builds the result screen and the icons that fill it. Build makes the GachaResultManager with its
 * widgets and an empty grid; the manager's Perform later asks for one icon per prize and puts it
 * in that grid. If some prize has a note, Perform first calls MakeRoomForNotes and then wraps each
 * icon with Noted, so that the cells are tall enough for the lines.
 */
using Corvane.Card.CardSelect;
using Corvane.Equip;
using Corvane.Item;

namespace Corvane.Gacha;

static class GachaResultLayout
{
    const float IconSize = 136;
    const float Spacing = 24;

    // Two lines of small text, with the rows closer together and nothing above or below them, so that ten prizes
    // with their notes still fit in the panel unscrolled.
    const float NotesHeight = 42;
    /// <summary>
    /// Two rows with notes take 2 × (136 + 42) + 8 = 364 of the panel's height of 400; the wider
    /// Spacing and the margins would add to that.
    /// </summary>
    const float NotedSpacing = 8;

    public static GachaResultManager Build()
    {
        var (view, swipe) = (new GachaResultManager(), new GachaSwipe());
        swipe.onSwipe.Add(_ => view.OnClickClose());
        // Five columns is the upper limit: Perform lowers it to the number of prizes, so 3 prizes
        // get 3 columns.
        view.contentGroup = Kit.Grid(IconSize, IconSize, 5).Named("Prizes").Spaced(Spacing).Padded(Theme.Margin)
            .Aligned(Align.Center).With(new LayoutItem { MinSize = new(0, 336) }).Get<Grid>()!;
        // The assignments inside the arguments fill the view's properties while the tree is built,
        // so they are set before Build returns.
        Kit.Screen(view,
            view.imgBackground = Kit.Backdrop(),
            Kit.Column(
                view.imgTitle = Kit.Image("Emblem").Tall(64),
                Kit.Title(GachaTexts.Result).Outlined().Centered().Tall(40),
                Kit.Panel(Kit.Scroll(view.contentGroup).Grow()).Sized(880, 400),
                view.wLvHelpBox = Kit.Plate(view.wLvHelpText = Kit.Small().Named("DuplicateHelp").Centered().Grow())
                    .Wide(680).With(new LayoutItem { MinSize = new(0, 56) })).Stretch(Theme.Margin),
            Kit.Primary("Close", Texts.Close, view.OnClickClose)
                .WithIcon(view.imgTouchScreen = Kit.Image("Touch").Sized(28))
                .OnBackKey().At(Align.BottomRight, Theme.Margin, Theme.Margin)).With(swipe);
        return view;
    }

    /// <summary>Gives every icon of the grid room for the lines under it.</summary>
    public static void MakeRoomForNotes(Grid prizes) =>
        (prizes.CellSize, prizes.Spacing, prizes.Padding) =
            (new(IconSize, IconSize + NotesHeight), NotedSpacing, new Insets(Theme.Margin, 0));

    /// <summary>An icon with the lines that apply to its prize under it.</summary>
    public static SceneObject Noted(SceneObject icon, (string StandIn, string Waiting) notes) =>
        Kit.Column(
            icon.Sized(IconSize),
            notes.StandIn.Length == 0 ? null : Kit.Small(notes.StandIn).Named("StandIn").OneLine().Centered(),
            notes.Waiting.Length == 0 ? null
                : Kit.Small(notes.Waiting).Named("Waiting").OneLine().Centered().Tinted(Theme.Brass))
            .Spaced(2).Named("Prize");

    /// <summary>
    /// Building on a GachaResultIcon gives the card its shimmer and ShowWeaponLvUp, which Perform's
    /// AddIcon calls.
    /// </summary>
    public static GachaResultIcon CardIcon() => CardIconLayout.Icon(new GachaResultIcon(), IconSize)
        .Set(icon => icon.imgExtText.Sized(96, 42).At(Align.Bottom, 0, -12));

    public static SelectItemIcon ItemIcon() => SelectItemIcon.Build(IconSize);

    public static EquipIcon EquipIcon()
    {
        // The same label is a child of the icon and the labelText of EquipResultIconText, which
        // writes into it and hides it when there is nothing to say. That happens only after
        // AddIcon has given the connector its result.
        var mark = Kit.Small().Named("Mark").Bold().Outlined().Tinted(Theme.Light)
            .Aligned(Align.BottomLeft).Stretch(10);
        return EquipIconLayout.Build().Sized(IconSize).Holding(mark).With(
            new EquipResultDataConnector(),
            new EquipResultIconText { labelText = mark },
            new GachaResultEquipIconFrame());
    }
}
