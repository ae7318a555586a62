/*
 * Build lays the picture and then the count on a bordered well, and returns the plate added to
 * that object, through which callers reach both.
 */
namespace Corvane;

/// <summary>An item's picture with its count, the same on every screen.</summary>
public sealed class ItemPlate : Component
{
    public required Image Image { get; init; }

    public required Label Count { get; init; }

    internal static ItemPlate Build(float size)
    {
        // The picture's inset grows with the plate, 96 / 12 = 8, while the count's strip keeps
        // fixed measures.
        var plate = new ItemPlate
        {
            Image = Kit.Image("Item").Stretch(size / 12),
            Count = Kit.Small().Named("Count").Bold().Outlined().OneLine()
                .Aligned(Align.Right).Dock(Align.Bottom, 20, 4),
        };
        return Kit.Surface(Theme.WellStyle with { Border = Theme.Brass.WithAlpha(0.45f) }).Named("ItemIcon").Sized(size)
            .Holding(plate.Image, plate.Count).Owner.Add(plate);
    }
}
