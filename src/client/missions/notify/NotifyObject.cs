/*
 * Fills and shows the shared toast. The manager calls HierarchyInitialize and then waits for
 * ShowOnce to end before it takes the next toast, so one toast's data is not replaced while it
 * shows.
 */
namespace Corvane;

/// <summary>The one view that all toasts share.</summary>
public sealed class NotifyObject : Component
{
    /// <summary>
    /// ShowOnce(1) waits 1.8 real seconds from the start of the fade in to the start of the fade
    /// out.
    /// </summary>
    const float HoldPerShowSecond = 1.8f;

    public Label notifyTitleLabel { get; set; } = null!;

    public Image notifyIcon { get; set; } = null!;

    public Label notifyMessageLabel { get; set; } = null!;

    public ProgressBar progressaBar { get; set; } = null!;

    public FadeByScale viewAnimator { get; set; } = null!;

    public AbstractInGameNotify? notifyStoreData { get; private set; }

    public void HierarchyInitialize(AbstractInGameNotify notify)
    {
        notifyStoreData = notify;
        // The view still carries the last toast's parts, so each is set or hidden anew. The
        // interface decides what is active, not the value: a null picture leaves the icon active.
        notifyIcon.Picture = (notify as INotifyIcon)?.GetIconSprite();
        notifyIcon.Owner.SetActive(notify is INotifyIcon);
        notifyMessageLabel.Text = (notify as INotifyMessage)?.GetMessageText() ?? "";
        notifyMessageLabel.Owner.SetActive(notify is INotifyMessage);
        notifyTitleLabel.Text = (notify as INotifyTitle)?.GetTitleText() ?? "";
        notifyTitleLabel.Owner.SetActive(notify is INotifyTitle);
        progressaBar.Owner.SetActive(notify is INotifyProgress);
        if (notify is INotifyProgress progress)
            (progressaBar.maxValue, progressaBar.value) = (progress.GetMaxValue(), progress.GetNowValue());
    }

    public async Task ShowOnce(float showSec)
    {
        viewAnimator.FadeIn();
        await Wait.RealSeconds(showSec * HoldPerShowSecond, Lifetime);
        viewAnimator.FadeOut();
        await Wait.Until(() => viewAnimator.IsFinish, Lifetime);
    }
}
