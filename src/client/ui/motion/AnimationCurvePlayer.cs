/*
 * Plays a timed offset: Play starts Move, which waits out the delay and then sets the position in
 * each frame until the duration is over. OnCreate stores the position that ResetPosition, and by
 * default each enabling, goes back to.
 */
namespace Corvane;

/// <summary>Moves its object by a distance, along a curve over the time from 0 to 1.</summary>
public sealed class AnimationCurvePlayer : Component
{
    Vector2 startPosition;

    public Curve curve { get; set; } = Curve.Through(0, 1);

    public float delay { get; set; }

    public float duration { get; set; } = 1;

    public Vector2 moveDirection { get; set; }

    public bool isResetOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play() => StartRoutine(Move());

    public void Stop()
    {
        StopAllRoutines();
        IsPlaying = false;
    }

    public void ResetPosition() => Owner.Position = startPosition;

    protected override void OnCreate() => startPosition = Owner.Position;

    protected override void OnEnable()
    {
        if (!isResetOnEnable)
            return;

        ResetPosition();
        Stop();
    }

    IEnumerator Move()
    {
        IsPlaying = true;
        // Movement counts from the present place, not from startPosition, so a second Play without
        // a reset goes one moveDirection further.
        var from = Owner.Position;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        for (var start = Time.Now; Time.Now - start < duration;)
        {
            Owner.Position = from + moveDirection * curve.Evaluate((Time.Now - start) / duration);
            yield return null;
        }

        // Lands on the full distance whatever the curve's last value is. With a duration of 0 the
        // loop is skipped and this is the whole move.
        Owner.Position = from + moveDirection;
        IsPlaying = false;
    }
}
