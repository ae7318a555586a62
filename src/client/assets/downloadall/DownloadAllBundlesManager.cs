/*
 * Takes the dialog from the offer through the download to a stopped or finished note. Open covers
 * the screen while Prepare finds the uncached bundles and then their total size. OnClickGo starts
 * DownloadAll, which queues those names and lets up to ten DownloadLine routines draw from the
 * queue, sharing one completed count and one failure flag. Closing only deactivates the owner, so
 * OnDisable is where the overlay, the names and the size list are let go.
 */
using System.Globalization;

namespace Corvane;

/// <summary>The window that offers to fetch every bundle that the disk cache lacks.</summary>
public sealed class DownloadAllBundlesManager : Component
{
    const int FULL_DOWNLOAD_ASSETBUNDLES_CONFIRM = 1084;
    const int ProgressText = 401;
    const int FinishedText = 352;
    const int FailedText = 144;
    const int TryAgainText = 142;
    const int DownloadLines = 10;

    static readonly string[] SizeUnits = ["", "K", "M", "G"];

    /// <summary>
    /// Holds DownloadAll's routine and those of its lines, since each line is started on its own
    /// and has to be stopped on its own.
    /// </summary>
    readonly List<Routine> downloadCo = [];
    AssetBundleInfoManager? abiManager;
    string[]? assetBundleNames;
    int downloadCompletedCount;
    bool hasFailed;
    IDisposable? overlay;

    public Label noteText { get; set; } = null!;

    public SceneObject goButton { get; set; } = null!;

    public SceneObject cancelButton { get; set; } = null!;

    public SceneObject confirmButton { get; set; } = null!;

    public SceneObject stopButton { get; set; } = null!;

    public SceneObject stopNoteObject { get; set; } = null!;

    public static string GetDownloadSizeText(double bytes)
    {
        // 1536 bytes are divided once and give "1.50KB". The loop ends at the last unit, so 2048
        // gigabytes stay "2,048.00GB".
        var unit = 0;
        for (; unit < SizeUnits.Length - 1 && bytes >= 1024; unit++)
            bytes /= 1024;
        return string.Create(CultureInfo.InvariantCulture, $"{bytes:#,0.00}{SizeUnits[unit]}B");
    }

    public void Open()
    {
        Owner.SetActive(true);
        overlay ??= FrontCanvasManager.Instance.Bracket(cutIn: true);
        ShowOnly(goButton, cancelButton);
        ShowNote(FULL_DOWNLOAD_ASSETBUNDLES_CONFIRM, "???");

        var sizes = abiManager = AssetBundleInfoManager.Instantiate();
        var preparation = StartRoutine(Prepare(sizes));
        // The size list is retried without end, so waiting for the preparation alone could keep
        // the screen covered. The first failed try uncovers it, and the size may still arrive
        // later.
        StartRoutine(ReleaseOverlayWhen(() => preparation.IsDone || sizes.HasFailed));
    }

    /// <summary>
    /// May be pressed before the names are known; DownloadAll then waits for them.
    /// </summary>
    public void OnClickGo()
    {
        StopDownloads();
        ShowOnly(stopButton);
        downloadCo.Add(StartRoutine(DownloadAll()));
    }

    /// <summary>The bundles that are already on their way still arrive.</summary>
    public void OnClickStop()
    {
        StopDownloads();
        ShowOnly(stopNoteObject);
    }

    public void OnClickConfirmStop()
    {
        stopNoteObject.SetActive(false);
        OnClickClose();
    }

    public void OnClickCancelDownload() => OnClickClose();

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnEnable() => App.KeepsScreenAwake = true;

    protected override void OnDisable()
    {
        App.KeepsScreenAwake = false;
        ReleaseOverlay();
        // Makes a download after the next Open wait for a fresh list, as the old one may name
        // bundles cached since.
        assetBundleNames = null;
        abiManager?.Owner.Destroy();
        abiManager = null;
    }

    IEnumerator Prepare(AssetBundleInfoManager sizes)
    {
        yield return ResourceManager.Instance.GetNoCacheAssetBundleFilenameListAsync(names => assetBundleNames = names);
        // The names are stored before this wait, so a download can begin while the size is still
        // unknown.
        yield return sizes.GetSummaryAssetBundleSize(assetBundleNames ?? [], bytes =>
        {
            // A size that comes late must not overwrite the progress.
            if (goButton.ActiveSelf)
                ShowNote(FULL_DOWNLOAD_ASSETBUNDLES_CONFIRM, GetDownloadSizeText(bytes));
        });
    }

    IEnumerator ReleaseOverlayWhen(Func<bool> condition)
    {
        yield return Wait.Until(condition);
        ReleaseOverlay();
    }

    IEnumerator DownloadAll()
    {
        while (assetBundleNames is null)
            yield return null;

        // Without a manifest the list is empty, but not because everything is here.
        hasFailed = assetBundleNames.Length == 0 && !ResourceManager.Instance.HasManifest;
        downloadCompletedCount = 0;
        var waiting = new Queue<string>(assetBundleNames);
        var total = waiting.Count;
        ShowProgress(total);

        var lines = new List<Routine>();
        // Starts one line per frame. Three names need at most three lines, and an empty list
        // starts none, so the wait below ends at once.
        while (lines.Count < DownloadLines && waiting.Count > 0)
        {
            lines.Add(StartRoutine(DownloadLine(waiting, total)));
            downloadCo.Add(lines[^1]);
            yield return null;
        }
        yield return Wait.Until(() => lines.TrueForAll(line => line.IsDone));

        ShowOnly(confirmButton);
        noteText.Text = hasFailed
            ? $"{LocalizeManager.GetText(FailedText)}\n\n{LocalizeManager.GetText(TryAgainText)}"
            : LocalizeManager.GetText(FinishedText);
    }

    /// <summary>
    /// Each line takes the next name when its last one is done, so a slow bundle holds up only its
    /// own line.
    /// </summary>
    IEnumerator DownloadLine(Queue<string> waiting, int total)
    {
        while (waiting.TryDequeue(out var name))
        {
            yield return ResourceManager.CacheBundle(name, _ => hasFailed = true);
            // Failed bundles count too, so the progress still reaches the total; hasFailed alone
            // decides the closing text.
            downloadCompletedCount++;
            ShowProgress(total);

            // Keeps memory flat over thousands of bundles, without stopping the frames for each.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        }
    }

    void StopDownloads()
    {
        downloadCo.ForEach(StopRoutine);
        downloadCo.Clear();
    }

    /// <summary>
    /// With 3 of 8 done the values are 37.5, 3 and 8. The divisor is at least 1, so an empty list
    /// shows 0 and not NaN.
    /// </summary>
    void ShowProgress(int total) =>
        ShowNote(ProgressText, downloadCompletedCount * 100f / Math.Max(total, 1), downloadCompletedCount, total);

    void ShowNote(int format, params object[] values) =>
        noteText.Text = Texts.Format(format, values);

    /// <summary>
    /// Hides every part that is not named, so a single call sets the whole state of the dialog.
    /// </summary>
    void ShowOnly(params SceneObject[] shown)
    {
        foreach (var part in (SceneObject[])[goButton, cancelButton, confirmButton, stopButton, stopNoteObject])
            part.SetActive(shown.Contains(part));
    }

    /// <summary>
    /// Can be called repeatedly, as both the preparation and OnDisable do, because the field is
    /// cleared after the first release.
    /// </summary>
    void ReleaseOverlay()
    {
        overlay?.Dispose();
        overlay = null;
    }
}
