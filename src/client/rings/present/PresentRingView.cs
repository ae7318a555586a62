/*
 * Holds the controls of the present screen and moves them between two states: PreparePresentation
 * hides and locks the content, FadeInContent unlocks it and fades it in. Whether the present
 * button may be pressed is decided by the presenter and set here separately. A press on that
 * button leads to ShowPresentConfirmPopup, and only the popup's OK comes back through
 * OnPresentConfirmed.
 */
using System.Globalization;

namespace Corvane.View.Ring;

/// <summary>The present screen's frame: its content blocks, the count of rings in hand, the present button.</summary>
public sealed class PresentRingView : Component
{
    public const int ConfirmTextId = 4885;

    /// <summary>
    /// Owned by this view and disposed in OnDestroy; the popup's OK button feeds it.
    /// </summary>
    readonly Subject<Unit> _onPresentConfirmed = new();

    public required Button backButton { get; init; }

    public required Button presentButton { get; init; }

    public required Label unpresentedRingCountText { get; init; }

    /// <summary>Blocks all input; also the root of the picture wait and of the layout.</summary>
    public required Group screenCanvasGroup { get; init; }

    public required FadeByCanvasGroupAlpha[] contentFades { get; init; }

    public Observable<Unit> OnBackClicked => backButton.Clicked.AsObservable();

    public Observable<Unit> OnPresentButtonClicked => presentButton.Clicked.AsObservable();

    public Observable<Unit> OnPresentConfirmed => _onPresentConfirmed;

    public void PreparePresentation()
    {
        screenCanvasGroup.Interactable = false;
        foreach (var fade in contentFades)
        {
            // A fade still running would go on writing alpha over the 0 set below.
            fade.StopAllRoutines();
            var group = fade.Owner.GetOrAdd<Group>();
            (group.Alpha, group.Interactable) = (0, false);
        }

        // FadeInContent does not turn this back on; that takes SetPresentButtonInteractable.
        presentButton.Interactable = false;
    }

    public void SetUnpresentedRingCount(int count) =>
        unpresentedRingCountText.Text = count.ToString(CultureInfo.InvariantCulture);

    public Task WaitForImagesAsync(CancellationToken ct) =>
        RingImageWaits.WaitLenientlyAsync(screenCanvasGroup.Owner, ct);

    public Task PrepareLayoutAsync(CancellationToken ct) =>
        RingImageWaits.SettleLayoutAsync(screenCanvasGroup.Owner, ct);

    public void FadeInContent()
    {
        screenCanvasGroup.Interactable = true;
        foreach (var fade in contentFades)
        {
            // Unlocked before the fade starts, so the content takes input while it is still fading
            // in.
            fade.Owner.GetOrAdd<Group>().Interactable = true;
            fade.FadeIn();
        }
    }

    /// <summary>
    /// Opens the outer group alone. The content groups remain locked at alpha 0, which leaves the
    /// back button usable on a screen that failed to load.
    /// </summary>
    public void AllowBackAfterInitializationFailure() => screenCanvasGroup.Interactable = true;

    public void SetPresentButtonInteractable(bool enabled) => presentButton.Interactable = enabled;

    /// <summary>
    /// Cancel plays a sound and raises nothing, so the choices stay as they are.
    /// </summary>
    public void ShowPresentConfirmPopup() =>
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Compact)
            .AddMessage(ConfirmTextId)
            .AddButton(GameTextNumber.CANCEL, () => BGMManager.Instance.PlaySE(SoundEffect.SWIPE),
                PopupWindowManager.ButtonType.Red)
            .AddButton(GameTextNumber.OK, () =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PI);
                _onPresentConfirmed.OnNext(Unit.Default);
            }, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);

    public void ShowError(string message) => RingPopups.ShowError(message, Texts.Get(GameTextNumber.OK));

    protected override void OnCreate()
    {
        PreparePresentation();
        presentButton.Clicked.AsObservable().Subscribe(_ => BGMManager.Instance.PlaySE(SoundEffect.PI)).AddTo(this);
    }

    protected override void OnDestroy() => _onPresentConfirmed.Dispose();
}
