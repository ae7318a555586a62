/*
 * Builds the result window and gives its parts to CardPowerUpResultManager, which fills them once
 * it has a result. The note panel starts hidden, and the manager shows it for a limit break. The
 * tap area and the back key both lead to OnClickDisplay.
 */
namespace Corvane.Card;

static class PowerUpResultLayout
{
    [Template(WindowManager.Folder + WindowName.CardPowerUpResult)]
    public static SceneObject Build()
    {
        var view = new CardPowerUpResultManager();
        var sides = Kit.Row(
            CardPowerUpLayout.Side("Before", out var before),
            view.imgResultType = Kit.Image("ResultType").Sized(48),
            CardPowerUpLayout.Side("After", out var after)).Spaced(4).Tall(156);
        (view.Before, view.After) = (before, after);

        // The manager moves the illustration inside the Figure box, so that offset is scaled too:
        // -380 x 0.63 is about -239, and with the box's own -120 the figure stands near -359, over
        // the glow at -360.
        return Kit.Window(view,
            view.imgBackground = Kit.Backdrop(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.45f)).Sized(720).At(-360, 0),
            Kit.Box("Figure", view.imgCardIllust = Kit.Image()).At(-120, 0).Scaled(0.63f),
            Kit.Column(
                view.imgWindowTitle = Kit.Image("Ribbon").Tall(150).With(new PopIn()),
                Kit.Panel(sides),
                view.objNoteWindow = Kit.Panel(view.txtNoteText = Kit.Body().Named("Note"))
                    .Padded(24, Theme.Margin).Hidden(),
                Kit.Body(PowerUpTexts.TapToGoOn).Outlined().Centered().With(new BlinkGraphic { blinkSpanSec = 2 }))
                .Spaced(Theme.Margin).Wide(704).At(Align.Right, Theme.Margin, Theme.Margin),
            Kit.TapArea("Continue", view.OnClickDisplay).OnBackKey()).Named(WindowName.CardPowerUpResult)
                .Layered(DrawOrder.Performance);
    }
}
