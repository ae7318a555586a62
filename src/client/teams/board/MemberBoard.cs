/*
 * Keeps a team's icons in step with the team and turns taps and drags into signals. OnCreate wires
 * the taps; OnStart records where each icon rests and begins to listen for drags. Each frame
 * compares the team with a copy of what was last drawn and draws again on a difference, so code
 * that edits the team need not call the board. Positions count from 1 and are shifted by one to
 * reach the icons and their resting places.
 */
namespace Corvane.Team;

/// <summary>The six icons of a team, which follow it as it is edited, and its cost.</summary>
public abstract class MemberBoard : Component
{
    public const int NUM_OF_MEMBER = User_Team.MAX_TEAM_MEMBER;
    public const float ANIMATION_TIME_MEMBER_RESTORE = 0.3f;

    /// <summary>
    /// The state last drawn, held as a copy: with a reference to the live team, an edit would
    /// change both sides and never show as a difference. Null forces a redraw.
    /// </summary>
    User_Team? viewTeam;
    /// <summary>
    /// The resting X of each icon, with position 1 at index 0. Empty until OnStart.
    /// </summary>
    float[] _MemberDefaultXArr = [];

    public User_Team? team { get; private set; }

    public User_SupportPlayer? support { get; set; }

    public Label txtTeamCost { get; set; } = null!;

    public Signal<(int TeamId, int PositionId)> onSelectMember { get; } = new();

    public Signal<(int TeamId, int PositionId)> onSelectMemberInfo { get; } = new();

    /// <summary>Where a drag ended: the screen decides what comes of it.</summary>
    public Signal<(int Dragged, int Dropped)> OnDragAndDropMember { get; } = new();

    public abstract IReadOnlyList<MemberIcon> Icons { get; }

    /// <summary>
    /// Only a cost above the limit turns red: 100 of 100 stays plain, 101 of 100 does not.
    /// </summary>
    public static string CostText(int total, int max) =>
        total > max ? $"<color=#f00>{total}/{max}</color>" : $"{total}/{max}";

    /// <summary>Also redraws, since comparing teams overlooks the support card and the equipment.</summary>
    public void SetTeam(User_Team shown) => (team, viewTeam) = (shown, null);

    public void OnClickedMember(int positionId) => Raise(onSelectMember, positionId);

    public void OnClickedMemberInfo(int positionId) => Raise(onSelectMemberInfo, positionId);

    /// <summary>
    /// Before OnStart the list of resting places is empty, so the pairing yields nothing and no
    /// icon moves.
    /// </summary>
    public void RestoreAllMemberXPosition()
    {
        foreach (var (icon, home) in Icons.Zip(_MemberDefaultXArr))
        {
            // A move still under way would otherwise compete with the new one for the same X.
            icon.Owner.KillTweens();
            icon.Owner.MoveXTo(home, ANIMATION_TIME_MEMBER_RESTORE).Eased(Ease.SmoothStep);
        }
    }

    public void SetMemberAsLastSibling(int positionId) => At(positionId)?.Owner.BringToFront();

    /// <summary>
    /// Takes the source's X as it is now, even in the middle of a drag or a move; the method below
    /// takes its resting place instead.
    /// </summary>
    public void SetMemberXPosition(int targetPositionId, int srcPositionId)
    {
        if (At(srcPositionId) is { } source)
            Place(targetPositionId, source.Owner.Position.X);
    }

    public void SetMemberXPositionWithDefaultValue(int targetPositionId, int srcPositionId)
    {
        // The lookup doubles as a range check for the index. The resting places must have been
        // recorded by OnStart.
        if (At(srcPositionId) is not null)
            Place(targetPositionId, _MemberDefaultXArr[srcPositionId - 1]);
    }

    public void SetMemberDraggable(int positionId, bool draggable) => At(positionId)?.SetDraggable(draggable);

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

    protected override void OnStart()
    {
        _MemberDefaultXArr = [.. Icons.Select(icon => icon.Owner.Position.X)];
        foreach (var icon in Icons)
        {
            // The first value only tells the state at the start. Without skipping it, an initial
            // false would count as a drop that nobody made.
            icon.IsDragged.Skip(1).Where(isDragged => isDragged).Subscribe(_ => Lift(icon)).AddTo(this);
            icon.IsDragged.Skip(1).Where(isDragged => !isDragged).Subscribe(_ => Drop(icon)).AddTo(this);
        }
    }

    protected override void OnFrame()
    {
        if (team is not null && !team.IsEqual(viewTeam))
            Draw(viewTeam = team.Copy());
    }

    protected virtual void Draw(User_Team copy)
    {
        // The index counts from 0 and supportPosition from 1, hence the addition.
        foreach (var (index, icon) in Icons.Index())
            icon.SetCardInfo(copy.Cards[index], support, copy.supportPosition == index + 1, copy.IsSystemTeam);
        txtTeamCost.Text = CostText(DataManager.Instance.getTeamTotalCost(copy), User_Player.GetMaxTeamCost());

        var isEditable = !copy.IsSystemTeam && !TeamTutorial.IsRunning;
        // The support's slot counts as filled, so it can be dragged even while no card lies in it.
        for (var position = 1; position <= NUM_OF_MEMBER; position++)
            SetMemberDraggable(position, isEditable && !copy.IsEmptySlot(position, assumeSupportAsNonEmpty: true));
    }

    void Lift(MemberIcon dragged)
    {
        foreach (var other in Icons.Where(icon => icon != dragged))
        {
            // Locks the other icons so that only one is dragged at a time. Shaded are the empty
            // slots and those that would pair the leader with the support. A team is present here,
            // since icons become draggable only in Draw.
            other.LockDrag();
            other.SetShadeVisibility(team!.IsEmptySlot(other.teamPositionId, assumeSupportAsNonEmpty: true)
                || TeamOrder.PairsLeaderWithSupport(dragged.teamPositionId, other.teamPositionId,
                    team.supportPosition));
        }
    }

    void Drop(MemberIcon dragged)
    {
        foreach (var icon in Icons)
        {
            icon.UnLockDrag();
            icon.SetShadeVisibility(false);
        }

        // Measured against the resting places, because the icons themselves may have been moved
        // meanwhile. With homes at 0, 100 and 200, a drop at 130 is nearest to index 1, thus
        // position 2. A tie goes to the lower position, and the result may be the dragged icon's
        // own.
        var nearest = _MemberDefaultXArr.Index().MinBy(home => Math.Abs(home.Item - dragged.Owner.Position.X));
        OnDragAndDropMember.Invoke((dragged.teamPositionId, nearest.Index + 1));
    }

    void Place(int positionId, float x)
    {
        if (At(positionId)?.Owner is { } icon)
            icon.Position = icon.Position with { X = x };
    }

    /// <summary>
    /// Null for a position without an icon, 0 included, which lets the callers skip it.
    /// </summary>
    MemberIcon? At(int positionId) => Icons.ElementAtOrDefault(positionId - 1);
}
