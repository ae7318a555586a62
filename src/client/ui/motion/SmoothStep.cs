namespace Corvane;

static class SmoothStep
{
    /// <summary>From 0 to 1 over a duration, slow at both ends; 1 at once for no duration.</summary>
    public static float Of(float elapsed, float duration)
    {
        var t = duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;
        return t * t * (3 - 2 * t);
    }
}
