/*
 * Converts cells and offsets between the domain's IntVector2 and the engine's Vector2Int,
 * component by component.
 */
using Corvane.Domain.Primitives;

namespace Corvane.Infrastructure.Primitives.Adapters;

public static class IntVector2EngineExtensions
{
    public static Vector2Int ToVector2Int(this IntVector2 value) => new(value.X, value.Y);

    public static IntVector2 ToIntVector2(this Vector2Int value) => new(value.x, value.y);
}
