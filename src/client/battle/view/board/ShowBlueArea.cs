/*
 * Centres a glow across its side's end row when UpdateAreas is called; with five columns it stands
 * 2 squares along.
 */
namespace Corvane.Battle;

/// <summary>Marks one side's end of the board.</summary>
public sealed class ShowBlueArea : Component
{
    public bool isEnemyField { get; init; }

    public void UpdateAreas()
    {
        var board = PieceManager.Instance;
        var row = isEnemyField ? board.battleMaxY - 1 : 0;
        Owner.Position = board.GetPosition_LowerLeft()
            + new Vector2(board.battleMaxX * 0.5f - 0.5f, row) * board.grid_size;
    }
}
