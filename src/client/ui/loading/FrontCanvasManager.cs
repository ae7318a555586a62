namespace Corvane;

/// <summary>
/// The overlay that covers the screen during long work. Work is bracketed by <see cref="Begin"/> and
/// <see cref="End"/>; brackets nest, and the overlay fades out when the last one on any layer has ended.
/// </summary>
public sealed partial class FrontCanvasManager : SceneSingleton<FrontCanvasManager>
{
    const float FadeInStep = 0.2f;
    const float FadeOutStep = 0.225f;
    const float blackMaskAlphaDefault = 0.7f;

    static readonly Lock sync = new();

    readonly MultiCounter kickCount = new();
    readonly LoadingIndicator indicator = new();
    volatile float alphaCount;
    volatile State state;

    public enum State
    {
        None,
        FadeIn,
        Loading,
        FadeOut,
        End,
    }

    public Graphic loadingIcon { get; set; } = null!;

    public Label loadingText { get; set; } = null!;

    public Graphic blackMaskImage { get; set; } = null!;

    /// <summary>The mask's opacity once the overlay has faded in.</summary>
    public float blackMaskAlpha { get; set; } = blackMaskAlphaDefault;

    /// <summary>Rises with every forced end, so that a bracket from before it knows that it is over.</summary>
    public int LoadingResetVersion { get; set; }

    public bool IsFade => state is not (State.None or State.End);

    public void Begin(TargetLayer target = TargetLayer.TARGET_DEFAULT) => Open(target, atOnce: false);

    /// <summary>As <see cref="Begin"/>, without the fade.</summary>
    public void CutIn(TargetLayer target = TargetLayer.TARGET_DEFAULT) => Open(target, atOnce: true);

    public void End(TargetLayer target = TargetLayer.TARGET_DEFAULT)
    {
        lock (sync)
        {
            if (state is not (State.FadeIn or State.Loading))
                return;

            kickCount.Dec(target);
            if (kickCount.GetCount() == 0)
                state = State.FadeOut;
        }
    }

    /// <summary>
    /// A bracket that ends exactly once, when it is disposed, and not at all after a forced end. In a routine,
    /// <c>using</c> also ends it when the screen is hidden halfway.
    /// </summary>
    public IDisposable Bracket(TargetLayer target = TargetLayer.TARGET_DEFAULT, bool cutIn = false)
    {
        var version = LoadingResetVersion;
        Open(target, cutIn);
        return Disposable.Create(() =>
        {
            if (LoadingResetVersion == version)
                End(target);
        });
    }

    public void SafeResetForADV() => ForceEnd();

    public void SafeResetForPopUpDialog() => ForceEnd();

    public void SetBlackMask(bool flag) => blackMaskImage.Enabled = flag;

    public void SetBlackMaskAlpha(float alpha) => blackMaskAlpha = alpha;

    public void ResetBlackMaskAlpha() => blackMaskAlpha = blackMaskAlphaDefault;

    public void SetEnabledText(bool flag) => loadingText.Owner.SetActive(flag);

    public void ResetDefaultValue()
    {
        ResetBlackMaskAlpha();
        SetEnabledText(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FrontCanvasLayout.Fill(this);
        indicator.Begin(loadingIcon, loadingText);
        setAllEnable(false);
    }

    void Open(TargetLayer target, bool atOnce)
    {
        lock (sync)
        {
            var isHidden = !IsFade;
            if (isHidden)
                kickCount.SetDirect(target, 1);
            else
                kickCount.Inc(target);

            if (atOnce || isHidden)
                alphaCount = atOnce ? 1 : 0;
            if (state != State.Loading)
                state = State.FadeIn;
            if (isHidden)
                StartRoutine(Run());
        }
    }

    void ForceEnd()
    {
        lock (sync)
        {
            LoadingResetVersion++;
            kickCount.Initialize();
        }

        End();
    }

    IEnumerator Run()
    {
        var step = Wait.RealSeconds(LoadingIndicator.StepSeconds);
        setAllEnable(true);
        while (Advance())
            yield return step;
        setAllEnable(false);
    }

    bool Advance()
    {
        if (state == State.FadeIn && (alphaCount = Math.Min(1, alphaCount + FadeInStep)) >= 1)
            state = State.Loading;
        else if (state == State.FadeOut && (alphaCount = Math.Max(0, alphaCount - FadeOutStep)) <= 0)
            state = State.None;

        indicator.Update(LoadingIndicator.StepSeconds);
        blackMaskImage.Alpha = alphaCount * blackMaskAlpha;
        loadingIcon.Alpha = loadingText.Alpha = alphaCount;
        return IsFade;
    }

    void setAllEnable(bool flag) => loadingIcon.Enabled = loadingText.Enabled = blackMaskImage.Enabled = flag;
}
