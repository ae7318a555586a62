namespace Corvane.Battle;

/// <summary>Counts down the time for which a unit may be held, in real seconds.</summary>
public sealed class MoveSlider : Component
{
    public const float TIME_MAX = 3;

    float timeRemaining = TIME_MAX;

    public float timeMax { get; set; } = TIME_MAX;

    protected override void OnFrame()
    {
        var board = PieceManager.Instance;
        if (board.isCountingTime && timeRemaining <= 0)
            (board.isCountingTime, board.dragFinishTrig) = (false, true);

        timeRemaining = board.isCountingTime ? timeRemaining - Time.RealDelta : timeMax;
        Get<Gauge>()!.Value = timeRemaining / timeMax;
    }
}
