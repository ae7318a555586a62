/*
 * Checks on each frame whether the watched quest has a bonus running or coming, and changes the
 * badge's clip when the answer changes.
 */
using Corvane.MasterData;

namespace Corvane.View.QuestSelect;

/// <summary>Marks a quest with event bonuses: steadily while they run, blinking while they are still to come.</summary>
public sealed class BonusBadge : Component
{
    public const string Running = "BonusBadge-Stop";
    public const string Coming = "BonusBadge-Blink";

    Master_Quest? watched;
    string? shownState;

    public required Animator badgeAnimator { get; init; }

    public void Watch(Master_Quest quest)
    {
        watched = quest;
        // Forgets the last state, so that the clip is played again even if the new quest is in the
        // same one.
        shownState = null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (watched is not { } quest)
            return;

        // A running bonus is asked for first, so it wins when another one is still to come.
        var state = Master_QuestBonus.ExistsCurrentBonus(quest.questId, quest.eventId) ? Running
            : Master_QuestBonus.ExistsNextBonus(quest.questId, quest.eventId) ? Coming
            : null;
        badgeAnimator.Owner.SetActive(state is not null);
        // With neither kind left the watching ends, and later frames return early until the next
        // Watch.
        if (state is null)
            watched = null;
        else if (state != shownState)
            badgeAnimator.Play(state);
        shownState = state;
    }
}
