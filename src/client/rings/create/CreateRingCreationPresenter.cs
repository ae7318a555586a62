/*
 * Drives the forge button from the shared screen state and runs one forging from confirmation to
 * the next stage. A confirmed run clears IsReady, sends the stage with the chosen materials, waits
 * for the player to close the result popup and then prepares the following stage. Any failure
 * other than its own cancellation goes to the recovery, which takes the stage from the server. The
 * button is evaluated again whenever the stage, the readiness or the chosen points change.
 */
using Corvane.ApplicationLayer.GameText;
using Corvane.ApplicationLayer.Item;
using Corvane.ApplicationLayer.Ring;
using Corvane.View.Ring.Create;

namespace Corvane.Presenter.Ring.Create;

/// <summary>
/// Forges the stage on display: confirmation, the request, what it made, and the next stage. A run that fails asks
/// the server again where the ring stands and shows that stage.
/// </summary>
public sealed class CreateRingCreationPresenter : Component
{
    public const int LoadingDelayMilliseconds = 500;

    DelayedLoadingScopeFactory _loadingScopeFactory = null!;
    CreateRingPopupView _popupView = null!;
    CreateRingUseCase _createRingUseCase = null!;
    ResynchronizeRingCreationUseCase _resynchronizeRingCreationUseCase = null!;
    RingCreationStageQuery _ringCreationStageQuery = null!;
    IItemHoldingQuery _itemHoldingQuery = null!;
    CreateRingScreenState _screenState = null!;
    IGameTextQuery _gameTextQuery = null!;

    public CreateRingView view { get; set; } = null!;

    public CreateRingProgressView progressView { get; set; } = null!;

    public Gate Gate { get; private set; } = null!;

    [Inject]
    public void Inject(
        DelayedLoadingScopeFactory loadingScopeFactory, CreateRingPopupView popupView, CreateRingUseCase create,
        ResynchronizeRingCreationUseCase resynchronize, RingCreationStageQuery stages, IItemHoldingQuery holdings,
        CreateRingScreenState screenState, IGameTextQuery gameTexts, Gate gate)
    {
        (_loadingScopeFactory, _popupView, _createRingUseCase) = (loadingScopeFactory, popupView, create);
        (_resynchronizeRingCreationUseCase, _ringCreationStageQuery) = (resynchronize, stages);
        (_itemHoldingQuery, _screenState, _gameTextQuery, Gate) = (holdings, screenState, gameTexts, gate);
    }

    /// <summary>On for a stage on display whose fixed items are held and whose chosen points reach the need.</summary>
    public void EvaluateCreateButtonInteractable()
    {
        var stage = _screenState.TargetStage.Value;
        // The stage is tested before the payment because looking up an undefined stage throws.
        view.SetCreateButtonInteractable(stage > 0 && _screenState.IsReady.Value && IsPaidFor(stage));
    }

    public void OnCreateButtonClicked()
    {
        // Readiness is read again at the click, as it may have changed since the button was last
        // drawn.
        if (_screenState.IsReady.Value)
            _popupView.ShowCreateConfirmPopup();
    }

    public void OnCreateConfirmCancelClicked() => _popupView.HideCreateConfirmPopup();

    public async Task OnCreateConfirmOkClickedAsync(CancellationToken ct)
    {
        _popupView.HideCreateConfirmPopup();
        // The popup may have stayed open while the state changed, so readiness is checked once
        // more before anything is spent.
        if (!_screenState.IsReady.Value)
            return;

        var stage = _screenState.TargetStage.Value;
        // Cleared before the first await, so a second confirmation during the request stops at the
        // check above.
        _screenState.IsReady.Value = false;
        try
        {
            var newStage = await ExecuteCreateRingAsync(stage, ct);
            progressView.SetProgressStage(stage);
            // A result of 0 means the ring is finished, and any other value is the stage now
            // reached. A result of 1 therefore prepares stage 2, while 0 shows the acquisition
            // popup and prepares stage 1 of a new ring.
            if (newStage != 0)
                await ShowProgressAdvancedPopupAndWaitOkAsync(stage, ct);
            else
                await ShowAcquisitionPopupAndWaitOkAsync(ct);

            // Comes after the wait for OK, so the window does not move on behind an open popup.
            _screenState.PrepareStage(newStage + 1);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            // Reached by a failure anywhere in the run, including after the server has already
            // forged. The local stage can't be relied on then, which is why the server is asked.
            await RecoverAfterFailureAsync(failure, ct);
        }
    }

