namespace Corvane;

public static partial class Kit
{
    public static Shape Surface(ShapeStyle style) => new Shape { Style = style }.On("Surface");

    /// <summary>A flat colour.</summary>
    public static Shape Fill(Color color, float radius = 0) =>
        Surface(new ShapeStyle(Color.White, radius)).Tinted(color);

    /// <summary>A soft round light.</summary>
    public static Shape Glow(Color color) =>
        Surface(new ShapeStyle(Color.White) { FillEnd = Color.White.WithAlpha(0), Gradient = Gradient.Outward })
            .Named("Glow").Tinted(color).Set(glow => glow.Additive = true);

    /// <summary>Darkens what is behind it and keeps pointers from it.</summary>
    public static Shape Scrim() => Fill(Theme.Scrim).Named("Scrim").Stretch().Blocking();

    /// <summary>Keeps pointers from what is behind it, and shows nothing.</summary>
    public static Shape Blocker() => Fill(Color.Clear).Named("Blocker").Stretch().Blocking();

    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Set(solid => solid.BlocksPointer = true);

    /// <summary>A column on a dark, brass-edged sheet.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Panel").Padded(Theme.Margin)
            .With(new Shape { Style = Theme.PanelStyle, BlocksPointer = true });

    /// <summary>Fills a panel wholly, for one that stands with no scrim over a screen that goes on moving.</summary>
    public static SceneObject Opaque(this SceneObject panel) =>
        panel.Set(sheet => sheet.Get<Shape>()!.Style = Theme.PanelStyle with { Fill = Theme.Panel.WithAlpha(1) });

    /// <summary>A column in a hollow of a panel.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Well").Padded(12, Theme.Gap).Spaced(4).With(new Shape { Style = Theme.WellStyle });

    /// <summary>A row that stands out from a panel. <see cref="Tappable"/> makes a button of it.</summary>
    public static SceneObject ListRow(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("ListRow").Padded(12, Theme.Gap).Spaced(12)
            .With(new Shape { Style = Theme.RaisedStyle }, new LayoutItem { MinSize = new(0, Theme.TapHeight) });

    /// <summary>A row on a dark pill, for a few words or figures over a picture.</summary>
    public static SceneObject Plate(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("Plate").Padded(14, 4).With(new Shape { Style = Theme.PlateStyle });

    /// <summary>A count or a word, such as "NEW", on a bright pill. Its label is its only child.</summary>
    public static SceneObject Badge(Label label, Color? color = null) =>
        Row(label.Bold().OneLine().Centered()).Named("Badge").Tall(24).Padded(7, 0).Aligned(Align.Center).With(
            new Shape
            {
                Style = new(color ?? Theme.Ember, ShapeStyle.Round) { Border = Theme.Night, BorderWidth = 1.5f },
            },
            new LayoutItem { MinSize = new(24) });

    public static SceneObject Badge(Caption caption, Color? color = null) => Badge(Small(caption), color);

    /// <summary>A whole screen, which keeps pointers from the screens below it. The view is its logic.</summary>
    public static SceneObject Screen(Component view, params IEnumerable<SceneObject?> children) =>
        Blocker().Named(view.GetType().Name).Holding(children).With(view).Owner;

    /// <summary>
    /// A screen for the window stack. It starts hidden, so that it has its arguments before it is created.
    /// </summary>
    public static SceneObject Window(Component view, params IEnumerable<SceneObject?> children) =>
        Screen(view, children).With(new Window()).Hidden();

    /// <summary>The top of a screen: the way back, the title, and anything else at the right.</summary>
    public static SceneObject TitleBar(Label title, Button? back, params IEnumerable<SceneObject?> extras) =>
        Row([back, Flourish(), title.Outlined(), Spacer(), .. extras]).Named("TitleBar")
            .Spaced(12).Padded(Theme.Margin, 0)
            .With(new Shape { Style = new(Theme.Night.WithAlpha(0.85f)) { FillEnd = Theme.Night.WithAlpha(0) } })
            .Dock(Align.Top, Theme.TitleBarHeight);

    public static SceneObject TitleBar(Caption title, Action onBack, params IEnumerable<SceneObject?> extras) =>
        TitleBar(Title(title), Back(onBack), extras);

    /// <summary>Fills the screen below a title bar, within the margins.</summary>
    public static T BelowTitleBar<T>(this T node) where T : INode =>
        node.Stretch(new Insets(Theme.Margin, Theme.TitleBarHeight + Theme.Gap, Theme.Margin, Theme.Margin));

    /// <summary>Fills the screen between the home scene's header and footer, within the margins.</summary>
    public static T InsideFrame<T>(this T node) where T : INode => node.Stretch(
        new Insets(Theme.Margin, Theme.HeaderHeight + Theme.Gap, Theme.Margin, Theme.FooterHeight + Theme.Gap));

    /// <summary>A dialog of the usual width, with its logic.</summary>
    public static SceneObject Dialog(Component view, Caption title, params IEnumerable<SceneObject?> children) =>
        Modal(view, DialogPanel(title, children));

    /// <summary>
    /// Shows a panel in the middle of a darkened screen. The view is its logic, if it has any of its own.
    /// </summary>
    public static SceneObject Modal(Component? view, SceneObject panel) =>
        Scrim().Named(view?.GetType().Name ?? "Dialog").Layered(DrawOrder.Dialog).Holding(panel.With(new PopIn()))
            .With(view is null ? [] : [view]).Owner;

    /// <summary>The sheet of a dialog, 640 wide and as high as its content unless it is given a size.</summary>
    public static SceneObject DialogPanel(Caption title, params IEnumerable<SceneObject?> children) =>
        DialogPanel(title.IsEmpty ? null : Title(title), children);

    public static SceneObject DialogPanel(Label? title, params IEnumerable<SceneObject?> children)
    {
        var panel = Panel([title is null ? null : DialogTitle(title), .. children]).Wide(640).Padded(24).Spaced(12);
        panel.Get<Shape>()!.Style = Theme.PanelStyle with { Fill = Theme.Panel.WithAlpha(0.98f) };
        return panel;
    }

    /// <summary>The sprig of thorn beside a title.</summary>
    public static SymbolGraphic Flourish() => Icon(Symbol.Thorn, 40).Tinted(Theme.Brass);

    /// <summary>A dialog's title between two sprigs of thorn, over a rule.</summary>
    public static SceneObject DialogTitle(Label title) =>
        Column(
            Row(Flourish(), title.Set(label => label.FontSize = Theme.HeadingSize), Flourish().Set(Mirror))
                .Aligned(Align.Center).Tall(32),
            Divider()).Named("DialogTitle");

    static void Mirror(Component component) => component.Owner.Scale = new Vector2(-1, 1);
}
