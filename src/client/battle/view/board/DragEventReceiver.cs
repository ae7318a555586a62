/*
 * Carries a unit from press to release and reports the squares it crosses to PieceManager.
 * OnBeginDrag claims the battle's event status and picks the unit up, OnDrag moves it within the
 * limits that LimitMove worked out, and OnEndDrag puts it down, also when the countdown has run
 * out. The receivers share one table of pointer positions, so further fingers can join in steering
 * the unit. A receiver with dragCheckOnly takes the status and gives it back without moving
 * anything.
 */
namespace Corvane.Battle;

/// <summary>Turns pointer events on a unit into the one move of the player's half-turn.</summary>
public sealed class DragEventReceiver
    : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    static readonly Dictionary<int, Vector2> pointerData = [];

    Vector2 lowerLeft;
    Vector2 upperRight;
    int? pointerId;

    /// <summary>
    /// For a unit that the player may not move: a drag on it only keeps everything else from starting.
    /// </summary>
    public bool dragCheckOnly { get; init; }

    static BattleManager Battle => BattleManager.Instance;

    static PieceManager Board => PieceManager.Instance;

    Character Unit => Get<Character>()!;

    /// <summary>
    /// isPlayerMoving holds for the whole board, so Unit.IsMoving is needed to tell whether it is
    /// this unit that is held.
    /// </summary>
    bool IsHeld => Board.isEnableMove && Board.isPlayerMoving && Unit.IsMoving;

    public void OnPointerDown(PointerEvent pointer) => pointerData[pointer.PointerId] = pointer.Position;

    public void OnPointerUp(PointerEvent pointer) => pointerData.Remove(pointer.PointerId);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // SetEventStatus comes last because it changes the state, which must happen only once the
        // other checks allow a drag.
        if (!Board.isEnableMove || Board.isPlayerMoving
            || !Battle.SetEventStatus(BattleManager.EventStatus.OnDragCharacter))
            return;

        pointerId = pointer.PointerId;
        pointer.CanClick = false;
        if (dragCheckOnly)
            return;

        pointerData.Clear();
        if (Unit.GetIsDraggable())
            PickUp(Unit);
        else
            Refuse(Unit);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Stored before the check on pointerId, so that a second finger, which did not start the
        // drag, still counts in the average.
        pointerData[pointer.PointerId] = pointer.Position;
        if (pointer.PointerId != pointerId || !IsHeld)
            return;

        // MoveSlider clears isCountingTime when the time is up, and the next drag event then puts
        // the unit down.
        if (!Board.isCountingTime)
            OnEndDrag(forced: false);
        else if (AveragePointer() is { } screenPoint)
            Follow(Unit, Vector2.Clamp(Battle.fieldObject.ScreenToLocal(screenPoint), lowerLeft, upperRight));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        pointerData.Remove(pointer.PointerId);
        if (pointer.PointerId == pointerId)
            OnEndDrag(forced: false);
    }

    public void OnEndDrag(bool forced)
    {
        pointerId = null;
        if (dragCheckOnly)
        {
            if (!Board.isPlayerMoving && Battle.CurrentEventState == BattleManager.EventStatus.OnDragCharacter)
                Battle.SetEventStatus(BattleManager.EventStatus.Default);
        }
        else if (forced || IsHeld)
        {
            PutDown(Unit);
        }
    }

    /// <summary>Pointers over the team's panels, in the left half of the screen, do not count.</summary>
    static Vector2? AveragePointer()
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var position in pointerData.Values.Where(position => position.X > CSDEF.SIZE_BG_X / 2))
            (sum, count) = (sum + position, count + 1);
        // A sum of 0 is what remains when no pointer counted, so this test also keeps the division
        // from meeting a count of 0.
        return sum.X == 0 || sum.Y == 0 ? null : sum / count;
    }

    static void Refuse(Character unit)
    {
        BGMManager.Instance.PlaySE(SoundEffect.BEEP);
        Battle.SetEventStatus(BattleManager.EventStatus.Default);
        Board.PlayBattleEffect("eff_status_disabledmove", unit.GetPieceList()[0].GetOwnPos());
    }

    static void Follow(Character unit, Vector2 position)
    {
        // The unit's pivot is its lower left corner, so half its size is taken off to centre it on
        // the pointer.
        unit.Owner.Position = position - unit.Owner.Rect.Size / 2;
        var cell = Board.GetGridPosition(position);
        if (cell == unit.NowPos)
            return;

        // The two units swap: the other one is sent to unit.NowPos before the held one is entered
        // for its new square. Going from (2, 1) to (2, 2) sends the unit found there to (2, 1).
        if (CharacterManager.Instance.FindCharacter(cell) is { } other)
        {
            other.IsReplacement = other.IsMoved = true;
            Board.AddGlobalDict(other, unit.NowPos);
        }

        unit.IsReplacement = true;
        Board.AddGlobalDict(unit, cell);
    }

    static void PutDown(Character unit)
    {
        Battle.SetEnabledMaskArea(false);
        // Follow leaves the unit under the pointer, between squares, so its current square is
        // entered once more on release.
        Board.AddGlobalDict(unit, unit.NowPos);
        unit.IsMoving = false;
        Board.EndTeamDrag();
        Battle.SetEventStatus(BattleManager.EventStatus.Default);
    }

    void PickUp(Character unit)
    {
        Battle.SetEnabledMaskArea(true);
        unit.GetOwnBasisPiece()?.PlayCardVoice("turn");
        Board.KeepCharacterGridBeforeDrag(unit);
        Board.StartTeamDrag();
        unit.IsMoved = unit.IsMoving = true;
        unit.oldPosition = null;
        Owner.BringToFront();
        if (!unit.IsEnemy)
            StartRoutine(unit.RelationEffect(unit));
        LimitMove(unit);
    }

    void LimitMove(Character unit)
    {
        // front is the last row open to the player: with frontLine 3 it is 2, so a unit from (2,
        // 1) with reach (1, 3) may go to rows 0 to 2 and, on five columns, to columns 1 to 3.
        var (origin, reach, front) = (Board.MoveOriginalGridPos, unit.GetMoveArea(), (int)Board.frontLine - 1);
        var (lowest, highest) = unit.IsEnemy ? (front, Board.battleMaxY - 1) : (0, front);
        Board.MoveMinGridPos = new Vector2Int(Math.Max(origin.x - reach.x, 0), Math.Max(origin.y - reach.y, lowest));
        Board.MoveMaxGridPos = new Vector2Int(
            Math.Min(origin.x + reach.x, Board.battleMaxX - 1), Math.Min(origin.y + reach.y, highest));

        // A unit that was pulled far past the front line can still come back to it.
        Board.MoveMinGridPos =
            Board.MoveMinGridPos with { y = Math.Min(Board.MoveMinGridPos.y, Board.MoveMaxGridPos.y) };
        lowerLeft = Board.ConvertGridPositionToAnchorPosition(Board.MoveMinGridPos);
        upperRight = Board.ConvertGridPositionToAnchorPosition(Board.MoveMaxGridPos);
    }
}
