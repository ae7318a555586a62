namespace Corvane;

/// <summary>Clears the controls off the map for a better look, and brings them back.</summary>
public sealed class UIOffButtonPresenter : Component
{
    Gate gate = null!;

    public required Button uiOffButton { get; init; }

    public required Button uiOnButton { get; init; }

    public required List<SceneObject> hidenUList { get; init; }

    [Inject]
    public void Inject(Gate screenGate) => gate = screenGate;

    public void SetActiveUis(bool active)
    {
        hidenUList.ForEach(control => control.SetActive(active));
        uiOnButton.Owner.SetActive(!active);
    }

    protected override void OnStart()
    {
        uiOffButton.Clicked.SubscribeWithGate(gate, _ => SetActiveUis(false)).AddTo(this);
        uiOnButton.Clicked.SubscribeWithGate(gate, _ => SetActiveUis(true)).AddTo(this);
    }

    // A region can be opened from the bare map, and its window needs the header and the footer.
    protected override void OnDisable()
    {
        if (uiOnButton.Owner.ActiveSelf)
            SetActiveUis(true);
    }
}
