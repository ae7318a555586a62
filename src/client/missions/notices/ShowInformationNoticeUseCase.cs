/*
 * Decides when notices are fetched, which are shown and when they count as seen. The automatic run
 * waits for the home screen, fetches, updates HasManualTargets, shows what is newer than the
 * history and then saves the newest version. The manual run fetches again and shows the repeatable
 * notices without touching the history. Both go through RunAsync, which keeps IsBusy and swallows
 * cancellation.
 */
using Corvane.Domain.Information;

namespace Corvane.ApplicationLayer.Information;

/// <summary>Shows new notices unasked, and repeatable ones on request. A cancellation ends a run quietly.</summary>
public sealed class ShowInformationNoticeUseCase(
    IHomeEntryPopupWaiter waiter,
    IInformationNoticeGateway gateway,
    IInformationNoticeViewHistory history,
    IInformationNoticeDialog dialog,
    InformationNoticeSelector selector) : IDisposable
{
    readonly IHomeEntryPopupWaiter _waiter = Required.Argument(waiter);
    readonly IInformationNoticeGateway _gateway = Required.Argument(gateway);
    readonly IInformationNoticeViewHistory _history = Required.Argument(history);
    readonly IInformationNoticeDialog _dialog = Required.Argument(dialog);
    readonly InformationNoticeSelector _selector = Required.Argument(selector);
    readonly ReactiveProperty<bool> _isBusy = new();
    /// <summary>
    /// Starts false and is first set by an automatic run, once its fetch has ended.
    /// </summary>
    readonly ReactiveProperty<bool> _hasManualTargets = new();

    /// <summary>
    /// Number of the latest run, by which an older run can tell that it has been replaced.
    /// </summary>
    int _runSequence;

    public ReadOnlyReactiveProperty<bool> IsBusy => _isBusy;

    public ReadOnlyReactiveProperty<bool> HasManualTargets => _hasManualTargets;

    /// <summary>The notices count as seen only when the player has closed all of them.</summary>
    public Task RunAutoAsync(CancellationToken cancellation) => RunAsync(async () =>
    {
        await _waiter.WaitUntilReadyAsync(cancellation);
        var notices = await FetchNoticesAsync(cancellation);

        // After a failure the button lets the player try again.
        _hasManualTargets.Value = notices?.Exists(notice => notice.RepeatDaily) ?? true;
        // An empty selection does not match, so nothing is shown or saved. With 4 last seen and
        // versions 4, 6 and 7, the targets are 7 and 6, and 7 is saved.
        if (_selector.SelectForAuto(notices ?? [], _history.LastSeenVersion) is [var newest, ..] targets)
        {
            await ShowAsync(targets, cancellation);
            // A cancelled dialog throws before this line, so the whole selection is offered again,
            // including notices already closed.
            _history.Save(newest.Version);
        }
    });

    /// <summary>
    /// A request during another run is dropped, not queued.
    /// </summary>
    public Task RunManualAsync(CancellationToken cancellation) => _isBusy.Value
        ? Task.CompletedTask
        : RunAsync(async () =>
            await ShowAsync(_selector.SelectForManual(await FetchNoticesAsync(cancellation) ?? []), cancellation));

    public void Dispose() => Disposable.Dispose(_isBusy, _hasManualTargets);

    /// <summary>
    /// Turns a rejected notice into null, so one bad entry does not cost the player the others.
    /// </summary>
    static InformationNotice? Validate(FetchedInformationNotice sent)
    {
        try
        {
            return InformationNotice.Create(
                sent.InformationId, sent.StartTime, sent.EndTime, sent.Version, sent.RepeatDaily, sent.ImageNames);
        }
        catch (ArgumentException rejection)
        {
            Log.Warning($"[ShowInformationNoticeUseCase] 不正なお知らせを除外した: {rejection.Message}");
            return null;
        }
    }

    async Task RunAsync(Func<Task> run)
    {
        var number = ++_runSequence;
        _isBusy.Value = true;
        try
        {
            await run();
        }
        catch (OperationCanceledException)
        {
            // The player has left the home view; what was not closed comes up again next time.
        }
        finally
        {
            // If run 1 is cancelled and run 2 starts before it has unwound, run 1 finds 1 against
            // 2 and leaves IsBusy true for run 2. The property may also have been disposed while
            // the run was ending.
            if (number == _runSequence && !_isBusy.IsDisposed)
                _isBusy.Value = false;
        }
    }

    /// <summary>
    /// Null means the fetch failed, an empty list that no valid notice came. RunAutoAsync treats
    /// the two differently when it sets HasManualTargets.
    /// </summary>
    async Task<List<InformationNotice>?> FetchNoticesAsync(CancellationToken cancellation)
    {
        try
        {
            var fetched = await _gateway.FetchAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
            return [.. fetched.Select(Validate).OfType<InformationNotice>()];
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Warning($"[ShowInformationNoticeUseCase] お知らせ一覧の取得に失敗した: {failure.Message}");
            // A cancelled request may surface as another kind of exception. This turns it back
            // into a cancellation, so the run stops instead of going on as a failed fetch.
            cancellation.ThrowIfCancellationRequested();
            return null;
        }
    }

    async Task ShowAsync(IEnumerable<InformationNotice> notices, CancellationToken cancellation)
    {
        // Each dialog is awaited before the next opens, so one notice is on screen at a time.
        foreach (var notice in notices)
            await _dialog.AcknowledgeAsync(new(notice.Version, notice.ImageNames), cancellation);
    }
}
