namespace Corvane.Infrastructure;

/// <summary>The front canvas as the indicator of one delayed loading scope.</summary>
public sealed class FrontCanvasLoadingAdapter(FrontCanvasManager frontCanvas)
{
    readonly FrontCanvasManager canvas = frontCanvas ?? throw new ArgumentNullException(nameof(frontCanvas));

    int resetVersion;

    public bool IsLoadingVisible() => canvas is { IsAlive: true, IsFade: true };

    public IDisposable BlockInput() => canvas.BlockInput();

    public void BeginLoading()
    {
        resetVersion = canvas.LoadingResetVersion;
        canvas.Begin(TargetLayer.TARGET_LAYER_0);
    }

    public void EndLoading()
    {
        // A forced end has closed our bracket already; ending again would close one that somebody began since.
        if (canvas.LoadingResetVersion == resetVersion)
            canvas.End(TargetLayer.TARGET_LAYER_0);
    }
}
