namespace Corvane.Battle;

// Positions here are in board units, from the board's centre.
public partial class PieceManager
{
    /// <summary>The edge of a cell.</summary>
    public float grid_size = 100;

    public Vector2 FieldMousePos => BattleManager.Instance.fieldObject.ScreenToLocal(Input.PointerPosition);

    /// <summary>The centre of the lower-left cell.</summary>
    public Vector2 GetPosition_LowerLeft() => new Vector2(1 - battleMaxX, 1 - battleMaxY) * 0.5f * grid_size;

    /// <summary>The centre of a cell.</summary>
    public Vector2 ConvertGridPositionToAnchorPosition(Vector2Int cell) =>
        GetPosition_LowerLeft() + (Vector2)cell * grid_size;

    /// <summary>The lower-left corner of a cell, where a unit's view is anchored.</summary>
    public Vector2 ConvertFormation2Position(Vector2Int formation) =>
        ConvertGridPositionToAnchorPosition(formation) - new Vector2(grid_size / 2);

    /// <summary>The cell under a position; it may lie off the board.</summary>
    public Vector2Int GetGridPosition(Vector2 pointer)
    {
        var cells = (pointer - GetPosition_LowerLeft()) / grid_size;
        return new Vector2Int((int)MathF.Round(cells.X), (int)MathF.Round(cells.Y));
    }

    /// <summary>The nearest centre among the cells of one side and those of the bottom row.</summary>
    public Vector2 GetGridPosition(Vector2 position, bool isEnemy) => Cells
        .Where(cell => cell.y == 0 || cell.y >= (int)frontLine == isEnemy)
        .Select(ConvertGridPositionToAnchorPosition)
        .MinBy(centre => Vector2.DistanceSquared(centre, position));

    /// <summary>That centre in cells, counted from the board's lower-left corner.</summary>
    public Vector2 GetGridFormation(Vector2 position, bool isEnemy) =>
        (GetGridPosition(position, isEnemy) - ConvertFormation2Position(Vector2Int.zero)) / grid_size;
}
