/*
 * Builds toggles, gauges, sliders, text fields and dropdowns out of the kit's shapes, rows and
 * labels. The toggle builders all end in Toggling, which joins a toggle to the mark that stands
 * for its on state and adds the click sound and the caller's handler. Check boxes and radios get
 * there through MarkedToggle, chips through Choosable. Captions are named ButtonTextName because
 * CaptionLabel finds them by that name.
 */
namespace Corvane;

public static partial class Kit
{
    /// <summary>A box that is ticked or not, with its words.</summary>
    public static Toggle CheckBox(string name, Caption caption, Action<bool>? onChanged = null) =>
        MarkedToggle(name, caption, 8, Icon(Symbol.Check).Tinted(Theme.Lantern), onChanged);

    /// <summary>One choice of several; put them in a <see cref="OneOf"/>.</summary>
    public static Toggle Radio(string name, Caption caption, Action<bool>? onChanged = null) =>
        MarkedToggle(name, caption, ShapeStyle.Round, Fill(Theme.Lantern, ShapeStyle.Round).Sized(16), onChanged);

    /// <summary>A setting that is on or off: its words at the left and a switch at the right.</summary>
    public static Toggle Switch(string name, Caption caption, Action<bool>? onChanged = null)
    {
        // A knob of 26 in a track 32 high leaves 3 above and below, the same 3 that sets it off
        // from the end.
        var on = Fill(Theme.Leaf, ShapeStyle.Round).Named("On").Stretch()
            .Holding(Knob(Theme.Text, 26).At(Align.Right, 3));
        // The off knob is held before the on layer, which covers it and the track while shown; in
        // the other order the off knob would lie on top.
        var track =
            Surface(Theme.WellStyle with { Radius = ShapeStyle.Round, Border = Theme.QuietText.WithAlpha(0.5f) })
            .Sized(60, 32).Holding(Knob(Theme.QuietText, 26).At(Align.Left, 3), on);
        // The caption grows into the spare width, which pushes the track to the right edge.
        return Row(Body(caption).Named(ButtonTextName).Grow(), track).Named(name).Tall(Theme.TapHeight)
            .Toggling(new Toggle(), on, onChanged);
    }

    /// <summary>A button that stays lit while it is on: a filter, or with <see cref="Tabs"/> a tab.</summary>
    public static Toggle Chip(string name, Caption caption, Action<bool>? onChanged = null) =>
        ListRow(Body(caption).Named(ButtonTextName).Bold().Centered().OneLine()).Named(name).Aligned(Align.Center)
            .Padded(Theme.Margin, 2).Spaced(Theme.Gap).Tall(Theme.TapHeight).Choosable(new Toggle(), onChanged);

    /// <summary>Chips in a row that share its width, one of them on.</summary>
    public static ToggleGroup Tabs(params IEnumerable<Toggle> tabs) =>
        Row(tabs.Select(tab => tab.Grow().Owner)).Named("Tabs").Spaced(4).OneOf();

    /// <summary>Makes the toggles in an object exclude each other.</summary>
    public static ToggleGroup OneOf(this SceneObject holder)
    {
        var group = holder.Add<ToggleGroup>();
        // Inactive toggles are included, so one that is hidden now still joins the group. A toggle
        // added to the holder later does not join by itself.
        holder.GetAllInChildren<Toggle>(includeInactive: true).ForEach(toggle => toggle.Group = group);
        return group;
    }

    /// <summary>Makes a toggle, of any class, of a row or an icon: it is edged with brass while it is on.</summary>
    public static T Choosable<T>(this SceneObject node, T toggle, Action<bool>? onChanged = null) where T : Toggle
    {
        var mark = Surface(Theme.ChosenStyle).Named("Chosen").Stretch();
        node.Holding(mark);
        // Moves the mark before the children that are already there, so that it is drawn behind
        // them and does not cover the row's words or icon.
        mark.Owner.SiblingIndex = 0;
        return node.Toggling(toggle, mark, onChanged);
    }

    /// <summary>A bar that shows a fraction and takes no input.</summary>
    public static Gauge Gauge(Color color, float height = 14)
    {
        // The inset of 2 leaves the track visible as a rim around the bar. The gauge sits on the
        // track's object and sets the fill of this bar.
        var bar = Surface(BarStyle(color)).Named("Bar").Stretch(2);
        return Track().Named("Gauge").Tall(height).Holding(bar).Owner.Add(new Gauge { Bar = bar });
    }

    public static Slider Slider(string name, Action<float>? onChanged = null) =>
        DressSlider(new Slider(), name, onChanged);

