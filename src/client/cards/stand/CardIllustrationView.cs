/*
 * Places a card's figure by its layout, or by the default one when none is given; the picture is
 * set before SetNativeSize, which sizes the image from it.
 */
using Corvane.ApplicationLayer.Card;

namespace Corvane.View.Card;

public sealed class CardIllustrationView : Component
{
    public Image Image { get; set; } = null!;

    public void SetImage(Picture? picture, CardStandImageLayoutDto? layout)
    {
        var (x, y, scaleX, scaleY) = layout ?? CardStandImageLayoutDto.Default;
        CardDisplayView.SetImage(Image, picture);
        Image.At(x, y).Owner.Scale = new Vector2(scaleX, scaleY);
        Image.SetNativeSize();
    }
}
