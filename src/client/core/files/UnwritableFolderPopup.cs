namespace Corvane;

/// <summary>Says that the data folder cannot be written, which the game cannot go on without.</summary>
static class UnwritableFolderPopup
{
    public static PopupWindowManager Show()
    {
        var popup = PopupWindowManager.CreateWindow()
            .SetTitle(TitleTexts.DataFolderUnwritableTitle)
            .AddMessage(TitleTexts.DataFolderUnwritable)
            .AddMessage(RichText.Escape(App.DataFolder))
            .AddButton(GameTextNumber.CLOSE_APP, App.Quit, PopupWindowManager.ButtonType.Red);
        popup.Show();
        return popup;
    }
}
