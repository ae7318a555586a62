namespace Corvane;

public enum ButtonLook
{
    Plain,

    /// <summary>The one main action of a screen.</summary>
    Primary,
    Confirm,
    Refuse,
}

public static partial class Kit
{
    internal const string ButtonTextName = "ButtonText";

    public static Button Button(string name, Caption caption, Action? onClick = null) =>
        Dress(new Button(), name, caption, ButtonLook.Plain).OnClick(onClick);

    public static Button Primary(string name, Caption caption, Action? onClick = null) =>
        Dress(new Button(), name, caption, ButtonLook.Primary).OnClick(onClick);

    public static Button Confirm(string name, Caption caption, Action? onClick = null) =>
        Dress(new Button(), name, caption, ButtonLook.Confirm).OnClick(onClick);

    public static Button Refuse(string name, Caption caption, Action? onClick = null) =>
        Dress(new Button(), name, caption, ButtonLook.Refuse).OnClick(onClick);

    /// <summary>A round button with a sign in place of words.</summary>
    public static Button IconButton(string name, Symbol symbol, Action? onClick = null) =>
        Surface(StyleOf(ButtonLook.Plain) with { Radius = ShapeStyle.Round }).Named(name).Sized(Theme.TapHeight)
            .Holding(Icon(symbol)).Tappable(onClick);

    /// <summary>The way back, which the back key presses too.</summary>
    public static Button Back(Action? onClick = null) =>
        IconButton("Back", Symbol.Left, onClick).Sized(Theme.ButtonHeight).OnBackKey();

    /// <summary>The cross at the corner of a panel, which the back key presses too.</summary>
    public static Button Close(Action? onClick = null) =>
        IconButton("Close", Symbol.Close, onClick).At(Align.TopRight, -12, -12).OnBackKey();

    /// <summary>Fills its parent and takes taps, showing nothing.</summary>
    public static Button TapArea(string name, Action? onClick = null) =>
        new Button { Tints = StateTints.None }.On(name).Stretch().OnClick(onClick);

    /// <summary>Makes a button of anything, with the kit's sound and its hover, pressed and disabled looks.</summary>
    public static Button Tappable(this INode node, Action? onClick = null) =>
        node.Object.Add<Button>().WithSound().OnClick(onClick);

    /// <summary>Gives a control of any class the look of a button, on an object of its own.</summary>
    public static T Dress<T>(T control, string name, Caption caption, ButtonLook look = ButtonLook.Plain)
        where T : Selectable
    {
        var text = Body(caption).Named(ButtonTextName).Bold().Centered()
            .Tinted(look is ButtonLook.Primary or ButtonLook.Confirm ? Theme.Night : Theme.Text);
        text.LineHeight = 1.1f;
        Row(text).Named(name).Aligned(Align.Center).Padded(Theme.Margin, 4).Tall(Theme.ButtonHeight)
            .With(new Shape { Style = StyleOf(look) }, new LayoutItem { MinSize = new(168, 0) }, control);
        (control as Button)?.WithSound();
        if (look is not ButtonLook.Plain)
            control.Owner.Add(new IdleLook());
        return control;
    }

    /// <summary>The label of a button, tab, chip or check box.</summary>
    public static Label CaptionLabel(this Selectable control) => control.Owner.FindDeep(ButtonTextName)!.Get<Label>()!;

    /// <summary>Makes a button as low as a tap allows and as narrow as its words.</summary>
    public static T Compact<T>(this T control) where T : Selectable
    {
        control.Owner.GetOrAdd<LayoutItem>().MinSize = new Vector2(Theme.TapHeight);
        control.CaptionLabel().FontSize = Theme.SmallSize;
        return control.Tall(Theme.TapHeight).Padded(12, 2);
    }

    /// <summary>Puts a sign or a small picture before a button's words.</summary>
    public static T WithIcon<T>(this T control, Graphic icon) where T : Selectable
    {
        if (icon is SymbolGraphic)
            icon.Color = control.CaptionLabel().Color;
        control.Holding(icon);
        icon.Owner.SiblingIndex = control.CaptionLabel().Owner.SiblingIndex;
        return control;
    }

    public static T OnClick<T>(this T button, Action? onClick) where T : Button
    {
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>Lets the back key press it. A button that says back or cancel needs no mark.</summary>
    public static T OnBackKey<T>(this T button) where T : Button => button.With(new BackKeyMarker());

    public static T Disabled<T>(this T control) where T : Selectable => control.Set(off => off.Interactable = false);

    /// <summary>Keeps a button disabled, whatever its logic says, when the game has no such window.</summary>
    public static T LeadingTo<T>(this T button, string windowName) where T : Selectable =>
        button.With(new Group { Interactable = WindowManager.Exists(windowName) });

    static T WithSound<T>(this T button) where T : Button => button.OnClick(PlayClick);

    // Heard once the handlers have run, and only when none of them played a sound of its own.
    static void PlayClick() => MainThread.Post(() =>
    {
        if (BGMManager.Instance.LastEffectFrame != Time.FrameCount)
            BGMManager.Instance.PlaySE(SoundEffect.PI);
    });

    /// <summary>How a coloured button looks while it cannot act: as a plain one.</summary>
    internal static ShapeStyle IdleStyle => StyleOf(ButtonLook.Plain);

    static ShapeStyle StyleOf(ButtonLook look) => look switch
    {
        ButtonLook.Primary => Theme.Bevel(Theme.Lantern, Theme.Light),
        ButtonLook.Confirm => Theme.Bevel(Theme.Leaf, Theme.Leaf.Shade(1.4f)),
        ButtonLook.Refuse => Theme.Bevel(Theme.Ember.Shade(0.82f), Theme.Ember.Shade(1.3f)),
        _ => Theme.Bevel(Theme.Raised.Shade(1.15f), Theme.Brass.WithAlpha(0.75f)),
    };
}
