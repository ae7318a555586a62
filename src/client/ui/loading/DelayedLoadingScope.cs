namespace Corvane;

/// <summary>
/// Covers one awaited operation: input is blocked at once, the indicator shows only when the work outlasts a delay,
/// and input comes back only when the indicator has gone.
/// </summary>
public sealed class DelayedLoadingScope : IDisposable
{
    readonly Action _beginLoading;
    readonly Action _endLoading;
    readonly Func<bool> _isLoadingVisible;
    readonly CancellationToken _cancellation;
    IDisposable? _inputBlock;
    bool _hasBegun;
    bool _isDisposed;
    bool _isStopped;

    public DelayedLoadingScope(
        int delayMilliseconds, Action beginLoading, Action endLoading, CancellationToken cancellationToken,
        IDisposable? inputBlock = null, Func<bool>? isLoadingVisible = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(delayMilliseconds);
        _beginLoading = beginLoading ?? throw new ArgumentNullException(nameof(beginLoading));
        _endLoading = endLoading ?? throw new ArgumentNullException(nameof(endLoading));
        _cancellation = cancellationToken;
        _inputBlock = inputBlock;
        _isLoadingVisible = isLoadingVisible ?? (() => false);
        RunAsync(delayMilliseconds).Forget();
    }

    bool IsOver => _isStopped || _cancellation.IsCancellationRequested;

    /// <summary>Ends once the indicator has faded. Input stays blocked until the scope is disposed.</summary>
    public async Task CompleteAsync(CancellationToken cancellationToken = default)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        cancellationToken.ThrowIfCancellationRequested();
        StopLoading();
        await Wait.While(_isLoadingVisible, cancellationToken);
    }

    public void Dispose()
    {
        _isDisposed = true;
        StopLoading();
        ReleaseInputAsync().Forget();
    }

    async Task RunAsync(int delayMilliseconds)
    {
        var due = Time.RealNow + delayMilliseconds / 1000f;
        while (!IsOver)
        {
            if (!_hasBegun && Time.RealNow >= due)
            {
                _hasBegun = true;
                _beginLoading();
            }

            await Wait.EndOfFrame;
        }

        // Cancelled by the caller, who may never get to dispose.
        if (!_isStopped)
        {
            StopLoading();
            await ReleaseInputAsync();
        }
    }

    void StopLoading()
    {
        _isStopped = true;
        if (!_hasBegun)
            return;

        _hasBegun = false;
        _endLoading();
    }

    async Task ReleaseInputAsync()
    {
        using var block = _inputBlock;
        _inputBlock = null;
        while (block is not null && _isLoadingVisible())
            await Wait.EndOfFrame;
    }
}
