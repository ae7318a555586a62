namespace Corvane.View.Ring;

static class RingPopups
{
    /// <summary>The message with one green button that only closes it; the front canvas stays as it is.</summary>
    public static void ShowError(string message, string okLabel) =>
        PopupWindowManager.CreateWindow()
            .AddMessage(message)
            .AddButton(okLabel, null, PopupWindowManager.ButtonType.Green)
            .Show(popupNoTouch: true);
}
