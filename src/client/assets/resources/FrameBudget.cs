using System.Diagnostics;

namespace Corvane.Utility;

/// <summary>Tells a long routine when it has worked long enough for one frame.</summary>
sealed class FrameBudget(double seconds)
{
    readonly Stopwatch worked = Stopwatch.StartNew();

    public bool IsSpent => worked.Elapsed.TotalSeconds > seconds;

    public IEnumerator NextFrame()
    {
        yield return null;
        worked.Restart();
    }
}
