/*
 * Takes the present screen from start to handover. OnStart subscribes to the window, the buttons,
 * the four shared choices and the item changes, then starts InitializeAsync, which loads bonds and
 * pictures under a loading scope and raises _isReady. After that, a change of a choice or of the
 * rings in hand sends the present button back through the eligibility use case. A confirmed
 * present runs OnPresentConfirmedAsync, which stores the bond, lets the music fade, clears the
 * choices and opens the next window. Inject has to run before OnStart, which already uses the
 * injected fields.
 */
using System.Globalization;
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.Model;
using Corvane.Model.Ring;
using Corvane.View.Ring;

namespace Corvane.Presenter.Ring;

/// <summary>
/// Runs the present screen: the ring bonds are loaded once, the present button follows the four choices and the
/// rings in hand, and a confirmed present opens its handover.
/// </summary>
public sealed class PresentRingPresenter : Component
{
    public const int LoadingDelayMilliseconds = 500;

    DelayedLoadingScopeFactory _loadingScopeFactory = null!;
    RingPresentScreenState _screenState = null!;
    PresentRingUseCase _presentRingUseCase = null!;
    FetchRingBondListUseCase _fetchRingBondListUseCase = null!;
    CheckRingPresentEligibilityUseCase _checkRingPresentEligibilityUseCase = null!;
    UnpresentedRingCountQuery _unpresentedRingCountQuery = null!;
    IItemHoldingChangeNotifier _itemHoldingChangeNotifier = null!;
    HomeSceneBgmPlayer _homeSceneBgmPlayer = null!;
    Window _window = null!;
    /// <summary>
    /// Raised once the first load succeeds and not lowered again, so a window that is enabled later
    /// fades in without a new load. After a failed load it stays false and keeps the present button
    /// off.
    /// </summary>
    bool _isReady;

    public required PresentRingView view { get; init; }

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(
        RingPresentScreenState screenState, PresentRingUseCase presentRingUseCase,
        FetchRingBondListUseCase fetchRingBondListUseCase,
        CheckRingPresentEligibilityUseCase checkRingPresentEligibilityUseCase,
        UnpresentedRingCountQuery unpresentedRingCountQuery, IItemHoldingChangeNotifier itemHoldingChangeNotifier,
        HomeSceneBgmPlayer homeSceneBgmPlayer, Window window, Gate gate,
        DelayedLoadingScopeFactory loadingScopeFactory)
    {
        (_screenState, _presentRingUseCase, _fetchRingBondListUseCase) =
            (screenState, presentRingUseCase, fetchRingBondListUseCase);
        (_checkRingPresentEligibilityUseCase, _unpresentedRingCountQuery, _itemHoldingChangeNotifier) =
            (checkRingPresentEligibilityUseCase, unpresentedRingCountQuery, itemHoldingChangeNotifier);
        (_homeSceneBgmPlayer, _window, Gate, _loadingScopeFactory) =
            (homeSceneBgmPlayer, window, gate, loadingScopeFactory);
    }

