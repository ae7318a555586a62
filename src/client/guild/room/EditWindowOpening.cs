namespace Corvane.Guild;

/// <summary>How the room's editors open: shown at once, and started only when they were not open already.</summary>
static class EditWindowOpening
{
    const string Enable = "enable";

    /// <summary>Shows the editor; true when it was closed, so that it now raises its opening and starts.</summary>
    public static bool Opens(this Component editor, Animator? animator, Signal onOpen)
    {
        editor.Owner.SetActive(true);
        if (animator?.GetBool(Enable) == true)
            return false;

        animator?.SetBool(Enable, true);
        onOpen.Invoke();
        return true;
    }
}
