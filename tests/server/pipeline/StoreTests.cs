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
        player = new ScriptedPlayer(Server, player.Key);

        Assert.Equal(before, Snapshot(player));
        Assert.Equal(battle.ToJsonString(), player.Start(Tutorial.SecondQuest).ToJsonString());
        var file = await File.ReadAllTextAsync(Path.Combine(Settings.DataFolder, PlayerStore.FileName), Cancel);
        Assert.Contains(Accounts.PlayerName, file);
        Assert.DoesNotContain(player.Key, file);
        Assert.DoesNotContain("a-long-secret", file);
    }

    [Fact]
    public async Task ASecondGameOnTheSameFolderIsTold()
    {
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
        Assert.Equal(garbage, await File.ReadAllBytesAsync(path, Cancel));
    }
}
