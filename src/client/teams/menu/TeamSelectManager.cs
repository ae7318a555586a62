namespace Corvane.Team;

/// <summary>Lets a window carry the number of a team.</summary>
public sealed class TeamSelectManager : Component
{
    public Window? window { get; private set; }

    public int teamId { get; set; }

    protected override void OnCreate() => window = Get<Window>();
}
