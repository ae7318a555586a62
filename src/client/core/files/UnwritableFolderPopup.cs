namespace Corvane;

/// <summary>Says that the data folder cannot be written, which the game cannot go on without.</summary>
static class UnwritableFolderPopup
{
    /// <param name="folder">
    /// The folder that cannot be written: by default the data folder, or one elsewhere that a link in it leads into.
    /// </param>
    public static PopupWindowManager Show(string? folder = null)
    {
        var popup = PopupWindowManager.CreateWindow()
            .SetTitle(TitleTexts.DataFolderUnwritableTitle)
            .AddMessage(TitleTexts.DataFolderUnwritable)
            .AddMessage(RichText.Escape(folder ?? App.DataFolder))
            .AddButton(GameTextNumber.CLOSE_APP, App.Quit, PopupWindowManager.ButtonType.Red);
        popup.Show();
        return popup;
    }
}
