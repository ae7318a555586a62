using Corvane.Benchmarks;
using Corvane.Engine;

/// <summary>
/// Loaded into the real desktop program through DOTNET_STARTUP_HOOKS, which wants it in no namespace.
/// </summary>
static class StartupHook
{
    public static void Initialize() => Game.FrameStarted += () =>
    {
        if (Time.FrameCount == 1)
            Take().Forget();
    };

    static async Task Take()
    {
        await Tour.Take();
        if (Environment.GetEnvironmentVariable(DrawingBenchmark.Variable) is not null)
            await BothWays.Compare();
    }
}
