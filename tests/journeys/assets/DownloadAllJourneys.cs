/*
 * Stops a bulk download midway, lets a second run finish it, and opens the window a third time to
 * see zero bytes left. OpenWindow creates the window from its template without the usual boot, so
 * it waits for the texts itself.
 */
using Corvane.Engine;

namespace Corvane.Journeys;

public class DownloadAllJourneys
{
    [Journey]
    public async Task AStoppedDownloadIsFinishedByTheNextAndThenNothingIsLeft()
    {
        await using var player = await Player.Launch(options: new() { Boot = false });
        await OpenWindow(player);
        // Slow answers keep the download running until Stop is tapped.
        await player.SetLatency(0.5);
        await player.Tap("Go");
        await player.Wait(2);
        await player.Tap("Stop", "ConfirmStop");

        await player.SetLatency(0);
        await OpenWindow(player);
        await player.Tap("Go");
        await player.WaitFor("Everything has been downloaded.");
        await player.Tap("Confirm");

        await OpenWindow(player);
        await player.WaitFor("* 0.00B*");
    }

    static Task OpenWindow(Player player) => player.Inside(async () =>
    {
        await Wait.Until(() => LocalizeManager.Instance.isLocalizeLoaded);
        Templates.Create("DownloadAllBundles")!.Get<DownloadAllBundlesManager>()!.Open();
    });
}
