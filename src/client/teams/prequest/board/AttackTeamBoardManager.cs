/*
 * Ties the member icons to the screen and shows the team's equipment cost. At start each icon gets
 * handlers that turn a tap or long press on its slot into a signal with team and position, which
 * the screen answers by opening a list or details. RedrawArSlot refreshes slots and cost together
 * after an equipment change.
 */
namespace Corvane.Team.AttackTeamBoard;

/// <summary>The board before a quest. It tells where a drag ended; the screen decides what comes of that.</summary>
public sealed class AttackTeamBoardManager : MemberBoard
{
    /// <summary>By slot index.</summary>
    public required IReadOnlyList<AttackMemberIconManager> members { get; init; }

    public Label txtArCost { get; set; } = null!;

    public Signal<(int TeamId, int PositionId)> onSelectMemberArSlot { get; } = new();

    public Signal<(int TeamId, int PositionId)> onSelectMemberArDetail { get; } = new();

    public override IReadOnlyList<MemberIcon> Icons => members;

    public void OnClickedMemberArSlot(int positionId) => Raise(onSelectMemberArSlot, positionId);

    public void OnLongClickedMemberArSlot(int positionId) => Raise(onSelectMemberArDetail, positionId);

    public void RedrawArSlot()
    {
        foreach (var icon in members)
            icon.UpdateArSlot();
        DrawArCost();
    }

    protected override void OnEnable() => DrawArCost();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var icon in members)
            (icon.onArSlotClick, icon.onArSlotLongClick) = (OnClickedMemberArSlot, OnLongClickedMemberArSlot);
    }

    protected override void Draw(User_Team copy)
    {
        base.Draw(copy);
        DrawArCost();
    }

    void DrawArCost()
    {
        // The board can be enabled before a team has been drawn.
        if (team is null)
            return;

        var (total, limit) = (team.UpdateTotalEquipCost(), DataManager.Instance.GetArCostLimit());
        team.SetLimitEquipCost(limit);
        // Red means over the limit: 31/30 is red and 30/30 stays white, in line with the screen's
        // CheckTotalCost.
        txtArCost.Text = $"<color={(total > limit ? "#f00" : "#fff")}>{total}/{limit}</color>";
    }
}
