namespace Corvane.Presenter.CardPowerUp;

/// <summary>Keeps the way to the present box out of the power-up window until the tutorial is over.</summary>
public sealed class PresentButtonPresenter : Component
{
    public required SceneObject cardPowerUpObj { get; init; }

    public required SceneObject presentButton { get; init; }

    public void SetEnablePresentButton(bool enabled) => presentButton.SetActive(enabled);

    protected override void OnStart() => cardPowerUpObj.OnEnableImmediately()
        .Subscribe(_ =>
            SetEnablePresentButton(DataManager.Instance.tutorialProgress >= CSDEF.TUTORIAL_FINISHED)).AddTo(this);
}
