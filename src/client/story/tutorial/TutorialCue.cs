namespace Corvane.Tutorial;

/// <summary>Shows a pointer for as long as the tutorial runs and the player is to tap what it points at.</summary>
sealed class TutorialCue(SceneObject pointer, Func<int, bool> isDue) : Component
{
    protected override void OnFrame()
    {
        var progress = DataManager.Instance.tutorialProgress;
        pointer.SetActive(progress < CSDEF.TUTORIAL_FINISHED && isDue(progress));
    }
}
