namespace Corvane.Presenter;

/// <summary>Keeps two of the map's buttons out of sight until the tutorial is over.</summary>
public sealed class QuestUIPresenter : Component
{
    public required SceneObject missionButton { get; init; }

    public required SceneObject eventExchangeStoreButton { get; init; }

    protected override void OnEnable()
    {
        var isFinished = DataManager.Instance.tutorialProgress >= CSDEF.TUTORIAL_FINISHED;
        missionButton.SetActive(isFinished);
        eventExchangeStoreButton.SetActive(isFinished);
    }
}
