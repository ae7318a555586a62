namespace Corvane.Journeys;

/// <summary>A short one of each of the runs of tools/stress.</summary>
public class StressJourneys
{
    [Journey]
    public async Task RandomInputsLeadNowhereThatCannotBeLeft()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await MonkeyRun.Play(player, inputs: 200);
    }

    [Journey]
    public async Task TheTutorialGoesOnAfterKillsAndGrantsEverythingOnce()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(4));
        Assert.Equal(2, await KillRun.InTutorial(player, mostKills: 2));
    }

    [Journey]
    public async Task TheTutorialEndsThoughEveryOtherAnswerIsLost()
    {
        await using var player = await Player.Launch(Accounts.Tutorial(2));
        await NetworkRun.Play(player, NetworkFault.LostAnswer);
    }

    [Journey]
    public async Task DamagedFilesAreHealedOrReported()
    {
        (string Place, FileDamage Damage, string Outcome)[] cases =
        [
            ("battleStatus", FileDamage.CutShort, FileRun.Healed),
            ("", FileDamage.Garbage, "The account key on this device cannot be read."),
            ("datas/Versions", FileDamage.Unwritable, "The game cannot write to its data folder."),
            ("Data", FileDamage.Unwritable, "The game cannot write to its data folder."),
        ];
        var prepared = Directory.CreateTempSubdirectory();
        try
        {
            await FileRun.Prepare(prepared.FullName);
            foreach (var (place, damage, outcome) in cases)
            {
                await using var player = await Player.Launch(options: new() { CopyOf = prepared.FullName });
                Assert.StartsWith(outcome, await FileRun.Play(player, place, damage));
            }
        }
        finally
        {
            prepared.Delete(recursive: true);
        }
    }
}
