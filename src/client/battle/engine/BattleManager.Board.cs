namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>
    /// The board's root, with the children "Fields", "MoveArea" and "Pieces". Its centre is the board's.
    /// </summary>
    public SceneObject fieldObject = null!;

    /// <summary>Shown while a unit is dragged.</summary>
    public SceneObject? maskArea;

    public Func<SceneObject>? iconTemplate_field_team;
    public Func<SceneObject>? iconTemplate_field_enemy;

    /// <summary>
    /// An image the size of one cell. It marks an attack's cells and, scaled, a dragged unit's range.
    /// </summary>
    public Func<SceneObject>? areaTemplate;

    readonly List<SceneObject> fieldMarkerList = [];

    SceneObject? pieceMoveArea;

    public void SetEnabledMaskArea(bool flag) => maskArea?.SetActive(flag);

    /// <summary>The side about to move may come right up to its foremost opponent.</summary>
    public float CalcFrontLine(bool isEnemyTurn)
    {
        var row = isEnemyTurn
            ? Team.Fighting().Select(unit => unit.NowPos.y).Append(0).Max() + 1
            : Enemies.Fighting().Select(unit => unit.NowPos.y).Append(Board.battleMaxY - 1).Min();
        return Math.Clamp(row, 1, Board.battleMaxY);
    }

    public void ResetFieldMarker()
    {
        fieldMarkerList.ForEach(marker => marker.Destroy());
        fieldMarkerList.Clear();
        foreach (var cell in Board.Cells)
        {
            var template = Board.frontLine <= cell.y ? iconTemplate_field_enemy : iconTemplate_field_team;
            if (CreateCellMarker(template, "field", cell) is { } marker)
                fieldMarkerList.Add(marker);
        }
    }

    /// <summary>Whether the unit can move by an offset. Its own cells count as taken.</summary>
    public bool ObstacleCheck(Character character, Vector2Int vector) =>
        character.GetPieceList().TrueForAll(piece => ObstacleCheck(piece, vector));

    public bool ObstacleCheck(Piece piece, Vector2Int vector)
    {
        var target = piece.GetOwnPos() + vector;
        var isPastFrontLine = piece.IsEnemy ? target.y < Board.frontLine : target.y > Board.frontLine;
        return Board.IsOnBoard(target) && !isPastFrontLine && Board.FindPiece(target) is null;
    }

    /// <summary>The cells to which the unit can <i>not</i> move. A giant aims at one of these.</summary>
    public List<Vector2Int> MovableArea(Character character) =>
        [.. Board.Cells.Where(cell => !ObstacleCheck(character, cell - character.NowPos))];

    public IEnumerator ExecKnockback()
    {
        new Knockback(Board, Units).Run();
        yield return null;
    }

    internal SceneObject? CreateAttackAreaMarker(Vector2Int cell)
    {
        var marker = CreateAreaMarker(fieldObject.Find("MoveArea"));
        marker?.Position = Board.ConvertGridPositionToAnchorPosition(cell);
        return marker;
    }

    SceneObject? CreateAreaMarker(SceneObject? parent)
    {
        var marker = Spawn(areaTemplate, parent);
        marker?.Get<Image>()?.Picture = BuiltIn.Picture("Tex/icon_yellowArea");
        return marker;
    }

    SceneObject? CreateCellMarker(Func<SceneObject>? template, string name, Vector2Int cell)
    {
        var marker = Spawn(template, fieldObject.Find("Fields"));
        marker?.Name = $"{name}_{cell.x}_{cell.y}";
        marker?.Position = Board.ConvertGridPositionToAnchorPosition(cell);
        return marker;
    }

    void CentreFrontLine()
    {
        Board.UpdateFrontLine(Board.battleMaxY * 0.5f);
        ResetFieldMarker();
    }

    void AdvanceFrontLine(bool isEnemyTurn)
    {
        var frontLine = CalcFrontLine(isEnemyTurn);
        if (frontLine == Board.frontLine)
            return;

        Board.UpdateFrontLine(frontLine);
        ResetFieldMarker();
    }

    /// <summary>Moves a unit by the first of the offsets that is free, and tells whether one was.</summary>
    bool StepAside(Character unit, Vector2Int[] offsets)
    {
        var free = offsets.FirstOrDefault(offset => ObstacleCheck(unit, offset));
        if (free != Vector2Int.zero)
            Board.AddGlobalDict(unit, unit.NowPos + free);
        return free != Vector2Int.zero;
    }

    void UpdateMoveArea()
    {
        if (pieceMoveArea is null || pieceMoveArea.ActiveSelf == Board.isCountingTime)
            return;

        var (min, max) = (Board.MoveMinGridPos, Board.MoveMaxGridPos);
        pieceMoveArea.SetActive(Board.isCountingTime);
        pieceMoveArea.Scale = max - min + Vector2Int.one;
        pieceMoveArea.Position =
            (Board.ConvertGridPositionToAnchorPosition(min) + Board.ConvertGridPositionToAnchorPosition(max)) / 2;
    }

    static void EndTimedOutDrag()
    {
        Board.dragFinishTrig = false;
        foreach (var unit in Team.Where(unit => unit.IsMoving))
            unit.Get<DragEventReceiver>()?.OnEndDrag(forced: true);
    }
}
