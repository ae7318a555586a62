/*
 * Opens and closes the page overlay and keeps its loading mark in step with PageView.
 * ClickOnWebOpen checks the address, subscribes to the page's events and starts the load; a failed
 * load, a close message, the buttons and an app pause all end in OnClickClose, which undoes those
 * steps.
 */
namespace Corvane;

/// <summary>Shows a help, terms or rates page over the current screen.</summary>
public sealed class MyWebViewManager : Component
{
    public const string Tag = "MyWebView";

    bool isOpen;

    public SceneObject nowLoadingWebViewObject { get; set; } = null!;

    public SceneObject bgWebViewObject { get; set; } = null!;

    public PageView Page { get; set; } = null!;

    public bool isLoading { get; private set; }

    /// <param name="openUrl">A web address, or a path on the content server.</param>
    public void ClickOnWebOpen(string? openUrl)
    {
        // A second open while one is showing would subscribe the handlers twice.
        if (isOpen || !Reachability.IsReachable)
            return;

        if (PageAddress.Resolve(openUrl) is not { } address)
        {
            Log.Warning($"Not a web address: {openUrl}");
            return;
        }

        isOpen = true;
        // Subscribed before the load starts, so that its outcome is not missed.
        Page.Finished += OnPageFinished;
        Page.MessageReceived += OnMessageReceived;
        bgWebViewObject.SetActive(true);
        SetLoading(true);
        Page.Open(address);
    }

    /// <summary>
    /// May run when nothing is open, as a pause does: removing a handler that was not added has no
    /// effect.
    /// </summary>
    public void OnClickClose()
    {
        SetLoading(false);
        isOpen = false;
        Page.Finished -= OnPageFinished;
        Page.MessageReceived -= OnMessageReceived;
        Page.Close();
        bgWebViewObject.SetActive(false);
    }

    public void OnClickBack()
    {
        // On the first page there is nothing to return to, so back closes the overlay.
        if (Page.CanGoBack)
            Page.GoBack();
        else
            OnClickClose();
    }

    /// <summary>
    /// Switches the loading mark only, not the page, and leaves isLoading as it was.
    /// </summary>
    public void setVisible(bool visible) => nowLoadingWebViewObject.SetActive(visible);

    protected override void OnCreate() =>
        App.PauseChanged.Where(paused => paused).Subscribe(_ => OnClickClose()).AddTo(this);

    void OnPageFinished(int statusCode, string? errorMessage)
    {
        SetLoading(false);
        if (statusCode == 200)
            return;

        Log.Warning($"Something wrong in webview loading: {errorMessage}");
        OnClickClose();
    }

    void OnMessageReceived(string path)
    {
        if (path == "close")
            OnClickClose();
    }

    void SetLoading(bool loading) => setVisible(isLoading = loading);
}
