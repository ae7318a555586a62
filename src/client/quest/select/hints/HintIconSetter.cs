namespace Corvane.Presenter.QuestSelect.Hint;

/// <summary>The mark on the row of a quest that has hints.</summary>
public sealed class HintIconSetter : Component
{
    int questId;

    public required SceneObject hintIcon { get; init; }

    public required SceneObject spacer { get; init; }

    public void SetQuestId(int id)
    {
        questId = id;
        ReWrite();
    }

    public void ReWrite()
    {
        hintIcon.SetActive(QuestHintManager.HasHint(questId));
        spacer.SetActive(!hintIcon.ActiveSelf);
    }
}
