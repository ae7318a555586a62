using static Corvane.BattleInfo;

namespace Corvane.Battle;

/// <summary>The strip above the board: whose half-turn it is or, while a unit is held, the time that is left.</summary>
public sealed class TurnIndicator : Component
{
    public required SceneObject Prompt { get; init; }

    public required SceneObject PlayerTurn { get; init; }

    public required SceneObject EnemyTurn { get; init; }

    public required Group Timer { get; init; }

    protected override void OnLateFrame()
    {
        var (phase, board) = (BattleManager.Instance.getCurrentPhase(), PieceManager.Instance);
        Timer.Alpha = board.isCountingTime ? 1 : 0;
        Prompt.SetActive(board.isEnableMove && !board.isCountingTime);
        PlayerTurn.SetActive(!board.isEnableMove && phase is >= ProcessPhase.MySetup and <= ProcessPhase.MyAttack);
        EnemyTurn.SetActive(phase is >= ProcessPhase.EnemySetup and <= ProcessPhase.EnemyAttack);
    }
}
