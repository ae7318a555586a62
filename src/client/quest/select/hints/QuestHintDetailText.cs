/*
 * Shows one hint among a quest's details, taking caption and text from the record in that order.
 */
namespace Corvane.Presenter.QuestSelect.Hint;

public sealed class QuestHintDetailText : Component
{
    public Label tmCaption { get; set; } = null!;

    public Label tmHintText { get; set; } = null!;

    public void SetHintText(QuestHintManager.HintText text) => (tmCaption.Text, tmHintText.Text) = text;
}
