namespace Corvane.Quest;

/// <summary>A line of explanation above a region's quests.</summary>
public sealed class QuestInformation : Component
{
    public Label txtInformationText { get; set; } = null!;

    public void SetText(string text) => txtInformationText.Text = text;
}
