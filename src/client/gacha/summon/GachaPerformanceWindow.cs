namespace Corvane.Gacha;

/// <summary>A window of the chain that shows a draw: the summon, the greetings, the result.</summary>
public interface IGachaPerformanceWindow
{
    /// <param name="onClose">Called when this window and all that follow it are done.</param>
    void Open(GachaResult result, Func<IGachaPerformanceWindow, bool> onClose);
}

public abstract class GachaPerformanceWindow : Component, IGachaPerformanceWindow
{
    Func<IGachaPerformanceWindow, bool>? _onClose;

    /// <summary>Builds the window that follows; null for the last of the chain.</summary>
    public Func<IGachaPerformanceWindow>? Next { get; set; }

    protected GachaResult gachaResult { get; private set; } = new();

    protected IEnumerable<ResultData> Results => gachaResult.gachaResults.OfType<ResultData>();

    public void Open(GachaResult result, Func<IGachaPerformanceWindow, bool> onClose)
    {
        (gachaResult, _onClose) = (result, onClose);
        Scenes.Active.Add(Owner.Layered(DrawOrder.Performance));
        StartRoutine(Perform());
    }

    /// <summary>Shows the downloading overlay until the result is disposed.</summary>
    protected static IDisposable Downloading()
    {
        Show(true);
        return Disposable.Create(() => Show(false));

        static void Show(bool show) =>
            DataManager.Instance.ShowNowDownloadingObjects(show, "", DataManager.SortOrderNowDownloadingObject.Second);
    }

    protected abstract IEnumerator Perform();

    protected virtual void toNextScene()
    {
        if (_onClose is not { } onClose)
            return;

        // Hidden first: that ends this window's routines, and with them its hold on the overlay.
        _onClose = null;
        Owner.SetActive(false);
        Owner.Destroy();
        if (Next is null)
            onClose(this);
        else
            Next().Open(gachaResult, _ => onClose(this));
    }
}
