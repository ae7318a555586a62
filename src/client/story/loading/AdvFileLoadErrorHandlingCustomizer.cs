/*
 * Decides what happens when a story file fails to load. CustomizeFileLoadErrorHandling installs
 * the handler and must run before ReloadFailedFiles can retry anything, since it stores the file
 * manager.
 */
using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>Retries a story's failed files quietly with fewer downloads at a time, and then asks the player.</summary>
public sealed class AdvFileLoadErrorHandlingCustomizer
{
    StoryFiles? files;

    public bool IsWaitingRetry { get; private set; }

    /// <summary>
    /// Collects failures until the next reload; those that come while the dialog is open can wait
    /// here for the player's answer.
    /// </summary>
    public List<StoryFile> FailedFiles { get; } = [];

    public static string GetErrorMessage() =>
        $"{LocalizeManager.GetLocalizeGameText(GameTextNumber.COMMUNICATION_FAILED)}\n"
        + $"{LocalizeManager.GetLocalizeGameText(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN)}\n";

    public void CustomizeFileLoadErrorHandling(StoryFiles fileManager, AdvSystemUi? systemUi)
    {
        files = fileManager;
        fileManager.OnLoadError = file =>
        {
            FailedFiles.Add(file);
            if (systemUi is null)
            {
                // With no dialog to show, the file is retried at once, and attempts are not
                // counted.
                ReloadFailedFiles();
            }
            else if (fileManager is { DownloadCount: >= 2, MaxParallelLoads: >= 2 })
            {
                // While at least two downloads are counted, a limit of 3 falls to 2 and then 1 on
                // successive failures; after that the player is asked.
                fileManager.MaxParallelLoads--;
                ReloadFailedFiles();
            }
            else if (!IsWaitingRetry)
            {
                IsWaitingRetry = true;
                systemUi.OpenRetryDialog(GetErrorMessage(), OnClickRetry);
            }
        };
    }

    public void ReloadFailedFiles()
    {
        FailedFiles.ForEach(file => files?.Retry(file));
        FailedFiles.Clear();
    }

    void OnClickRetry()
    {
        ReloadFailedFiles();
        IsWaitingRetry = false;
    }
}
