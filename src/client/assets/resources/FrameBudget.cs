using System.Diagnostics;

namespace Corvane.Utility;

/// <summary>Tells a long routine when it has worked long enough for one frame.</summary>
sealed class FrameBudget(double seconds)
{
    readonly Stopwatch worked = Stopwatch.StartNew();

    /// <summary>
    /// Set by a host whose clock stands still while real work is under way: a routine then ends in the frame that it
    /// began, so that the frames it takes do not depend on the speed of the machine.
    /// </summary>
    public static bool IsBoundless { get; set; }

    public bool IsSpent => !IsBoundless && worked.Elapsed.TotalSeconds > seconds;

    public IEnumerator NextFrame()
    {
        yield return null;
        worked.Restart();
    }
}
