namespace Corvane.Tutorial;

/// <summary>
/// Shows a pointer for as long as the tutorial runs and the player is to tap what it points at. During the guided
/// steps the title bar's back button works only then, so that neither it nor the back key walks a step back, unless
/// the screen is shown for something that the tutorial does not ask for.
/// </summary>
sealed class TutorialCue(SceneObject pointer, Func<int, bool> isDue, Func<bool>? isOnTheWay = null) : Component
{
    Button? lockedBack;

    protected override void OnFrame()
    {
        var progress = DataManager.Instance.tutorialProgress;
        var isDueNow = progress < CSDEF.TUTORIAL_FINISHED && isDue(progress);
        pointer.SetActive(isDueNow);

        var back = BackButton();
        if (back is not null && TutorialLocks.IsGuided(progress) && isOnTheWay?.Invoke() != false)
            (lockedBack, back.Interactable) = (back, isDueNow);
        else if (lockedBack is not null)
            (lockedBack.Interactable, lockedBack) = (true, null);
    }

    // Looked up frame after frame, so by index rather than by a query that would allocate.
    Button? BackButton()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<Button>() is { } button)
                return button;
        }

        return null;
    }
}
