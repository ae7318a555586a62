namespace Corvane.Team;

/// <summary>The six icons of a team, which follow it as it is edited, and its cost.</summary>
public abstract class MemberBoard : Component
{
    public const int NUM_OF_MEMBER = User_Team.MAX_TEAM_MEMBER;

    User_Team? viewTeam;

    public User_Team? team { get; private set; }

    public User_SupportPlayer? support { get; set; }

    public Label txtTeamCost { get; set; } = null!;

    public Signal<(int TeamId, int PositionId)> onSelectMember { get; } = new();

    public Signal<(int TeamId, int PositionId)> onSelectMemberInfo { get; } = new();

    public abstract IReadOnlyList<MemberIcon> Icons { get; }

    public static string CostText(int total, int max) =>
        total > max ? $"<color=#f00>{total}/{max}</color>" : $"{total}/{max}";

    /// <summary>Also redraws, since comparing teams overlooks the support card and the equipment.</summary>
    public void SetTeam(User_Team shown) => (team, viewTeam) = (shown, null);

    public void OnClickedMember(int positionId) => Raise(onSelectMember, positionId);

    public void OnClickedMemberInfo(int positionId) => Raise(onSelectMemberInfo, positionId);

    protected void Raise(Signal<(int, int)> signal, int positionId)
    {
        if (team is not null)
            signal.Invoke((team.teamSerialId, positionId));
    }

    protected override void OnCreate()
    {
        foreach (var icon in Icons)
            (icon.onCardClick, icon.onInfoClick) = (OnClickedMember, OnClickedMemberInfo);
    }

    protected override void OnFrame()
    {
        if (team is not null && !team.IsEqual(viewTeam))
            Draw(viewTeam = team.Copy());
    }

    protected virtual void Draw(User_Team copy)
    {
        foreach (var (index, icon) in Icons.Index())
            icon.SetCardInfo(copy.Cards[index], support, copy.supportPosition == index + 1, copy.IsSystemTeam);
        txtTeamCost.Text = CostText(DataManager.Instance.getTeamTotalCost(copy), User_Player.GetMaxTeamCost());
    }
}
