/*
 * Builds the confirm dialog, filling the slots of GachaConfirmWindow, which holds the answer, and
 * of GachaSelectAnimation, which moves the board, while the tree is put together. The draw button
 * has two handlers: one records the answer, the other sends the board off.
 */
namespace Corvane.Gacha;

static class GachaConfirmLayout
{
    /// <summary>
    /// Shared by the board's exit and by AnimationHide, whose end GachaConfirmWindow.Close awaits,
    /// so the window is not switched off in mid-motion.
    /// </summary>
    const float LeaveSeconds = 0.4f;

    public static GachaConfirmWindow Build()
    {
        var (view, motion) = (new GachaConfirmWindow(), new GachaSelectAnimation());
        view.content = Kit.Box("Content",
            Kit.Scrim(),
            motion.board = Kit.Box("Board", motion.frontCamera = Kit.DialogPanel(view.txtGachaName = Kit.Title(),
                view.Emblem = Kit.Image("Emblem").Tall(88),
                view.txtGachaNote = Kit.Heading().Named("Note").Centered().Tall(88),
                Kit.Space(Theme.ButtonHeight)).At(0, 0).Add(new DamageEffect { force = 8 })),
            motion.cancelButton = Kit.Button("Cancel", Texts.Cancel, view.OnClickCancelButton).Wide(224).At(-128, -122),
            motion.gachaButton = Kit.Primary("ConfirmDraw", GachaTexts.Summon, view.OnClickOKButton)
                .OnClick(() => motion.BattleStart(LeaveSeconds)).Wide(224).At(128, -122),
            motion.coverBG = Kit.Fill(Color.Clear).Stretch())
            .Stretch().With(motion).Add(new AnimationHide { animationSec = LeaveSeconds });
        return view.On(nameof(GachaConfirmWindow), view.content).Stretch().Layered(DrawOrder.Dialog).Hidden();
    }
}
