/*
 * Displays the return screen and turns its buttons and popups into observables, leaving decisions
 * to its subscriber. Input and content start blocked and hidden by PreparePresentation, and
 * ShowPrepared opens them. After that the screen switches between a select panel and an
 * information panel; for the latter, PrepareSelectedState comes first, then the pictures, then
 * FadeInReturnCharacterArea. Two flags remember which fades have been started, so that OnDisable
 * can finish them when the window is hidden.
 */
using System.Globalization;

namespace Corvane.View.Ring;

/// <summary>
/// The return screen: the panel that asks for a card, or the chosen bond's two characters and ring, with what a
/// return costs and gives back.
/// </summary>
public sealed class RingReturnView : Component
{
    /// <summary>
    /// The popup buttons are created anew for each popup, so their presses are passed on through
    /// subjects that live as long as the view and can be subscribed to once.
    /// </summary>
    readonly Subject<Unit> _onReturnConfirmed = new();
    readonly Subject<Unit> _onReturnCompletedAcknowledged = new();
    string _okLabel = "OK";
    string _cancelLabel = "Cancel";
    /// <summary>
    /// Set when the fade starts and cleared only by PreparePresentation, not when the fade
    /// finishes, so a later OnDisable may end a completed fade again.
    /// </summary>
    bool _contentFadesIn;
    /// <summary>
    /// The same rule for the character area, cleared by ResetCharacterArea. Without the reset,
    /// OnDisable would show an area whose pictures are still loading.
    /// </summary>
    bool _areaFadesIn;

    public Group screenCanvasGroup { get; set; } = null!;

    /// <summary>Its area is the root of the layout.</summary>
    public FadeByCanvasGroupAlpha contentFade { get; set; } = null!;

