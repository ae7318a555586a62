namespace Corvane.Presenter.Common.Menu;

/// <summary>During the guided steps, locks the menu but for the button that the step is about.</summary>
public sealed class MenuPresenter : Component
{
    public Button homeButton { get; set; } = null!;

    public Button teamTopButton { get; set; } = null!;

    public Button gachaButton { get; set; } = null!;

    public Button shopButton { get; set; } = null!;

    public Button questButton { get; set; } = null!;

    /// <summary>Stands over the one button that the tutorial leaves open.</summary>
    public SceneObject pointer { get; set; } = null!;

    public void CheckTutorial(int progress)
    {
        var next = progress switch
        {
            2 or 3 or 6 => teamTopButton,
            5 => gachaButton,
            _ => null,
        };
        foreach (var button in (Button[])[homeButton, teamTopButton, gachaButton, shopButton, questButton])
            button.Interactable = button == next || !TutorialLocks.IsGuided(progress);

        pointer.SetActive(next is not null);
        if (next is not null)
            pointer.SetParent(next.Owner);
    }

    protected override void OnStart() => DataManager.Instance.TutorialProgressRp.Subscribe(CheckTutorial).AddTo(this);
}
