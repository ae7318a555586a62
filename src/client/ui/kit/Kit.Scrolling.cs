namespace Corvane;

public static partial class Kit
{
    const float ScrollbarWidth = 8;

    /// <summary>Scrolls a column, a grid or a label up and down. Give it a height, or let it grow.</summary>
    public static ScrollView Scroll(SceneObject content) => Scrolling(new ScrollView(), content);

    /// <summary>Makes a scroll view as high as its content, up to a limit.</summary>
    public static ScrollView FitsContent(this ScrollView view, float mostHeight) =>
        view.With(new LayoutItem { MaxSize = new(float.PositiveInfinity, mostHeight) }, new ScrollFitter());

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollSideways(SceneObject content) =>
        Scrolling(new ScrollView { Horizontal = true, Vertical = false }, content);

    /// <summary>A list that has objects only for the entries in view.</summary>
    public static RecyclingList List(bool sideways = false, float spacing = Theme.Gap) =>
        Scrolling(new RecyclingList { Horizontal = sideways, Vertical = !sideways, Spacing = spacing }, Box("Content"));

    /// <summary>Pages to swipe through; give each the pager's width.</summary>
    public static Pager Pager(params IEnumerable<SceneObject?> pages) =>
        new Pager { Content = Row(pages).Spaced(0).Dock(Align.Left) }.On("Pager")
            .Set(pager => pager.Holding(pager.Content)).Clipped();

    /// <summary>Gives a scroll view of any class its viewport and its bar.</summary>
    public static T Scrolling<T>(T view, SceneObject content) where T : ScrollView
    {
        const float BarRoom = ScrollbarWidth + Theme.Gap;

        view.Content = content.Dock(view.Vertical ? Align.Top : Align.Left);
        view.Bar = Scrollbar(view.Vertical).Dock(view.Vertical ? Align.Right : Align.Bottom, ScrollbarWidth);
        var viewport = Box("Viewport", content).Clipped()
            .Stretch(view.Vertical ? new(0, 0, BarRoom, 0) : new Insets(0, 0, 0, BarRoom));
        return view.On("Scroll", viewport, view.Bar);
    }

    public static Scrollbar Scrollbar(bool vertical = true)
    {
        var handle = Fill(Theme.Brass.WithAlpha(0.85f), ShapeStyle.Round).Named("Handle").Stretch();
        return new Scrollbar { IsVertical = vertical, Handle = handle }.On("Scrollbar", handle)
            .With(new Shape { Style = new(Theme.Night.WithAlpha(0.6f), ShapeStyle.Round) });
    }
}