    public Group contentCanvasGroup { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public SceneObject returnCharacterSelectWindow { get; set; } = null!;

    public Button selectCharacterAreaButton { get; set; } = null!;

    public SceneObject returnCharacterInformationWindow { get; set; } = null!;

    public Group returnCharacterAreaCanvasGroup { get; set; } = null!;

    public FadeByCanvasGroupAlpha returnCharacterAreaFade { get; set; } = null!;

    public Image ringDesignImage { get; set; } = null!;

    public Image giverCharacterIcon { get; set; } = null!;

    public Button giverCharacterButton { get; set; } = null!;

    public Image receiverCharacterIcon { get; set; } = null!;

    public Button receiverCharacterButton { get; set; } = null!;

    public Label returnTokenCountText { get; set; } = null!;

    public Label meteorPieceCountText { get; set; } = null!;

    public Label ringCrownCountText { get; set; } = null!;

    public Button executeReturnButton { get; set; } = null!;

    public Observable<Unit> OnBackClicked => backButton.Clicked.AsObservable();

    /// <summary>
    /// The empty panel's button and both character icons ask for the same thing, so a bond already
    /// shown can be replaced by tapping either character.
    /// </summary>
    public Observable<Unit> OnCardSelectRequested => selectCharacterAreaButton.Clicked.AsObservable()
        .Merge(giverCharacterButton.Clicked.AsObservable())
        .Merge(receiverCharacterButton.Clicked.AsObservable());

    public Observable<Unit> OnExecuteReturnClicked => executeReturnButton.Clicked.AsObservable();

    public Observable<Unit> OnReturnConfirmed => _onReturnConfirmed;

    public Observable<Unit> OnReturnCompletedAcknowledged => _onReturnCompletedAcknowledged;

    /// <summary>
    /// Popups read these labels when they are built, so set them before the first popup; until then
    /// the English defaults apply.
    /// </summary>
    public void SetPopupButtonLabels(string okLabel, string cancelLabel) =>
        (_okLabel, _cancelLabel) = (okLabel, cancelLabel);

    public void SetCardSelectInteractable(bool enabled) =>
        selectCharacterAreaButton.Interactable = giverCharacterButton.Interactable =
            receiverCharacterButton.Interactable = enabled;

    public void SetExecuteReturnInteractable(bool enabled) => executeReturnButton.Interactable = enabled;

    public void SetMeteorPieceReturnCount(int count) => meteorPieceCountText.Text = Digits(count);

    public void SetRingCrownReturnCount(int count) => ringCrownCountText.Text = Digits(count);

    /// <summary>
    /// The text is a format string with a place for the count: with "x{0}" and 3 the label reads
    /// "x3". The invariant culture keeps the digits the same on every device.
    /// </summary>
    public void SetReturnTokenCount(int count, string format) =>
        returnTokenCountText.Text = string.Format(CultureInfo.InvariantCulture, format, count);

    public void PreparePresentation()
    {
        screenCanvasGroup.Interactable = false;
        // The running fade is stopped before the alpha is set to 0, since it would otherwise go on
        // raising it.
        contentFade.StopAllRoutines();
        _contentFadesIn = false;
        (contentCanvasGroup.Alpha, contentCanvasGroup.Interactable) = (0, false);
    }

    /// <summary>
    /// Waits for the images under the whole view, whereas PrepareLayoutAsync settles only the
    /// content's layout.
    /// </summary>
    public Task WaitForImagesAsync(CancellationToken ct) => RingImageWaits.WaitLenientlyAsync(Owner, ct);

    public Task PrepareLayoutAsync(CancellationToken ct) => RingImageWaits.SettleLayoutAsync(contentFade.Owner, ct);

    public void ShowPrepared()
    {
        screenCanvasGroup.Interactable = contentCanvasGroup.Interactable = true;
        // The flag is set before the fade starts, so a disable at any point after that ends with
        // the content fully shown.
        _contentFadesIn = true;
        contentFade.FadeIn();
    }

    /// <summary>
    /// Opens only the outer group. The content group keeps alpha 0 and stays blocked, so nothing of
    /// the unprepared screen can be used.
    /// </summary>
    public void AllowBackAfterInitializationFailure() => screenCanvasGroup.Interactable = true;

    public void ShowUnselectedState()
    {
        ResetCharacterArea();
        returnCharacterSelectWindow.SetActive(true);
        returnCharacterInformationWindow.SetActive(false);
    }

    /// <summary>
    /// The area is reset before the panel is activated, so the previous bond's area does not stay
    /// at full alpha while the new pictures load.
    /// </summary>
    public void PrepareSelectedState()
    {
        ResetCharacterArea();
        returnCharacterSelectWindow.SetActive(false);
        returnCharacterInformationWindow.SetActive(true);
    }

    public void SetRingDesign(Picture? picture) => Show(ringDesignImage, picture);

    public void SetGiverCharacter(Picture? picture) => Show(giverCharacterIcon, picture);

    public void SetReceiverCharacter(Picture? picture) => Show(receiverCharacterIcon, picture);

    public void FadeInReturnCharacterArea()
    {
        returnCharacterAreaCanvasGroup.Interactable = true;
        _areaFadesIn = true;
        returnCharacterAreaFade.FadeIn();
    }

    /// <summary>
    /// Cancel only plays its sound. OK is what raises OnReturnConfirmed, so nothing is returned
    /// until that button is pressed.
    /// </summary>
    public void ShowReturnConfirmPopup(string message) =>
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Compact)
            .AddMessage(message)
            .AddButton(_cancelLabel, _ => BGMManager.Instance.PlaySE(SoundEffect.SWIPE),
                PopupWindowManager.ButtonType.Red)
            .AddButton(_okLabel, _ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PI);
                _onReturnConfirmed.OnNext(Unit.Default);
            }, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);

    /// <summary>
    /// OK is the only button, and its press tells the presenter to clear the selection; the screen
    /// behind keeps showing the returned bond until then.
    /// </summary>
    public void ShowReturnCompletedPopup(string message) =>
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Compact)
            .AddMessage(message)
            .AddButton(_okLabel, _ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PI);
                _onReturnCompletedAcknowledged.OnNext(Unit.Default);
            }, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);

    public void ShowError(string message) => RingPopups.ShowError(message, _okLabel);

    protected override void OnCreate()
    {
        PreparePresentation();
        // The sounds have their own subscriptions here, apart from the presenter's gated handlers.
        OnCardSelectRequested.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PING2)).AddTo(this);
        OnExecuteReturnClicked.Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
    }

    // The card picker hides the window, which ends a fade's routine half way: what was fading in is shown whole.
    protected override void OnDisable()
    {
        // Skipped if no fade was started, so hiding an unprepared screen does not reveal its
        // content.
        if (_contentFadesIn)
            contentFade.FadeEnd();
        if (_areaFadesIn)
            returnCharacterAreaFade.FadeEnd();
    }

    protected override void OnDestroy()
    {
        _onReturnConfirmed.Dispose();
        _onReturnCompletedAcknowledged.Dispose();
    }

    static string Digits(int count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null picture also turns the image off, so a failed load shows nothing instead of the
    /// picture of the bond before.
    /// </summary>
    static void Show(Image image, Picture? picture)
    {
        image.Picture = picture;
        image.Enabled = picture is not null;
    }

    void ResetCharacterArea()
    {
        // Stops the fade first so it cannot overwrite the alpha set below, which is the fade's own
        // begin value, ready for the next FadeIn.
        returnCharacterAreaFade.StopAllRoutines();
        _areaFadesIn = false;
        (returnCharacterAreaCanvasGroup.Alpha, returnCharacterAreaCanvasGroup.Interactable) =
            (returnCharacterAreaFade.beginValue, false);
    }
}
