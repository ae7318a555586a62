namespace Corvane.Team.AttackTeamBoard;

/// <summary>The board before a quest. It tells where a drag ended; the screen decides what comes of that.</summary>
public sealed class AttackTeamBoardManager : MemberBoard
{
    public const float ANIMATION_TIME_MEMBER_RESTORE = 0.3f;

    float[] _MemberDefaultXArr = [];

    /// <summary>By slot index.</summary>
    public required IReadOnlyList<AttackMemberIconManager> members { get; init; }

    public Label txtArCost { get; set; } = null!;

    public Signal<(int TeamId, int PositionId)> onSelectMemberArSlot { get; } = new();

    public Signal<(int TeamId, int PositionId)> onSelectMemberArDetail { get; } = new();

    public Signal<(int Dragged, int Dropped)> OnDragAndDropMember { get; } = new();

    public override IReadOnlyList<MemberIcon> Icons => members;

    public void OnClickedMemberArSlot(int positionId) => Raise(onSelectMemberArSlot, positionId);

    public void OnLongClickedMemberArSlot(int positionId) => Raise(onSelectMemberArDetail, positionId);

    public void RedrawArSlot()
    {
        foreach (var icon in members)
            icon.UpdateArSlot();
        DrawArCost();
    }

    public void RestoreAllMemberXPosition()
    {
        foreach (var (icon, home) in members.Zip(_MemberDefaultXArr))
        {
            icon.Owner.KillTweens();
            icon.Owner.MoveXTo(home, ANIMATION_TIME_MEMBER_RESTORE).Eased(Ease.SmoothStep);
        }
    }

    public void SetMemberAsLastSibling(int positionId) => At(positionId)?.Owner.BringToFront();

    public void SetMemberXPosition(int targetPositionId, int srcPositionId)
    {
        if (At(srcPositionId) is { } source)
            Place(targetPositionId, source.Owner.Position.X);
    }

    public void SetMemberXPositionWithDefaultValue(int targetPositionId, int srcPositionId)
    {
        if (At(srcPositionId) is not null)
            Place(targetPositionId, _MemberDefaultXArr[srcPositionId - 1]);
    }

    public void SetMemberDraggable(int positionId, bool draggable) => At(positionId)?.SetDraggable(draggable);

    protected override void OnEnable() => DrawArCost();

    protected override void OnStart()
    {
        _MemberDefaultXArr = [.. members.Select(icon => icon.Owner.Position.X)];
        foreach (var icon in members)
        {
            (icon.onArSlotClick, icon.onArSlotLongClick) = (OnClickedMemberArSlot, OnLongClickedMemberArSlot);
            icon.IsDragged.Skip(1).Where(isDragged => isDragged).Subscribe(_ => Lift(icon)).AddTo(this);
            icon.IsDragged.Skip(1).Where(isDragged => !isDragged).Subscribe(_ => Drop(icon)).AddTo(this);
        }
    }

    protected override void Draw(User_Team copy)
    {
        base.Draw(copy);
        var isEditable = !copy.IsSystemTeam && !TeamTutorial.IsRunning;
        for (var position = 1; position <= NUM_OF_MEMBER; position++)
            SetMemberDraggable(position, isEditable && !copy.IsEmptySlot(position, assumeSupportAsNonEmpty: true));
        DrawArCost();
    }

    void DrawArCost()
    {
        if (team is null)
            return;

        var (total, limit) = (team.UpdateTotalEquipCost(), DataManager.Instance.GetArCostLimit());
        team.SetLimitEquipCost(limit);
        txtArCost.Text = $"<color={(total > limit ? "#f00" : "#fff")}>{total}/{limit}</color>";
    }

    void Lift(AttackMemberIconManager dragged)
    {
        foreach (var other in members.Where(icon => icon != dragged))
        {
            other.LockDrag();
            other.SetShadeVisibility(team!.IsEmptySlot(other.teamPositionId, assumeSupportAsNonEmpty: true)
                || TeamOrder.PairsLeaderWithSupport(dragged.teamPositionId, other.teamPositionId,
                    team.supportPosition));
        }
    }

    void Drop(AttackMemberIconManager dragged)
    {
        foreach (var icon in members)
        {
            icon.UnLockDrag();
            icon.SetShadeVisibility(false);
        }

        var nearest = _MemberDefaultXArr.Index().MinBy(home => Math.Abs(home.Item - dragged.Owner.Position.X));
        OnDragAndDropMember.Invoke((dragged.teamPositionId, nearest.Index + 1));
    }

    void Place(int positionId, float x)
    {
        if (At(positionId)?.Owner is { } icon)
            icon.Position = icon.Position with { X = x };
    }

    AttackMemberIconManager? At(int positionId) => members.ElementAtOrDefault(positionId - 1);
}
