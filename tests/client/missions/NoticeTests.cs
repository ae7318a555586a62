/*
 * Checks which information notices are shown, in what order, and when they count as seen. The
 * class itself plays the popup waiter and the dialog, so a run needs no scene and the notices
 * passed to the dialog collect in shown. The history holds the highest version seen and is kept
 * between runs of one test.
 */
using Corvane.ApplicationLayer.Information;
using Corvane.Infrastructure.Information;

namespace Corvane.Tests;

public sealed class NoticeTests : StoreRig, IHomeEntryPopupWaiter, IInformationNoticeDialog
{
    const string List = "/information/list";

    readonly ConfigInformationNoticeViewHistory history = new();
    readonly List<InformationNoticeDto> shown = [];
    readonly ShowInformationNoticeUseCase notices;
    /// <summary>
    /// The version at which the dialog is cancelled, as if the player left; 0 matches no notice
    /// here.
    /// </summary>
    int leavesAtVersion;

    public NoticeTests()
    {
        notices = new(this, new CorvaneInformationNoticeGateway(), history, this, new());
        // Versions up to 5 count as seen from the start.
        history.Save(5);
    }

    Task IHomeEntryPopupWaiter.WaitUntilReadyAsync(CancellationToken cancellation) => Task.CompletedTask;

    Task IInformationNoticeDialog.AcknowledgeAsync(InformationNoticeDto notice, CancellationToken cancellation)
    {
        shown.Add(notice);
        return notice.Version == leavesAtVersion ? Task.FromCanceled(new(canceled: true)) : Task.CompletedTask;
    }

    /// <summary>
    /// Notice 8 has no pages and 6 ends before it starts, so both are invalid. Leaving at 7 keeps
    /// the history at 5, and the next run shows 9 and 7 again. The manual run offers the repeating
    /// notice 5 without lowering the history from 9. Of 12 pages, 10 are kept.
    /// </summary>
    [Fact]
    public void NewValidNoticesShowNewestFirstAndCountAsSeenOnlyWhenAllWereClosed()
    {
        Server.Answer(List, $$"""
            {"informations": [{{Notice(7, pages: 12)}}, {{Notice(5, repeats: true)}}, {{Notice(9)}},
                              {{Notice(8, pages: 0)}}, {{Notice(6, end: "2026-01-01")}}]}
            """);
        leavesAtVersion = 7;
        Assert.Equal([9, 7], Run(notices.RunAutoAsync));
        Assert.Equal(5, history.LastSeenVersion);
        Assert.Equal(10, shown[^1].ImageNames.Count);

        leavesAtVersion = 0;
        Assert.Equal([9, 7], Run(notices.RunAutoAsync));
        Assert.Empty(Run(notices.RunAutoAsync));
        Assert.Equal([5], Run(notices.RunManualAsync));
        Assert.Equal(9, history.LastSeenVersion);
    }

    [Fact]
    public void AFailedListLeavesTheButtonForAnotherTryButNotDuringARun()
    {
        Server.Answer(List, ScriptedServer.Reply.Refusal);
        var auto = notices.RunAutoAsync(CancellationToken.None);
        // The automatic run is still waiting for the list, so this one returns at once and sends
        // no second request.
        Assert.True(notices.RunManualAsync(CancellationToken.None).IsCompleted);
        Finish(auto);

        Assert.Equal((1, true, false),
            (Server.CountOf(List), notices.HasManualTargets.CurrentValue, notices.IsBusy.CurrentValue));
        Assert.Empty(Popups);
    }

    static string Notice(int version, int pages = 1, bool repeats = false, string end = "2027-01-01") => $$"""
        {"version": {{version}}, "repeatDaily": {{(repeats ? "true" : "false")}},
         "startTime": "2027-01-01", "endTime": "{{end}}",
         "contents": [{{string.Join(',', Enumerable.Repeat("""{"filename": "page"}""", pages))}}]}
        """;

    List<int> Run(Func<CancellationToken, Task> run)
    {
        shown.Clear();
        Finish(run(CancellationToken.None));
        return shown.ConvertAll(notice => notice.Version);
    }
}
