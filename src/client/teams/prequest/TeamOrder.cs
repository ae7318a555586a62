namespace Corvane.Team;

/// <summary>The rules of dragging a member to another position.</summary>
/// <param name="isFilled">By slot index. The support's position counts as filled even without a card.</param>
public sealed class TeamOrder(IReadOnlyList<bool> isFilled, int supportPosition)
{
    const int Leader = 1;
    const int Last = User_Team.MAX_TEAM_MEMBER;

    public static TeamOrder Of(User_Team team) => new(
        [.. Enumerable.Range(1, Last).Select(position => !team.IsEmptySlot(position, assumeSupportAsNonEmpty: true))],
        team.supportPosition);

    public static bool PairsLeaderWithSupport(int one, int other, int supportPosition) =>
        (one, other) == (Leader, supportPosition) || (other, one) == (Leader, supportPosition);

    public bool Allows(int dragged, int dropped)
    {
        if (dragged == dropped || IsEmpty(dragged) || PairsLeaderWithSupport(dragged, dropped, supportPosition))
            return false;

        var follower = dragged + 1 == supportPosition ? dragged + 2 : dragged + 1;
        return !IsEmpty(dropped) || (dragged != supportPosition && !IsEmpty(follower));
    }

    /// <summary>
    /// For each position, the old position of whoever stands there after the move. Entry 0 is unused.
    /// </summary>
    public int[] Move(int dragged, int dropped)
    {
        int[] order = [.. Enumerable.Range(0, Last + 1)];
        (order[dragged], order[dropped]) = (order[dropped], order[dragged]);
        for (var end = Last; end > Leader; end--)
        {
            for (var position = Leader + 1; position <= end; position++)
            {
                var (gap, mover) = (position - 1, MoverAt(order, position));
                if (IsEmpty(order[gap]) && (!IsEmpty(order[mover]) || order[gap] > order[mover]))
                    (order[gap], order[mover]) = (order[mover], order[gap]);
                position = mover;
            }
        }

        return order;
    }

    // Members jump over the support, which itself only moves up when nobody stands behind it.
    int MoverAt(int[] order, int position) =>
        order[position] != supportPosition || position == Last || (position == Last - 1 && IsEmpty(order[Last]))
            ? position
            : position + 1;

    bool IsEmpty(int position) => !isFilled.ElementAtOrDefault(position - 1);
}
