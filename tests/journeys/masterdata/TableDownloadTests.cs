/*
 * Checks how the game downloads its master tables, keeps them on disk and replaces damaged ones.
 * With Boot off a journey starts MasterDataManager itself; with the normal boot it goes through
 * the download dialog. LoadTables runs Init, waits until the manager is ready and names the tables
 * requested meanwhile, so a launch that finds its tables in order yields an empty list.
 */
using Corvane.Engine;
using Corvane.MasterData;

namespace Corvane.Journeys;

public class TableDownloadTests
{
    [Journey]
    public async Task TheGamesOwnTablesAreFetchedOnceAndADamagedOneAgain()
    {
        await using var player = await Player.Launch(options: new() { Boot = false });

        var fetched = await LoadTables(player);

        Assert.Equal(MasterTables.LoadOrder.Select(table => table.FileName).Order(), fetched.Order());
        Assert.DoesNotContain(player.LogLines, line => line.Contains("MasterData") || line.Contains("Master_"));

        player.Relaunch();
        Assert.Empty(await LoadTables(player));

        var cards = Path.Join(player.DataFolder, MasterDataManager.MASTER_DATA_DIR_PATH, "Master_Card");
        // Keeping the first 160 bytes leaves the file in place but incomplete, so the next load
        // has to notice its content and not merely its absence.
        File.WriteAllBytes(cards, File.ReadAllBytes(cards)[..160]);
        player.Relaunch();

        Assert.Equal(["Master_Card"], await LoadTables(player));
        // Reading a card shows that the table fetched again was also loaded, and not just
        // requested.
        Assert.True(await player.Inside(() => Master_Card.Get(CSDEF.PLAYER_CARD1_ID).isPlayer(false)));
    }

    [Journey]
    public async Task ACorruptTableIsNotStoredAndComesAgainOnRetry()
    {
        await using var player = await Player.Launch(options: new() { Boot = false });
        var cards = Path.Join(player.DataFolder, MasterDataManager.MASTER_DATA_DIR_PATH, "Master_Card");
        player.Allow("Hash Check Failed");
        await player.Fake("/Master_Card", "garbled");
        await player.Inside(async () =>
        {
            await Wait.Until(() => LocalizeManager.Instance.isLocalizeLoaded);
            // isReady is not awaited here: the garbled table stops the load at the damage message,
            // and the wait would keep the journey from ever tapping Retry.
            MasterDataManager.Instance.Init();
        });

        await player.WaitFor("*was damaged*");
        Assert.False(File.Exists(cards));

        await player.Tap("Retry");
        await LoadTables(player);

        Assert.True(File.Exists(cards));
        // One request met the garbled answer and one the retry. LoadTables runs Init once more in
        // between, and that must not add a third.
        Assert.Equal(2, player.RequestsTo("/Master_Card").Count);
    }

    [Journey]
    public async Task RestartingFromACorruptTableEndsItsDownloadAndTheNextBootFinishesIt()
    {
        await using var player = await Player.Launch();
        player.Allow("Hash Check Failed");
        await player.Fake("/Master_Card", "garbled");
        await player.Tap("DownloadAccept", "Restart");

        await player.WaitFor("DownloadAccept");
        // After the restart the download waits to be accepted again, so the garbled answer is
        // still the only request for this table.
        Assert.Single(player.RequestsTo("/Master_Card"));
        await player.ReachTitle();

        Assert.Equal((1, 2), (player.RequestsTo("/Master_Chara").Count, player.RequestsTo("/Master_Card").Count));
    }

    /// <summary>Waits until the tables are ready, and names those that were fetched meanwhile.</summary>
    static async Task<string[]> LoadTables(Player player)
    {
        // Requests from before this call are skipped by their number; otherwise a relaunch would
        // report the first download again.
        var before = player.Requests.Count;
        await player.Inside(async () =>
        {
            MasterDataManager.Instance.Init();
            await Wait.Until(() => MasterDataManager.Instance.isReady);
        });
        return
        [
            .. player.Requests.Skip(before)
                .Where(request => request.Path.Contains("/mastertable/Master_"))
                .Select(request => Path.GetFileName(request.Path)),
        ];
    }
}