    public async Task InitializeAsync(CancellationToken ct)
    {
        // Hides and locks the content before the first await, so nothing can be pressed while
        // bonds and pictures are loading.
        view.PreparePresentation();
        UpdateUnpresentedRingCountDisplay();
        try
        {
            using (var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct))
            {
                // The fetch and the picture wait run side by side, and the layout is settled after
                // both have ended.
                await Task.WhenAll(_fetchRingBondListUseCase.ExecuteAsync(ct), view.WaitForImagesAsync(ct));
                await view.PrepareLayoutAsync(ct);
                await loading.CompleteAsync(ct);
                view.FadeInContent();
                // Must be set before the evaluation below, which reads it and would otherwise turn
                // the button off.
                _isReady = true;
                EvaluatePresentButtonInteractable();
            }
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception exception)
        {
            // The outer group was locked at the start, so without this the back button would stay
            // dead behind the error. The content keeps alpha 0.
            view.AllowBackAfterInitializationFailure();
            view.ShowError(RingErrorMessage.FromException(exception));
        }
    }

    public void UpdateUnpresentedRingCountDisplay() =>
        view.SetUnpresentedRingCount(_unpresentedRingCountQuery.GetCount());

    public void EvaluatePresentButtonInteractable()
    {
        // The checks stop at the first miss: with giver 12 chosen and no receiver, the button goes
        // off and the use case is not called.
        var (giver, receiver, design, background) = Choices();
        view.SetPresentButtonInteractable(_isReady
            && giver is { } giverCardId && receiver is { } receiverCardId
            && design is { } ringDesignId && background is { } ringBackgroundId
            && _checkRingPresentEligibilityUseCase.Execute(
                giverCardId, receiverCardId, ringDesignId, ringBackgroundId));
    }

    public async Task OnPresentConfirmedAsync(CancellationToken ct)
    {
        // Reads the choices afresh at confirmation and unwraps them to plain ints. One null is
        // enough to end the call without a present or a message.
        if (Choices() is not ({ } giver, { } receiver, { } design, { } background))
            return;

        try
        {
            using (_loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct))
            {
                // Comes before the fade and the clearing, so a failed present leaves the four
                // choices and the music as they were and shows the error.
                var bond = await _presentRingUseCase.ExecuteAsync(giver, receiver, design, background, ct);
                ct.ThrowIfCancellationRequested();
                var musicFaded = false;
                // The fade reports its end through a callback, which Wait.Until turns into
                // something to await by testing the flag.
                BGMManager.Instance.FadeOutBGM(() => musicFaded = true);
                await Wait.Until(() => musicFaded, ct);
                // Each null reaches the subscribers of the state: the slots go back to their
                // placeholders, the choosers reset their scroll position and the present button
                // turns off.
                _screenState.SelectedGiverCardId.Value = null;
                _screenState.SelectedReceiverCardId.Value = null;
                _screenState.SelectedRingDesignId.Value = null;
                _screenState.SelectedRingBackgroundId.Value = null;
                ShowRingPresenting(bond);
            }
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception exception)
        {
            view.ShowError(RingErrorMessage.FromException(exception));
        }
    }

    /// <summary>
    /// The bond id travels in the window name: id 37 gives the RingPresenting name followed by
    /// "/37". The invariant culture keeps the number's form independent of the device's language.
    /// </summary>
    public void ShowRingPresenting(RingBondDto bond) => WindowManager.Instance.OpenWindow(
        $"{WindowName.RingPresenting}/{bond.Id.ToString(CultureInfo.InvariantCulture)}");

    protected override void OnStart()
    {
        // Resets the content at each disabling, so that the next enabling fades in from alpha 0.
        _window.Owner.OnDisableAsObservable().Subscribe(_ => view.PreparePresentation()).AddTo(this);
        _window.Owner.OnEnableImmediately().Subscribe(_ =>
        {
            _homeSceneBgmPlayer.PlayMainBgm();
            // Before the first load is done, InitializeAsync does the fade itself; fading here
            // would show unfinished content.
            if (!_isReady)
                return;

            view.FadeInContent();
            EvaluatePresentButtonInteractable();
        }).AddTo(this);
        view.OnBackClicked.SubscribeWithGate(Gate, _ => _window.Close()).AddTo(this);
        view.OnPresentButtonClicked.SubscribeWithGate(Gate, _ => view.ShowPresentConfirmPopup()).AddTo(this);
        view.OnPresentConfirmed.SubscribeAwaitWithGate(Gate, (_, cancellation) => OnPresentConfirmedAsync(cancellation))
            .AddTo(this);
        // A ReactiveProperty hands out its current value on subscription, so the button is
        // evaluated here four times at once, with _isReady still false.
        foreach (var choice in new[]
                 {
                     _screenState.SelectedGiverCardId, _screenState.SelectedReceiverCardId,
                     _screenState.SelectedRingDesignId, _screenState.SelectedRingBackgroundId,
                 })
            choice.Subscribe(_ => EvaluatePresentButtonInteractable()).AddTo(this);

        // Changes to other items are filtered out. A ring gained or spent alters both the count
        // and, through eligibility, the button.
        _itemHoldingChangeNotifier.OnChanged.Where(_unpresentedRingCountQuery.IsUnpresentedRingItem).Subscribe(_ =>
        {
            UpdateUnpresentedRingCountDisplay();
            EvaluatePresentButtonInteractable();
        }).AddTo(this);
        // Started after the subscriptions and not awaited, so InitializeAsync has to report load
        // errors itself. Lifetime ends it together with the component.
        InitializeAsync(Lifetime).Forget();
    }

    (int? Giver, int? Receiver, int? Design, int? Background) Choices() => (
        _screenState.SelectedGiverCardId.Value, _screenState.SelectedReceiverCardId.Value,
        _screenState.SelectedRingDesignId.Value, _screenState.SelectedRingBackgroundId.Value);
}
