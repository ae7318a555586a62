/*
 * Builds the object tree of a card tile and wires its parts into the view's properties, so the
 * view can be bound as soon as Build returns. Scaling, not resizing, fits the figure to the tile's
 * width. The frames are made hidden, and binding the view later shows one.
 */
namespace Corvane.View.Card;

public static class CardDisplayLayout
{
    const float FigureWidth = 400;

    /// <summary>
    /// The order must match CardDisplayFrame, whose value is the index into the view's frames:
    /// Rarity3 is 2 and picks icon_waku_rarity3.
    /// </summary>
    static readonly string[] FrameNames =
    [
        "icon_waku_rarity0", "icon_waku_rarity2", "icon_waku_rarity3", "icon_waku_rarity4", "icon_waku_rarity5",
        "UI/frame/ui_frame_chara_icon_ring",
    ];

    public static CardDisplayView Build(float width = 168, float height = 280)
    {
        var view = new CardDisplayView { Illustration = new CardIllustrationView { Image = Kit.Image("Figure") } };
        view.Frames = [.. FrameNames.Select(Frame)];
        view.Details = Kit.Box("Details",
            Kit.Column(
                view.ElementIcon = Kit.Image("Element").Sized(32),
                view.WeaponIcon = Kit.Image("Weapon").Sized(32)).Spaced(2).At(Align.TopLeft, 10, 10),
            Kit.Plate(view.CostLabel = Kit.Number().Named("Cost")).At(Align.TopRight, 10, 10),
            view.RarityStars = Kit.Stars().At(Align.Bottom, 0, 14)).Stretch();

        // At the default width this is 168 / 400 = 0.42; the height has no part in it.
        var figure = view.Illustration.On("Illustration", view.Illustration.Image).Scaled(width / FigureWidth);
        return view.On("CardDisplay").Sized(width, height)
            .Holding(Kit.Surface(Theme.RaisedStyle).Stretch(3).Clipped(10).Holding(figure))
            .Holding(view.Frames.Select(frame => frame.Owner))
            .Holding(view.Details);
    }

    static ImageAutoLoad Frame(string name) =>
        Kit.Downloaded(name).Stretch().Hidden().Set(frame => frame.Slices = 56).Get<ImageAutoLoad>()!;
}
