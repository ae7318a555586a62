/*
 * Yields the cells of a cross, its diagonals or a filled rectangle one by one around a centre, and
 * measures the distance between two points in cells so that a position can be tested without
 * listing a shape.
 */
namespace Corvane.MasterData;

/// <summary>The shapes that weapons and skill effects reach, as cells around a centre.</summary>
static class Reach
{
    public static IEnumerable<Vector2Int> Cross(Vector2Int centre, int horizontal, int vertical)
    {
        // Yielded once here, and both loops start at 1 so that it is not repeated. Lengths of 2
        // and 1 give 1 + 4 + 2 = 7 cells.
        yield return centre;
        for (var step = 1; step <= horizontal; step++)
        {
            yield return new(centre.x - step, centre.y);
            yield return new(centre.x + step, centre.y);
        }

        for (var step = 1; step <= vertical; step++)
        {
            yield return new(centre.x, centre.y - step);
            yield return new(centre.x, centre.y + step);
        }
    }

    public static IEnumerable<Vector2Int> Diagonals(Vector2Int centre, int first, int last)
    {
        // A first step of 0 would yield the centre four times; a first beyond last yields nothing.
        for (var step = first; step <= last; step++)
        {
            yield return new(centre.x - step, centre.y - step);
            yield return new(centre.x + step, centre.y - step);
            yield return new(centre.x - step, centre.y + step);
            yield return new(centre.x + step, centre.y + step);
        }
    }

    public static IEnumerable<Vector2Int> Rectangle(Vector2Int centre, int horizontal, int vertical)
    {
        // Both ends are included, so 1 and 1 give 9 cells with the centre among them.
        for (var y = -vertical; y <= vertical; y++)
        {
            for (var x = -horizontal; x <= horizontal; x++)
            {
                yield return new(centre.x + x, centre.y + y);
            }
        }
    }

    /// <summary>How many whole cells lie between two points, along each axis.</summary>
    public static (int X, int Y) CellsBetween(Vector2 centre, Vector2 target) =>
        (LevelScale.Round(Math.Abs(centre.X - target.X)), LevelScale.Round(Math.Abs(centre.Y - target.Y)));
}
