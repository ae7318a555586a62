namespace Corvane;

/// <summary>The pieces that every screen is made of. docs/screens.md shows how they go together.</summary>
public static partial class Kit
{
    /// <summary>An object that draws nothing and leaves its children where they put themselves.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject?> children) =>
        new SceneObject(name).Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject?> children) =>
        Box("Row", children).With(new Row { Spacing = Theme.Gap });

    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Box("Column", children).With(new Column { Spacing = Theme.Gap });

    /// <param name="columns">0 for as many as fit.</param>
    public static SceneObject Grid(
        float cellWidth, float cellHeight, int columns, params IEnumerable<SceneObject?> children) =>
        Box("Grid", children)
            .With(new Grid { CellSize = new(cellWidth, cellHeight), Columns = columns, Spacing = Theme.Gap });

    /// <summary>Takes up what is left of a row or a column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Grow();

    public static SceneObject Space(float size) => Box("Space").Sized(size);

    /// <summary>A thin line across a column.</summary>
    public static Shape Divider() => Fill(Theme.Brass.WithAlpha(0.35f)).Named("Divider").Tall(1);

    /// <summary>The buttons at the foot of a dialog, the main one last.</summary>
    public static SceneObject Buttons(params IEnumerable<SceneObject?> buttons) =>
        Row(buttons).Named("Buttons").Aligned(Align.Center).Spaced(Theme.Margin).Padded(new Insets(0, Theme.Gap, 0, 0));

    /// <summary>A name at the left and its value at the right.</summary>
    public static SceneObject Figure(Caption name, SceneObject value) => Row(Quiet(name).OneLine().Grow(), value);
}
