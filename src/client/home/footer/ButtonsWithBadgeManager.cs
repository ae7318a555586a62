namespace Corvane.Presenter.Common.ButtonsWithBadge;

/// <summary>Locks the buttons under it during the guided steps of the tutorial.</summary>
public sealed class ButtonsWithBadgeManager : Component
{
    protected override void OnStart() => DataManager.Instance.TutorialProgressRp.Subscribe(progress =>
        Owner.GetAllInChildren<Button>(includeInactive: true)
            .ForEach(button => button.Interactable = !TutorialLocks.IsGuided(progress))).AddTo(this);
}
