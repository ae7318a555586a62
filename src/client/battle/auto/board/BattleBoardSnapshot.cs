/*
 * Holds both sides of the board as they stood at one moment, for the auto battle to decide on. The
 * constructor indexes the units by cell and by identity, and the queries only read these indexes.
 * The unit arrays are kept, not copied, so the caller must not change them afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using Corvane.Domain.Battle.Auto;
using Corvane.Domain.Primitives;

namespace Corvane.Infrastructure.Battle.Auto.Adapters;

public sealed class BattleBoardSnapshot(
    int width, int height, BattleUnitSnapshot[] allies, BattleUnitSnapshot[] enemies)
    : IBattleBoardSnapshot
{
    readonly Dictionary<IntVector2, IBattleUnit> allyPositionMap = ByCell(allies);
    readonly Dictionary<IntVector2, IBattleUnit> enemyPositionMap = ByCell(enemies);
    readonly Dictionary<IBattleUnit, IReadOnlyList<IntVector2>> occupiedMap =
        allies.Concat(enemies).ToDictionary(IBattleUnit (unit) => unit, unit => unit.OccupiedPositions);

    public int Width => width;

    public int Height => height;

    public IReadOnlyList<IBattleUnit> GetAllies() => allies;

    public IReadOnlyList<IBattleUnit> GetEnemies() => enemies;

    public bool TryGetAllyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit) =>
        allyPositionMap.TryGetValue(cell, out unit);

    public bool TryGetEnemyAt(IntVector2 cell, [NotNullWhen(true)] out IBattleUnit? unit) =>
        enemyPositionMap.TryGetValue(cell, out unit);

    public IReadOnlyList<IntVector2> GetOccupiedPositions(IBattleUnit unit) => occupiedMap.GetValueOrDefault(unit, []);

    static Dictionary<IntVector2, IBattleUnit> ByCell(BattleUnitSnapshot[] units)
    {
        Dictionary<IntVector2, IBattleUnit> map = [];
        foreach (var unit in units)
        {
            // A unit of several cells gets an entry for each. If two units share a cell, the later
            // one in the array wins, a rule that BattleBoardState.IndexAt also follows.
            foreach (var cell in unit.OccupiedPositions)
                map[cell] = unit;
        }

        return map;
    }
}
