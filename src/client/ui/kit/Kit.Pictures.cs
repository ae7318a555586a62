namespace Corvane;

public static partial class Kit
{
    /// <summary>An image for code to fill. It keeps its picture's proportions.</summary>
    public static Image Image(string name = "Image") => new Image { Fit = ImageFit.Contain }.On(name);

    /// <summary>A picture that is downloaded when it is first shown.</summary>
    public static Image Downloaded(string resourceName) =>
        Image(resourceName).With(new ImageAutoLoad { filename = resourceName });

    /// <summary>A picture that ships with the game.</summary>
    public static Image BuiltInImage(string path) => Image(path).Set(image => image.Picture = BuiltIn.Picture(path));

    /// <summary>
    /// The painted background of a screen: a downloaded picture, or with no name one for code to fill.
    /// </summary>
    public static Image Backdrop(string? resourceName = null) =>
        (resourceName is null ? Image() : Downloaded(resourceName)).Named("Backdrop").Stretch()
        .Set(image => image.Fit = ImageFit.Cover);

    public static SymbolGraphic Icon(Symbol symbol, float size = 24) =>
        new SymbolGraphic { Symbol = symbol, Color = Theme.Text }.On(symbol.ToString()).Sized(size);

    public static SymbolGraphic Outlined(this SymbolGraphic icon) => icon.Set(edged => edged.IsOutlined = true);

    public static Stars Stars(int count = 0, float size = 20) => Corvane.Stars.Build(count, size);

    /// <summary>The layers of a card's icon, for a cell's own logic to fill.</summary>
    public static CardPlate CardIcon(float size = 96) => CardPlate.Build(size);

    /// <summary>An item's picture in a hollow, with its count.</summary>
    public static ItemPlate ItemIcon(float size = 72) => ItemPlate.Build(size);
}
