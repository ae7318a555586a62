/*
 * Runs one endless routine while enabled, which moves a single label leftwards and swaps its text
 * once it has left the strip. SetMessages supplies the list and may come before or after the
 * routine starts, since the routine waits for a message. The routine and the swipe both change
 * message through ShowMessage, which puts the label back at its start position.
 */
namespace Corvane;

/// <summary>
/// A strip on which messages fly in, pause and scroll out in turn. A swipe skips one or starts it again.
/// </summary>
public sealed class SystemMessageManager : Component
{
    /// <summary>The name of the object on which a swipe must start.</summary>
    public const string StripName = "SystemMessage";

    const float validLength = 30;

    IReadOnlyList<string> messageList = [];
    int shownMessageId;
    float? swipeStartX;
    bool StopCheck;

    public float FirstWait { get; set; } = 1;

    public float StopWait { get; set; } = 0.7f;

    public float Speed { get; set; } = 180;

    public float FastSpeed { get; set; } = 1600;

    public float StartAnchoredX { get; set; } = Screen.Width;

    public float StopAnchoredX { get; set; } = 48;

    /// <summary>Pinned to the left of the strip, as wide as its text.</summary>
    public Label scrollText { get; set; } = null!;

    public void SetMessages(IReadOnlyList<string> messages)
    {
        SetTextMessage("");
        messageList = messages;
        ShowMessage(0);
    }

    public void ShowMessage(int messageId)
    {
        if (messageList.Count == 0)
            return;

        // Wraps round at the end: with three messages, id 3 shows message 0 again.
        shownMessageId = messageId % messageList.Count;
        SetTextMessage(messageList[shownMessageId]);
        scrollText.Owner.Position = new Vector2(StartAnchoredX, 0);
    }

    public void SetTextMessage(string message) => scrollText.Text = message;

    protected override void OnEnable() => StartRoutine(Run());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Run()
    {
        yield return Wait.Until(() => messageList.Count > 0);
        yield return Wait.Seconds(FirstWait);
        var text = scrollText.Owner;
        while (true)
        {
            FollowSwipe();
            // Read after the swipe, because a swipe may just have sent the label back to the
            // start.
            var hasArrived = text.Position.X < StopAnchoredX;
            if (hasArrived && !StopCheck)
                yield return Wait.Seconds(StopWait);
            // Remembers the arrival, so that the pause comes once per message; it clears when the
            // next one flies in.
            StopCheck = hasArrived;

            text.Position -= new Vector2((hasArrived ? Speed : FastSpeed) * Time.RealDelta, 0);
            if (text.Position.X < -text.Rect.Width)
                ShowMessage(shownMessageId + 1);
            yield return null;
        }
    }

    void FollowSwipe()
    {
        var point = Input.PointerPosition;
        if (Input.PointerWentDown)
            swipeStartX = Events.HitsAt(point).Exists(hit => hit.Name == StripName) ? point.X : null;
        // Without a press on the strip the start is null, and so is the difference.
        if (!Input.PointerWentUp || swipeStartX - point.X is not { } leftwards)
            return;

        swipeStartX = null;
        // A press at 300 let go at 250 gives 50 and shows the next message; let go at 350 it gives
        // -50 and restarts this one; at 280 nothing happens.
        if (Math.Abs(leftwards) > validLength)
            ShowMessage(shownMessageId + (leftwards > 0 ? 1 : 0));
    }
}
