namespace Corvane.Battle;

// Where there is room. Whatever moves a unit without the player's hand asks here first.
public partial class PieceManager
{
    public bool IsOnBoard(Vector2Int cell) => cell.x >= 0 && cell.y >= 0 && cell.x < battleMaxX && cell.y < battleMaxY;

    /// <summary>The cells that a unit would cover with its basis piece on <paramref name="cell"/>.</summary>
    public IEnumerable<Vector2Int> CellsOf(ICharacter character, Vector2Int cell) =>
        character.GetPieceList().Select(piece => cell + FindInCharacterVector2(piece));

    /// <summary>The other units on the field that stand where a unit would.</summary>
    public List<Character> UnitsInTheWay(Character character, Vector2Int cell)
    {
        var cells = CellsOf(character, cell).ToList();
        return
        [
            .. globalPosDict.Where(entry => cells.Contains(entry.Value))
                .Select(entry => entry.Key.character).OnField().Where(unit => unit != character).Distinct(),
        ];
    }

    public bool HasRoom(Character character, Vector2Int cell) =>
        CellsOf(character, cell).All(IsOnBoard) && UnitsInTheWay(character, cell).Count == 0;

    /// <summary>
    /// The free cell nearest to the wanted one: on the unit's own side if that has any, else anywhere.
    /// </summary>
    public Vector2Int FindNearestRoom(Character character, Vector2Int wanted) => Cells
        .Where(cell => HasRoom(character, cell))
        .OrderBy(cell => cell.y >= frontLine != character.IsEnemy)
        .ThenBy(cell => Vector2.DistanceSquared(cell, wanted))
        .FirstOrDefault(character.NowPos);

    /// <summary>Moves a unit to a cell, swapping with whoever stands there, unless either would not fit.</summary>
    public bool TryStep(Character character, Vector2Int next)
    {
        var from = character.NowPos;
        var other = FindPiece(next)?.character;
        if (other is null || other == character)
        {
            if (!HasRoom(character, next))
                return false;
        }
        else
        {
            if (!CanSwap(character, next, other, from))
                return false;
            other.IsReplacement = other.IsMoved = true;
            AddGlobalDict(other, from);
        }

        AddGlobalDict(character, next);
        return true;
    }

    bool CanSwap(Character first, Vector2Int firstCell, Character second, Vector2Int secondCell)
    {
        List<Vector2Int> cells = [.. CellsOf(first, firstCell), .. CellsOf(second, secondCell)];
        return cells.Distinct().Count() == cells.Count && cells.TrueForAll(
            cell => IsOnBoard(cell) && (FindPiece(cell)?.character is not { } unit || unit == first || unit == second));
    }
}
