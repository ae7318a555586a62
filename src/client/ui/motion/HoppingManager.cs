/*
 * Waits hoppingDelay after creation, then does two things side by side: one routine moves the
 * object in ever lower hops, while the other waits blowOffDelay and shrinks it.
 */
namespace Corvane;

/// <summary>Lets its object bounce to rest, and meanwhile shrinks it away.</summary>
public sealed class HoppingManager : Component
{
    const double Gravity = -9.8;
    const float SmallestScale = 0.01f;

    public float hoppingDelay { get; set; } = 2;

    /// <summary>From the first hop to the shrinking.</summary>
    public float blowOffDelay { get; set; } = 2;

    protected override void OnCreate() => StartRoutine(HopSequence());

    IEnumerator HopSequence()
    {
        yield return Wait.Seconds(hoppingDelay);
        StartRoutine(Hopping());
        yield return Wait.Seconds(blowOffDelay);
        yield return BlowingOff();
    }

    IEnumerator Hopping()
    {
        // Each hop starts at four fifths of the last speed: 30, 24, 19.2 and so on, 19 hops before
        // it falls below 0.5.
        for (var speed = 30.0; speed > 0.5; speed *= 0.8)
        {
            var (ground, t, height) = (Owner.Position.Y, 0.0, 0.0);
            do
            {
                t += 10 * Time.Delta;
                height = speed * t + Gravity * t * t / 2;
                Owner.Position = Owner.Position with { Y = (float)(ground + height) };
                yield return Wait.Seconds(2 * Time.Delta);
            }
            while (height > 0);
        }
    }

    IEnumerator BlowingOff()
    {
        // The clamp makes the last step land exactly on SmallestScale, which ends the loop; a
        // scale of 10 or more is not shrunk.
        for (var scale = Owner.Scale.X; scale is > SmallestScale and < 10;)
        {
            Owner.Scaled(scale = Math.Max(scale - Time.Delta, SmallestScale));
            yield return Wait.Seconds(2 * Time.Delta);
        }
    }
}
