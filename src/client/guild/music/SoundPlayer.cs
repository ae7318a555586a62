namespace Corvane.Guild.SoundTest;

/// <summary>
/// The guild room's music player: plays the chosen track, intro then loop, moves on after two passes of the loop
/// as its repeat mode says, and shows the music's spectrum.
/// </summary>
public sealed partial class SoundPlayer : Component
{
    const int playingIconLoopMax = 24;
    const int playingIconHeight = 12;

    static readonly float[] alphaRepeat = [0.5f, 1, 1];
    static readonly int[] stringRepeat = [MusicTexts.RepeatAll, MusicTexts.RepeatAll, MusicTexts.RepeatOne];
    static readonly float[] alphaEQ = [0.5f, 1];

    SoundTestManager? sndMgr;
    SoundSpectrumControl? specController;
    int playingIconCount;
    float playngIconPosY;

    public enum RepeatMode
    {
        None,
        All,
        One,
        Max,
    }

    /// <summary>Max bounds the button's cycle, so that only a stored setting gives the green modes.</summary>
    public enum EQMode
    {
        None,
        BluePeak,
        Blue,
        GreenPeak,
        Green,
        Max = 3,
    }

    public BGMPlayer bgmPlayer { get; } = new();

    public SoundSpectrumControl specControl => specController ??= MakeSpectrum();

    public bool isPlay { get; private set; }

    public RepeatMode repeat { get; private set; }

    /// <summary>The mark that hops while music plays.</summary>
    public SceneObject? playingIcon { get; set; }

    public Label? textRepeat1 { get; set; }

    /// <summary>The panel, which grows to hold the spectrum.</summary>
    public SceneObject? playerTrans { get; set; }

    public Label? textEQ { get; set; }

    public SceneObject? windowEQ { get; set; }

    public SoundVisualEQ? visualEqL { get; set; }

    public SoundVisualEQ? visualEqR { get; set; }

    public void Initialize(SoundTestManager manager)
    {
        sndMgr = manager;
        bgmPlayer.SetLoopCount(BGMPlayer.DefaultLoopCount);
    }

    public void PlayBGM()
    {
        if (sndMgr is null)
            return;

        specControl.SetChange();
        if (sndMgr.BgmData is not { } track)
            return;

        var loading = FrontCanvasManager.Instance;
        loading.SetBlackMaskAlpha(0);
        var bracket = loading.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        PlayTrack(track);
        isPlay = true;
        SetPlayingIcon(true);
        if (Owner.IsActive)
            SetNoSleep();
        loading.StartRoutine(ChekcLoading(bracket));
    }

    public void StopBGM()
    {
        specControl.ResetVisual();
        bgmPlayer.Stop();
        isPlay = false;
        playingIconCount = 0;
        SetPlayingIcon(false);
        SetSleepDefault();
    }

    public void PlayTrack(BgmData track)
    {
        bgmPlayer.Stop();
        bgmPlayer.PlayWithIntro(track.FileIntro == "" ? null : track.FileIntro, track.FileBody, OnFinishPlayTrack);
    }

    /// <summary>A track has faded out: the selector moves on, and says whether it ran past the last one.</summary>
    public void OnFinishPlayTrack()
    {
        if (sndMgr is not null)
            sndMgr.AdvanceTrack();
        else
            StopBGM();
    }

    public void OnChangeTrack(bool onTerminate)
    {
        if (!isPlay)
            return;

        if (!onTerminate || repeat != RepeatMode.None)
            PlayBGM();
        else
            StopBGM();
    }

    public void ApplyRepeat(RepeatMode mode)
    {
        var index = (int)mode;
        if (textRepeat1 is not null)
        {
            textRepeat1.Alpha = alphaRepeat[index];
            LocalizeManager.SetText(textRepeat1, stringRepeat[index]);
        }

        bgmPlayer.SetLoopCount(mode == RepeatMode.One ? 0 : BGMPlayer.DefaultLoopCount);
    }

    public void ToggleRepeat()
    {
        repeat = repeat == RepeatMode.One ? RepeatMode.None : repeat + 1;
        ApplyRepeat(repeat);
        SaveConfig(repeat);
    }

