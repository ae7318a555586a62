namespace Corvane.Guild.Reward;

/// <summary>Says whether an exchange went through, and what of it went elsewhere than into the holdings.</summary>
public sealed class GuildRewardResultWindow : Component
{
    Action? onClose;

    public Label successText { get; set; } = null!;

    public Label failedText { get; set; } = null!;

    /// <summary>What became of rewards that were not taken as they were: a stand-in, or a wait in the box.</summary>
    public Label toldText { get; set; } = null!;

    public void ShowResultWindow(bool success, Action? onClosed, string told = "")
    {
        successText.Owner.SetActive(success);
        failedText.Owner.SetActive(!success);
        toldText.Text = success ? told : "";
        toldText.Owner.SetActive(toldText.Text.Length > 0);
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
        toldText.Owner.SetActive(false);
    }
}
