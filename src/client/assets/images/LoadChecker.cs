namespace Corvane;

/// <summary>Tells a screen, which asks every frame, whether the loaders below this object have finished.</summary>
public class LoadChecker : Component
{
    int loadCount;
    int completeCount;
    [NotCopied] bool isChecked;
    IDisposable? overlay;

    /// <summary>Further objects whose own loaders count.</summary>
    public List<SceneObject?> checkObjects { get; set; } = [];

    /// <summary>
    /// Whether the loading overlay covers the screen from the first check until one finds all loaded.
    /// </summary>
    public bool isGrayOut { get; set; }

    /// <summary>Whether the first check waits for <see cref="delayFrame"/> frames and one more.</summary>
    public bool delayCheck { get; set; }

    public int delayFrame { get; set; }

    public virtual bool IsLoadCompleted()
    {
        // A checker that is not running would never hear that it should let go of the overlay.
        if (isGrayOut && !isChecked && IsRunning)
            overlay ??= FrontCanvasManager.Instance.Bracket(cutIn: true);

        var loaders = checkObjects.NotNull().Where(listed => listed.IsAlive && listed.ActiveSelf)
            .SelectMany(listed => listed.GetAll<ILoadWatched>())
            .Concat(Owner.GetAllInChildren<ILoadWatched>())
            .Where(loader => loader.Enabled)
            .ToList();
        loadCount = loaders.Count;
        completeCount = loaders.Count(loader => !loader.IsPending);
        isChecked = true;

        if (completeCount == loadCount)
            ReleaseOverlay();
        return completeCount == loadCount;
    }

    public int GetLoadingCount() => Checked().loadCount;

    public int GetCompleteCount() => Checked().completeCount;

    public float GetCompleteRate() => (float)GetCompleteCount() / Math.Max(GetLoadingCount(), 1);

    protected override void OnEnable()
    {
        isChecked = false;
        StartRoutine(FirstCheck());
    }

    protected override void OnDisable() => ReleaseOverlay();

    IEnumerator FirstCheck()
    {
        if (delayCheck)
            yield return Wait.Frames(delayFrame + 1);
        IsLoadCompleted();
    }

    LoadChecker Checked()
    {
        if (!isChecked)
            IsLoadCompleted();
        return this;
    }

    void ReleaseOverlay()
    {
        overlay?.Dispose();
        overlay = null;
    }
}
