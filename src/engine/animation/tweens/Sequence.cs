namespace Corvane.Engine.Animation;

/// <summary>Tweens, pauses and calls laid out in time. Build it whole in the frame that makes it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;
    float length;

    internal Sequence()
    {
    }

    private protected override float Seconds => length;

    /// <summary>Starts when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Starts together with the step that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(Sequence().OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.JoinSequence(this);
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Apply(float time)
    {
        foreach (var (start, tween) in steps)
        {
            if (!IsActive || start > time)
                return;

            // Subtracting could round to just short of the step's end, and the next step would then overtake it.
            tween.Seek(time >= start + tween.TotalSeconds ? float.PositiveInfinity : time - start);
        }
    }

    private protected override void StartNextLoop()
    {
        Apply(length);
        RewindSteps();
    }

    void RewindSteps()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
