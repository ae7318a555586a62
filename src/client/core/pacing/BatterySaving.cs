namespace Corvane;

/// <summary>Halves the frame rate after a stretch of frames without a press, and restores it at the next one.</summary>
public sealed class BatterySaving : Component
{
    public const string saveLabel = "BatterySave.Saving";
    public const int IdleTime_Default = 900;
    public const int IdleTime_Long = 1200;
    public const int IdleTime_Short = 300;

    static bool isIdleTimePosted;

    int savingIdleTime = IdleTime_Default;
    int idleCount;
    bool wasTouched;
    bool isSaving;

    /// <summary>The player's option. Setting it does not save the settings file.</summary>
    public static bool ConfigData
    {
        get => ConfigModule.getNum(saveLabel, 0) != 0;
        set => ConfigModule.set(saveLabel, value ? 1 : 0);
    }

    /// <summary>The threshold that was posted last, in frames.</summary>
    public static int IdleTime { get; private set; }

    /// <summary>Posts a threshold. While saving is under way it is taken over only after the next press.</summary>
    public static void SetIdleTime(int frames)
    {
        IdleTime = frames;
        isIdleTimePosted = true;
    }

    public void EnableBatterySaving()
    {
        isSaving = true;
        FrameRateManager.Instance.SetFPS(FrameRateManager.FPS.FPS30);
    }

    public void ResetBatterySaving()
    {
        isSaving = false;
        idleCount = 0;
        FrameRateManager.Instance.SetFPS(FrameRateManager.FPS.FPS60);
    }

    public void SetActiveBatterySaving(bool active)
    {
        Enabled = active;
        ResetBatterySaving();
    }

    protected override void OnStart() => SetIdleTime(IdleTime_Default);

    protected override void OnFrame()
    {
        var isTouched = Input.Touches.Count > 0;
        if (isSaving && !isTouched)
            return;

        if (isIdleTimePosted)
        {
            savingIdleTime = IdleTime;
            isIdleTimePosted = false;
        }

        if (!isTouched)
            CountIdleFrame();
        else if (isSaving || !wasTouched)
            ResetBatterySaving();
        wasTouched = isTouched;
    }

    void CountIdleFrame()
    {
        if (wasTouched)
            idleCount = 0;
        else if (++idleCount == savingIdleTime)
            EnableBatterySaving();
        else
            idleCount = Math.Min(idleCount, savingIdleTime);
    }
}
