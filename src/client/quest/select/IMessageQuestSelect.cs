namespace Corvane.Presenter.QuestSelect;

/// <summary>A screen that hears the taps on the quest rows inside it.</summary>
public interface IMessageQuestSelect
{
    /// <summary>The player wants to see the quest's details.</summary>
    void OnQuestSelected(Quest quest);

    void OnQuestEnter(Quest quest);
}
