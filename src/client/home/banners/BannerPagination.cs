/*
 * Shows which page of a pager is in view. Build puts the component on a new row and subscribes it
 * to the pager, but makes no dots; whoever fills the pager calls ResetPagination with the number
 * of pages.
 */
namespace Corvane;

/// <summary>A row of dots, one for each page of a pager, in which the page in view is lit.</summary>
public sealed class BannerPagination(Pager pager) : Component
{
    /// <summary>
    /// The index is the page number. It is cleared together with the row's children, or Light would
    /// style destroyed dots.
    /// </summary>
    readonly List<Shape> dots = [];

    public static BannerPagination Build(Pager pager)
    {
        var pagination =
            Kit.Row().Named("Dots").Aligned(Align.Center).Tall(Theme.Margin).Add(new BannerPagination(pager));
        pager.PageChanged.Add(pagination.Light);
        return pagination;
    }

    public void ResetPagination(int count)
    {
        ClearPagination();
        CreatePagination(count);
    }

    public void ClearPagination()
    {
        Owner.DestroyChildren();
        dots.Clear();
    }

    public void CreatePagination(int count)
    {
        for (var page = 0; page < count; page++)
        {
            dots.Add(Kit.Fill(Theme.QuietText, ShapeStyle.Round).Named("Dot"));
            Owner.Holding(dots[^1]);
        }

        // New dots get their lit or dim look only from Light, and no page change may come for a
        // while.
        Light(pager.Page);
    }

    void Light(int page)
    {
        foreach (var (index, dot) in dots.Index())
            dot.Tinted(index == page ? Theme.Lantern : Theme.QuietText.WithAlpha(0.5f))
                .Sized(index == page ? 24 : 10, 10);
    }
}
