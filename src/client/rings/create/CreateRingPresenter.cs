/*
 * Drives the ring-making screen from opening to display. OnStart subscribes to the back button and
 * to TargetStage, then starts InitializeAsync, which asks the server for progress, writes the
 * stage into the shared CreateRingScreenState and prepares the content itself. Writing the stage
 * also wakes CreateRingRequiredItemPresenter, whose ready flag PrepareStageContentAsync waits for.
 * Later stage changes arrive through the subscription and go to PrepareStageAsync.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.View.Ring.Create;

namespace Corvane.Presenter.Ring.Create;

/// <summary>
/// Asks the server which stage the ring in the making is at before anything is shown, and puts each stage on display
/// once its lists, pictures and layout are ready.
/// </summary>
public sealed class CreateRingPresenter : Component
{
    public const int LoadingDelayMilliseconds = 500;

    DelayedLoadingScopeFactory _loadingScopeFactory = null!;
    ResynchronizeRingCreationUseCase _resynchronize = null!;
    RingCreationStageQuery _stages = null!;
    CreateRingScreenState _screenState = null!;
    Window _window = null!;
    Gate _gate = null!;

    public CreateRingView view { get; set; } = null!;

    public CreateRingProgressView progressView { get; set; } = null!;

    [Inject]
    public void Inject(
        DelayedLoadingScopeFactory loadingScopeFactory, ResynchronizeRingCreationUseCase resynchronize,
        RingCreationStageQuery stages, CreateRingScreenState screenState, Window window, Gate gate) =>
        (_loadingScopeFactory, _resynchronize, _stages, _screenState, _window, _gate) =
        (loadingScopeFactory, resynchronize, stages, screenState, window, gate);

    public async Task InitializeAsync(CancellationToken ct)
    {
        view.PreparePresentation();
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        try
        {
            // The result counts finished stages, so one more is the stage to make: 0 gives stage
            // 1, 2 gives stage 3. PrepareStage must run before the content step, because it clears
            // both ready flags that step waits on.
            var stage = await _resynchronize.ExecuteAsync(ct) + 1;
            _screenState.PrepareStage(stage);
            await PrepareStageContentAsync(stage, loading, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            await ShowFailureAsync(failure, loading, ct);
        }
    }

    /// <summary>
    /// A stage that cannot be prepared leaves the screen as a failed start-up does: shown, with the error, and a
    /// working way back, never hidden behind a blocked screen.
    /// </summary>
    public async Task PrepareStageAsync(int stage, CancellationToken ct)
    {
        // Does not reset the screen state; whoever writes TargetStage has to do that first,
        // through PrepareStage.
        using var loading = _loadingScopeFactory.Begin(LoadingDelayMilliseconds, ct);
        try
        {
            await PrepareStageContentAsync(stage, loading, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        catch (Exception failure)
        {
            await ShowFailureAsync(failure, loading, ct);
        }
    }

    public async Task PrepareStageContentAsync(int stage, DelayedLoadingScope loading, CancellationToken ct)
    {
        view.PreparePresentation();
        var definition = _stages.FindByStage(stage);
        var picture = await CreateRingImageLoader.LoadAsync(definition.AfterImageKey, ct);
        // A newer stage cancels this run, and a late picture must not overwrite the newer one's
        // progress display.
        ct.ThrowIfCancellationRequested();
        progressView.SetProgressStage(stage);
        progressView.SetAfterImage(picture);
        // The required-items flag is set even when its list fails to load, so such a failure does
        // not hold up this wait. Images are waited for only afterwards, since the rows that carry
        // them must exist first.
        await Wait.Until(() => _screenState.RequiredItemsReady && _screenState.OptionalItemsReady, ct);
        await view.WaitForImagesAsync(ct);
        await view.PrepareLayoutAsync(ct);
        await loading.CompleteAsync(ct);
        ct.ThrowIfCancellationRequested();
        _screenState.IsReady.Value = true;
        view.ShowPrepared();
    }

    public void OnBackClicked() => _window.Close();

    protected override void OnStart()
    {
        view.OnBackClicked.SubscribeWithGate(_gate, _ => OnBackClicked()).AddTo(this);
        // Skip(1) drops the first positive stage, which InitializeAsync writes and prepares
        // itself. Switch cancels a preparation still running when another stage arrives.
        _screenState.TargetStage.Where(stage => stage > 0).Skip(1)
            .SubscribeAwait(async (stage, ct) => await PrepareStageAsync(stage, ct), AwaitOperation.Switch)
            .AddTo(this);
        InitializeAsync(Lifetime).Forget();
    }

    async Task ShowFailureAsync(Exception failure, DelayedLoadingScope loading, CancellationToken ct)
    {
        // Leaves IsReady alone and reveals the screen before the popup, because
        // PreparePresentation had made it non-interactive.
        await view.PrepareLayoutAsync(ct);
        await loading.CompleteAsync(ct);
        view.ShowPrepared();
        view.ShowError(RingErrorMessage.FromException(failure));
    }
}
