/*
 * Checks in each late frame whether the field must be fitted anew, eases the front line to its row
 * and renews the reach marks. The fields fitted and previewed remember what was last shown. Fit
 * and Preview therefore run only after the board's size or the held unit's square has changed.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// Fits the board to its half of the screen, and shows the front line and what a held unit would reach.
/// </summary>
public sealed class BoardView : Component
{
    const float LargestScale = 1.4f;

    (int Columns, int Rows) fitted;
    Vector2Int? previewed;

    public required Vector2 Room { get; init; }

    public required SceneObject FrontLine { get; init; }

    public required SceneObject Reach { get; init; }

    /// <summary>Builds the mark of a cell in reach, told whether an enemy stands on it.</summary>
    public required Func<bool, SceneObject> ReachMarker { get; init; }

    static PieceManager Board => PieceManager.Instance;

    protected override void OnLateFrame()
    {
        if (fitted != (Board.battleMaxX, Board.battleMaxY))
            Fit();

        // Rows count from the player's end, but positions from the field's middle: with six rows,
        // a frontLine of 3.5 gives 4 - 3, one square towards the enemy.
        var line = (MathF.Ceiling(Board.frontLine) - Board.battleMaxY / 2f) * Board.grid_size;
        var gap = line - FrontLine.Position.Y;
        FrontLine.Position += new Vector2(0, Math.Abs(gap) < 1 ? gap : gap * Math.Min(1, 16 * Time.RealDelta));

        var held = Board.isPlayerMoving ? CharacterManager.Instance.lastMovedCharacter : null;
        if (previewed != held?.NowPos)
            Preview(held);
    }

    void Fit()
    {
        fitted = (Board.battleMaxX, Board.battleMaxY);
        Owner.Size = new Vector2(fitted.Columns, fitted.Rows) * Board.grid_size;
        // The tighter side decides: a field of 500 by 600 gets min(1.02, 0.94) = 0.94, and a small
        // one stops at 1.4.
        Owner.Scale = new Vector2(Math.Min(LargestScale, Math.Min(Room.X / Owner.Size.X, Room.Y / Owner.Size.Y)));
    }

    void Preview(Character? held)
    {
        previewed = held?.NowPos;
        Reach.DestroyChildren();
        if (held?.GetOwnBasisPiece() is not { } piece)
            return;

        // The direction mirrors the range by rows: with -1, the offset (1, 2) from (2, 4) leads to
        // (3, 2).
        var facing = new Vector2Int(1, piece.GetAttackDirection());
        var cells = Master_Weapon.Get(held.GetNowWeaponId()).GetRange().Select(offset => held.NowPos + offset * facing);
        foreach (var cell in cells.Where(cell => Board.IsOnBoard(cell) && cell != held.NowPos))
        {
            // An empty square gives null, which equals neither true nor false, so only a piece of
            // the side under attack counts as hit.
            var marker = ReachMarker(Board.FindPiece(cell)?.IsEnemy == facing.y > 0);
            marker.Position = Board.ConvertGridPositionToAnchorPosition(cell);
            marker.SetParent(Reach);
        }
    }
}
