/*
 * Shows a count by switching on that many of five star icons, which Build makes the row's children
 * before it adds this component, since the Count setter finds them by position.
 */
namespace Corvane;

/// <summary>A rarity, as a row of stars.</summary>
public sealed class Stars : Component
{
    const int Most = 5;

    public int Count
    {
        get;
        set
        {
            // The count is kept unclamped: 7 lights all five stars, and 0 or less lights none.
            field = value;
            for (var i = 0; i < Most; i++)
                Owner.Children[i].SetActive(i < value);
        }
    }

    internal static Stars Build(int count, float size)
    {
        var stars = Enumerable.Range(1, Most)
            .Select(number => Kit.Icon(Symbol.Star, size).Named($"RarityStar{number}")
                .Tinted(Theme.Brass).Outlined().Owner);
        return Kit.Row(stars).Named("Stars").Spaced(-size / 10).Add<Stars>().Set(row => row.Count = count);
    }
}
