/*
 * Opens and closes the win condition by firing animator triggers; ShowOnce runs the whole sequence
 * and completes when the closing clip is over.
 */
namespace Corvane.Battle;

public sealed class WinConditionPopup : Component
{
    public const string OPEN_FLAG_LABEL = "Open";
    public const string CLOSE_FLAG_LABEL = "Close";
    public const string PlayingTag = "Playing";

    public Animator? animator { get; init; }

    /// <summary>
    /// False while the popup rests open, as only the opening and closing clips carry the tag, and
    /// false without an animator.
    /// </summary>
    public bool IsPlaying() => animator?.HasTag(PlayingTag) ?? false;

    public void Show() => animator?.SetTrigger(OPEN_FLAG_LABEL);

    public void Hide() => animator?.SetTrigger(CLOSE_FLAG_LABEL);

    /// <param name="seconds">Real time between opening and closing.</param>
    public async Task ShowOnce(float seconds)
    {
        Show();
        await Wait.While(IsPlaying, Lifetime);
        await Wait.RealSeconds(seconds, Lifetime);
        Hide();
        await Wait.While(IsPlaying, Lifetime);
    }
}
