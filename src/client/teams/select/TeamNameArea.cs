namespace Corvane;

/// <summary>On the label that shows a team's name.</summary>
public sealed class TeamNameArea : Component
{
    public void SetTeamName(string name) => Get<Label>()!.Text = name;
}
