namespace Corvane.PopupWindow.APRecovery;

/// <summary>On a folding panel: tells how the use of an item went.</summary>
public sealed class ResultWindow : Component
{
    Action<Routine>? onClickClose;

    public Label resultText { get; set; } = null!;

    /// <param name="onClose">Gets the panel's folding, to wait for.</param>
    public void Open(string message, Action<Routine> onClose)
    {
        (resultText.Text, onClickClose) = (message, onClose);
        Get<FoldingPanel>()!.Unfold();
    }

    public void OnClickClose() => onClickClose?.Invoke(Get<FoldingPanel>()!.Fold());
}
