namespace Corvane.View.Ring;

/// <summary>Waits for the self-loading pictures that the ring screens show.</summary>
static class RingImageWaits
{
    const string SkippedWarning = "画像を読み込めなかったため、その画像を省略する: ";

    /// <summary>
    /// A picture that cannot be had is logged, left empty and hidden; only a cancellation ends the wait.
    /// </summary>
    public static Task WaitLenientlyAsync(SceneObject root, CancellationToken ct) =>
        Task.WhenAll(Loaders(root).Select(async loader =>
        {
            var image = loader.Get<Image>();
            try
            {
                await loader.EnsureLoadedAsync(ct);
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested)
            {
                throw;
            }
            catch (Exception exception)
            {
                Log.Warning(SkippedWarning + exception.Message);
                image?.Picture = null;
            }

            if (!ct.IsCancellationRequested && image is not null)
                image.Enabled = image.Picture is not null;
        }));

    /// <summary>Any picture that fails fails the whole wait.</summary>
    public static async Task WaitStrictlyAsync(SceneObject root, CancellationToken ct)
    {
        await Task.WhenAll(Loaders(root).Select(loader => loader.EnsureLoadedAsync(ct)));
        ct.ThrowIfCancellationRequested();
    }

    /// <summary>Lets the frame end, then lays the area out at once: reading its place settles the layout.</summary>
    public static async Task SettleLayoutAsync(SceneObject area, CancellationToken ct)
    {
        await Wait.EndOfFrame;
        ct.ThrowIfCancellationRequested();
        _ = area.Rect;
    }

    static List<ImageAutoLoad> Loaders(SceneObject root) =>
        root.GetAllInChildren<ImageAutoLoad>().FindAll(loader => loader.Enabled);
}
