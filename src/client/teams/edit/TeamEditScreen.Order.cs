using Corvane.Equip;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>Reordering the team by dragging a member onto another place; members take their equipment along.</summary>
public abstract partial class TeamEditScreen
{
    public bool IsValidDragAndDrop(int draggedId, int droppedId) =>
        !TargetTeam.IsSystemTeam && TeamOrder.Of(TargetTeam).Allows(draggedId, droppedId);

    public void OnDragAndDropMember(int draggedId, int droppedId)
    {
        if (IsValidDragAndDrop(draggedId, droppedId))
        {
            var order = TeamOrder.Of(TargetTeam).Move(draggedId, droppedId);
            Rearrange(order);
            HandOverPlaces(order, draggedId);

            // Only the board redraws, so that the icons slide with no overlay.
            ViewTargetTeam = TargetTeam.Copy();
        }

        Board.RestoreAllMemberXPosition();
    }

    protected Occupant OccupantOf(int positionId) => MemberAt(positionId) is { } card
        ? new(card, TargetTeam.GetUserEquip(positionId - 1), TargetTeam.GetRingSkillId(positionId))
        : Occupant.Nobody;

    protected void Put(int positionId, Occupant occupant)
    {
        TargetTeam.SetCard(positionId, occupant.Card, occupant.Equip ?? new UserEquip());
        TargetTeam.SetRingSkill(positionId, occupant.RingSkillId);
    }

    void Rearrange(int[] order)
    {
        var occupants = order.Select(OccupantOf).ToList();
        if (TargetTeam.supportPosition > 0)
            TargetTeam.ChangeSupportPosition(Array.IndexOf(order, TargetTeam.supportPosition));
        for (var position = 1; position < order.Length; position++)
            Put(position, occupants[position]);
    }

    // Icons keep their positions and change their cards, so each starts its slide where its new card was last seen.
    void HandOverPlaces(int[] order, int draggedId)
    {
        var target = Array.IndexOf(order, draggedId);
        Board.SetMemberXPosition(target, draggedId);
        Board.SetMemberAsLastSibling(target);
        foreach (var (position, origin) in order.Index().Where(entry => entry.Index != target))
            Board.SetMemberXPositionWithDefaultValue(position, origin);
    }

    protected sealed record Occupant(AbstractCard? Card, UserEquip? Equip, int RingSkillId)
    {
        public static readonly Occupant Nobody = new(null, null, 0);
    }
}
