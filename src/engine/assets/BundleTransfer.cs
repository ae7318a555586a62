using Corvane.Engine.Net;

namespace Corvane.Engine.Assets;

/// <summary>A bundle on its way from a server or, through <see cref="BundleCache.Fetch"/>, from the disk.</summary>
public sealed class BundleTransfer : IDisposable
{
    readonly Transfer? transfer;

    /// <summary>Downloads a bundle without looking in any cache.</summary>
    /// <param name="onOpened">Gets the downloaded bytes once they have proved to be a bundle.</param>
    public BundleTransfer(string url, Action<byte[]>? onOpened = null)
    {
        transfer = Transfer.Get(url);
        Completion = OpenWhenDone(transfer, onOpened);
    }

    internal BundleTransfer(Bundle cached)
    {
        Bundle = cached;
        Completion = Task.CompletedTask;
    }

    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    public float Progress => transfer?.Progress ?? 1;

    public int StatusCode => transfer?.StatusCode ?? 200;

    public bool IsConnectionError => transfer?.IsConnectionError ?? false;

    public string? Error => transfer?.Error;

    /// <summary>Null until done, after an error, and when the answer was not a bundle.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>Aborts the download if it is still under way. The bundle stays open.</summary>
    public void Dispose() => transfer?.Dispose();

    async Task OpenWhenDone(Transfer download, Action<byte[]>? onOpened)
    {
        await download.Completion;
        Bundle = download.Error is null ? Bundle.Open(download.Bytes) : null;
        if (Bundle is not null)
            onOpened?.Invoke(download.Bytes);
    }
}
