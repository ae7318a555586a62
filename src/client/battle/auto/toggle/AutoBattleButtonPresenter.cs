/*
 * Start copies the stored state to the view, then links the two: a click only writes to the
 * repository, and the picture follows through OnChanged. Dispose cuts both links.
 */
using Corvane.ApplicationLayer.Battle.Auto.Ports;
using Corvane.ApplicationLayer.Tutorial.Ports;
using Corvane.View.Battle.Auto;

namespace Corvane.Presenter.Battle.Auto;

/// <summary>Keeps a scope's auto-battle button and the switch in step. The tutorial is played by hand.</summary>
public sealed class AutoBattleButtonPresenter(
    AutoBattleButtonView view,
    IAutoBattleStateRepository repository,
    ITutorialStateQuery tutorialStateQuery,
    IAutoBattleButtonInputBlockQuery inputBlockQuery,
    IAutoBattleButtonVisibilityQuery visibilityQuery,
    Gate gate) : IEntryPoint, IDisposable
{
    readonly CompositeDisposable disposables = [];

    public void Start()
    {
        view.SetVisible(visibilityQuery.IsVisible);
        // Set by hand because the repository's subject does not replay its current value to a new
        // subscriber.
        view.SetVisualOn(repository.IsEnabled);
        disposables.Add(repository.OnChanged.Subscribe(view.SetVisualOn));
        disposables.Add(view.OnClick.SubscribeWithGate(gate, _ => HandleClick()));
        if (!tutorialStateQuery.IsInTutorial)
            return;

        // Comes after the subscription, so switching off here also reaches the view.
        repository.SetEnabled(false);
        view.SetInteractable(false);
    }

    public void Dispose() => disposables.Dispose();

    void HandleClick()
    {
        // Both conditions are read at each click, so a block that starts later still counts.
        if (!tutorialStateQuery.IsInTutorial && !inputBlockQuery.IsBlocked)
            repository.SetEnabled(!repository.IsEnabled);
    }
}
