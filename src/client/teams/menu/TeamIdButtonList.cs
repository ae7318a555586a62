namespace Corvane.Team.TeamBoard;

/// <summary>A button for each of the player's teams, as its children.</summary>
public sealed class TeamIdButtonList : ToggleGroup
{
    readonly List<TeamIdButton> buttons = [];

    /// <summary>Builds the button of a team id.</summary>
    public required Func<int, TeamIdButton> template { get; init; }

    /// <summary>Raised when the player chooses a team.</summary>
    public Signal<int> onValueChanged { get; } = new();

    public int nowSelectedId { get; private set; }

    public bool SetSelectTeamId(int teamId)
    {
        nowSelectedId = teamId;
        buttons.ForEach(button => button.isOn = button.teamId == teamId);
        return buttons.Any(button => button.isOn);
    }

    public int GetSelectTeamId() => buttons.Find(button => button.isOn)?.teamId ?? 0;

    protected override void OnEnable()
    {
        buttons.AddRange(Enumerable.Range(1, DataManager.Instance.user_Team?.Length ?? 0).Select(template));
        foreach (var button in buttons)
        {
            button.Get<Toggle>()!.Group = this;
            button.onClick = onValueChanged.Invoke;
            button.Owner.SetParent(Owner);
        }

        SetSelectTeamId(nowSelectedId);
    }

    protected override void OnDisable()
    {
        buttons.Clear();
        Owner.DestroyChildren();
    }
}
