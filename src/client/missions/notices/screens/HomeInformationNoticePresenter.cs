/*
 * Ties the automatic notice run to the home view being visible. Two conditions, this component
 * being enabled and the view type being Home, are merged into one flag. Each change of the flag
 * cancels the run before it, and a change to true starts a new one.
 */
using Corvane.ApplicationLayer.Information;
using Corvane.Model;

namespace Corvane.Presenter.Information;

/// <summary>Brings up the new notices whenever the home view appears, and takes them down when it goes.</summary>
public sealed class HomeInformationNoticePresenter : Component
{
    /// <summary>
    /// Holds its latest value, so an enable that comes before OnStart subscribes is not lost.
    /// </summary>
    readonly ReactiveProperty<bool> _isEnabled = new();

    StageSelectDataManager _stageSelectData = null!;
    ShowInformationNoticeUseCase _useCase = null!;

    [Inject]
    public void Inject(StageSelectDataManager stageSelectData, ShowInformationNoticeUseCase useCase) =>
        (_stageSelectData, _useCase) = (stageSelectData, useCase);

    protected override void OnStart() => _isEnabled
        .CombineLatest(_stageSelectData.ViewType, (isEnabled, view) => isEnabled && view == StageSelectViewType.Home)
        .DistinctUntilChanged()
        .SubscribeAwait(RunWhileShown, AwaitOperation.Switch)
        .AddTo(this);

    protected override void OnEnable() => _isEnabled.Value = true;

    protected override void OnDisable() => _isEnabled.Value = false;

    protected override void OnDestroy() => _isEnabled.Dispose();

    /// <summary>
    /// A false value needs no work here, since its arrival has already cancelled the run.
    /// </summary>
    async ValueTask RunWhileShown(bool isShown, CancellationToken cancellation)
    {
        if (isShown)
            await _useCase.RunAutoAsync(cancellation);
    }
}
