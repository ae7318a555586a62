namespace Corvane.Team.TeamBoard;

/// <summary>The board of the menu: no dragging and no equipment.</summary>
public sealed class TeamBoardManager : MemberBoard
{
    /// <summary>By slot index.</summary>
    public required IReadOnlyList<MemberIconManager> members { get; init; }

    public override IReadOnlyList<MemberIcon> Icons => members;
}
