/*
 * Opens the forge popups and reports their buttons through subjects, which the creation presenter
 * awaits or subscribes to. All popups are built by one method that closes the previous one and
 * remembers the new one. A click forgets the popup before it is announced, so listeners are free
 * to open another. Labels have to be set before the first popup, since they are read while it is
 * built.
 */
namespace Corvane.View.Ring.Create;

/// <summary>The forge's three popups, one on screen at a time, with their buttons as streams.</summary>
public sealed class CreateRingPopupView : IDisposable
{
    readonly Subject<Unit> _onCreateConfirmCancelClicked = new();
    readonly Subject<Unit> _onCreateConfirmOkClicked = new();
    readonly Subject<Unit> _onAcquisitionPopupOkClicked = new();
    readonly Subject<Unit> _onProgressAdvancedPopupOkClicked = new();
    string _okLabel = "";
    string _cancelLabel = "";
    /// <summary>
    /// The popup that a Hide call or Dispose would close, or null when none is open or its button
    /// has been clicked.
    /// </summary>
    PopupWindowManager? _activePopup;

    public Observable<Unit> OnCreateConfirmCancelClicked => _onCreateConfirmCancelClicked;

    public Observable<Unit> OnCreateConfirmOkClicked => _onCreateConfirmOkClicked;

    public Observable<Unit> OnAcquisitionPopupOkClicked => _onAcquisitionPopupOkClicked;

    public Observable<Unit> OnProgressAdvancedPopupOkClicked => _onProgressAdvancedPopupOkClicked;

    public void SetPopupButtonLabels(string okLabel, string cancelLabel) =>
        (_okLabel, _cancelLabel) = (okLabel, cancelLabel);

    /// <summary>
    /// Cancel doubles as the back button, so going back is reported like a cancel.
    /// </summary>
    public void ShowCreateConfirmPopup() =>
        CreatePopup(LocalizeManager.GetLocalizeGameText(GameTextNumber.RING_CREATION_CONFIRMATION))
            .AddButton(_cancelLabel, _ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
                NotifyButtonClicked(_onCreateConfirmCancelClicked);
            }, PopupWindowManager.ButtonType.Red, isBackButton: true)
            .AddButton(_okLabel, _ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PI);
                NotifyButtonClicked(_onCreateConfirmOkClicked);
            }, PopupWindowManager.ButtonType.Green)
            .Show();

    /// <summary>
    /// All three Hide methods close whichever popup is active, not one of a given kind.
    /// </summary>
    public void HideCreateConfirmPopup() => CloseActivePopup();

    public void HideAcquisitionPopup() => CloseActivePopup();

    public void HideProgressAdvancedPopup() => CloseActivePopup();

    public void ShowAcquisitionPopup(string message)
    {
        ShowNotificationPopup(message, _onAcquisitionPopupOkClicked);
        BGMManager.Instance.PlaySE("se_ring_create3");
    }

    public void ShowProgressAdvancedPopup(string message, int completedStage)
    {
        // Chosen before the popup is built, so an unsupported stage throws without leaving a
        // window open. Only 1 and 2 occur here, because finishing the ring uses the acquisition
        // popup.
        var sound = completedStage switch
        {
            1 => "se_ring_create1",
            2 => "se_ring_create2",
            _ => throw new ArgumentOutOfRangeException(nameof(completedStage)),
        };
        ShowNotificationPopup(message, _onProgressAdvancedPopupOkClicked);
        BGMManager.Instance.PlaySE(sound);
    }

    public PopupWindowManager CreatePopup(string message)
    {
        // Closing first is what keeps two popups from being open together.
        CloseActivePopup();
        return _activePopup = PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Compact)
            .AddMessage(message);
    }

    /// <summary>
    /// The caller's subject decides who hears the OK, which lets both result popups share this
    /// layout.
    /// </summary>
    public void ShowNotificationPopup(string message, Subject<Unit> stream) =>
        CreatePopup(message)
            .AddButton(_okLabel, _ =>
            {
                BGMManager.Instance.PlaySE(SoundEffect.PI);
                NotifyButtonClicked(stream);
            }, PopupWindowManager.ButtonType.Green)
            .Show();

    public void NotifyButtonClicked(Subject<Unit> stream)
    {
        // Must come before OnNext: a listener may open a new popup at once, and clearing the field
        // afterwards would lose track of it.
        _activePopup = null;
        stream.OnNext(Unit.Default);
    }

    public void CloseActivePopup()
    {
        // The window may already have gone by other means, so it is closed only while alive.
        // Calling this again does nothing.
        if (_activePopup is { IsAlive: true } popup)
            popup.Close();

        _activePopup = null;
    }

    public void Dispose()
    {
        CloseActivePopup();
        foreach (var stream in (Subject<Unit>[])[_onCreateConfirmCancelClicked, _onCreateConfirmOkClicked,
                     _onAcquisitionPopupOkClicked, _onProgressAdvancedPopupOkClicked])
        {
            // Completing before disposing tells subscribers that no further click will come.
            stream.OnCompleted();
            stream.Dispose();
        }
    }
}
