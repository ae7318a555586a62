/*
 * Adds a two-finger gesture to the Hands, posting both pointers in each frame so that the game
 * sees them move together.
 */
using System.Numerics;
using Corvane.Engine;

namespace Corvane.Harness;

sealed partial class Hands
{
    /// <summary>Two fingers on the target, side by side, spread from one distance to another and lifted.</summary>
    public void Pinch(string target, float fromSpread, float toSpread, double seconds)
    {
        var middle = Reach(target);
        // Finger 0 lies left of the middle and finger 1 right, each by half the spread.
        Vector2 At(int finger, float spread) => middle + new Vector2((finger == 0 ? -0.5f : 0.5f) * spread, 0);
        for (var finger = 0; finger < 2; finger++)
            Input.PostPointerDown(finger, At(finger, fromSpread));
        host.Step();

        // At least one frame, so that a pinch of zero seconds still reaches its last spread.
        var frames = Math.Max(1, (int)Math.Round(seconds * Time.TargetFrameRate));
        for (var frame = 1; frame <= frames && !host.HasQuit; frame++)
        {
            // From 100 to 200 in four frames gives 125, 150, 175 and 200.
            var spread = fromSpread + (toSpread - fromSpread) * frame / frames;
            for (var finger = 0; finger < 2; finger++)
                Input.PostPointerMove(finger, At(finger, spread));
            host.Step();
        }

        host.Run(Breath);
        for (var finger = 0; finger < 2; finger++)
            Input.PostPointerUp(finger, At(finger, toSpread));
        host.Run(Breath);
    }
}
