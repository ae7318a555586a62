/*
 * Clears the cache in one routine: it shows the progress dialog, releases idle assets, clears the
 * download cache, measures what is left and then shows the result. While it runs, the front canvas
 * has no text and a transparent mask, and a finally block puts its defaults back. Leaving the
 * screen hides both dialogs.
 */
namespace Corvane.Options;

/// <summary>Clears the downloaded pictures, sounds and bundles, behind a clear overlay that blocks input.</summary>
public sealed class OptionClearCacheManager : Component
{
    /// <summary>
    /// Each progress text stays for at least this long, however quick the work is.
    /// </summary>
    const double StepSeconds = 0.5;

    public SceneObject resultObject { get; set; } = null!;

    public SceneObject nowClearObject { get; set; } = null!;

    public Label resultext { get; set; } = null!;

    public Label clearingText { get; set; } = null!;

    /// <summary>Success when the clear reported it, or when nothing is left on disk whatever it said.</summary>
    public static int ResultText(bool isCleared, long occupiedBytes) =>
        isCleared || occupiedBytes == 0 ? ConfigTexts.Cleared : ConfigTexts.ClearFailed;

    public void OnClickClearCache()
    {
        nowClearObject.SetActive(true);
        StartRoutine(cacheClean());
    }

    public void OnClickCloseResult() => resultObject.SetActive(false);

    protected override void OnDisable()
    {
        nowClearObject.SetActive(false);
        resultObject.SetActive(false);
    }

    IEnumerator cacheClean()
    {
        // The canvas is changed before its bracket opens and reset after it closes, so its default
        // look doesn't return in between.
        var front = FrontCanvasManager.Instance;
        front.SetEnabledText(false);
        front.SetBlackMaskAlpha(0);
        try
        {
            using (front.Bracket())
            {
                clearingText.Text = LocalizeManager.GetLocalizeGameText(ConfigTexts.ClearingStart);
                yield return Wait.Seconds(StepSeconds);

                clearingText.Text = LocalizeManager.GetLocalizeGameText(ConfigTexts.ClearingBundles);
                ResourceManager.Instance.ForgetIdleAssets();
                // The cache is cleared only after this release has ended.
                yield return Wait.While(ResourceManager.Instance.IsAllocMemoryReleasing);
                yield return Wait.Seconds(StepSeconds);

                // Stays false if the callback never reports, which then counts as a failure unless
                // the disk is empty.
                var isCleared = false;
                yield return DownloadCache.Clear(cleared => isCleared = cleared);
                var occupied = OccupiedBytes();
                Log.Info($"Cache Space Occupied: {occupied}");
                nowClearObject.SetActive(false);
                // Not cleared with 0 bytes left still gives Cleared; not cleared with 4096 left
                // gives ClearFailed.
                resultext.Text = LocalizeManager.GetLocalizeGameText(ResultText(isCleared, occupied));
            }
        }
        finally
        {
            front.ResetDefaultValue();
        }

        resultObject.SetActive(true);
    }

    static long OccupiedBytes()
    {
        try
        {
            return BundleCache.Shared.OccupiedBytes();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cache's size cannot be read: {error.Message}");
            // Not 0, which ResultText takes for an empty cache: a failed clear would then be shown
            // as a success.
            return -1;
        }
    }
}