    public async Task<int> ExecuteCreateRingAsync(int stage, CancellationToken ct)
    {
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        // The selection is copied so that later edits to the shared dictionary cannot alter a
        // request under way.
        var result = await _createRingUseCase.ExecuteAsync(
            stage, new Dictionary<int, int>(_screenState.SelectedOptionalItems), ct);
        // Awaited before the result goes back, so loading is finished when the result popup opens.
        // On an exception this is skipped and the using statement ends the scope.
        await loading.CompleteAsync(ct);
        return result;
    }

    public async Task ShowProgressAdvancedPopupAndWaitOkAsync(int completedStage, CancellationToken ct)
    {
        _popupView.ShowProgressAdvancedPopup(
            LocalizeManager.GetLocalizeGameText(GameTextNumber.RING_CREATION_PROGRESS_ADVANCED), completedStage);
        // Waits for the first OK only. Cancelling throws here, which leaves the hide call below
        // unreached.
        await _popupView.OnProgressAdvancedPopupOkClicked.FirstAsync(ct);
        _popupView.HideProgressAdvancedPopup();
    }

    public async Task ShowAcquisitionPopupAndWaitOkAsync(CancellationToken ct)
    {
        _popupView.ShowAcquisitionPopup(LocalizeManager.GetLocalizeGameText(GameTextNumber.RING_CREATION_COMPLETED));
        await _popupView.OnAcquisitionPopupOkClicked.FirstAsync(ct);
        _popupView.HideAcquisitionPopup();
    }

    public async Task RecoverAfterFailureAsync(Exception error, CancellationToken ct)
    {
        var message = RingErrorMessage.FromException(error);
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        // Stays null when the server gives no answer, which is different from 0, the answer for a
        // ring with no stage done.
        int? serverStage = null;
        try
        {
            serverStage = await _resynchronizeRingCreationUseCase.ExecuteAsync(ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            return;
        }
        catch (Exception failure)
        {
            // The newer failure replaces the first one, so a single message is shown.
            message = RingErrorMessage.FromException(failure);
        }

        if (ct.IsCancellationRequested)
            return;

        // The server reports the last finished stage, so the one to show is the next: 0 leads to
        // 1, and 2 leads to 3. Without an answer the displayed stage stays.
        if (serverStage is { } stage)
            _screenState.PrepareStage(stage + 1);

        await loading.CompleteAsync(ct);
        view.ShowError(message);
    }

    protected override void OnStart()
    {
        _popupView.SetPopupButtonLabels(
            _gameTextQuery.Get(GameTextNumber.OK), _gameTextQuery.Get(GameTextNumber.CANCEL));
        view.OnCreateButtonClicked.SubscribeWithGate(Gate, _ => OnCreateButtonClicked()).AddTo(this);
        _popupView.OnCreateConfirmCancelClicked.SubscribeWithGate(Gate, _ => OnCreateConfirmCancelClicked())
            .AddTo(this);
        _popupView.OnCreateConfirmOkClicked
            .SubscribeAwaitWithGate(Gate, (_, ct) => OnCreateConfirmOkClickedAsync(ct)).AddTo(this);
        // These three values are merged because each feeds the button. Held counts are not
        // observed, so they are read afresh at each evaluation.
        _screenState.TargetStage.AsUnitObservable()
            .Merge(_screenState.IsReady.AsUnitObservable())
            .Merge(_screenState.SelectedTotalPoint.AsUnitObservable())
            .Subscribe(_ => EvaluateCreateButtonInteractable()).AddTo(this);
    }

    bool IsPaidFor(int stage)
    {
        // Fixed items are compared one by one with what is held, while the optional ones count
        // only through their point total. With a need of 100, a total of 100 or 120 passes and 99
        // does not.
        var definition = _ringCreationStageQuery.FindByStage(stage);
        return definition.RequiredItems.All(item => _itemHoldingQuery.GetCount(item.ItemId) >= item.Quantity)
            && _screenState.SelectedTotalPoint.Value >= definition.NeedPoint;
    }
}
