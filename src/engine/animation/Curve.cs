namespace Corvane.Engine.Animation;

/// <summary>A value at a time, reached from the key before it with an ease. Write it as a tuple.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through at least one key in order of time. It is level before and after them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float Length => keys[^1].Time;

    /// <summary>Spreads the values evenly over the times 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => new Keyframe((float)i / Math.Max(1, values.Length - 1), value))]);

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
