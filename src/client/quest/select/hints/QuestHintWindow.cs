/*
 * Shows one hint page and tells a listener whether the reader went on or back.
 */
namespace Corvane.Presenter.QuestSelect.Hint;

/// <summary>One page of the hints before a quest.</summary>
public sealed class QuestHintWindow : Component
{
    const int TEXT_ID_DONE = 302;
    const int TEXT_ID_NEXT = 452;

    /// <summary>
    /// Serves for one answer. EndPage empties it before the call, so a second click on the same
    /// page reports nothing, and a next page set by the listener keeps its own.
    /// </summary>
    Action<bool>? listener;

    public Label tmCaption { get; set; } = null!;

    public Label tmHintText { get; set; } = null!;

    public Button buttonDone { get; set; } = null!;

    public Button buttonCancel { get; set; } = null!;

    public void SetHintWindow(QuestHintManager.HintText text, bool isFirst, bool isLast, Action<bool> onEnd)
    {
        (tmCaption.Text, tmHintText.Text) = text;
        // The captions depend on the page's place: a single page is both first and last, so it
        // gets the done and cancel texts.
        buttonDone.CaptionLabel().Text = Texts.Get(isLast ? TEXT_ID_DONE : TEXT_ID_NEXT);
        buttonCancel.CaptionLabel().Text = Texts.Get(isFirst ? Texts.Cancel : Texts.Back);
        listener = onEnd;
        Owner.BringToFront();
        Owner.SetActive(true);
    }

    public void OnClickNext() => EndPage(true);

    public void OnClickBack() => EndPage(false);

    // Hidden first: the listener may show the next page.
    void EndPage(bool goesOn)
    {
        (var onEnd, listener) = (listener, null);
        Owner.SetActive(false);
        onEnd?.Invoke(goesOn);
    }
}
