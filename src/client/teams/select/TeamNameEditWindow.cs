/*
 * Edits a team's name in a text field and writes it to the team on OK; SetTeam has to come first,
 * since closing forgets the team.
 */
namespace Corvane;

/// <summary>Renames a team. The name reaches the server with the team's next save.</summary>
public sealed class TeamNameEditWindow : Component
{
    public const int MaxNameLength = 20;

    public User_Team? Team { get; private set; }

    public TextField textArea { get; set; } = null!;

    public Button DecideButton { get; set; } = null!;

    public void SetTeam(User_Team team) => (Team, textArea.Text) = (team, team.TeamName);

    public void OnClickInitialize() => textArea.Text = $"TEAM{Team?.teamSerialId}";

    public void OnClickClear() => textArea.Text = "";

    public void OnClickCancel() => Owner.SetActive(false);

    public void OnClickDecide()
    {
        // The write comes before the window is hidden, because OnDisable sets Team to null.
        Team?.TeamName = textArea.Text;
        Owner.SetActive(false);
    }

    protected override void OnFrame() => DecideButton.Interactable = textArea.Text != "";

    protected override void OnDisable() => Team = null;
}
