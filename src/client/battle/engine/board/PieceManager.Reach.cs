using Corvane.MasterData;

namespace Corvane.Battle;

public partial class PieceManager
{
    /// <summary>Whether a cell lies in a rectangle or cross around another, or on a diagonal from it.</summary>
    public bool CheckInRange(
        int rangeH, int rangeV, int rangeD, Vector2Int weaponGridFormation, Vector2Int targetFormation, bool isSquare)
    {
        var dx = Math.Abs(targetFormation.x - weaponGridFormation.x);
        var dy = Math.Abs(targetFormation.y - weaponGridFormation.y);
        var isWithin = isSquare ? dx <= rangeH && dy <= rangeV : (dy == 0 && dx <= rangeH) || (dx == 0 && dy <= rangeV);
        return isWithin || (rangeD != 0 && dx == dy && dx <= rangeD);
    }

    /// <summary>The pieces on a range's cells, in the range's order. Direction 0 faces the piece's opponents.</summary>
    public List<Piece> GetPieceListWithinRange(Piece piece, IRange range, int direction)
    {
        var origin = FindGlobalVector2Int(piece);
        var facing = new Vector2Int(1, direction != 0 ? direction : piece.IsEnemy ? -1 : 1);
        return [.. range.GetRange().Select(offset => FindPiece(origin + offset * facing)).OfType<Piece>()];
    }

    /// <summary>The cells of a weapon's area around its centre, for display. Some may lie off the board.</summary>
    public List<Vector2Int> GetAttackGridList(int weaponId, Vector2Int attackGridPoint)
    {
        var weapon = Master_Weapon.Get(weaponId);
        var origin = attackGridPoint - new Vector2Int(0, weapon.distance);
        return [.. weapon.GetRange().Select(offset => origin + offset).Prepend(attackGridPoint).Distinct()];
    }
}
