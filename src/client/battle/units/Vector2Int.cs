/*
 * Holds whole-number board coordinates that compare by value, so a computed cell can be tested
 * directly against a constant such as zero.
 */
namespace Corvane;

/// <summary>A board cell, or an offset or reach in cells: x grows to the right, y upwards.</summary>
public record struct Vector2Int(int x, int y)
{
    public static readonly Vector2Int down = new(0, -1);
    public static readonly Vector2Int left = new(-1, 0);
    public static readonly Vector2Int one = new(1, 1);
    public static readonly Vector2Int right = new(1, 0);
    public static readonly Vector2Int up = new(0, 1);
    public static readonly Vector2Int zero = new(0, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);

    /// <summary>
    /// Multiplies axis by axis and is no dot product: (2, 3) * (1, -1) gives (2, -3).
    /// </summary>
    public static Vector2Int operator *(Vector2Int a, Vector2Int b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// Widening is implicit; nothing converts back to cells.
    /// </summary>
    public static implicit operator Vector2(Vector2Int cell) => new(cell.x, cell.y);

    public override readonly string ToString() => $"({x}, {y})";
}
