namespace Corvane;

/// <summary>The layers of a card's icon, the same on every screen.</summary>
public sealed class CardPlate : Component
{
    public required Image Face { get; init; }

    public required Image Frame { get; init; }

    public required Image Element { get; init; }

    public required Image Weapon { get; init; }

    /// <summary>Along the foot: the level, or whatever a list is sorted by.</summary>
    public required Label Footnote { get; init; }

    internal static CardPlate Build(float size)
    {
        var mark = size * 0.3f;
        var plate = new CardPlate
        {
            Face = Kit.Image("Face").Stretch(size / 32),
            Frame = Kit.Image("Frame").Stretch(),
            Element = Kit.Image("Element").Sized(mark).At(Align.TopLeft, -2, -2),
            Weapon = Kit.Image("Weapon").Sized(mark).At(Align.TopRight, -2, -2),
            Footnote = Kit.Small().Named("Footnote").Bold().Outlined().OneLine().Centered().Dock(Align.Bottom, 20, 4),
        };
        return Kit.Surface(Theme.WellStyle).Named("CardIcon").Sized(size)
            .Holding(plate.Face, plate.Frame, plate.Element, plate.Weapon, plate.Footnote).Owner.Add(plate);
    }
}