    public void ApplyEQ(EQMode mode)
    {
        if (playerTrans is null || textEQ is null || windowEQ is null)
            return;

        var on = mode != EQMode.None;
        textEQ.Alpha = alphaEQ[on ? 1 : 0];
        playerTrans.Size = playerTrans.Size with { Y = on ? 240 : 200 };
        windowEQ.SetActive(on);
        specControl.ApplyEQColor();
    }

    public void ToggleEQ()
    {
        var mode = specControl.IncEqMode();
        ApplyEQ(mode);
        SaveConfig(mode);
    }

    /// <summary>
    /// Reads the stored modes. A repeat mode outside the three would index past the label tables, and reads as the
    /// first; a value that is not a number leaves the mode as it is.
    /// </summary>
    public void LoadConfig()
    {
        if (int.TryParse(ConfigModule.get(SoundTestManager.SAVE_LABEL_REPEAT, "0"), out var stored))
            repeat = stored is >= 0 and < (int)RepeatMode.Max ? (RepeatMode)stored : RepeatMode.None;
        if (int.TryParse(ConfigModule.get(SoundTestManager.SAVE_LABEL_EQ, "0"), out var display))
            specControl.EqMode = (EQMode)display;
    }

    public static void SaveConfig(RepeatMode mode) => ConfigModule.set(SoundTestManager.SAVE_LABEL_REPEAT, (int)mode);

    public static void SaveConfig(EQMode mode) => ConfigModule.set(SoundTestManager.SAVE_LABEL_EQ, (int)mode);

    /// <summary>Catches up on what happened while the window was hidden.</summary>
    public void AdjustReOpen()
    {
        if (!isPlay)
            return;

        if (bgmPlayer.playStatus == BGMPlayer.PlayStatus.Play)
        {
            SetNoSleep();
        }
        else if (bgmPlayer.playStatus == BGMPlayer.PlayStatus.Stop)
        {
            isPlay = false;
            SetPlayingIcon(false);
        }
    }

    public void SetPlayingIcon(bool shown) => playingIcon?.SetActive(shown);

    public void UpdatePlayingIcon()
    {
        if (playingIcon is null)
            return;

        playingIconCount = playingIconCount >= playingIconLoopMax ? 0 : playingIconCount + 1;
        var hop = playingIconHeight - (playingIconCount - 12f) * (playingIconCount - 12f) / 12;
        playingIcon.Position = playingIcon.Position with { Y = playngIconPosY + hop };
    }

    public static void SetNoSleep() => App.KeepsScreenAwake = true;

    public static void SetSleepDefault() => App.KeepsScreenAwake = false;

    /// <summary>The window closes: the music plays on, and no pass is counted until the window is back.</summary>
    public void OnClose()
    {
        specControl.ResetVisual();
        SetSleepDefault();
        ConfigModule.save();
    }

    protected override void OnCreate()
    {
        playngIconPosY = playingIcon?.Position.Y ?? 0;
        _ = specControl;
    }

    protected override void OnEnable()
    {
        LoadConfig();
        ApplyRepeat(repeat);
        ApplyEQ(specControl.EqMode);
        AdjustReOpen();
    }

    protected override void OnFrame()
    {
        specControl.Update(isPlay);
        bgmPlayer.Update();
        if (isPlay)
            UpdatePlayingIcon();
    }

    /// <summary>A fade runs on the audio manager, which outlives the player, and would step a gone list.</summary>
    protected override void OnDestroy()
    {
        bgmPlayer.StopFadeContorol();
        SetSleepDefault();
    }

    SoundSpectrumControl MakeSpectrum()
    {
        var control = new SoundSpectrumControl(visualEqL, visualEqR);
        control.Initialize();
        return control;
    }

    // The loading overlay keeps taps away, without darkening the room, until the audio manager has the track. The
    // routine runs on the overlay itself, so that it ends the bracket also when the player closes meanwhile.
    static IEnumerator ChekcLoading(IDisposable bracket)
    {
        var loading = FrontCanvasManager.Instance;
        yield return null;
        while (!BGMManager.Instance.IsCompleted())
            yield return null;

        bracket.Dispose();
        while (loading.IsFade)
            yield return null;

        loading.ResetBlackMaskAlpha();
    }
}
