namespace Corvane;

/// <summary>
/// Owns the frame rate and the game clock's speed, and runs the clock faster while frames are dropped.
/// </summary>
public sealed class FrameRateManager : SceneSingleton<FrameRateManager>
{
    const float MaxCompensation = 5;

    readonly bool[] force1x = new bool[(int)Reason.Max];
    float timeSinceSkip;
    float lastFrameTime;
    bool isDirty;

    public enum FPS
    {
        FPS60,
        FPS30,
    }

    /// <summary>Who asks for normal speed.</summary>
    public enum Reason
    {
        ByDefault,
        ByBattle,
        ByOther,
        Max,
    }

    public FPS FPSInner { get; private set; }

    /// <summary>Compensation starts afresh after this many seconds.</summary>
    public float skipTime => FPSInner == FPS.FPS60 ? 0.5f : 0.8f;

    public float oneFrame => 1f / TargetRate;

    /// <summary>A frame at or below this rate counts as dropped.</summary>
    public int dropFPSLimit => FPSInner == FPS.FPS60 ? 30 : 20;

    /// <summary>Compensation starts above this many dropped frames.</summary>
    public int dropFrameLimitLarge => 6;

    /// <summary>The count of dropped frames is held here while compensating.</summary>
    public int dropFrameLimitMiddle => 6;

    /// <summary>Compensation ends below this many dropped frames.</summary>
    public int dropFrameLimitShort => 2;

    /// <summary>The measured rate of the last frame.</summary>
    public float Fps { get; private set; } = 60;

    public float DeltaTimeAvarage { get; private set; } = 1f / 60;

    public int DropFrameCount { get; private set; }

    public float TimeScaleForDropFrame { get; private set; } = 1;

    /// <summary>The game's speed; 0 stops its clock. Ignored while somebody forces normal speed.</summary>
    public float TimeScale
    {
        get;
        set
        {
            field = value;
            isDirty = true;
        }
    } = 1;

    public bool force => force1x.AsSpan().Contains(true);

    int TargetRate => FPSInner == FPS.FPS60 ? 60 : 30;

    public void SetFPS(FPS target)
    {
        FPSInner = target;
        Time.TargetFrameRate = TargetRate;
    }

    public void Force1x(bool forced, Reason reason)
    {
        if (reason >= Reason.Max || force1x[(int)reason] == forced)
            return;

        force1x[(int)reason] = forced;
        isDirty = true;
    }

    public void ResetForce()
    {
        Array.Clear(force1x);
        isDirty = true;
    }

    public void Init()
    {
        DropFrameCount = 0;
        timeSinceSkip = oneFrame;
        isDirty = false;
        Array.Clear(force1x);
        ResetUnscaleTime();
    }

    public void ResetUnscaleTime() => lastFrameTime = Time.RealNow;

    /// <summary>Accounts for one frame of this real length, and gives the time scale to apply, if any.</summary>
    internal float? Pace(float seconds)
    {
        seconds = Math.Max(seconds, oneFrame);
        timeSinceSkip += seconds;
        CountDroppedFrames(seconds);

        var mustApply = isDirty;
        isDirty = false;
        if (timeSinceSkip > skipTime)
        {
            timeSinceSkip = 0;
            TimeScaleForDropFrame = 1;
            return null;
        }
        if (!mustApply)
            return null;

        TimeScaleForDropFrame = Math.Clamp(TimeScaleForDropFrame, 1, MaxCompensation);
        return (force ? 1 : TimeScale) * TimeScaleForDropFrame;
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (Pace(Time.RealNow - lastFrameTime) is { } scale)
            Time.Scale = scale;
        ResetUnscaleTime();
    }

    void CountDroppedFrames(float seconds)
    {
        Fps = 1 / seconds;
        var dropped = Fps <= dropFPSLimit;
        DropFrameCount = Math.Max(DropFrameCount + (dropped ? 1 : -1), 0);
        DeltaTimeAvarage = dropped ? (seconds + DeltaTimeAvarage) / 2 : oneFrame;

        if (DropFrameCount > dropFrameLimitLarge)
        {
            DropFrameCount = dropFrameLimitMiddle;
            TimeScaleForDropFrame = DeltaTimeAvarage / oneFrame;
            isDirty = true;
        }
        else if (DropFrameCount < dropFrameLimitShort)
        {
            TimeScaleForDropFrame = 1;
            isDirty = true;
        }
    }
}
