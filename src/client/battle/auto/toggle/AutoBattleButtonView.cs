namespace Corvane.View.Battle.Auto;

/// <summary>Two buttons in one place: the one that shows is the state of the switch.</summary>
public sealed class AutoBattleButtonView : Component
{
    public required Button onButton { get; init; }

    public required Button offButton { get; init; }

    public Observable<Unit> OnClick => Observable.Merge<Unit>(onButton.Clicked, offButton.Clicked).TakeUntil(Lifetime);

    public void SetVisualOn(bool isOn)
    {
        onButton.Owner.SetActive(isOn);
        offButton.Owner.SetActive(!isOn);
    }

    public void SetInteractable(bool interactable) => onButton.Interactable = offButton.Interactable = interactable;

    public void SetVisible(bool visible) => Owner.SetActive(visible);
}
