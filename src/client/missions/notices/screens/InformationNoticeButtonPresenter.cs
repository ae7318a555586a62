/*
 * Lets the player reopen the repeatable notices with a button. The use case decides whether it can
 * be pressed, and the run is cancelled when the button is disabled.
 */
using Corvane.ApplicationLayer.Information;

namespace Corvane.Presenter.Information;

public sealed class InformationNoticeButtonPresenter : Component
{
    Gate _gate = null!;
    ShowInformationNoticeUseCase _useCase = null!;
    CancellationTokenSource? _showCts;

    Button InformationButton => Get<Button>()!;

    [Inject]
    public void Inject(Gate gate, ShowInformationNoticeUseCase useCase) => (_gate, _useCase) = (gate, useCase);

    protected override void OnStart()
    {
        _useCase.HasManualTargets.Subscribe(hasAny => InformationButton.Interactable = hasAny).AddTo(this);
        // Clicks during any run, automatic or manual, are dropped before they reach the gate.
        InformationButton.Clicked.Where(_ => !_useCase.IsBusy.CurrentValue)
            .SubscribeWithGate(_gate, _ => ShowManually())
            .AddTo(this);
    }

    protected override void OnDisable() => CancelShow();

    void ShowManually()
    {
        BGMManager.Instance.PlaySE(SoundEffect.PI);
        CancelShow();
        // The run ends with whichever comes first, CancelShow or the end of this component's
        // lifetime.
        _showCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        _useCase.RunManualAsync(_showCts.Token).Forget();
    }

    void CancelShow()
    {
        _showCts?.Cancel();
        _showCts?.Dispose();
        // Cleared so that a second call does not touch a disposed source.
        _showCts = null;
    }
}
