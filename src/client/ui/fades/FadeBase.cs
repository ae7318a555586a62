namespace Corvane;

/// <summary>Runs one value of its object from a begin value to an end value, or back.</summary>
public abstract class FadeBase : Component
{
    const float oneFrame = 0.016666668f;

    Routine? running;
    State state;
    int adjustTotalFrame = 1;

    public enum FadeMode
    {
        Linear,

        /// <summary>Quick near the begin value and slow near the end value.</summary>
        Square,
    }

    public enum State
    {
        Prepare,
        FadeIn,
        Stay,
        FadeOut,
        Finish,
    }

    /// <summary>A fade-in waits for its pictures.</summary>
    public LoadChecker? loadChecker { get; set; }

    public FadeMode fadeMode { get; set; }

    public bool autoFadeIn_OnEnable { get; set; }

    public bool autoDisable_OnFinishFadeIn { get; set; }

    public bool autoDisable_OnFinishFadeOut { get; set; }

    public float beginValue { get; set; }

    public float endValue { get; set; } = 1;

    public float fadeTime { get; set; } = 0.25f;

    public bool IsFade => state != State.Stay;

    public bool IsFinish => state == State.Finish;

    public State GetState() => state;

    public void ChangeState(State newState) => state = newState;

    public abstract void SetValue(float value);

    public virtual void FadeIn(Action? finishAction = null) => Begin(fadesIn: true, finishAction);

    public virtual void FadeOut(Action? finishAction = null) => Begin(fadesIn: false, finishAction);

    public virtual void FadeEnd() => SetValue(endValue);

    /// <summary>Leaves the value where it is, and calls no finishing action.</summary>
    public void Stop()
    {
        running?.Stop();
        running = null;
        state = State.Stay;
    }

    public virtual void Initialize() => adjustTotalFrame = (int)(fadeTime / oneFrame);

    protected override void OnEnable()
    {
        Initialize();

        // Switching the object off stops its routines: a fade cut short so is over, and the object stands shown, so
        // that whoever waits for the fade to end may begin another.
        if (state is State.FadeIn or State.FadeOut && running is { IsDone: true })
        {
            running = null;
            state = State.Stay;
            SetValue(endValue);
        }

        if (autoFadeIn_OnEnable)
            FadeIn();
    }

    void Begin(bool fadesIn, Action? finishAction)
    {
        Owner.SetActive(true);
        Initialize();
        running?.Stop();
        state = fadesIn ? State.FadeIn : State.FadeOut;
        SetValue(fadesIn ? beginValue : endValue);
        running = StartRoutine(Run(fadesIn, finishAction));
    }

    IEnumerator Run(bool fadesIn, Action? finishAction)
    {
        yield return null;
        while (fadesIn && loadChecker?.IsLoadCompleted() == false)
            yield return null;

        for (var start = Time.Now; Time.Now - start < fadeTime;)
        {
            SetValue(ValueAt(fadesIn ? Time.Now - start : fadeTime - (Time.Now - start)));
            yield return null;
        }

        SetValue(fadesIn ? endValue : beginValue);
        yield return null;

        state = fadesIn ? State.Stay : State.Finish;
        if (fadesIn ? autoDisable_OnFinishFadeIn : autoDisable_OnFinishFadeOut)
            Owner.SetActive(false);
        finishAction?.Invoke();
    }

    float ValueAt(float secondsFromBegin)
    {
        var shareLeft = (adjustTotalFrame - secondsFromBegin / oneFrame) / Math.Max(adjustTotalFrame, 1);
        var share = fadeMode == FadeMode.Square ? 1 - shareLeft * shareLeft : secondsFromBegin / fadeTime;
        return float.Lerp(beginValue, endValue, share);
    }
}