    /// <summary>
    /// Takes the slider from the caller, so that a subclass gets the same look as a plain one.
    /// </summary>
    public static T DressSlider<T>(T slider, string name, Action<float>? onChanged = null) where T : Slider
    {
        slider.Fill = Surface(BarStyle(Theme.Lantern)).Named("Bar").Stretch(2);
        slider.Handle = Knob(Theme.Brass, 32);
        if (onChanged is not null)
            slider.Changed.Add(onChanged);
        // The object has the full tap height although the track in it is only 14 high. The inset
        // of 16 at each side is half the handle's 32, which leaves room for the handle at both
        // ends.
        return slider.On(name, Track().Dock(Align.Center, 14, new Insets(16, 0)).Holding(slider.Fill, slider.Handle))
            .Tall(Theme.TapHeight);
    }

    public static TextField TextField(string name, Caption placeholder = default, int maxLength = 0)
    {
        var field = new TextField
        {
            Label = Heading().Named("Typed").Plain().OneLine().Tall(32).At(Align.Left),
            Caret = Fill(Theme.Lantern).Named("Caret").Sized(2, 30).At(Align.Left).Hidden(),
            Highlight = Fill(Theme.Water.WithAlpha(0.45f)).Named("Highlight").Tall(32).At(Align.Left).Hidden(),
            Placeholder = Body(placeholder).Named("Placeholder").Tinted(Theme.QuietText.WithAlpha(0.7f))
                .OneLine().Stretch(),
            MaxLength = maxLength,
        };
        var style = Theme.WellStyle with { Border = Theme.Brass.WithAlpha(0.7f), BorderWidth = 1.5f };
        // The children go from back to front: the highlight lies behind the typed text and the
        // caret over it. Clipping keeps text that is longer than the field from running out over
        // its border.
        var area = Box("Area", field.Placeholder, field.Highlight, field.Label, field.Caret)
            .Stretch(new Insets(Theme.Margin, 0)).Clipped();
        return field.On(name, area).Tall(Theme.ButtonHeight)
            .With(new Shape { Style = style });
    }

    public static Dropdown Dropdown(string name, Action<int>? onChanged = null)
    {
        // The caption is left empty, but Dress still makes the label, which becomes the dropdown's
        // Caption on the next line.
        var dropdown = Dress(new Dropdown(), name, default).Tall(Theme.TapHeight).Holding(Icon(Symbol.Down, 20));
        dropdown.Caption = dropdown.CaptionLabel().OneLine();
        // Builds a new panel from the options on each call, so the brass colour of the chosen one
        // is settled when the panel is made.
        dropdown.BuildList = options => Panel(options.Select(Option)).Padded(Theme.Gap).Spaced(4);
        if (onChanged is not null)
            dropdown.Changed.Add(onChanged);
        return dropdown;

        static SceneObject Option((string Text, bool IsChosen, Action Choose) option) =>
            ListRow(Body(option.Text).OneLine().Tinted(option.IsChosen ? Theme.Brass : Theme.Text))
                .Tappable(option.Choose);
    }

    /// <summary>
    /// Check boxes and radios differ only in the radius of the box and in the mark. The mark is
    /// held inside the box and also passed to Toggling as the sign of the on state.
    /// </summary>
    static Toggle MarkedToggle(string name, Caption caption, float radius, SceneObject mark, Action<bool>? onChanged)
    {
        var box = Surface(Theme.WellStyle with { Radius = radius, Border = Theme.Brass, BorderWidth = 1.5f })
            .Sized(32).Holding(mark);
        return Row(box, Body(caption).Named(ButtonTextName)).Named(name).Spaced(12).Tall(Theme.TapHeight)
            .Toggling(new Toggle(), mark, onChanged);
    }

    static T Toggling<T>(this SceneObject node, T toggle, SceneObject mark, Action<bool>? onChanged) where T : Toggle
    {
        node.Add(toggle).OnMark = mark;
        // The sound hangs on Clicked and the caller's handler on Changed. PlayClick may be added
        // first, since it puts off its check for another sound until the handlers have run.
        toggle.Clicked.Add(PlayClick);
        if (onChanged is not null)
            toggle.Changed.Add(onChanged);
        return toggle;
    }

    static Shape Knob(Color color, float size) =>
        Surface(Theme.Bevel(color, Theme.Night.WithAlpha(0.6f), ShapeStyle.Round) with { ShadowDrop = 1 })
            .Named("Knob").Sized(size);

    /// <summary>
    /// Shared by gauges and sliders; it sets no size, so each caller has to give it one.
    /// </summary>
    static Shape Track() =>
        Surface(new ShapeStyle(Theme.Night, ShapeStyle.Round) { Border = Theme.Raised.Shade(1.3f), BorderWidth = 1 });

    /// <summary>
    /// Fills both gauges and sliders, running from a 1.2 shade of the colour to a 0.85 shade, so a
    /// change here shows on both.
    /// </summary>
    static ShapeStyle BarStyle(Color color) =>
        new(color.Shade(1.2f), ShapeStyle.Round) { FillEnd = color.Shade(0.85f) };
}
