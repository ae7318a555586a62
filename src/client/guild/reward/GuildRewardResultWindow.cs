namespace Corvane.Guild.Reward;

/// <summary>Says whether an exchange went through.</summary>
public sealed class GuildRewardResultWindow : Component
{
    Action? onClose;

    public Label successText { get; set; } = null!;

    public Label failedText { get; set; } = null!;

    public void ShowResultWindow(bool success, Action? onClosed)
    {
        successText.Owner.SetActive(success);
        failedText.Owner.SetActive(!success);
        onClose = onClosed;
        Owner.SetActive(true);
    }

    public void OnClickClose()
    {
        onClose?.Invoke();
        Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        successText.Owner.SetActive(false);
        failedText.Owner.SetActive(false);
    }
}
