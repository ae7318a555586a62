namespace Corvane.Adv;

/// <summary>What the story scene shows while its files are on their way, or do not come.</summary>
public sealed class AdvSystemUi : Component
{
    public SceneObject Indicator { get; set; } = null!;

    public void StartIndicator() => Indicator.SetActive(true);

    public void StopIndicator() => Indicator.SetActive(false);

    public void OpenRetryDialog(string message, Action onRetry) =>
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(message)
            .AddButton(AdvTexts.Retry, onRetry)
            .Show();
}
