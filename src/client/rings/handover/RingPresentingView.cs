/*
 * Holds the widgets of the result screen and the small operations the presenter runs on them. The
 * presenter first locks the tap and hides the prompt, then sets pictures and text, waits for the
 * images, and finally opens the tap and fades the prompt in. RingFigures makes the choice between
 * a character's two figures.
 */
namespace Corvane.View.Ring;

/// <summary>The result of a handover: both characters, the ring over its scene, and the tap that leaves.</summary>
public sealed class RingPresentingView : Component
{
    public Image resultBackgroundImage { get; set; } = null!;

    public Image resultRingImage { get; set; } = null!;

    public Image resultGiverHighRareImage { get; set; } = null!;

    public Image resultGiverLowRareImage { get; set; } = null!;

    public Image resultReceiverHighRareImage { get; set; } = null!;

    public Image resultReceiverLowRareImage { get; set; } = null!;

    public Label completionText { get; set; } = null!;

    public Button resultTouchButton { get; set; } = null!;

    public Graphic touchScreenImage { get; set; } = null!;

    public float tapEnableDelaySeconds { get; set; } = 5;

    public float touchScreenImageFadeInDuration { get; set; } = 0.3f;

    public float TapEnableDelaySeconds => tapEnableDelaySeconds;

    public Observable<Unit> OnScreenTapped => resultTouchButton.Clicked.AsObservable();

    /// <summary>
    /// Switches the tap area's object as well as the button, so while locked it is inactive and not
    /// merely unresponsive.
    /// </summary>
    public void SetTapInteractable(bool enabled)
    {
        resultTouchButton.Owner.SetActive(enabled);
        resultTouchButton.Interactable = enabled;
    }

    /// <summary>
    /// Hides by alpha and keeps the object active, so FadeInTouchScreenImage only has to raise the
    /// alpha from 0 to 1.
    /// </summary>
    public void HideTouchScreenImage()
    {
        touchScreenImage.Owner.SetActive(true);
        touchScreenImage.Alpha = 0;
    }

    public void FadeInTouchScreenImage() =>
        touchScreenImage.FadeTo(1, touchScreenImageFadeInDuration).Link(touchScreenImage);

    /// <summary>
    /// Starts from the parent where there is one, so the wait is given the handover block beside
    /// the result too, not just the result's own images.
    /// </summary>
    public Task WaitForImagesAsync(CancellationToken ct) =>
        RingImageWaits.WaitStrictlyAsync(Owner.Parent ?? Owner, ct);

    public void SetGiverCharacter(Picture? picture, bool isHighRarity) =>
        RingFigures.Choose(resultGiverHighRareImage, resultGiverLowRareImage, picture, isHighRarity);

    public void SetReceiverCharacter(Picture? picture, bool isHighRarity) =>
        RingFigures.Choose(resultReceiverHighRareImage, resultReceiverLowRareImage, picture, isHighRarity);

    /// <summary>
    /// Moves the ring in front of its siblings, which in the layout means the glow that shares its
    /// box.
    /// </summary>
    public void SetRingDesign(Picture? picture)
    {
        resultRingImage.Picture = picture;
        resultRingImage.Owner.BringToFront();
    }

    public void SetBackground(Picture? picture) => resultBackgroundImage.Picture = picture;

    public void SetCompletionText(string text) => completionText.Text = text;
}

static class RingFigures
{
    /// <summary>Shows the picture in the image of the pair that suits the rarity, and hides the other.</summary>
    public static Image Choose(Image high, Image low, Picture? picture, bool isHighRarity)
    {
        // Both objects are set each time, so a later call with the other rarity swaps them
        // correctly. The hidden image keeps whatever picture it had.
        var (chosen, other) = isHighRarity ? (high, low) : (low, high);
        chosen.Picture = picture;
        chosen.Owner.SetActive(true);
        other.Owner.SetActive(false);
        return chosen;
    }
}
