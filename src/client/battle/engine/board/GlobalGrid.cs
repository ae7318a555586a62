/*
 * Holds a column and row that can be overwritten in place, and converts them to and from
 * Vector2Int.
 */
namespace Corvane.Battle;

/// <summary>A cell that remembers having been changed.</summary>
public class GlobalGrid(int x, int y)
{
    public int x = x;
    public int y = y;
    public bool isChanged;

    public static GlobalGrid FromVector2Int(Vector2Int cell) => new(cell.x, cell.y);

    public static Vector2 convertGridPosition2AnchorPosition(Vector2Int cell) =>
        PieceManager.Instance.ConvertGridPositionToAnchorPosition(cell);

    /// <summary>
    /// Raises the flag even if both values stay the same, and returns this instance for chaining.
    /// </summary>
    public GlobalGrid set(int newX, int newY)
    {
        (x, y, isChanged) = (newX, newY, true);
        return this;
    }

    public Vector2Int ToVector2Int() => new(x, y);
}
