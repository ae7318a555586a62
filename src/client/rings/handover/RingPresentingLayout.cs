/*
 * Builds the window that plays a ring handover and then shows its result. Build takes one block
 * from Result and one from Animation, lays a whiteout across the window, and hands both views to
 * the presenter. The handover block and the whiteout start hidden, so whatever plays the animation
 * has to reveal them. Both blocks use Stand, which gives each character two overlapping figures,
 * one per rarity class.
 */
using Corvane.DiContainer.Home.Ring;
using Corvane.Presenter.Ring;

namespace Corvane.View.Ring;

static class RingPresentingLayout
{
    /// <summary>
    /// Figures are laid out at 640 by 902 and then scaled: 0.6 gives 384 by 541.2, and 0.66 gives
    /// 422.4 by about 595.3.
    /// </summary>
    const float FigureScale = 0.6f;
    const float HighFigureScale = 0.66f;
    const float RingSize = 200;
    const float FigureWidth = 640;
    const float FigureHeight = 902;

    [Template(WindowManager.Folder + WindowName.RingPresenting)]
    public static SceneObject Build()
    {
        var result = Result();
        var animation = Animation();
        var whiteout = Kit.Fill(Color.White).Named("Whiteout").Stretch().Hidden();
        // The whiteout is a child of the window, not of the handover block, so it can cover the
        // result as well. The animation view therefore gets it here, after Animation has returned.
        animation.whiteoutImage = whiteout;
        return Kit.Window(new RingPresentingPresenter { view = result, animationView = animation },
                result.Owner,
                animation.animationRoot,
                whiteout.Owner)
            .With(new RingPresentingLifetimeScope(), animation);
    }

    /// <summary>
    /// The box built here is not returned directly: With(view) attaches the view to it, and Build
    /// then reaches the box through result.Owner.
    /// </summary>
    static RingPresentingView Result()
    {
        var view = new RingPresentingView
        {
            resultBackgroundImage = Kit.Backdrop().Named("ResultBackground"),
            resultRingImage = Kit.Image("ResultRing").Sized(RingSize),
            resultGiverHighRareImage = Kit.Image("GiverHigh"),
            resultGiverLowRareImage = Kit.Image("Giver"),
            resultReceiverHighRareImage = Kit.Image("ReceiverHigh"),
            resultReceiverLowRareImage = Kit.Image("Receiver"),
            completionText = Kit.Heading().Named("Completion").Centered().Outlined().Plain(),
            resultTouchButton = Kit.TapArea("TapToClose").Stretch(),
            touchScreenImage = Kit.Body(RingScreenTexts.TapTheScreen).Named("TapPrompt").Bold().OneLine().Outlined(),
        };
        Kit.Box("Result",
                Kit.Fill(Theme.Night).Stretch().Owner,
                view.resultBackgroundImage.Owner,
                Stand("GiverStand", view.resultGiverLowRareImage, view.resultGiverHighRareImage, -300),
                Stand("ReceiverStand", view.resultReceiverLowRareImage, view.resultReceiverHighRareImage, 300),
                Kit.Box("Ring",
                        Kit.Glow(Theme.Light.WithAlpha(0.3f)).Sized(RingSize * 1.6f).At(Align.Center).Owner,
                        view.resultRingImage.At(Align.Center).Owner)
                    .Sized(RingSize).At(Align.Top, 0, 72),
                Kit.Panel(view.completionText.Owner).Padded(24, Theme.Margin).At(Align.Bottom, 0, 88),
                view.touchScreenImage.At(Align.Bottom, 0, 40).Owner,
                view.resultTouchButton.Owner)
            .Stretch()
            .With(view);
        return view;
    }

    /// <summary>
    /// Unlike the result view, this one is not attached to its own block. It keeps the block in
    /// animationRoot, and Build puts the view on the window, so hiding the block does not hide the
    /// object that carries the view.
    /// </summary>
    static RingPresentingAnimationView Animation()
    {
        var view = new RingPresentingAnimationView
        {
            animationBackgroundImage = Kit.Backdrop().Named("HandoverBackground"),
            animationRingImage = Kit.Image("HandoverRing").Sized(RingSize),
            animationGiverHighRareImage = Kit.Image("GiverHigh"),
            animationGiverLowRareImage = Kit.Image("Giver"),
            animationReceiverHighRareImage = Kit.Image("ReceiverHigh"),
            animationReceiverLowRareImage = Kit.Image("Receiver"),
            ringEffectScale = 1,
            resultEffectScale = Vector3.One,
        };
        // The characters stand 220 from the middle here and 300 in the result, so they are closer
        // together during the handover.
        view.animationRoot = Kit.Box("Handover",
                Kit.Fill(Theme.Night).Stretch().Owner,
                view.animationBackgroundImage.Owner,
                Stand("GiverStand", view.animationGiverLowRareImage, view.animationGiverHighRareImage, -220),
                Stand("ReceiverStand", view.animationReceiverLowRareImage, view.animationReceiverHighRareImage, 220),
                view.animationRingImage.At(Align.Center, 0, 40).Owner)
            .Stretch()
            .Hidden();
        return view;
    }

    // A character's pair of figures at full size, of which the high-rarity one stands a little taller.
    static SceneObject Stand(string name, Image low, Image high, float x) => Kit.Box(name,
            Kit.Box("Low", low.Stretch().Owner).Sized(FigureWidth, FigureHeight).Scaled(FigureScale).At(Align.Bottom),
            Kit.Box("High", high.Stretch().Owner).Sized(FigureWidth, FigureHeight).Scaled(HighFigureScale)
                .At(Align.Bottom))
        .Sized(FigureWidth * HighFigureScale, FigureHeight * HighFigureScale).At(Align.Bottom, x, 0);
}
