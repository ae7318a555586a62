namespace Corvane.Battle;

static class NormalSpeed
{
    /// <summary>Runs the game clock at 1 until the result is disposed, whatever the battle's speed.</summary>
    public static IDisposable Hold()
    {
        var pacing = FrameRateManager.Instance;
        var before = pacing.TimeScale;
        pacing.TimeScale = 1;
        return Disposable.Create(() => pacing.TimeScale = before);
    }
}
