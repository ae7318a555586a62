namespace Corvane.Tutorial;

/// <summary>
/// During the guided steps of the tutorial, answers a tap on a locked button with a beep, and makes the arrows that
/// show what to tap jump.
/// </summary>
sealed class LockedTapAnswer : Component
{
    const float JumpScale = 1.4f;
    const float JumpSeconds = 0.3f;

    protected override void OnEnable() => Button.TappedWhileLocked += Answer;

    protected override void OnDisable() => Button.TappedWhileLocked -= Answer;

    static void Answer(Button locked)
    {
        if (!TutorialLocks.IsGuided(DataManager.Instance.tutorialProgress))
            return;

        BGMManager.Instance.PlaySE(SoundEffect.BEEP);
        foreach (var arrow in Scenes.ActiveObjects.Where(each => each.Name == "TutorialPointer" && each.IsActive))
        {
            arrow.KillTweens();
            arrow.Scale = new Vector2(JumpScale);
            arrow.ScaleTo(1, JumpSeconds).Eased(Ease.OutCubic);
        }
    }
}
