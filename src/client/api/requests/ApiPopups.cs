namespace Corvane;

/// <summary>The popups that the server client shows by itself, whichever screen sent the request.</summary>
static class ApiPopups
{
    // PENDING PopupWindowManager: static PopupWindowManager? newVersionReleasePopup, maintenancePopup;

    public static void ShowMessage(params string[] messages)
    {
        Log.Warning(string.Join(' ', messages));
        // PENDING PopupWindowManager: Default window, AddMessage for each of messages, AddButton("CLOSE") that only closes, Show(); drop the log line above
    }

    public static void ShowNewVersion()
    {
        // PENDING PopupWindowManager: unless newVersionReleasePopup is alive, build it: Default window; messages ApiTexts.NewVersionReleased, then ApiTexts.UpdateFromStore formatted with "GooglePlay"; button "CLOSE" runs OpenStoreAndQuit. Then Show()
    }

    public static void ShowMaintenance()
    {
        // PENDING PopupWindowManager: unless maintenancePopup is alive, build it: Default window; messages ApiTexts.UnderMaintenance, ApiTexts.TryAgainLater; button "CLOSE" runs App.Quit. Then FrontCanvasManager.Instance.End(layer 0) and Show()
    }

    public static void ShowNewData(Action onClose)
    {
        // PENDING PopupWindowManager: Default window; messages ApiTexts.NewDataReleased, ApiTexts.ReturningToTitle; button "OK" runs onClose; Show()
    }

    static void OpenStoreAndQuit()
    {
        if (!string.IsNullOrEmpty(CSDEF.APPLICATION_GOOGLEPLAY_URL))
            App.OpenBrowser(CSDEF.APPLICATION_GOOGLEPLAY_URL);

        App.Quit();
    }
}
