namespace Corvane;

/// <summary>Swings a value between two ends, one step to a frame.</summary>
public abstract class Blink : Component
{
    const float oneFrame = 1 / 60f;

    Routine? coMain;
    float blinkValue;
    float adjustTickValue = 0.1f;

    public float beginValue { get; set; } = 1;

    public float endValue { get; set; }

    /// <summary>Seconds of half a swing, at 60 frames a second.</summary>
    public float blinkTime { get; set; } = 1;

    /// <summary>Whether it comes back step by step instead of jumping.</summary>
    public bool isBounce { get; set; } = true;

    public bool isLoop { get; set; } = true;

    public bool AutoStart { get; set; }

    /// <summary>Whether it is swinging. The component's own state is <see cref="Component.IsRunning"/>.</summary>
    public new bool IsRunning() => coMain is { IsDone: false };

    public bool IsIncrement() => beginValue < endValue ? blinkValue < endValue : blinkValue > endValue;

    public bool IsDecrement() => beginValue < endValue ? blinkValue > beginValue : blinkValue < beginValue;

    public void Begin()
    {
        coMain?.Stop();
        Initialize();
        coMain = Owner.IsActive ? StartRoutine(blinkMain()) : null;
    }

    public void Stop()
    {
        coMain?.Stop();
        Reset();
    }

    public void Reset() => Show(beginValue);

    /// <summary>Takes over another's settings, but not its target.</summary>
    public virtual void DeepCopy(Blink other)
    {
        (beginValue, endValue, blinkValue) = (other.beginValue, other.endValue, other.blinkValue);
        (blinkTime, isBounce, isLoop, AutoStart) = (other.blinkTime, other.isBounce, other.isLoop, other.AutoStart);
    }

    protected abstract void OnChangeValue(float value);

    protected virtual void Initialize() =>
        adjustTickValue = (endValue - beginValue) / Math.Max(1, (int)(blinkTime / oneFrame));

    protected override void OnEnable()
    {
        if (AutoStart)
            Begin();
    }

    IEnumerator blinkMain()
    {
        do
        {
            for (blinkValue += adjustTickValue; IsIncrement(); blinkValue += adjustTickValue)
                yield return ShowForAFrame();
            Show(endValue);

            for (blinkValue -= adjustTickValue; isBounce && IsDecrement(); blinkValue -= adjustTickValue)
                yield return ShowForAFrame();
            blinkValue = beginValue;
            yield return ShowForAFrame();
        }
        while (isLoop);
    }

    Wait ShowForAFrame()
    {
        OnChangeValue(blinkValue);
        return Wait.NextFrame();
    }

    void Show(float value) => OnChangeValue(blinkValue = value);
}
