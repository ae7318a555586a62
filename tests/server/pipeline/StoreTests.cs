/*
 * Checks what a game server keeps on disk across a restart, and how it refuses to start on a
 * folder in use, a damaged database or broken content. The restart test compares a player's state
 * before and after. The others start a further server from a variant of the base class's Settings
 * and read the ServerStartException that comes back.
 */
using System.Text;

namespace Corvane.Server.Tests;

public class StoreTests : ServerTest
{
    [Fact]
    public async Task ProgressAndAnOpenBattleOutlastARestartButNoSecretIsStored()
    {
        var player = Account(Accounts.Tutorial(4));
        player.Do("/account/setPassword", new { password = "a-long-secret" });
        var battle = player.Start(Tutorial.SecondQuest);
        var before = Snapshot(player);

        await Restart();
        // The key is carried over by hand, so the restarted server has to recognise it from what
        // was stored.
        player = new ScriptedPlayer(Server, player.Key);

        Assert.Equal(before, Snapshot(player));
        Assert.Equal(battle.ToJsonString(), player.Start(Tutorial.SecondQuest).ToJsonString());
        var file = await File.ReadAllTextAsync(Path.Combine(Settings.DataFolder, PlayerStore.FileName), Cancel);
        Assert.Contains(Accounts.PlayerName, file);
        // The key still worked after the restart, so the file must identify the account without
        // spelling the key out.
        Assert.DoesNotContain(player.Key, file);
        Assert.DoesNotContain("a-long-secret", file);
    }

    [Fact]
    public async Task ASecondGameOnTheSameFolderIsTold()
    {
        // The fixture's own server already runs on these Settings, so this start meets a folder in
        // use.
        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(Settings));

        Assert.StartsWith("Another copy of the game", error.Message);
    }

    [Fact]
    public async Task ADamagedDatabaseIsReportedAndLeftAsItIs()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Settings.DataFolder, "damaged")).FullName;
        var path = Path.Combine(folder, PlayerStore.FileName);
        var garbage = Encoding.ASCII.GetBytes(new string('?', 5_000));
        await File.WriteAllBytesAsync(path, garbage, Cancel);

        var error = await Assert.ThrowsAsync<ServerStartException>(
            () => GameServer.StartAsync(Settings with { DataFolder = folder }));

        Assert.Contains(path, error.Message);
        // Comparing the bytes shows that the failed start neither repaired nor replaced the file.
        Assert.Equal(garbage, await File.ReadAllBytesAsync(path, Cancel));
    }

    // The tables are read side by side, and the first that fails is the one reported.
    [Theory]
    [InlineData("tables/Master_Quest.json", "{ not json")]
    [InlineData("battles.json", null)]
    public async Task ADamagedOrMissingContentFileIsNamed(string file, string? damage)
    {
        // The bundles are left out, but not their folder.
        var content = Directory.CreateDirectory(Path.Combine(Settings.DataFolder, "content", "cdn")).Parent!.FullName;
        // The separators on both sides match cdn only as a whole folder name, not as part of a
        // file's name.
        foreach (var source in Directory.GetFiles(Settings.ContentFolder, "*", SearchOption.AllDirectories)
                     .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}cdn{Path.DirectorySeparatorChar}")))
        {
            var copy = Path.Combine(content, Path.GetRelativePath(Settings.ContentFolder, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        var damaged = Path.Combine(content, "server", file);
        if (damage is null)
            File.Delete(damaged);
        else
            await File.WriteAllTextAsync(damaged, damage, Cancel);

        // A data folder of its own keeps this start from failing on the folder that the running
        // server holds, which would hide the content fault.
        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(
            Settings with { DataFolder = Path.Combine(Settings.DataFolder, "second"), ContentFolder = content }));

        Assert.Contains(Path.GetFileName(file), error.Message);
    }
}
