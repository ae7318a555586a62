/*
 * Shows how much there is to download and leaves the answer to the buttons placed around it.
 * ShowWindow fills in the texts, activates the object and starts the unfolding; HideWindow starts
 * the folding, which ends by deactivating the object. GameInitializeManager calls both and waits
 * for that deactivation before it downloads.
 */
using System.Globalization;

namespace Corvane;

/// <summary>Asks before newer tables are downloaded. It unfolds and folds, and takes no taps while it moves.</summary>
public sealed class DownloadConfirmWindow : Component
{
    public const int INIT_DOWNLOAD_CAPTION = 1082;
    public const int INIT_DOWNLOAD_CONFIRM = 1083;

    const float animationSec = 0.5f;

    static readonly string[] Units = ["", "K", "M", "G"];

    double downloadSize;

    public Label? caption { get; set; }

    public Label? message { get; set; }

    Group canvasGroup => Owner.GetOrAdd<Group>();

    public static string GetDownloadSizeText(double bytes)
    {
        var unit = 0;
        // Stops at G, so the index stays in range: 1536 becomes 1.5 and reads 1.50KB, while 2048
        // gigabytes read 2,048.00GB.
        for (; bytes >= 1024 && unit < Units.Length - 1; unit++)
            bytes /= 1024;

        return string.Create(CultureInfo.InvariantCulture, $"{bytes:#,0.00}{Units[unit]}B");
    }

    public void SetDownloadSize(double bytes) => downloadSize = bytes;

    public void ShowWindow(double bytes)
    {
        SetDownloadSize(bytes);
        caption?.Text = LocalizeManager.GetText(INIT_DOWNLOAD_CAPTION);
        message?.Text =
            Texts.Format(INIT_DOWNLOAD_CONFIRM, GetDownloadSizeText(downloadSize));
        // Flattened before it is activated, so the full-size window is not seen ahead of the
        // animation.
        Unfold(0);
        Owner.SetActive(true);
        canvasGroup.Interactable = false;
        StartRoutine(Show());
    }

    public void HideWindow()
    {
        if (!Owner.IsActive)
            return;

        canvasGroup.Interactable = false;
        StartRoutine(Hide());
    }

    IEnumerator Show()
    {
        yield return null;
        yield return Animate(from: 0, to: 1);
        canvasGroup.Interactable = true;
    }

    IEnumerator Hide()
    {
        yield return Animate(from: 1, to: 0);
        Owner.SetActive(false);
    }

    IEnumerator Animate(float from, float to)
    {
        for (var elapsed = 0f; elapsed < animationSec; elapsed += Time.Delta)
        {
            Unfold(float.Lerp(from, to, SmoothStep.Of(elapsed, animationSec)));
            yield return null;
        }

        // The loop ends without drawing its last step, so the exact end height is set here.
        Unfold(to);
    }

    void Unfold(float height) => Owner.Scale = new Vector2(1, height);
}
