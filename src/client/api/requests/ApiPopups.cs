/*
 * Builds the popups that API handling shows through PopupWindowManager. The new-version and
 * maintenance windows are held in static fields and shown again while they live, whereas plain
 * messages and the new-data notice get a fresh window on each call. Closing the version or
 * maintenance window quits the app; the new-data window leaves the next step to its caller's
 * onClose.
 */
namespace Corvane;

/// <summary>The popups that the server client shows by itself, whichever screen sent the request.</summary>
static class ApiPopups
{
    // One of each, however many requests learn the same news.
    static PopupWindowManager? newVersionReleasePopup;
    static PopupWindowManager? maintenancePopup;

    public static void ShowMessage(params string[] messages)
    {
        var popup = PopupWindowManager.CreateWindow();
        foreach (var message in messages)
            popup.AddMessage(message);
        popup.AddButton(Texts.CloseButton).Show();
    }

    public static void ShowNewVersion()
    {
        // The pattern fails on null as well as on a dead window, so both build a new one; a living
        // window is shown again without a second set of messages and buttons.
        if (newVersionReleasePopup is not { IsAlive: true })
        {
            newVersionReleasePopup = PopupWindowManager.CreateWindow()
                .AddMessage(ApiTexts.NewVersionReleased)
                .AddMessage(Texts.Format(ApiTexts.UpdateFromStore, "GooglePlay"))
                .AddButton(Texts.CloseButton, () => OpenStoreAndQuit());
        }

        newVersionReleasePopup.Show();
    }

    public static void ShowMaintenance()
    {
        if (maintenancePopup is not { IsAlive: true })
        {
            maintenancePopup = PopupWindowManager.CreateWindow()
                .AddMessage(ApiTexts.UnderMaintenance)
                .AddMessage(ApiTexts.TryAgainLater)
                .AddButton(Texts.CloseButton, () => App.Quit());
        }

        FrontCanvasManager.Instance.End();
        maintenancePopup.Show();
    }

    public static PopupWindowManager ShowNewData(Action onClose) =>
        PopupWindowManager.CreateWindow()
            .AddMessage(ApiTexts.NewDataReleased)
            .AddMessage(ApiTexts.ReturningToTitle)
            .AddButton("OK", _ => onClose())
            .Show();

    static void OpenStoreAndQuit()
    {
        // Without a store address the browser step is skipped, but the app still quits.
        if (!string.IsNullOrEmpty(CSDEF.APPLICATION_GOOGLEPLAY_URL))
            App.OpenBrowser(CSDEF.APPLICATION_GOOGLEPLAY_URL);

        App.Quit();
    }
}
